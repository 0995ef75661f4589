using System.Numerics;

namespace Furrow.Engine.Navigation;

/// <summary>A point on the navigation grid found by <see cref="NavigationSystem.FindNearestPoint"/>.</summary>
public readonly record struct NavPoint(Vector3 Position, float Distance, bool Hit)
{
    /// <summary>The result of a failed search: every component of the position is infinite.</summary>
    public static NavPoint None { get; } =
        new(new Vector3(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity), float.PositiveInfinity, false);
}
