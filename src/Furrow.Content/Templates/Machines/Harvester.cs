using System.Numerics;
using Furrow.Content.Sounds;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Machines;

/// <summary>
/// A drivable combine harvester for wheat or corn: a <see cref="FarmingMachinery"/> of type
/// <see cref="MachineType.Harvestor_Wheat"/> or <see cref="MachineType.Harvestor_Corn"/> whose own working part is
/// the header's cutting volume, with chaff and the threshing sound while it works, and the header lowered with its
/// reel turning. Built active and parked.
/// </summary>
public static class Harvester
{
    /// <summary>Width of the cut the header takes.</summary>
    public const float HeaderWidth = 6f;

    private static readonly VehicleSettings Settings = VehicleCatalog.Harvester with
    {
        // A lock tight enough at working speed to turn at the headland onto the lane after next.
        MaxSteerAngle = 42f,
        HighSpeedSteerFactor = 0.75f,
        // Axles where the kit's combine has its wheels: big driven ones at the front, small steered ones behind.
        Axles =
        [
            new AxleSettings(1.2f, 2.9f, 0.85f, Steered: false, Driven: true) { WheelWidth = 0.55f },
            new AxleSettings(-2.4f, 2.3f, 0.5f, Steered: true, Driven: false) { WheelWidth = 0.32f },
        ],
    };

    public static FarmingMachinery Build(Scene scene, FarmType crop, Transform? parent)
    {
        bool corn = crop == FarmType.Corn;
        VehicleController controller = VehicleAssembly.Build(scene, Settings, corn ? "Corn Harvester" : "Wheat Harvester", parent);
        Vector3 half = Settings.BodySize * 0.5f;
        SceneObject model = MachineBody.Dress(scene, controller, corn ? "CombineCorn" : "Combine", Settings.BodyCenter - half, Settings.BodyCenter + half, 0.8f);
        var machinery = controller.SceneObject.AddComponent<FarmingMachinery>();
        machinery._machineType = corn ? MachineType.Harvestor_Corn : MachineType.Harvestor_Wheat;
        machinery.InteractingObject = WorkVolume.Build(scene, controller.Transform, "Header Work", new Vector3(0f, 0.8f, 3.9f),
            new Vector3(HeaderWidth, 1.6f, 2.2f), corn ? new Color32(200, 190, 120, 170) : new Color32(230, 200, 120, 170), MachineSounds.HarvestLoop);
        Transform? header = model.Transform.Find("Header");
        var work = controller.SceneObject.AddComponent<HeaderWork>();
        work.Header = header;
        work.Reel = header?.Find("Reel");
        work.RaisedAt = header?.LocalPosition ?? Vector3.Zero;
        work.WorkingAt = work.RaisedAt with { Y = 0.68f };
        return machinery;
    }
}
