using Furrow.Game.Farming;

namespace Furrow.Game.Traditional;

/// <summary>The market level: hitch the trolley at its highlighted station, drive it to the market, then to the last stop.</summary>
public sealed class L10_Script : LevelScript
{
    protected override int ObjectiveCount => 3;

    protected override void OnStart()
    {
        // The trolley's station is the second-to-last of the list.
        if (Manager?.playerTools is { Length: > 1 } tools)
        {
            Highlight(tools[^2]);
        }

        Say(0, 0);
    }

    protected override bool IsMet(int objective) => objective switch
    {
        0 => HasTool(Activity(0), MachineType.Trolly),
        1 => TriggerDone(Activity(1)),
        _ => TriggerDone(Activity(2)),
    };

    protected override void React(int objective)
    {
        switch (objective)
        {
            case 0:
                Pay(100);
                Say(1, 0);
                Show(Activity(1), true);
                break;
            case 1:
                Pay(100);
                Say(2, 0);
                Show(Activity(2), true);
                Show(Activity(3), true);
                break;
            default:
                vHUDController.instance?.ClearMessage(0);
                Pay(100);
                ReportWin(200);
                break;
        }
    }
}
