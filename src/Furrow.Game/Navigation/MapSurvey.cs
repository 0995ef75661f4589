using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Game.Navigation;

/// <summary>
/// Reads what a scene's map shows: every <see cref="MapMark"/>, and the buildings, found as the fixed solid boxes tall
/// and wide enough to be one (so fences, posts, hedges and the world's edge walls stay off the map).
/// </summary>
public static class MapSurvey
{
    private const float MinBuildingHeight = 2.5f;
    private const float MinBuildingFootprint = 12f;
    private const float MaxBuildingFootprint = 2500f;
    private const float MinBuildingWidth = 2f;

    public static List<MapFeature> Of(Scene scene)
    {
        var features = new List<MapFeature>();
        var marks = new List<MapMark>();
        scene.FindAll(marks);
        foreach (MapMark mark in marks)
        {
            Transform t = mark.Transform;
            features.Add(new MapFeature(mark.Kind, Ground(t.Position), mark.Size, Heading(t.Forward)));
        }

        var boxes = new List<BoxCollider>();
        scene.FindAll(boxes);
        foreach (BoxCollider box in boxes)
        {
            if (box.IsTrigger || box.AttachedRigidbody is not null)
            {
                continue;
            }

            Transform t = box.Transform;
            Vector3 size = Vector3.Abs(box.Size * t.LossyScale);
            float footprint = size.X * size.Z;
            if (size.Y < MinBuildingHeight || footprint < MinBuildingFootprint || footprint > MaxBuildingFootprint ||
                MathF.Min(size.X, size.Z) < MinBuildingWidth)
            {
                continue;
            }

            features.Add(new MapFeature(MapMarkKind.Building, Ground(t.TransformPoint(box.Center)), new Vector2(size.X, size.Z), Heading(t.Forward)));
        }

        features.Sort((a, b) => a.Kind.CompareTo(b.Kind));
        return features;
    }

    public static Vector2 Ground(Vector3 p) => new(p.X, p.Z);

    /// <summary>Degrees clockwise from north (+Z) as seen from above.</summary>
    public static float Heading(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
}
