using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles.Loading;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Loaders;

/// <summary>
/// The level's fork-lifter: drivable, its carriage ("ForkLifter_front") worked by the lift keys between the world
/// heights 0.15 and 2, the fork volume (tag "Lift") over the tines picking loads up onto the "Lift" point. Built
/// inactive, as the level vehicles are.
/// </summary>
internal static class ForkLifterRig
{
    /// <summary>Where a load rides on the tines, in the carriage's frame.</summary>
    public static readonly Vector3 LoadSeat = new(0f, 0.06f, 0.65f);

    public sealed record Parts(VehicleController Controller, ForkLifterControl Control, SceneObject Carriage, SceneObject Fork, SceneObject Lift);

    public static Parts Build(Scene scene, Transform? parent, string name = "Fork Lifter")
    {
        (VehicleController controller, SceneObject model) = LoaderMachine.Build(
            scene, VehicleCatalog.ForkLifter, "ForkLifter", name, parent, 7f, "VhcTruck", "Player");
        SceneObject root = controller.SceneObject;
        root.Tag = "VhcTruck";
        SceneObject carriage = model.Transform.Find("Mast/Carriage")!.SceneObject;
        SceneObject fork = LoaderMachine.Sensor(scene, carriage, "Lift", new Vector3(0f, 0.1f, 0.65f), new Vector3(0.8f, 0.3f, 1.0f));
        fork.Name = "Fork";

        // A load hung on the point goes to the point's own offset beyond it, so halfway puts it on the seat.
        SceneObject lift = scene.CreateObject("Lift", carriage.Transform);
        lift.Transform.LocalPosition = LoadSeat * 0.5f;
        fork.AddComponent<LoaderScript>().Lift = lift;

        ForkLifterControl control = root.AddComponent<ForkLifterControl>();
        control.joystick = root.AddComponent<LoaderStick>();
        control.ForkLifter_front = carriage;
        control.LiftMoveSpeed = 0.8f;
        root.SetActive(false);
        return new Parts(controller, control, carriage, fork, lift);
    }
}
