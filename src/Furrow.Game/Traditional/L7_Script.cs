using Furrow.Game.Farming;

namespace Furrow.Game.Traditional;

/// <summary>
/// The harvest-and-deliver level: work the fields, hitch the trolley at its station, drive it to the market, then
/// to the last stop. Each step pays the running total: 100, 200, 300, 400.
/// </summary>
public sealed class L7_Script : LevelScript
{
    /// <summary>Index of the trolley's station.</summary>
    private const int TrolleyStation = 5;

    public int count;

    protected override int ObjectiveCount => 4;

    protected override void OnStart()
    {
        CallLater(nameof(InitializeFields), 0.5f);
        if (checkWheat)
        {
            Say(0, 0);
            count = 1;
        }

        if (checkCorn)
        {
            Say(count, count);
        }
    }

    private void InitializeFields()
    {
        SetStage(_wheatField, _wheatCropStatus);
        SetStage(_cornField, _cornCropStatus);
    }

    protected override bool IsMet(int objective) => objective switch
    {
        0 => FieldsDone(),
        1 => HasTool(Activity(0), MachineType.Trolly),
        2 => TriggerDone(Activity(1)),
        _ => TriggerDone(Activity(2)),
    };

    protected override void React(int objective)
    {
        _score += 100;
        Pay(_score);
        switch (objective)
        {
            case 0:
                Say(1, 0);
                Highlight(Entry(Manager?.playerTools, TrolleyStation));
                break;
            case 1:
                Say(2, 0);
                Show(Activity(1), true);
                break;
            case 2:
                Say(3, 0);
                Show(Activity(2), true);
                Show(Activity(3), true);
                break;
            default:
                ReportWin(200);
                break;
        }
    }
}
