using System.Collections;
using Furrow.Engine.Timing;

namespace Furrow.Game.Missions;

public sealed partial class LevelManager
{
    // A new timer every frame while the flag is up: the first one to run out clears it, so a second magnet taken
    // inside the window does not extend it, and one taken just after is cleared by the timers still pending.
    private void MagnetTick()
    {
        if (magnit_stop)
        {
            StartSequence(MagnetTimer());
        }
    }

    private IEnumerator MagnetTimer()
    {
        yield return Wait.ForSeconds(magnitEffetTime);
        magnit_stop = false;
    }
}
