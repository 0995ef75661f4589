using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Drone;
using Furrow.Game.Farming;

namespace Furrow.Content.Templates.Drone;

/// <summary>
/// The drone's five tool mounts, one per slot of <see cref="DroneToolAttacher.Slots"/>: an empty clamp under the drone
/// (the dummy, shown until the tool is taken) and the tool itself, small, hung at the clamp, with its working part: a
/// trigger reaching from the drone down to the crops, so the drone works a field flying up to about six metres above it.
/// </summary>
internal static class DroneTools
{
    /// <summary>Metres the working part reaches below the drone.</summary>
    public const float Reach = 6.2f;

    /// <summary>Width across and length along the flight of the strip the drone works.</summary>
    public static readonly Vector2 Swath = new(4.6f, 3f);

    /// <summary>The catalog model of each slot's tool.</summary>
    public static readonly string[] Models = ["Planer", "Hull", "Seeder", "Watering", "SprayMachine"];

    public static readonly string[] Names = ["leveller", "plough", "seeder", "watering tank", "sprayer"];

    private const float ToolScale = 0.32f;

    private static readonly Vector3[] Mounts =
        [new(-0.6f, 0f, 0.45f), new(0.6f, 0f, 0.45f), new(0f, 0f, 0f), new(-0.6f, 0f, -0.5f), new(0.6f, 0f, -0.5f)];

    public sealed record Parts(SceneObject?[] Attached, SceneObject?[] Dummies, FarmingTrigger[] WorkingParts);

    public static Parts Build(Scene scene, Transform drone)
    {
        var attached = new SceneObject?[Models.Length];
        var dummies = new SceneObject?[Models.Length];
        var parts = new FarmingTrigger[Models.Length];
        for (int slot = 0; slot < Models.Length; slot++)
        {
            Vector3 at = Mounts[slot];
            SceneObject clamp = scene.CreateObject($"Dummy {Models[slot]}", drone);
            clamp.Transform.LocalPosition = at;
            var renderer = clamp.AddComponent<MeshRenderer>();
            renderer.Mesh = ClampMesh.Value;
            renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
            dummies[slot] = clamp;

            SceneObject tool = scene.CreateObject($"Drone {Models[slot]}", drone);
            tool.Transform.LocalPosition = at;
            SceneObject model = ModelSpawner.Spawn(scene, Models[slot], tool.Transform);
            model.Transform.LocalScale = new Vector3(ToolScale);
            model.Transform.LocalPosition = new Vector3(0f, 0.1f, 0.4f);
            parts[slot] = WorkingPart(scene, tool.Transform, at, slot);
            tool.SetActive(false);
            attached[slot] = tool;
        }

        return new Parts(attached, dummies, parts);
    }

    private static FarmingTrigger WorkingPart(Scene scene, Transform tool, Vector3 mount, int slot)
    {
        SceneObject work = scene.CreateObject("Working Part", tool);
        work.Layer = Layers.Trigger;
        var box = work.AddComponent<BoxCollider>();
        box.IsTrigger = true;

        // Centred under the drone whatever the clamp: every tool works the same strip.
        box.Center = new Vector3(-mount.X, -(Reach / 2f) + 0.1f, -mount.Z);
        box.Size = new Vector3(Swath.X, Reach, Swath.Y);
        var trigger = work.AddComponent<FarmingTrigger>();
        trigger.particle = Mist(scene, work.Transform, slot);
        trigger.DisableTime = 1f;
        return trigger;
    }

    // The tool's own effect: a faint mist at its nozzle, which the field switches on while crops are worked.
    private static SceneObject Mist(Scene scene, Transform parent, int slot)
    {
        SceneObject mist = scene.CreateObject("Tool Mist", parent);
        mist.Transform.LocalPosition = new Vector3(0f, -0.1f, 0f);
        var fx = mist.AddComponent<ParticleEffect>();
        (Color32 start, Color32 end) = DroneSprayStream.ColoursOf(DroneToolAttacher.Slots[slot].Type);
        fx.EmissionRate = 6f;
        fx.Lifetime = 0.8f;
        fx.StartSpeed = 0.4f;
        fx.ConeAngle = 180f;
        fx.Gravity = Vector3.Zero;
        fx.StartSize = 0.15f;
        fx.EndSize = 0.4f;
        fx.StartColor = start.WithAlpha(0.5f);
        fx.EndColor = end.WithAlpha(0f);
        mist.SetActive(false);
        return mist;
    }

    private static readonly Lazy<Mesh> ClampMesh = new(() =>
    {
        var b = new MeshBuilder(83);
        b.Box(new Vector3(0f, 0.02f, 0f), new Vector3(0.34f, 0.04f, 0.06f), Palette.DarkSteel);
        b.Box(new Vector3(-0.15f, -0.05f, 0f), new Vector3(0.04f, 0.14f, 0.06f), Palette.DarkSteel);
        b.Box(new Vector3(0.15f, -0.05f, 0f), new Vector3(0.04f, 0.14f, 0.06f), Palette.DarkSteel);
        return b.Build("Drone/Clamp");
    });
}
