using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Spots;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles.Loading;

namespace Furrow.Content.Templates.Loaders;

/// <summary>
/// Where loads are handed over: a parked trailer whose bed takes one pallet per drop area (lowering the fork over a
/// free slot leaves the pallet there), and a trailer that takes the wheel loader's sand along its whole length.
/// </summary>
internal static class DropAreas
{
    public const float BedHeight = 1.05f;

    /// <summary>A trailer along +Z at <paramref name="position"/> with one fork drop area per slot along its bed.</summary>
    public static DropLoadScript[] PalletTrailer(Scene scene, Transform parent, Vector3 position, float yawDegrees, int slots)
    {
        SceneObject trailer = Trailer(scene, parent, "Pallet Trailer", position, yawDegrees);
        var areas = new DropLoadScript[slots];
        for (int i = 0; i < slots; i++)
        {
            float z = (i - ((slots - 1) * 0.5f)) * 1.4f;
            SceneObject volume = Area(scene, trailer, "Pallet Drop " + (i + 1), z);
            DropLoadScript drop = volume.AddComponent<DropLoadScript>();
            drop.truck = Slot(scene, trailer, z);
            areas[i] = drop;
        }

        return areas;
    }

    /// <summary>A trailer that takes the bucket's sand: the drop area over its bed, the sand landing in the middle.</summary>
    public static LoadDropAreaLoader SandTrailer(Scene scene, Transform parent, Vector3 position, float yawDegrees)
    {
        SceneObject trailer = Trailer(scene, parent, "Sand Trailer", position, yawDegrees);
        SceneObject volume = Area(scene, trailer, "Sand Drop", 0f, height: 4.5f, width: 3.6f, depth: 9f);
        LoadDropAreaLoader drop = volume.AddComponent<LoadDropAreaLoader>();
        drop.DropPoint = Slot(scene, trailer, 0f);
        return drop;
    }

    private static SceneObject Trailer(Scene scene, Transform parent, string name, Vector3 position, float yawDegrees)
    {
        SceneObject trailer = ModelSpawner.Spawn(scene, "Trailer", parent);
        trailer.Name = name;
        trailer.Transform.SetPositionAndRotation(position, Euler.Degrees(0f, yawDegrees, 0f));
        Bounds bounds = ModelCatalog.Get("Trailer").Bounds;
        var body = trailer.AddComponent<BoxCollider>();
        body.Center = bounds.Center;
        body.Size = bounds.Size;
        return trailer;
    }

    private static SceneObject Area(Scene scene, SceneObject trailer, string name, float z, float height = 3f, float width = 3f, float depth = 1.3f)
    {
        SceneObject volume = Volume.Build(scene, trailer.Transform, name, trailer.Transform.TransformPoint(new Vector3(0f, 0f, z)),
            trailer.Transform.EulerAngles.Y, new Vector3(width, height, depth));
        volume.Tag = "DropLoad";
        return volume;
    }

    /// <summary>A point at zero in a holder on the bed, so a load hung on it lands on the bed surface.</summary>
    private static SceneObject Slot(Scene scene, SceneObject trailer, float z)
    {
        SceneObject holder = scene.CreateObject("Bed Slot", trailer.Transform);
        holder.Transform.LocalPosition = new Vector3(0f, BedHeight, z);
        return scene.CreateObject("Load Point", holder.Transform);
    }
}
