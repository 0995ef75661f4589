using System.Numerics;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Navigation;

namespace Furrow.Content.Templates.Guidance;

/// <summary>
/// An arrow path along the road to a far goal: chevrons laid every few metres on the way by road (a
/// <see cref="DrawArrow"/> of <see cref="DrawnArrow"/> segments, turned along the way and onto the ground when it first
/// shows), collected in order by an <see cref="ArrowCollider"/> riding with the player, which hides each as it is
/// passed, and a signpost at the start whose <see cref="DirectionalArrow"/> points at the goal itself.
/// </summary>
internal static class RoadArrows
{
    /// <summary>Metres between chevrons.</summary>
    public const float Spacing = 8f;

    /// <summary>No chevron this near the start (under the vehicle) or the goal (its marker shows it).</summary>
    public const float StartGap = 10f;

    public const float EndGap = 8f;

    /// <summary>Across the road and along it: a vehicle keeping to the road meets each one.</summary>
    public static readonly Vector3 SegmentVolume = new(8f, 3f, 3f);

    public static readonly Template Segment = new("Road Arrow", Chevron);

    public static DrawArrow Build(Scene scene, Transform parent, RoadGraph roads, Vector3 from, Vector3 goal, Transform? goalMarker) =>
        Build(scene, parent, RoadRoute.Between(roads, Flat(from), Flat(goal)), from.Y, goalMarker);

    /// <summary>The path along a way already found, its chevrons first laid at <paramref name="height"/> until they find the ground.</summary>
    public static DrawArrow Build(Scene scene, Transform parent, IReadOnlyList<Vector2> way, float height, Transform? goalMarker)
    {
        SceneObject holder = scene.CreateObject("Road Arrows", parent);
        var path = holder.AddComponent<DrawArrow>();
        path.ArrowPrefab = Segment;
        foreach ((Vector2 at, Vector2 heading) in Stations(way))
        {
            SceneObject segment = Segment.Spawn(scene, new Vector3(at.X, height, at.Y), Euler.Degrees(0f, Yaw(heading), 0f), holder.Transform);
            segment.GetComponent<DrawnArrow>()!.m_DrawArrow = path;
            path.Points.Add(segment);
        }

        SceneObject collector = scene.CreateObject("Road Arrow Collector", holder.Transform);
        collector.AddComponent<Rigidbody>().IsKinematic = true;
        var reach = collector.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = 2.5f;
        collector.AddComponent<FollowPlayer>().VehicleOffset = Vector3.Zero;
        var collect = collector.AddComponent<ArrowCollider>();
        collect.waypoints = [.. path.Points.Select(p => (Transform?)p.Transform)];
        holder.AddComponent<RoadArrowLayer>().Collector = collect;

        if (goalMarker is not null && way.Count >= 2)
        {
            Signpost(scene, holder.Transform, way, goalMarker);
        }

        return path;
    }

    /// <summary>Where each chevron lies on the way and which way it points.</summary>
    public static IEnumerable<(Vector2 At, Vector2 Heading)> Stations(IReadOnlyList<Vector2> way)
    {
        float end = RoadRoute.Length(way) - EndGap;
        float next = StartGap, walked = 0f;
        for (int i = 1; i < way.Count && next <= end; i++)
        {
            Vector2 a = way[i - 1], b = way[i];
            float leg = Vector2.Distance(a, b);
            while (leg > 1e-4f && next <= walked + leg && next <= end)
            {
                yield return (Vector2.Lerp(a, b, (next - walked) / leg), Vector2.Normalize(b - a));
                next += Spacing;
            }

            walked += leg;
        }
    }

    /// <summary>The signpost beside the way's first leg, on the verge to its right.</summary>
    private static void Signpost(Scene scene, Transform parent, IReadOnlyList<Vector2> way, Transform goal)
    {
        Vector2 heading = Vector2.Normalize(way[1] - way[0]);
        Vector2 at = way[0] + (heading * 6f) + (new Vector2(heading.Y, -heading.X) * 5.5f);
        SceneObject post = ModelSpawner.Spawn(scene, "Signpost", parent);
        post.Name = "Signpost";
        post.Transform.Position = new Vector3(at.X, goal.Position.Y, at.Y);
        post.Transform.Find("Board")!.SceneObject.AddComponent<DirectionalArrow>().UpdateTarget(goal);
    }

    private static SceneObject Chevron(Scene scene)
    {
        SceneObject segment = scene.CreateObject("Road Arrow");
        segment.Layer = Layers.Trigger;
        var volume = segment.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = SegmentVolume;
        volume.Center = new Vector3(0f, SegmentVolume.Y / 2f, 0f);
        segment.AddComponent<DrawnArrow>();
        ModelSpawner.Spawn(scene, "RoadArrow", segment.Transform);
        return segment;
    }

    public static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    private static float Yaw(Vector2 heading) => MathF.Atan2(heading.X, heading.Y) * 180f / MathF.PI;
}
