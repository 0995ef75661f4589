namespace Furrow.Packages.Tweens;

public enum HintStyle
{
    /// <summary>Grows by the amount (a share of its size) and back, over and over.</summary>
    ScalePulse,

    /// <summary>Rises by the amount (local units: metres, or canvas units for a widget) and back.</summary>
    Bob,

    /// <summary>Fades by the amount (a share of its opacity) and back.</summary>
    Fade,
}
