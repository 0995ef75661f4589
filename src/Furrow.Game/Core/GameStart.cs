using Furrow.Engine.Hosting;
using Furrow.Game.Activities;
using Furrow.Game.Traditional;
using Furrow.Game.UI;

namespace Furrow.Game.Core;

/// <summary>
/// Starts a run in a chosen mode, level and scene with the run-wide state exactly as the menus would leave it for a
/// player who picked that level: the mode, the level, the role and the level list's keys, with the level unlocked.
/// Used by the command line and by tests.
/// </summary>
public static class GameStart
{
    /// <summary>Sets the state up and asks for the scene; false with a one-line reason when the options do not fit.</summary>
    public static bool TryStart(GameHost host, StartOptions options, out string error)
    {
        if (!TryPrepare(host, options, out string? scene, out error))
        {
            return false;
        }

        if (scene is not null && !host.Scenes.LoadScene(scene))
        {
            error = $"There is no scene \"{scene}\".";
            return false;
        }

        return true;
    }

    /// <summary>The set-up without the load: which scene to start in (null: the usual start-up).</summary>
    public static bool TryPrepare(GameHost host, StartOptions options, out string? scene, out string error)
    {
        scene = options.Scene;
        error = "";
        if (options.Scene is { } named && !host.Scenes.Catalog.TryGet(named, out _))
        {
            error = $"There is no scene \"{named}\"; scenes: {string.Join(", ", host.Scenes.Catalog.Names.Select(n => $"\"{n}\""))}.";
            return false;
        }

        if (options.Activity is { } activity)
        {
            return PrepareActivity(host, options, activity, ref scene, out error);
        }

        if (options.Level is < 1)
        {
            error = "--level counts from 1.";
            return false;
        }

        if (options.Mode is null)
        {
            if (options.Level is not null)
            {
                error = $"--level needs --mode ({GameModes.Listing}).";
                return false;
            }

            return true;
        }

        int level = options.Level ?? 1;
        if (LevelCount(options.Mode.Value) is not { } count)
        {
            error = $"--mode {options.Mode} is not a mode: {GameModes.Listing}.";
            return false;
        }

        if (level > count)
        {
            // a level past the last would be stored as unlocked for good
            error = $"{(options.Mode == GameModes.Traditional ? "The Traditional mode" : options.Mode == GameModes.RododiZizi ? "Rododi Zizi" : "The Drone mode")} has levels 1 to {count}.";
            return false;
        }

        switch (options.Mode)
        {
            case GameModes.Traditional:
                PickMode(host, GameModes.Traditional);
                host.Prefs.SetInt(PrefKeys.TraditionalUnlockedLevel, Math.Max(level, host.Prefs.GetInt(PrefKeys.TraditionalUnlockedLevel)));
                Level_Manager.levels = level - 1;
                scene ??= TraditionalScenes.SceneOf(level - 1);
                return true;
            case GameModes.RododiZizi:
                PickRododiZizi(host, level, options.Scene == SceneNames.Env2 ? RoleType.Tractor2 : RoleType.Tractor1);
                scene ??= GameModes.RododiZiziMode.Scene;
                return true;
            default:
                PickDrone(host, level - 1);
                scene ??= GameModes.DroneMode.Scene;
                return true;
        }
    }

    /// <summary>How many levels a mode has (the drone levels counted from 1); null for a number that is no mode.</summary>
    public static int? LevelCount(int mode) => mode switch
    {
        GameModes.Traditional => Level_Manager.Total_Levels,
        GameModes.RododiZizi => GamewinScreen.LastLevel,
        GameModes.Drone => GamewinScreen.LastDroneLevel + 1,
        _ => null,
    };

    /// <summary>
    /// An activity level as its list leaves it: opened (and every level before it) when it was locked, stored as
    /// "level", the run entered through the list, in "Env2".
    /// </summary>
    private static bool PrepareActivity(GameHost host, StartOptions options, int activity, ref string? scene, out string error)
    {
        error = "";
        if (options.Mode is not null || options.Level is not null)
        {
            error = "--activity starts an activity level on its own, without --mode or --level.";
            return false;
        }

        if (activity < 1 || activity > ActivityEntry.LevelCount)
        {
            error = $"--activity runs from 1 to {ActivityEntry.LevelCount}.";
            return false;
        }

        host.Prefs.SetInt(PrefKeys.ActivityUnlockedLevel, Math.Max(activity, ActivityEntry.Unlocked(host.Prefs)));
        ActivityEntry.Enter(host.Prefs, activity);
        scene ??= SceneNames.Env2;
        return true;
    }

    private static void PickMode(GameHost host, int mode)
    {
        ActivityEntry.Leave();
        MainMenuScript.CurrentSelectedMode = mode;
        host.Prefs.SetInt(PrefKeys.CurrentSelectedMode, mode);
    }

    private static void PickRododiZizi(GameHost host, int level, RoleType role)
    {
        PickMode(host, GameModes.RododiZizi);
        Game_Controller controller = Game_Controller.Instance;
        string list = role == RoleType.Tractor1 ? PrefKeys.TruckLevelSelection1 : PrefKeys.TruckLevelSelection2;
        controller.Role = role;
        controller.levelNumber = level;
        controller.unlockLevelPref = list;
        controller.levelSelectedPref = PrefKeys.SelectedLevelOf(list);
        host.Prefs.SetInt(list, Math.Max(level, host.Prefs.GetInt(list)));
        host.Prefs.SetInt(controller.levelSelectedPref, level);
    }

    private static void PickDrone(GameHost host, int droneIndex)
    {
        PickMode(host, GameModes.Drone);
        Game_Controller controller = Game_Controller.Instance;
        controller.Role = RoleType.Tractor1;
        controller.levelNumber = droneIndex;
        host.Prefs.SetInt(PrefKeys.UnlockedDroneModeLevels, Math.Max(droneIndex, host.Prefs.GetInt(PrefKeys.UnlockedDroneModeLevels)));
    }
}
