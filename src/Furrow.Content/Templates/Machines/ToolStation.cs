using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Tools;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Templates.Machines;

/// <summary>
/// A tool station: the loose tool standing where a tractor's hitch takes it, a <see cref="FarmingMachineryPart"/> on
/// a trigger volume over the spot in front of it (the tractor noses in and presses "Mount"), and a highlight column
/// the level switches on when this is the tool it asks for. The station's origin is the hitch point, facing the way
/// a mounted tractor faces, so a dropped tool comes back as a station where it hung.
/// </summary>
public static class ToolStation
{
    /// <summary>How far in front of the hitch the volume reaches: a tractor's length and a little.</summary>
    public const float Reach = 10f;

    public static FarmingMachineryPart Build(Scene scene, MachineTool tool, Vector3 hitch, Quaternion rotation, Transform parent)
    {
        SceneObject root = scene.CreateObject("Station " + tool.Label, parent);
        root.Layer = Layers.Trigger;
        root.Transform.Position = hitch;
        root.Transform.Rotation = rotation;
        tool.Model(scene, root.Transform);
        var box = root.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 1.5f - ToolKit.HitchHeight, (Reach * 0.5f) - 0.5f);
        box.Size = new Vector3(6f, 3f, Reach);
        var part = root.AddComponent<FarmingMachineryPart>();
        part._machineryPart = tool.Type;
        part._particle = Highlight(scene, root.Transform);
        return part;
    }

    /// <summary>A column of rising golden sparks over the tool, and a glowing spot on the ground where the tractor stops.</summary>
    private static SceneObject Highlight(Scene scene, Transform parent)
    {
        SceneObject glow = scene.CreateObject("Highlight", parent);
        glow.Transform.LocalPosition = new Vector3(0f, -ToolKit.HitchHeight, -1f);
        var fx = glow.AddComponent<ParticleEffect>();
        fx.EmissionRate = 26f;
        fx.Lifetime = 1.8f;
        fx.StartSpeed = 2.2f;
        fx.ConeAngle = 12f;
        fx.Radius = 1.6f;
        fx.Gravity = new Vector3(0f, 0.6f, 0f);
        fx.StartSize = 0.35f;
        fx.EndSize = 0.1f;
        fx.StartColor = new Color32(255, 220, 90, 230);
        fx.EndColor = new Color32(255, 240, 160, 0);
        fx.Additive = true;
        SceneObject spot = ModelSpawner.Spawn(scene, "ParkingSpot", glow.Transform);
        spot.Transform.LocalPosition = new Vector3(0f, 0.02f, 4f);
        spot.AddComponent<Props.MarkerPulse>().Amount = 0.04f;
        glow.SetActive(false);
        return glow;
    }
}
