using System.Numerics;

namespace Furrow.Content.Templates.Guidance;

/// <summary>
/// A yard reached through one side only, its mouth along <see cref="Min"/>'s z (the south edge on the ground): a goal
/// inside it is led to from the mouth, level with the goal, so a driver arrives facing in.
/// </summary>
public readonly record struct ArrowApproach(Vector2 Min, Vector2 Max)
{
    /// <summary>How near the mouth the arrow already swings to the goal itself, so the turn-in starts on the road.</summary>
    public const float SwingIn = 4f;

    public bool Holds(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>Where to head from <paramref name="from"/>: the mouth while still outside and away from it, else the goal.</summary>
    public Vector2 Aim(Vector2 from, Vector2 goal)
    {
        if (!Holds(goal) || Holds(from))
        {
            return goal;
        }

        Vector2 mouth = new(goal.X, Min.Y);
        return Vector2.Distance(from, mouth) < SwingIn ? goal : mouth;
    }
}
