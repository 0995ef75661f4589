using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Props;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// The rings that lead from the grain yard to the market gate, collected in order as the tractor drives through them
/// (<see cref="Path_Indecations"/>): each one spans the whole street and carries an arrow pointing on to the next.
/// </summary>
internal static class CityRouteMarkers
{
    /// <summary>Ring positions and the way on from each, in driving order.</summary>
    public static readonly (Vector2 At, Vector2 Towards)[] Rings =
    [
        (new(372f, 0f), new(-1f, 0f)),
        (new(320f, 0f), new(-1f, 0f)),
        (new(262f, 0f), new(-1f, 0f)),
        (new(220f, -18f), new(0f, -1f)),
        (new(220f, -58f), new(0f, -1f)),
        (new(220f, -92f), new(-0.5f, -0.86f)),
    ];

    public static Path_Indecations Build(Scene scene, Transform parent)
    {
        SceneObject root = scene.CreateObject("Route Markers", parent);
        AudioSource source = root.AddComponent<AudioSource>();
        var path = root.AddComponent<Path_Indecations>();
        path.Audio_Source = source;
        path.IndecationCollectSound = Sounds.SoundCatalog.Get("Coin");
        var markers = new List<SceneObject?>();
        for (int i = 0; i < Rings.Length; i++)
        {
            (Vector2 at, Vector2 towards) = Rings[i];
            float yaw = MathF.Atan2(towards.X, towards.Y) * 180f / MathF.PI;
            SceneObject marker = scene.CreateObject("Indecation " + (i + 1), root.Transform);
            marker.Tag = "Indecation";
            marker.Layer = Layers.Trigger;
            marker.Transform.Position = new Vector3(at.X, 0f, at.Y);
            marker.Transform.Rotation = Euler.Degrees(0f, yaw, 0f);
            var box = marker.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Center = new Vector3(0f, 2f, 0f);
            box.Size = new Vector3(CityLayout.Carriageway, 4f, 3f);
            SceneObject ring = ModelSpawner.Spawn(scene, "CheckpointRing", marker.Transform);
            ring.Transform.LocalScale = new Vector3(1.5f);
            ring.AddComponent<MarkerPulse>();
            SceneObject arrow = ModelSpawner.Spawn(scene, "GuidanceArrow", marker.Transform);
            arrow.Transform.LocalPosition = new Vector3(0f, 3.9f, 0f);
            arrow.Transform.LocalScale = new Vector3(2f);
            markers.Add(marker);
        }

        path.Indications = [.. markers];
        return path;
    }
}
