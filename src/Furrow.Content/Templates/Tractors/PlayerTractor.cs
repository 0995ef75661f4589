using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Sounds;
using Furrow.Content.Templates.Props;
using Furrow.Content.Templates.Tools;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Effects;
using Furrow.Game.Missions;
using Furrow.Game.UI;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Tractors;

/// <summary>
/// One of the four tractors the player can select, drivable: the vehicle controller on its wheel colliders with the
/// kit's model riding on it, tagged for the mission volumes ("VhcTruck" root; "Tractor" round the body, "BackCol" at
/// the rear, "Player" in the middle), its six tools on the hitches (inactive), a paint point per level for the ground
/// marks, collision health, the driving-button lessons, headlights and the engine hum. Built inactive.
/// </summary>
internal static class PlayerTractor
{
    /// <summary>Levels that have a paint point; later levels use the first.</summary>
    public const int PaintLevels = 15;

    public static PlayerTractorParts Build(Scene scene, int index, Transform? parent)
    {
        TractorFit fit = TractorFit.Of(index);
        VehicleController controller = VehicleAssembly.Build(scene, fit.Settings, "Tractor " + (index + 1), parent);
        SceneObject root = controller.SceneObject;
        root.Tag = "VhcTruck";
        root.Layer = Layers.Vehicle;
        root.AddComponent<DrivingButtonTutorial>();
        HealthSyatem health = root.AddComponent<HealthSyatem>();
        var hum = root.AddComponent<AudioSource>();
        hum.Clip = SoundCatalog.Get("TractorEngine");
        hum.Loop = true;
        root.AddComponent<EngineHum>();
        var link = root.AddComponent<PlayerVehicleLink>();
        link.ChaseDistance = fit.ChaseDistance;
        link.ChaseHeight = fit.ChaseHeight;

        SceneObject model = ModelSpawner.Spawn(scene, fit.ModelName, root.Transform);
        model.Name = "Model";
        RimFlash(root, model);
        foreach (VehicleWheel wheel in controller.Wheels)
        {
            string part = (wheel.Axle == 0 ? "FrontWheel" : "RearWheel") + (wheel.IsLeft ? "Left" : "Right");
            if (model.Transform.Find(part) is { } visual && wheel.Visual is { } holder)
            {
                visual.SetParent(holder, keepWorldPose: false);
                visual.LocalPosition = Vector3.Zero;
                visual.LocalRotation = Quaternion.Identity;
            }
        }

        Vector3 center = (fit.BodyMin + fit.BodyMax) * 0.5f;
        Vector3 size = fit.BodyMax - fit.BodyMin;
        Sensor(scene, root, "TractorCol", "Tractor", center, size + new Vector3(0.6f, 0f, 0.8f));
        float backZ = fit.RearAxleZ - fit.RearRadius - 1.1f;
        Sensor(scene, root, "BackCol", "BackCol", new Vector3(0f, 0.9f, backZ), new Vector3(2.4f, 1.2f, 2.2f));
        Sensor(scene, root, "PlayerCol", "Player", center with { Y = 1f }, new Vector3(1f, 1f, 1f));

        var tools = new SceneObject?[ToolKinds.Count];
        for (int t = 0; t < ToolKinds.Count; t++)
        {
            tools[t] = ToolRig.Mounted(scene, t, root.Transform, ToolKinds.IsFront(t) ? fit.FrontHitch : fit.RearHitch);
        }

        Transform?[] paint = PaintPoints(scene, root, fit);
        Headlights(scene, root, model);
        WheelCollider rearLeft = controller.Wheels.First(w => w.Axle == 1 && w.IsLeft).Collider;
        WheelCollider rearRight = controller.Wheels.First(w => w.Axle == 1 && !w.IsLeft).Collider;
        root.SetActive(false);
        return new PlayerTractorParts(root, controller, health, tools, paint, rearLeft, rearRight);
    }

    /// <summary>A knock flashes the body's rim; the body gets its own materials, so nothing else flashes along.</summary>
    private static void RimFlash(SceneObject root, SceneObject model)
    {
        MeshRenderer[] parts = [.. model.GetComponentsInChildren<MeshRenderer>(includeInactive: true)];
        foreach (MeshRenderer part in parts)
        {
            _ = part.Material;
        }

        root.AddComponent<OutlineOnHit>().bodyparts = parts;
    }

    private static void Sensor(Scene scene, SceneObject root, string name, string tag, Vector3 center, Vector3 size)
    {
        SceneObject sensor = scene.CreateObject(name, root.Transform);
        sensor.Tag = tag;
        sensor.Layer = Layers.Vehicle;
        var box = sensor.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = center;
        box.Size = size;
    }

    /// <summary>The middle of each level's worked strip, on the ground: behind the rear tool, or ahead for the cutter.</summary>
    private static Transform?[] PaintPoints(Scene scene, SceneObject root, TractorFit fit)
    {
        int[] toolOfLevel = [ToolKinds.Hull, ToolKinds.Planer, ToolKinds.Seeder, ToolKinds.Watering, ToolKinds.SprayMachine, ToolKinds.Cutter];
        var points = new Transform?[PaintLevels];
        for (int level = 0; level < PaintLevels; level++)
        {
            int tool = level < toolOfLevel.Length ? toolOfLevel[level] : ToolKinds.Hull;
            Vector2 area = ToolKinds.WorkArea(tool);
            float z = ToolKinds.IsFront(tool) ? fit.FrontHitch.Z + area.Y * 0.6f : fit.RearHitch.Z - area.Y * 0.6f;
            SceneObject point = scene.CreateObject("Paint Lv" + (level + 1), root.Transform);
            point.Transform.LocalPosition = new Vector3(0f, 0f, z);
            points[level] = point.Transform;
        }

        return points;
    }

    private static void Headlights(Scene scene, SceneObject root, SceneObject model)
    {
        SceneObject lights = scene.CreateObject("Headlights", root.Transform);
        foreach (string anchor in (string[])["HeadlightLeft", "HeadlightRight"])
        {
            if (model.Transform.Find(anchor) is not { } at)
            {
                continue;
            }

            SceneObject lamp = scene.CreateObject(anchor + " Light", lights.Transform);
            lamp.Transform.LocalPosition = at.LocalPosition + new Vector3(0f, 0f, 0.1f);
            lamp.Transform.LocalRotation = Euler.Degrees(12f, 0f, 0f);
            var light = lamp.AddComponent<Light>();
            light.Type = LightType.Spot;
            light.Color = new Color32(255, 240, 200);
            light.Intensity = 2.2f;
            light.Range = 30f;
            light.SpotAngle = 50f;
        }

        lights.AddComponent<NightLamp>();
    }
}
