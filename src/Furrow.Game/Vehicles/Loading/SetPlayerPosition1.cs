using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// A parking spot (tag "PosSet"; first child the pose marker, second the spot's fixed camera). A vehicle that came
/// through the approach volume is parked once: the marking turns green, driving stops, and 2 s later the vehicle is
/// put on the pose and the view goes to the spot's camera. The spot that parked last is the current one, so a level
/// with a spot per load reads the spot the machine stands in.
/// </summary>
public sealed partial class SetPlayerPosition1 : Component
{
    public static SetPlayerPosition1? Instance { get => LoadingState.Current.PlayerPosition; set => LoadingState.Current.PlayerPosition = value; }

    public SceneObject? PlayerRigid;
    public SceneObject? Playerr;
    public SceneObject? cam;
    public Transform? P_Position;
    public bool LoaderParkingDone;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => LoaderParkingDone = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!LoadingLinks.Is(this, "PosSet", other, "VhcTruck") || !ForParkingPos.ParkingPosSet || LoaderParkingDone)
        {
            return;
        }

        Instance = this;
        ParkingMarking.Show(SceneObject, LevelManager.Instance?.GreenSpriteParkingPlace);
        CallLater(nameof(VhcCanves_Disable), 0.1f);
        P_Position = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        cam = Transform.ChildCount > 1 ? Transform.GetChild(1).SceneObject : null;
        CallLater(nameof(camPos), 2f);
        PlayerRigid = other.AttachedRigidbody?.SceneObject;
        Playerr = other.Transform.Parent?.SceneObject ?? other.SceneObject;
        StopVehicle();
        LoaderParkingDone = true;
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.Enabled = false;
        }
    }
}
