using Furrow.Engine.Objects;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Missions;

public sealed partial class LevelManager
{
    /// <summary>The repair panel (<see cref="Vehicle_Damaged"/>) shown at level start when the selected tractor is worn out.</summary>
    public SceneObject? vehicleDamagedPanel;

    private bool _finishCounted;

    // Every way a level ends shows the win or the game-over screen, so that is where a finished level is counted.
    private void CountFinishedLevel()
    {
        if (_finishCounted || !(gameWinScreen is { ActiveInHierarchy: true } || gameOverScreen is { ActiveInHierarchy: true }))
        {
            return;
        }

        _finishCounted = true;
        VehicleWear.RaiseSelected(Prefs);
    }
}
