/*
 * Runs a two-objective level: IsMet tests first for the asked tool on the driven vehicle and then
 * for finished fields, while React answers the one with the field instructions and the other with
 * the win.
 */
using Furrow.Game.Farming;

namespace Furrow.Game.Traditional;

/// <summary>The tool tutorial level: mount the asked tool on the driven vehicle, then work the fields.</summary>
public sealed class Tractor_Tutorial_Script : LevelScript
{
    public MachineType _machineType;

    protected override int ObjectiveCount => 2;

    protected override void OnStart()
    {
        // The delayed call finds its method by name, so nameof keeps the two in step if it is
        // renamed.
        CallLater(nameof(InitializeFields), 0.5f);
        Say("Go And Attached the Required Machinery Part", 0);
    }

    private void InitializeFields()
    {
        SetStage(_wheatField, _wheatCropStatus);
        SetStage(_cornField, _cornCropStatus);
    }

    protected override bool IsMet(int objective) =>
        objective == 0 ? HasTool(DrivenVehicle, _machineType) : FieldsDone(strictCorn: true);

    protected override void React(int objective)
    {
        if (objective == 0)
        {
            SayFieldObjectives(0);
        }
        else
        {
            ReportWin(200);
        }
    }
}
