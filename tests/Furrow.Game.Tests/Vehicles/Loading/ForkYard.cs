using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;
using Furrow.Game.Tests.Missions;
using Furrow.Game.Vehicles;
using Furrow.Game.Vehicles.Loading;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Tests.Vehicles.Loading;

/// <summary>
/// Level 8 of the test farm as a fork-lifter yard: the fork-lifter (a "VhcTruck" sensor, a carriage with the fork
/// volume "Lift"), an approach volume and a spot at x 0 (pose marker, fixed camera, yellow and green markings), the
/// fork's bottom and top volumes over the spot, pallets in front of the spot, and two drop areas by a truck at x 30.
/// Its step list has <paramref name="steps"/> steps. The fork is worked with the real keys (T raise, G lower).
/// </summary>
public sealed class ForkYard : IDisposable
{
    public static readonly Vector3 Approach = new(0f, 0f, -8f);
    public static readonly Vector3 Spot = new(0f, 0f, 0f);
    public static readonly Vector3 DropA = new(30f, 0f, 0f);
    public static readonly Vector3 DropB = new(30f, 0f, 12f);

    public ForkYard(int steps = 4, int pallets = 2)
    {
        World = new MissionWorld(8, farm =>
        {
            Level = farm.Level(8).AddComponent<vehicle_level>();
            farm.Meta(8).controlType = LevelMeta.ControlType.Nothing;
            Machine = Lifter(farm);
            Level.Vehicle_for_level = Machine.SceneObject;
            farm.Manager.ForkLifter_Model = Machine.SceneObject;
            farm.Manager.CarCanves = farm.Manager.vehicleControl;
            farm.Manager.CarCameraView = farm.Manager.carCamera!.AddComponent<Engine.Rendering.Camera>();
            farm.Manager.GreenSpriteParkingPlace = "ParkingGreen";
            Level.ITEMS_TASKS = [.. Enumerable.Range(0, steps).Select(i => farm.Inactive("Step " + i, farm.Level(8).Transform))];
            Yard(farm, pallets);
        });
        World.Step();
    }

    public MissionWorld World { get; }

    public vehicle_level Level { get; private set; } = null!;

    public VehicleController Machine { get; private set; } = null!;

    public SetPlayerPosition1 Parking { get; private set; } = null!;

    public Transform Pose { get; private set; } = null!;

    public SceneObject Carriage { get; private set; } = null!;

    public SceneObject Lift { get; private set; } = null!;

    public SceneObject Truck { get; private set; } = null!;

    public List<SceneObject> Pallets { get; } = [];

    public int Shown => Array.FindIndex(Level.ITEMS_TASKS, s => s!.ActiveSelf);

    public float ForkHeight => Carriage.Transform.Position.Y;

    /// <summary>Holds a key for that many seconds, then lets it go.</summary>
    public void Hold(Key key, double seconds)
    {
        World.Input.Press(key);
        World.Run(seconds);
        World.Input.Release(key);
        World.Step();
    }

    /// <summary>Puts the fork-lifter there, facing +Z, and lets a few physics steps see it.</summary>
    public void Drive(Vector3 to)
    {
        Machine.Transform.SetPositionAndRotation(to + new Vector3(0f, 0.3f, 0f), Quaternion.Identity);
        if (Machine.Body is { } body)
        {
            body.Velocity = Vector3.Zero;
        }

        World.Step(3);
    }

    /// <summary>Through the approach volume into the spot, then the 2 s until the spot's camera takes over.</summary>
    public void Park()
    {
        Drive(Approach);
        Drive(Spot);
        World.Run(2.3);
    }

    private VehicleController Lifter(MissionScene farm)
    {
        VehicleController lifter = VehicleAssembly.Build(farm.Scene, VehicleCatalog.ForkLifter, "Fork lifter");
        farm.Volume("Body sensor", lifter.Transform, new Vector3(0f, 1f, 0f), new Vector3(1.2f, 1f, 2f), "VhcTruck");
        Carriage = farm.Scene.CreateObject("Carriage", lifter.Transform);
        Carriage.Transform.LocalPosition = new Vector3(0f, 0.2f, 1.6f);
        Lift = farm.Scene.CreateObject("Lift", Carriage.Transform);
        SceneObject fork = farm.Volume("Fork", Carriage.Transform, Vector3.Zero, new Vector3(0.9f, 0.1f, 0.9f), "Lift");
        fork.Transform.LocalPosition = Vector3.Zero;
        fork.AddComponent<LoaderScript>().Lift = Lift;
        SceneObject stick = farm.Scene.CreateObject("Fork stick");
        ForkLifterControl control = lifter.SceneObject.AddComponent<ForkLifterControl>();
        control.joystick = stick.AddComponent<LoaderStick>();
        control.ForkLifter_front = Carriage;
        control.LiftMoveSpeed = 1f;
        lifter.SceneObject.SetActive(false);
        return lifter;
    }

    private void Yard(MissionScene farm, int pallets)
    {
        SceneObject yard = farm.Scene.CreateObject("Yard");
        farm.Volume("Approach", yard.Transform, Approach + new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 2f), "ParkingPosSet")
            .AddComponent<ForParkingPos>();
        SceneObject spot = farm.Volume("Spot", yard.Transform, Spot + new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 3f), "PosSet");
        Pose = farm.Scene.CreateObject("Pose", spot.Transform).Transform;
        Pose.Position = Spot + new Vector3(0f, 0.3f, 0.5f);
        farm.Inactive("Spot camera", spot.Transform);
        farm.Scene.CreateObject("ParkingYellow", spot.Transform);
        farm.Inactive("ParkingGreen", spot.Transform);
        Parking = spot.AddComponent<SetPlayerPosition1>();
        farm.Volume("Fork bottom", yard.Transform, new Vector3(0f, 0.3f, 2.1f), new Vector3(2f, 0.3f, 1f), "ParkingDownPoint")
            .AddComponent<ParkingDownPoint>();
        farm.Volume("Fork top", yard.Transform, new Vector3(0f, 1.9f, 2.1f), new Vector3(2f, 0.2f, 1f), "ParkingUpPoint")
            .AddComponent<ParkingUpPoint>();
        for (int i = 0; i < pallets; i++)
        {
            SceneObject pallet = farm.Scene.CreateObject("Pallet " + i, yard.Transform);
            pallet.Tag = "Load";
            pallet.Transform.Position = new Vector3(0f, 0.55f + (i * 5f), 2.1f);
            pallet.AddComponent<Rigidbody>().IsKinematic = true;
            pallet.AddComponent<BoxCollider>().Size = new Vector3(1f, 0.5f, 1f);
            Pallets.Add(pallet);
        }

        Truck = farm.Scene.CreateObject("Truck bed", yard.Transform);
        Truck.Transform.Position = DropA + new Vector3(3f, 1f, 0f);
        foreach (Vector3 drop in (Vector3[])[DropA, DropB])
        {
            farm.Volume("Drop " + drop.Z, yard.Transform, drop + new Vector3(0f, 1f, 1.6f), new Vector3(3f, 2f, 3f), "DropLoad")
                .AddComponent<DropLoadScript>().truck = Truck;
        }
    }

    public void Dispose() => World.Dispose();
}
