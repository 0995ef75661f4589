using System.Numerics;

namespace Furrow.Content.Templates.Guidance;

/// <summary>
/// A river with one way over it: <see cref="Way"/> runs from the near side's road (first) over the bridge to the far
/// side's street (last), and the far side lies south of <see cref="SouthOf"/>. A goal across the water is led to by
/// that way instead of straight over the river.
/// </summary>
public sealed record ArrowCrossing(IReadOnlyList<Vector2> Way, float SouthOf)
{
    /// <summary>Within this of the way's middle line the player is on it (the lane and the bridge deck).</summary>
    public const float LaneHalfWidth = 6f;

    /// <summary>How near the way's last point the arrow lets go of the way and turns to the goal.</summary>
    public const float SwingOff = 8f;

    public bool Across(Vector2 p) => p.Y < SouthOf;

    /// <summary>
    /// Where to head for <paramref name="goal"/>: on the way, the way's next point towards the goal's side (or the goal
    /// where it lies on the way); off it with the goal across the water, the way's end on this side; else the goal.
    /// </summary>
    public Vector2 Aim(Vector2 from, Vector2 goal)
    {
        if (Way.Count < 2)
        {
            return goal;
        }

        Vector2[] ahead = Across(goal) ? [.. Way] : [.. Way.Reverse()];
        int on = Segment(ahead, from);
        if (on >= 0)
        {
            return Segment(ahead, goal) >= 0 || Vector2.Distance(from, ahead[^1]) < SwingOff ? goal : ahead[on + 1];
        }

        return Across(from) != Across(goal) ? ahead[0] : goal;
    }

    /// <summary>The first stretch of the way within the lane's width of <paramref name="p"/>, or -1.</summary>
    private static int Segment(Vector2[] way, Vector2 p)
    {
        for (int i = 0; i + 1 < way.Length; i++)
        {
            Vector2 a = way[i], d = way[i + 1] - a;
            float t = Math.Clamp(Vector2.Dot(p - a, d) / d.LengthSquared(), 0f, 1f);
            if (Vector2.Distance(p, a + (d * t)) < LaneHalfWidth)
            {
                return i;
            }
        }

        return -1;
    }
}
