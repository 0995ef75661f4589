using Furrow.Engine.Storage;
using Furrow.Game.Core;

namespace Furrow.Game.Activities;

/// <summary>
/// Entering an activity level from its list: the first level is open from a fresh store, a locked level cannot be
/// entered, and the chosen one is stored as "level" for the scene to build.
/// </summary>
public static class ActivityEntry
{
    public const int LevelCount = 10;

    /// <summary>The highest open level; a fresh store opens the first.</summary>
    public static int Unlocked(IPreferenceStore prefs)
    {
        if (prefs.GetInt(PrefKeys.ActivityUnlockedLevel) <= 0)
        {
            prefs.SetInt(PrefKeys.ActivityUnlockedLevel, 1);
        }

        return prefs.GetInt(PrefKeys.ActivityUnlockedLevel);
    }

    public static bool IsOpen(IPreferenceStore prefs, int level) => level >= 1 && level <= LevelCount && level <= Unlocked(prefs);

    /// <summary>Stores <paramref name="level"/> as the one to play; false, storing nothing, when it is not open.</summary>
    public static bool Choose(IPreferenceStore prefs, int level)
    {
        if (!IsOpen(prefs, level))
        {
            return false;
        }

        prefs.SetInt(PrefKeys.ActivityLevel, level);
        prefs.Flush();
        return true;
    }

    /// <summary>
    /// Picks an open level from the list: stored as <see cref="Choose"/> does, and the run marked as entered through
    /// the list, so "Env2" builds the activity levels. False, changing nothing, for a locked level.
    /// </summary>
    public static bool Enter(IPreferenceStore prefs, int level)
    {
        if (!Choose(prefs, level))
        {
            return false;
        }

        ActivityState.Current.Entered = true;
        return true;
    }

    /// <summary>A mode was picked: "Env2" is the second farm again.</summary>
    public static void Leave() => ActivityState.Current.Entered = false;
}
