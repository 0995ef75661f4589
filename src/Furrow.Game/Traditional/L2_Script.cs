using Furrow.Engine.Objects;
using Furrow.Game.Farming;

namespace Furrow.Game.Traditional;

/// <summary>The trolley level: hitch the trolley, drive it to its destination, then the follow-up objective if any.</summary>
public sealed class L2_Script : LevelScript
{
    public SceneObject? NextCheck;

    protected override int ObjectiveCount => 2;

    // No field here: nothing to stage.
    protected override void OnStart() => Say(0, 0);

    protected override bool IsMet(int objective) =>
        objective == 0 ? HasTool(Activity(0), MachineType.Trolly) : TriggerDone(Activity(1));

    protected override void React(int objective)
    {
        if (objective == 0)
        {
            Show(Activity(1), true);
        }
        else if (NextCheck is not null)
        {
            Show(NextCheck, true);
        }
        else
        {
            ReportWin(200);
        }
    }
}
