/*
 * Takes a bucket through rounds of sand loading without driving a loader: tests set the bucket
 * down in one volume after another and let physics report the contact. The constructor builds the
 * level in the MissionWorld callback, which fills the properties, and then runs the world briefly
 * before a test gets it. Scoop plays one whole round with BucketTo, while Hold works the arm and
 * bucket keys for tests of the controls. Results are read from Shown, the task on display, and
 * Driving, whether the driving controls are visible.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;
using Furrow.Game.Tests.Missions;
using Furrow.Game.Vehicles.Loading;

namespace Furrow.Game.Tests.Vehicles.Loading;

/// <summary>
/// Level 12 of the test farm as a sand yard: a kinematic wheel loader stand-in whose arm and bucket turn with the real
/// keys (T/G arm, U/J bucket), its bucket volume "Bucket" with a load place, a parked spot, the bucket's bottom and top
/// volumes, sand piles and a drop area; the task indications number <paramref name="indications"/>.
/// </summary>
public sealed class LoaderYard : IDisposable
{
    /// <summary>
    /// The places lie at least 20 apart along z and the volumes are 3 across at most, so the bucket
    /// is in one of them at a time.
    /// </summary>
    public static readonly Vector3 Pile = new(0f, 0.5f, 4f);
    public static readonly Vector3 Bottom = new(0f, 0.5f, -20f);
    public static readonly Vector3 Top = new(0f, 0.5f, -40f);
    public static readonly Vector3 Drop = new(0f, 0.5f, -60f);

    public LoaderYard(int indications = 3, int piles = 2)
    {
        World = new MissionWorld(12, farm =>
        {
            farm.Meta(12).controlType = LevelMeta.ControlType.Loader_Control;
            SceneObject loader = farm.Inactive("Wheel loader");
            farm.Manager.Loader = loader;
            farm.Manager.CarCanves = farm.Manager.vehicleControl;
            Control = loader.AddComponent<LoaderControl>();
            Control.Arm = farm.Scene.CreateObject("Arm", loader.Transform).Transform;
            Control.Bucket = farm.Scene.CreateObject("Bucket pivot", Control.Arm).Transform;
            Control.joyStickArm = farm.Scene.CreateObject("Arm stick").AddComponent<LoaderStick>();
            Control.joyStickBucket = farm.Scene.CreateObject("Bucket stick").AddComponent<LoaderStick>();
            // The arm's stick keeps the keys it comes with; the bucket's stick needs its own pair
            // so that the two move separately.
            Control.joyStickBucket.UpButton = LoaderKeys.BucketUp;
            Control.joyStickBucket.DownButton = LoaderKeys.BucketDown;
            // This bucket is not a child of the loader's bucket pivot. The keys turn the pivot,
            // while the contacts with sand and volumes come from this object, which only BucketTo
            // moves.
            Bucket = farm.Scene.CreateObject("Bucket");
            Bucket.Tag = "Bucket";
            // Kinematic, so the bucket stays where it is put instead of falling between steps.
            Bucket.AddComponent<Rigidbody>().IsKinematic = true;
            Bucket.AddComponent<BoxCollider>().Size = new Vector3(2f, 1f, 1f);
            Bucket.GetComponent<BoxCollider>()!.IsTrigger = true;
            Place = farm.Scene.CreateObject("Load place", Bucket.Transform);
            Bucket.AddComponent<LoadOnLoader>().LoadPlace = Place;
            // Starts far from the piles and volumes, so no contact happens before a test moves it.
            Bucket.Transform.Position = new Vector3(50f, 0.5f, 50f);
            SceneObject spot = farm.Volume("Spot", farm.Scene.CreateObject("Yard").Transform, new Vector3(80f, 1f, 80f), Vector3.One, "PosSet");
            Spot = spot.AddComponent<SetPlayerPosition1>();
            farm.Volume("Bucket bottom", spot.Transform, Bottom, new Vector3(3f, 1f, 3f), "ParkingDownPoint").AddComponent<parkingDownPointLoader>();
            farm.Volume("Bucket top", spot.Transform, Top, new Vector3(3f, 1f, 3f), "ParkingUpPoint").AddComponent<ParkingUpPointLoader>();
            DropPoint = farm.Scene.CreateObject("Drop point");
            farm.Volume("Drop area", spot.Transform, Drop, new Vector3(3f, 1f, 3f), "DropLoad").AddComponent<LoadDropAreaLoader>().DropPoint = DropPoint;
            for (int i = 0; i < piles; i++)
            {
                // Piles stand 10 apart along x, so pile 1 is at x 10 and the bucket reaches one
                // without touching its neighbour.
                SceneObject pile = farm.Volume("Sand " + i, spot.Transform, Pile + new Vector3(i * 10f, 0f, 0f), Vector3.One, "Load");
                // A pile is a solid collider, unlike the bucket, which is a trigger.
                pile.GetComponent<BoxCollider>()!.IsTrigger = false;
                Piles.Add(pile);
            }

            Tasks = farm.Level(12).AddComponent<TaskTutorial>();
            Tasks.Indications = [.. Enumerable.Range(0, indications).Select(i => farm.Inactive("Task " + i, farm.Level(12).Transform))];
        });
        World.Step();
        World.Run(0.6);
    }

    public MissionWorld World { get; }

    public LoaderControl Control { get; private set; } = null!;

    public SceneObject Bucket { get; private set; } = null!;

    public SceneObject Place { get; private set; } = null!;

    public SceneObject DropPoint { get; private set; } = null!;

    public SetPlayerPosition1 Spot { get; private set; } = null!;

    public TaskTutorial Tasks { get; private set; } = null!;

    public List<SceneObject> Piles { get; } = [];

    /// <summary>
    /// Gives the lowest visible index, or -1 while no task is shown.
    /// </summary>
    public int Shown => Array.FindIndex(Tasks.Indications, s => s!.ActiveSelf);

    public bool Driving => World.Manager.CarCanves!.ActiveSelf;

    /// <summary>
    /// Counts frames, not seconds; the extra step after the release lets the scene run once with
    /// the key up.
    /// </summary>
    public void Hold(Key key, int frames)
    {
        World.Input.Press(key);
        World.Step(frames);
        World.Input.Release(key);
        World.Step();
    }

    /// <summary>Moves the bucket there (a pile, a volume) for a few physics steps.</summary>
    public void BucketTo(Vector3 at, int frames = 4)
    {
        // The bucket jumps straight to the place, touching nothing on the way; the steps that
        // follow let the new overlap be noticed.
        Bucket.Transform.Position = at;
        World.Step(frames);
    }

    /// <summary>One pile: bucket down at the spot, into the pile, up, into the drop area, and the 1.5 s until driving.</summary>
    public void Scoop(int pile)
    {
        // Set by hand because no loader drives into the spot here. The order below is that of a
        // real round: bottom, pile, top, drop area.
        Spot.LoaderParkingDone = true;
        BucketTo(Bottom);
        BucketTo(Piles[pile].Transform.Position);
        BucketTo(Top);
        BucketTo(Drop);
        // Leaves 0.2 s beyond the 1.5 s after which driving comes back.
        World.Run(1.7);
    }

    public void Dispose() => World.Dispose();
}
