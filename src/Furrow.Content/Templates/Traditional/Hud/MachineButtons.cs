using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// Keeps the machine buttons true to the driven machine: "Start machine" reads "Stop machine" while its tool works, goes
/// dim under the "Mount a tool first" cover and while the machine has nothing to start (a bare tractor, a trolley), and
/// "Mount" is dim unless a tool station's prompt is up or a tool hangs on the machine to drop. The widgets change only
/// when the state does.
/// </summary>
public sealed class MachineButtons : Component
{
    public const string StartText = "Start machine";
    public const string StopText = "Stop machine";
    private const float DimAlpha = 0.4f;

    public Button? start;
    public Text? startLabel;
    public SceneObject? blocker;
    public CanvasGroup? startGroup;
    public Selectable? mount;
    public CanvasGroup? mountGroup;
    public SceneObject? mountPrompt;

    private bool? _ready;
    private bool? _blocked;
    private bool? _startable;
    private bool? _mountable;

    protected override void OnEnable()
    {
        _ready = null;
        _blocked = null;
        _startable = null;
        _mountable = null;
        Refresh();
    }

    // After the frame's input and triggers, so the state drawn is the one they left.
    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        FarmingMachinery? machine = DrivenMachine();
        bool ready = machine is { isReady: true };
        if (ready != _ready && startLabel is not null)
        {
            startLabel.Value = ready ? StopText : StartText;
        }

        bool blocked = blocker is { ActiveSelf: true };
        // With no machine to ask (the HUD on its own) the button stays as built.
        bool startable = machine is null or
        {
            _machineType: MachineType.Harvestor_Wheat or MachineType.Harvestor_Corn
            or (>= MachineType.Watering_Machine and <= MachineType.Seeding_Machine)
        };
        if (blocked != _blocked || startable != _startable)
        {
            startLabel?.SceneObject.SetActive(!blocked);
            if (start is not null)
            {
                start.Interactable = !blocked && startable;
            }

            // The cover says why itself; a machine without a tool just dims the button.
            if (startGroup is not null)
            {
                startGroup.Alpha = blocked || startable ? 1f : DimAlpha;
            }
        }

        bool mountable = mountPrompt is { ActiveSelf: true } || machine is { isMounted: true };
        if (mountable != _mountable)
        {
            if (mount is not null)
            {
                mount.Interactable = mountable;
            }

            if (mountGroup is not null)
            {
                mountGroup.Alpha = mountable ? 1f : DimAlpha;
            }
        }

        _ready = ready;
        _blocked = blocked;
        _startable = startable;
        _mountable = mountable;
    }

    private static FarmingMachinery? DrivenMachine()
    {
        if (Level_Manager.instance is not { } manager)
        {
            return null;
        }

        int index = Level_Manager.vehicle;
        return index >= 0 && index < manager.playerVehicles.Length ? manager.playerVehicles[index]?.GetComponent<FarmingMachinery>() : null;
    }
}
