using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Tests.Farming;

/// <summary>
/// A drivable farm machine for tests: a kinematic body whose box is tagged "Tractor", a vehicle controller, the
/// machine component, the six tools (each hidden, hanging 3 m behind, with a working part that holds a
/// <see cref="FarmingTrigger"/> and an effect) and a harvester header 3 m in front. It moves only when the test moves it.
/// </summary>
public sealed class FarmMachine
{
    private FarmMachine(SceneObject root)
    {
        Root = root;
        Machinery = root.GetComponent<FarmingMachinery>()!;
        Controller = root.GetComponent<VehicleController>()!;
    }

    public SceneObject Root { get; }

    public FarmingMachinery Machinery { get; }

    public VehicleController Controller { get; }

    public Transform Transform => Root.Transform;

    public static FarmMachine Build(Scene scene, string name, Vector3 at, MachineType type = MachineType.Tractor)
    {
        SceneObject root = scene.CreateObject(name);
        root.Tag = "Tractor";
        root.Transform.Position = at;
        root.AddComponent<Rigidbody>().IsKinematic = true;
        root.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 4f);
        root.AddComponent<VehicleController>();
        var machinery = root.AddComponent<FarmingMachinery>();
        machinery._machineType = type;
        foreach (MachineType tool in Tools)
        {
            SceneObject mounted = scene.CreateObject("Mounted " + tool, root.Transform);
            mounted.Transform.LocalPosition = new Vector3(0f, 0f, -3f);
            mounted.Transform.LocalEulerAngles = new Vector3(0f, 10f, 0f);
            mounted.SetActive(false);
            MachineryEquipment equipment = machinery.Equipment(tool)!;
            equipment.MainObject = mounted;
            equipment.InteractingObject = WorkingPart(scene, "Working " + tool, mounted.Transform);
        }

        SceneObject header = WorkingPart(scene, "Header", root.Transform);
        header.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
        machinery.InteractingObject = header;
        return new FarmMachine(root);
    }

    public static MachineType[] Tools { get; } =
    [
        MachineType.Watering_Machine, MachineType.Spraying_Machine, MachineType.Plowing_Machine,
        MachineType.Plaining_Machine, MachineType.Seeding_Machine, MachineType.Trolly,
    ];

    /// <summary>The working part that is switched on with the work: the tool's, or the harvester's header.</summary>
    public SceneObject WorkingPart(MachineType type) =>
        Machinery.Equipment(type)?.InteractingObject ?? Machinery.InteractingObject!;

    public FarmingTrigger Trigger(MachineType type) => WorkingPart(type).GetComponent<FarmingTrigger>()!;

    /// <summary>Makes the machine this type with its working part out, as a started tool or harvester would be.</summary>
    public FarmingTrigger Ready(MachineType type)
    {
        Machinery._machineType = type;
        Machinery.Equipment(type)?.MainObject?.SetActive(true);
        WorkingPart(type).SetActive(true);
        return Trigger(type);
    }

    private static SceneObject WorkingPart(Scene scene, string name, Transform parent)
    {
        SceneObject part = scene.CreateObject(name, parent);
        BoxCollider volume = part.AddComponent<BoxCollider>();
        volume.Size = new Vector3(3f, 1f, 1f);
        volume.IsTrigger = true;
        SceneObject dust = scene.CreateObject("Dust " + name, part.Transform);
        dust.SetActive(false);
        part.AddComponent<FarmingTrigger>().particle = dust;
        part.SetActive(false);
        return part;
    }
}
