using System.Numerics;
using Furrow.Content.Templates.Props;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Machines;

/// <summary>
/// What every Traditional machine carries: its kit model with the wheels on the controller's wheel holders, the body
/// tagged "Tractor" (its box is what tool stations and checkpoint volumes meet), a "Player" sensor, and the engine hum.
/// </summary>
internal static class MachineBody
{
    public static SceneObject Dress(Scene scene, VehicleController controller, string modelName, Vector3 bodyMin, Vector3 bodyMax, float pitch)
    {
        SceneObject root = controller.SceneObject;
        // The body's own box carries the tag: stations and checkpoints take the collider's object for the machine.
        root.Tag = "Tractor";
        root.Layer = Layers.Vehicle;
        SceneObject model = MachineModel.Spawn(scene, controller, modelName);

        Sensor(scene, root, "PlayerCol", "Player", ((bodyMin + bodyMax) * 0.5f) with { Y = 1f }, Vector3.One);
        var hum = root.AddComponent<AudioSource>();
        hum.Clip = Sounds.MachineSounds.Engine;
        hum.Loop = true;
        var engine = root.AddComponent<EngineHum>();
        engine.IdlePitch *= pitch;
        engine.TopPitch *= pitch;
        return model;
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
}
