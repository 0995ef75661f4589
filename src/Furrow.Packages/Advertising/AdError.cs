namespace Furrow.Packages.Advertising;

/// <summary>Why a load failed: no ad to fill the unit, no network, or a network that was not initialised.</summary>
public sealed record AdError(string UnitId, string Message)
{
    public override string ToString() => $"{UnitId}: {Message}";
}
