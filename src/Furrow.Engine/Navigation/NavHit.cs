using System.Numerics;

namespace Furrow.Engine.Navigation;

/// <summary>A point on the navigation grid found by <see cref="NavigationSystem.SamplePosition"/>.</summary>
public readonly record struct NavHit(Vector3 Position, float Distance, bool Hit)
{
    /// <summary>The result of a failed search: every component of the position is infinite.</summary>
    public static NavHit None { get; } =
        new(new Vector3(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity), float.PositiveInfinity, false);
}
