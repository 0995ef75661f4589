using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Navigation;

namespace Furrow.Content.Templates.Guidance;

/// <summary>
/// On the guidance arrow: a goal in a yard with one way in (the tool shed's apron) is led to through its mouth, and when
/// a long building stands on the straight line to the goal, the arrow points at the corner to drive round instead, so
/// a player behind the tool shed is not sent into its wall; a goal across a river is led to over its bridge. Runs after
/// the arrow has turned to its goal.
/// </summary>
public sealed class ArrowDetour : Component
{
    /// <summary>How far out from a building's corner the arrow sends the player.</summary>
    public const float Clearance = 5f;

    /// <summary>A line passing closer than this to a building counts as blocked: cutting the corner clips its end wall.</summary>
    public const float Margin = 2f;

    /// <summary>Footprints to go round: minimum and maximum corners on the ground (x, z).</summary>
    public IReadOnlyList<(Vector2 Min, Vector2 Max)> Obstacles { get; set; } = [];

    /// <summary>Yards whose goals are reached through their mouth.</summary>
    public IReadOnlyList<ArrowApproach> Approaches { get; set; } = [];

    /// <summary>The one way over the farm's river; null where there is none.</summary>
    public ArrowCrossing? Crossing { get; set; }

    protected override void OnLateUpdate()
    {
        if (GetComponent<ArrowPointerTarget>()?.target is not { SceneObject.IsDestroyed: false } target)
        {
            return;
        }

        Vector2 from = new(Transform.Position.X, Transform.Position.Z), goal = new(target.Position.X, target.Position.Z);
        Vector2 aim = Route(from, goal, Obstacles, Approaches, Crossing);
        if (aim != goal)
        {
            Transform.LookAt(new Vector3(aim.X, Transform.Position.Y, aim.Y));
        }
    }

    /// <summary>
    /// The goal (or the way over the river to it, or its yard's mouth) when the way is clear, else the corner of the
    /// first footprint in the way that makes the shorter trip, preferring a corner from which the rest of the way is
    /// clear too.
    /// </summary>
    public static Vector2 Route(Vector2 from, Vector2 goal, IReadOnlyList<(Vector2 Min, Vector2 Max)> obstacles, IReadOnlyList<ArrowApproach>? approaches = null,
        ArrowCrossing? crossing = null)
    {
        goal = crossing?.Aim(from, goal) ?? goal;
        foreach (ArrowApproach approach in approaches ?? [])
        {
            goal = approach.Aim(from, goal);
        }

        foreach ((Vector2 wallsMin, Vector2 wallsMax) in obstacles)
        {
            Vector2 min = wallsMin - new Vector2(Margin), max = wallsMax + new Vector2(Margin);

            // Already within the margin (pressed against the fence behind the shed): only the walls themselves stand
            // in the way, else every corner counts as blocked and the arrow points through the wall.
            if (from.X > min.X && from.X < max.X && from.Y > min.Y && from.Y < max.Y)
            {
                (min, max) = (wallsMin, wallsMax);
            }

            if (!Crosses(from, goal, min, max))
            {
                continue;
            }

            Vector2 best = goal;
            float shortest = float.PositiveInfinity;
            foreach (Vector2 corner in (Vector2[])[new(wallsMin.X - Clearance, wallsMin.Y - Clearance), new(wallsMax.X + Clearance, wallsMin.Y - Clearance),
                         new(wallsMax.X + Clearance, wallsMax.Y + Clearance), new(wallsMin.X - Clearance, wallsMax.Y + Clearance)])
            {
                if (Crosses(from, corner, min, max))
                {
                    continue;
                }

                // A corner that leaves the building still in the way counts as the longer trip round it.
                float trip = Vector2.Distance(from, corner) + Vector2.Distance(corner, goal) + (Crosses(corner, goal, min, max) ? 1000f : 0f);
                if (trip < shortest)
                {
                    shortest = trip;
                    best = corner;
                }
            }

            return best;
        }

        return goal;
    }
    /// <summary>Whether the segment passes through the rectangle (slab test).</summary>
    private static bool Crosses(Vector2 a, Vector2 b, Vector2 min, Vector2 max)
    {
        Vector2 d = b - a;
        float enter = 0f, leave = 1f;
        for (int axis = 0; axis < 2; axis++)
        {
            float start = axis == 0 ? a.X : a.Y, delta = axis == 0 ? d.X : d.Y;
            float lo = axis == 0 ? min.X : min.Y, hi = axis == 0 ? max.X : max.Y;
            if (MathF.Abs(delta) < 1e-6f)
            {
                if (start < lo || start > hi)
                {
                    return false;
                }

                continue;
            }

            float t0 = (lo - start) / delta, t1 = (hi - start) / delta;
            enter = MathF.Max(enter, MathF.Min(t0, t1));
            leave = MathF.Min(leave, MathF.Max(t0, t1));
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }
}
