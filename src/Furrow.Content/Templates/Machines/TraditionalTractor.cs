using System.Numerics;
using Furrow.Content.Sounds;
using Furrow.Content.Templates.Tractors;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Machines;

/// <summary>
/// The Traditional tractor, one per selectable machine (index as the level-selection picker stores it): drivable on
/// its wheel colliders, with a <see cref="FarmingMachinery"/> carrying the six mountable tools on the rear hitch, each
/// with its working part (trigger, effect, sound) behind it. Built active, with nothing mounted.
/// </summary>
public static class TraditionalTractor
{
    public static FarmingMachinery Build(Scene scene, int index, Transform? parent)
    {
        TractorFit fit = TractorFit.Of(index);
        VehicleController controller = VehicleAssembly.Build(scene, fit.Settings, "Traditional Tractor " + (index + 1), parent);
        MachineBody.Dress(scene, controller, fit.ModelName, fit.BodyMin, fit.BodyMax, 1f);
        SceneObject root = controller.SceneObject;
        var machinery = root.AddComponent<FarmingMachinery>();
        machinery._machineType = MachineType.Tractor;
        foreach (MachineTool tool in MachineTool.All)
        {
            MachineryEquipment equipment = Equipment(machinery, tool.Type);
            SceneObject holder = scene.CreateObject("Mounted " + tool.Label, root.Transform);
            holder.Transform.LocalPosition = fit.RearHitch;
            tool.Model(scene, holder.Transform);
            holder.SetActive(false);
            equipment.MainObject = holder;
            equipment.InteractingObject = tool.Works
                ? WorkVolume.Build(scene, root.Transform, tool.Label + " Work",
                    new Vector3(0f, 0.6f, fit.RearHitch.Z - (tool.WorkLength * 0.5f) - 0.6f), new Vector3(tool.WorkWidth, 1.2f, tool.WorkLength), tool.Effect,
                    tool.Type == MachineType.Spraying_Machine || tool.Type == MachineType.Watering_Machine ? MachineSounds.SprayLoop : null)
                : Inactive(scene, root.Transform, tool.Label + " Work");
        }

        return machinery;
    }

    /// <summary>Where the hitch of the picked tractor sits behind its origin: a station's tool hangs there on Mount.</summary>
    public static Vector3 RearHitch(int index) => TractorFit.Of(index).RearHitch;

    public static MachineryEquipment Equipment(FarmingMachinery m, MachineType type) => type switch
    {
        MachineType.Watering_Machine => m.WateringMachine,
        MachineType.Spraying_Machine => m.SprayingMachine,
        MachineType.Plowing_Machine => m.PlowingMachine,
        MachineType.Plaining_Machine => m.PlainingMachine,
        MachineType.Seeding_Machine => m.SeedingMachine,
        _ => m.Trolly,
    };

    private static SceneObject Inactive(Scene scene, Transform parent, string name)
    {
        SceneObject obj = scene.CreateObject(name, parent);
        obj.SetActive(false);
        return obj;
    }
}
