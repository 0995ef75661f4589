/*
 * Assembles everything the Drone mode flies with and hands it back as one Parts record. Build
 * makes the flying body first, swaps in the catalog model's rotors, then hangs the tools, hull,
 * sound and work stream on it. The order matters: the sound needs the rotors, and the stream needs
 * the tools' working parts. The camera and the ground disc sit under the same parent as the drone,
 * not under the drone, and follow it through the controller they are given.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Sounds;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;
using Furrow.Game.Drone;
using Furrow.Game.Farming;
using Furrow.Game.UI;
using Furrow.Packages.DroneFlight;

namespace Furrow.Content.Templates.Drone;

/// <summary>
/// The player's drone of the Drone mode, built inactive: the flying body tagged "Drone" with its rotors, the farming
/// machine it is (a drone until a pickup makes it a tool), the tool attacher, its five tool mounts, a hull that feels
/// knocks (the health bar), the rotor hum and work stream; its camera, and the disc on the ground under it.
/// </summary>
internal static class DroneRig
{
    /// <summary>The model is drawn this much larger than the catalog's, so it reads from the chase view.</summary>
    public const float ModelScale = 1.8f;

    /// <summary>
    /// The drone and its camera come back inactive and must each be switched on by the caller; the
    /// shadow comes back active, since hiding the drone does not hide its siblings.
    /// </summary>
    public sealed record Parts(SceneObject Drone, SceneObject Camera, SceneObject Shadow, DroneTools.Parts Tools, DroneController Controller);

    public static Parts Build(Scene scene, Transform parent, Slider healthBar)
    {
        // The span grows with the drawn model, 0.96 × 1.8 = 1.728, because the scale set below
        // applies to the look alone and not to the body.
        DroneController controller = DroneAssembly.Build<DronePropelers>(scene, "Drone", mass: 20f, span: 0.96f * ModelScale, parent);
        controller.MaxSpeed = 9f;
        controller.MaxClimbRate = 3.5f;
        SceneObject drone = controller.SceneObject;
        drone.Tag = DroneToolAttacher.DroneTag;
        drone.Layer = Layers.IgnoreRaycast;
        Transform model = drone.Transform.Find("Model")!;
        SceneObject look = ModelSpawner.Spawn(scene, "Drone", model);
        look.Transform.LocalScale = new Vector3(ModelScale);
        var rotors = drone.GetComponent<DronePropelers>()!;
        // Drops any rotors the assembly listed, so only those of the catalog model remain. Their
        // names must match the model's nodes: a missing one would put a null in the list.
        rotors.RotorTransforms.Clear();
        foreach (string name in (string[])["RotorFrontLeft", "RotorFrontRight", "RotorRearLeft", "RotorRearRight"])
        {
            rotors.RotorTransforms.Add(look.Transform.Find(name)!);
        }

        // Comes after the list is refilled, so the set-up works on the four model rotors.
        rotors.SetUpRotors();
        var machine = drone.AddComponent<FarmingMachinery>();
        machine._machineType = MachineType.Drone;
        drone.AddComponent<DroneToolAttacher>();
        DroneTools.Parts tools = DroneTools.Build(scene, drone.Transform);
        Hull(scene, drone.Transform, healthBar);
        Sound(drone, rotors);
        Stream(scene, drone.Transform, machine, tools);
        SceneObject camera = Camera(scene, parent, controller);
        SceneObject shadow = Shadow(scene, parent, controller);
        // Switched off last, once every component and child is in place and wired.
        drone.SetActive(false);
        return new Parts(drone, camera, shadow, tools, controller);
    }

    // Its own trigger, so only knocks of the body itself count, not the tools' working parts brushing a fence.
    private static void Hull(Scene scene, Transform drone, Slider healthBar)
    {
        SceneObject hull = scene.CreateObject("Hull", drone);
        hull.Layer = Layers.Trigger;
        var box = hull.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // The centre is half the height, so the box spans 0 to 0.9 above the drone's origin; its
        // sides are 1.1 × 1.8 = 1.98.
        box.Center = new Vector3(0f, 0.45f, 0f);
        box.Size = new Vector3(1.1f * ModelScale, 0.9f, 1.1f * ModelScale);
        hull.AddComponent<HealthSyatem>().healthSlider = healthBar;
    }

    private static void Sound(SceneObject drone, DroneRotors rotors)
    {
        var source = drone.AddComponent<AudioSource>();
        source.Clip = SoundCatalog.Get("DroneRotor");
        source.Loop = true;
        // The loop starts silent; RotorSound holds both the rotors and this source.
        source.Volume = 0f;
        var hum = drone.AddComponent<RotorSound>();
        hum.Rotors = rotors;
        hum.Source = source;
    }

    private static void Stream(Scene scene, Transform drone, FarmingMachinery machine, DroneTools.Parts tools)
    {
        SceneObject nozzle = scene.CreateObject("Work Stream", drone);
        nozzle.Transform.LocalPosition = new Vector3(0f, -0.05f, 0f);
        // Half a turn about X points the nozzle's up axis at the ground.
        nozzle.Transform.LocalRotation = Euler.Degrees(180f, 0f, 0f);
        var fx = nozzle.AddComponent<ParticleEffect>();
        fx.PlayOnStart = false;
        // At 110 a second living 0.9 seconds, about 99 particles exist at once, well below the cap
        // of 400.
        fx.EmissionRate = 110f;
        fx.MaxParticles = 400;
        fx.Lifetime = 0.9f;
        fx.StartSpeed = 4f;
        fx.ConeAngle = 32f;
        fx.Radius = 0.7f;
        fx.Gravity = new Vector3(0f, -3f, 0f);
        fx.StartSize = 0.3f;
        fx.EndSize = 1.1f;
        var stream = drone.SceneObject.AddComponent<DroneSprayStream>();
        stream.Machine = machine;
        stream.Stream = fx;
        // Takes the working parts of all the slots, including tools still inactive because they
        // have not been picked up.
        stream.Parts.AddRange(tools.WorkingParts);
    }

    private static SceneObject Camera(Scene scene, Transform parent, DroneController drone)
    {
        SceneObject obj = scene.CreateObject("Drone Camera", parent);
        Camera camera = obj.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.FarClipPlane = 300f;
        camera.NearClipPlane = 0.2f;
        var rig = obj.AddComponent<DroneCamera>();
        rig.Drone = drone;
        rig.Distance = 9f;
        rig.Height = 5.5f;
        rig.MaxDistance = 30f;
        obj.AddComponent<AudioListener>();
        // Kept off with its listener, so it neither draws nor hears until the drone view is
        // wanted.
        obj.SetActive(false);
        return obj;
    }

    private static SceneObject Shadow(Scene scene, Transform parent, DroneController drone)
    {
        SceneObject obj = scene.CreateObject("Drone Shadow", parent);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = DiscMesh.Value;
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.GlowTransparent, new Color32(18, 22, 14, 130));
        renderer.CastShadows = false;
        obj.AddComponent<DroneShadow>().Drone = drone;
        return obj;
    }

    /// <summary>
    /// Built on first use and then shared, so a single disc's size should be changed through its
    /// transform, not the mesh.
    /// </summary>
    private static readonly Lazy<Mesh> DiscMesh = new(() =>
    {
        var b = new MeshBuilder(84, 0f);
        b.Cylinder(Vector3.Zero, new Vector3(0f, 0.01f, 0f), 0.5f, 20, Color32.White);
        return b.Build("Drone/Shadow");
    });
}
