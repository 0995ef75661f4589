using System.Numerics;
using Furrow.Content.Sounds;
using Furrow.Content.Templates.Machines;
using Furrow.Content.Templates.Props;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Loaders;

/// <summary>
/// A drivable level machine: the vehicle controller on its wheel colliders with the kit's model riding on it, the
/// wheel meshes on the wheels, the engine hum, the chase camera link, and trigger sensors round the body, one for
/// each tag the level's volumes look for ("VhcTruck" for the parking spots, "Player" for a parking finish).
/// </summary>
internal static class LoaderMachine
{
    public static readonly Vector3 CentreSensor = new(0.4f, 0.4f, 0.4f);

    public static (VehicleController Controller, SceneObject Model) Build(
        Scene scene, VehicleSettings settings, string modelName, string name, Transform? parent, float chase, params string[] sensorTags)
    {
        VehicleController controller = VehicleAssembly.Build(scene, settings, name, parent);
        SceneObject root = controller.SceneObject;
        root.Layer = Layers.Vehicle;
        var hum = root.AddComponent<AudioSource>();
        hum.Clip = SoundCatalog.Get("TractorEngine");
        hum.Loop = true;
        root.AddComponent<EngineHum>();
        var link = root.AddComponent<PlayerVehicleLink>();
        link.ChaseDistance = chase;
        link.ChaseHeight = chase * 0.45f;

        SceneObject model = MachineModel.Spawn(scene, controller, modelName);

        foreach (string tag in sensorTags)
        {
            // A parking finish counts the machine's middle, so its tolerance is the volume itself.
            Vector3 size = tag == "Player" ? CentreSensor : settings.BodySize + new Vector3(0.2f, 0f, 0.2f);
            Sensor(scene, root, tag, settings.BodyCenter, size);
        }

        return (controller, model);
    }

    /// <summary>A trigger box on a machine part with that tag, for the volumes that look for it.</summary>
    public static SceneObject Sensor(Scene scene, SceneObject on, string tag, Vector3 center, Vector3 size)
    {
        SceneObject sensor = scene.CreateObject(tag + " Sensor", on.Transform);
        sensor.Tag = tag;
        sensor.Layer = Layers.Vehicle;
        var box = sensor.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = center;
        box.Size = size;
        return sensor;
    }
}
