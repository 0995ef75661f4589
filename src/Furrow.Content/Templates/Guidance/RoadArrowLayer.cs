using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Navigation;

namespace Furrow.Content.Templates.Guidance;

/// <summary>
/// On a road arrow path: when it first shows, lays each chevron on the ground below it and turns the path along the
/// road with <see cref="DrawArrow.RefreshDirection"/>. The collector takes the chevrons in order; one that was driven
/// round (a corner cut across the verge) would hold up the rest, so when the player reaches a later chevron first,
/// it and the ones before it are taken.
/// </summary>
public sealed class RoadArrowLayer : Component
{
    /// <summary>How high above its guessed height a chevron looks for the ground, and how far below.</summary>
    public const float Search = 40f;

    /// <summary>How far ahead of the current chevron the player may be taken to have passed the ones before.</summary>
    public const int Lookahead = 6;

    /// <summary>Chevrons float this much over the road, so they never flicker into it.</summary>
    public const float Lift = 0.08f;

    private static readonly int GroundMask = (1 << Layers.Ground) | (1 << Layers.Default);

    public ArrowCollider? Collector { get; set; }

    protected override void OnStart()
    {
        if (GetComponent<DrawArrow>() is not { } path || Scene.GetSystem<PhysicsWorld>() is not { } physics)
        {
            return;
        }

        foreach (SceneObject segment in path.Points)
        {
            Vector3 p = segment.Transform.Position;
            if (physics.Raycast(p + new Vector3(0f, Search, 0f), -Vector3.UnitY, out RayHit hit, Search * 2f, GroundMask))
            {
                segment.Transform.Position = hit.Point + new Vector3(0f, Lift, 0f);
            }
        }

        path.RefreshDirection();
    }

    protected override void OnLateUpdate()
    {
        if (Collector is not { waypoint: not null } collect)
        {
            return;
        }

        Vector3 at = collect.Transform.Position;
        List<Transform?> points = collect.waypoints;
        for (int k = collect.WPindexPointer + 1; k < points.Count && k <= collect.WPindexPointer + Lookahead; k++)
        {
            if (points[k] is not { } later || Flat(later.Position - at) > RoadArrows.SegmentVolume.X / 2f)
            {
                continue;
            }

            // The collector is already inside that one, so it would never meet it: it goes too.
            for (int j = collect.WPindexPointer; j <= k; j++)
            {
                points[j]?.SceneObject.SetActive(false);
            }

            collect.WPindexPointer = (k + 1) % points.Count;
            collect.waypoint = points[collect.WPindexPointer];
            return;
        }
    }

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
