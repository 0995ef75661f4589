using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Animals;
using Furrow.Content.Templates.Spots;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Templates.Trailers;

/// <summary>
/// The animal trolley: the kit's trailer with its tail board let down as a ramp, solid to walk against, and the
/// volume at the foot of the ramp that takes each walked animal in. A loaded copy of every animal waits hidden on the
/// bed, in delivery order from the front.
/// </summary>
internal static class AnimalTrolley
{
    /// <summary>How deep into the ramp's foot the taking volume reaches, metres behind the trolley's tail.</summary>
    private const float TailZ = -1.6f;

    public static LoadAnimalsOnTrollyScript Build(Scene scene, Transform? parent, Vector3 at, float yaw,
        IReadOnlyList<(SceneObject Animal, string Kind)> animals, SceneObject?[] watering)
    {
        SceneObject root = scene.CreateObject("Animal Trolley", parent);
        root.Transform.SetPositionAndRotation(at, Euler.Degrees(0f, yaw, 0f));
        SceneObject model = ModelSpawner.Spawn(scene, "Trailer", root.Transform);
        model.Transform.Find("Tipper/Load")?.SceneObject.SetActive(false);
        Ramp(scene, root.Transform);
        var solid = root.AddComponent<BoxCollider>();
        solid.Center = new Vector3(0f, 0.9f, 0.1f);
        solid.Size = new Vector3(2.1f, 1.8f, 3.2f);

        SceneObject volume = Volume.Build(scene, root.Transform, "Trolley Volume", root.Transform.TransformPoint(new Vector3(0f, 0f, TailZ - 1.4f)), yaw,
            new Vector3(2.4f, 2f, 2.6f));
        var script = volume.AddComponent<LoadAnimalsOnTrollyScript>();
        script.PlayerAnimlObjects = [.. animals.Select(a => (Transform?)a.Animal.Transform)];
        script.LoadedObjects = [.. animals.Select((a, i) => (SceneObject?)Loaded(scene, root.Transform, a.Kind, i, animals.Count))];
        script.wateringObjects = watering;
        return script;
    }

    private static SceneObject Loaded(Scene scene, Transform bed, string kind, int slot, int count)
    {
        float spacing = 3f / Math.Max(1, count);
        SceneObject copy = FarmAnimal.Figure(scene, bed, kind, new Vector3(0f, 0.8f, 1.4f - (spacing * (slot + 0.5f))));
        copy.Name = "Loaded " + kind + " " + (slot + 1);
        float length = kind == FarmAnimal.Cow ? 1.7f : 1f;
        if (length > spacing)
        {
            // A full trolley packs them across the bed, heads to one side.
            copy.Transform.LocalRotation = Euler.Degrees(0f, 90f, 0f);
            copy.Transform.LocalScale = new Vector3(MathF.Min(1f, 2f / length));
        }

        copy.SetActive(false);
        return copy;
    }

    private static void Ramp(Scene scene, Transform root)
    {
        var mesh = new MeshBuilder(54);
        mesh.Box(new Vector3(0f, 0f, -0.8f), new Vector3(1.9f, 0.08f, 1.7f), Palette.DarkWood);
        for (int slat = 0; slat < 5; slat++)
        {
            mesh.Box(new Vector3(0f, 0.05f, -0.2f - (slat * 0.32f)), new Vector3(1.8f, 0.04f, 0.06f), Palette.Wood);
        }

        SceneObject ramp = scene.CreateObject("Ramp", root);
        ramp.Transform.LocalPosition = new Vector3(0f, 0.78f, TailZ + 0.1f);
        ramp.Transform.LocalRotation = Euler.Degrees(-24f, 0f, 0f);
        var renderer = ramp.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh.Build("AnimalTrolley/Ramp");
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
    }
}
