using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// Keeps the machine buttons true to the driven machine: "Start machine" reads "Stop machine" while its tool works and
/// goes dim under the "Mount a tool first" cover, and "Mount" is dim unless a tool station's prompt is up or a tool
/// hangs on the machine to drop. The widgets change only when the state does.
/// </summary>
public sealed class MachineButtons : Component
{
    public const string StartText = "Start machine";
    public const string StopText = "Stop machine";
    private const float DimAlpha = 0.4f;

    public Button? start;
    public Text? startLabel;
    public SceneObject? blocker;
    public Selectable? mount;
    public CanvasGroup? mountGroup;
    public SceneObject? mountPrompt;

    private bool? _ready;
    private bool? _blocked;
    private bool? _mountable;

    protected override void OnEnable()
    {
        _ready = null;
        _blocked = null;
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
        if (blocked != _blocked)
        {
            startLabel?.SceneObject.SetActive(!blocked);
            if (start is not null)
            {
                start.Interactable = !blocked;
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
