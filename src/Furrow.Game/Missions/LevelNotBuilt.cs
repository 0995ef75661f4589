using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Missions;

/// <summary>Stands in for a level of the farm that is still to come: it says so on the tutorial screen and the guide line.</summary>
public sealed class LevelNotBuilt : Component
{
    public int LevelNumber { get; set; }

    public string Notice => $"Level {LevelNumber} of this farm is not built yet. Open the pause menu to go back and pick another level.";

    protected override void OnStart()
    {
        Game_Controller.Instance.ref_TimeToLive?.GuidePlayer(Notice, 3600f);
        if (Game_Controller.Instance.ref_TutorialScreen is { } screen)
        {
            screen.messageNum = 0;
            screen.ManualPrintMessage(Notice);
        }
    }
}
