using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Packages.DroneFlight;

/// <summary>
/// Builds a flying drone: a root with the body, a box collider, the controller and the rotor spinner; a "Model" child
/// that tilts, four "Rotor 1".."Rotor 4" under it at the corners and a "Camera Mount" under its nose. Meshes go under
/// "Model" and the rotors.
/// </summary>
public static class DroneAssembly
{
    public static DroneController Build(Scene scene, string name = "Drone", float mass = 20f, float span = 1.4f, Transform? parent = null) =>
        Build<DroneRotors>(scene, name, mass, span, parent);

    /// <summary>The same drone with the rotor spinner of the caller's own kind.</summary>
    public static DroneController Build<TRotors>(Scene scene, string name = "Drone", float mass = 20f, float span = 1.4f, Transform? parent = null)
        where TRotors : DroneRotors, new()
    {
        SceneObject root = scene.CreateObject(name, parent);
        var body = root.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.AngularDrag = 2f;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(span * 0.8f, 0.35f, span * 0.8f);
        box.Center = new Vector3(0f, 0.175f, 0f);
        SceneObject model = scene.CreateObject("Model", root.Transform);
        float half = span / 2f;
        int n = 1;
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[new(-half, 0.35f, half), new(half, 0.35f, half), new(half, 0.35f, -half), new(-half, 0.35f, -half)])
        {
            scene.CreateObject($"Rotor {n++}", model.Transform).Transform.LocalPosition = corner;
        }

        scene.CreateObject("Camera Mount", model.Transform).Transform.LocalPosition = new Vector3(0f, 0.05f, half * 0.6f);
        var drone = root.AddComponent<DroneController>();
        drone.Model = model.Transform;
        root.AddComponent<TRotors>();
        return drone;
    }
}
