using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Traditional;

namespace Furrow.Game.Farming;

/// <summary>
/// A tool station: drive a tractor in and press "Mount" to take its tool. The tractor is turned to face the exit and
/// put on the line the scene lays all stations along, and the tool is mounted behind a fade.
/// </summary>
public sealed class FarmingMachineryPart : Component
{
    /// <summary>World x of the line every station is laid along.</summary>
    private const float StationLineX = 398f;

    /// <summary>Degrees the vehicle camera swings round as the tractor is turned to the exit.</summary>
    private const float CameraSwing = 70f;

    public MachineType _machineryPart;
    public bool inTrigger;
    public Transform? enterTransfrom;
    public SceneObject? _particle;

    /// <summary>Received by name from the level scripts: highlights the station.</summary>
    public void EnableParticle() => _particle?.SetActive(true);

    protected override void OnUpdate()
    {
        if (!inTrigger || enterTransfrom is not { } tractor || !Input.GetButtonDown(DefaultInputBindings.Mount) || CarriesTool(tractor))
        {
            return;
        }

        Level_Manager? manager = Level_Manager.instance;
        manager?.FadeOut();
        tractor.EulerAngles = new Vector3(0f, -90f, 0f);
        if (Level_Changer.instance?.vhccam is { } camera)
        {
            camera.OrbitAngle += CameraSwing;
        }

        Vector3 at = tractor.Position;
        tractor.Position = new Vector3(StationLineX, at.Y, at.Z);
        tractor.SceneObject.SendMessage("SwitchMachines", _machineryPart);
        SceneObject.SetActive(false);
        PressMountPrompt(manager)?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!SceneObject.ActiveInHierarchy || !other.SceneObject.CompareTag("Tractor"))
        {
            return;
        }

        inTrigger = true;
        enterTransfrom = other.Transform;
        PressMountPrompt(Level_Manager.instance)?.SetActive(true);
        Level_Changer.instance?.ControllerImageBlocker?.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.SceneObject.CompareTag("Tractor"))
        {
            return;
        }

        enterTransfrom = null;
        inTrigger = false;
        PressMountPrompt(Level_Manager.instance)?.SetActive(false);
    }

    protected override void OnDisable() => inTrigger = false;

    // A tractor that carries a tool, or dropped one with this press, is left to its own dismount: one press never
    // swaps tools, and a second station over the same spot does not mount over the first.
    private static bool CarriesTool(Transform tractor) =>
        tractor.SceneObject.GetComponent<FarmingMachinery>() is { } machine && (machine.isMounted || machine.MountChangedThisFrame);

    private static SceneObject? PressMountPrompt(Level_Manager? manager) =>
        manager?.Tutorial is { Length: > 0 } prompts ? prompts[0] : null;
}
