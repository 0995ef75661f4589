using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Activities;

/// <summary>The free drive's start: it clears the stored activity "level".</summary>
public sealed class free4mode : Component
{
    public static bool reset { get => ActivityState.Current.FreeModeReset; set => ActivityState.Current.FreeModeReset = value; }

    protected override void OnStart()
    {
        Prefs.SetInt(PrefKeys.ActivityLevel, 0);
        Prefs.Flush();
    }
}
