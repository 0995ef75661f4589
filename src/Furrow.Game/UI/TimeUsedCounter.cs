using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>On an outcome panel: each time the panel shows, the mission clock counts the time used onto it.</summary>
public sealed class TimeUsedCounter : Component
{
    protected override void OnEnable()
    {
        // the clock of a scene that was left stays referenced until the next one starts: it counts nothing any more
        if (Game_Controller.Instance.ref_Timer is { IsDestroyed: false } timer)
        {
            timer.CountTime();
        }
    }
}
