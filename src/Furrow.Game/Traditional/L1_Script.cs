using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Farming;

namespace Furrow.Game.Traditional;

/// <summary>
/// The one-tool level: mount the asked tool at its highlighted station, then work the fields. In the drone mode there
/// is no tool to mount; working 90 % of the wheat field shows the farm's win screen instead.
/// </summary>
public sealed class L1_Script : LevelScript
{
    /// <summary>The share of the wheat field the drone has to work.</summary>
    private const float DroneFieldDone = 90f;

    public MachineType _machineType;
    public SceneObject?[] indications = [];
    public bool LevelDone;

    protected override int ObjectiveCount => 2;

    private static bool Traditional => GameMode == GameModes.Traditional;

    protected override void OnStart()
    {
        LevelDone = false;
        CallLater(nameof(InitializeFields), 0.5f);
        if (Traditional)
        {
            // The stations are listed from the watering machine on.
            Highlight(Entry(Manager?.playerTools, (int)_machineType - 2));
            Show(Entry(indications, 0), true);
        }

        Say(0, 0);
        if (Level_Changer.instance is { } changer)
        {
            Show(changer.ControllerImageBlocker, true);
        }
    }

    private void InitializeFields() => SetStage(_wheatField, _wheatCropStatus);

    protected override bool IsMet(int objective) =>
        objective == 0 ? Traditional && HasTool(DrivenVehicle, _machineType) : FieldsDone();

    protected override void React(int objective)
    {
        Pay(100);
        if (objective == 1)
        {
            ReportWin(500);
            return;
        }

        if (checkWheat)
        {
            Say(1, 0);
        }

        Show(Entry(indications, 0), false);
        Show(Entry(indications, 1), true);
        if (checkCorn)
        {
            int k = checkWheat ? 2 : 1;
            Say(k, k - 1);
        }
    }

    protected override void WatchEveryFrame()
    {
        if (GameMode == GameModes.Drone && !LevelDone && Progress(_wheatField) >= DroneFieldDone)
        {
            LevelDone = true;

            // Marked won as well, so a knock after the win cannot open the revive screen over the win screen.
            if (Game_Controller.Instance.ref_LevelManager is { } manager)
            {
                manager.gameWin = true;
                manager.gameWinScreen?.SetActive(true);
            }
        }
    }
}
