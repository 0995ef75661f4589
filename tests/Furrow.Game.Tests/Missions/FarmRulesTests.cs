/*
 * Compares the two farms by outcome sentences. A theory row names a rule and a farm, Plays maps
 * the rule to a method, and that method builds its own world, plays the situation and returns a
 * sentence describing what it saw. Plays about a won level go through Won, which hands back a
 * running world for the caller to dispose. Several outcomes are read from
 * Game_Controller.Instance, which is shared static state, so the class belongs to the statics
 * collection.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Game.Tests.Hud;
using Furrow.Packages.Tweens;

namespace Furrow.Game.Tests.Missions;

/// <summary>
/// The second farm's rules beside the first's: each row plays one rule on a level of a farm, started as its list
/// starts it, and reads what the player gets. Env2 has no road lessons, keeps its win buttons and unlock count to
/// itself, and plays none of Env1's own level rules; the rules of every farm hold on both.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class FarmRulesTests
{
    /// <summary>
    /// Keys must match the rule texts in the rows exactly, since the lookup throws on an unknown
    /// key. A new rule needs an entry here and one row for each farm.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Plays = new()
    {
        ["road lesson on level 1"] = RoadLesson,
        ["Restart after a win of level 4"] = farm => AfterWin(farm, "WinRestart"),
        ["Next after a win of level 4, first list done"] = farm => AfterWin(farm, "WinNext", ("Mode2Complete", 2)),
        ["unlock counts after a win of level 4"] = UnlockCounts,
        ["detaching on level 6"] = DetachOnSix,
        ["finish of level 3, not rated"] = FinishOfThree,
    };

    [Theory]
    [InlineData("road lesson on level 1", SceneNames.Env1, "the world stops for the lesson")]
    [InlineData("road lesson on level 1", SceneNames.Env2, "the tractor drives on")]
    [InlineData("Restart after a win of level 4", SceneNames.Env1, "Env1 level 4")]
    [InlineData("Restart after a win of level 4", SceneNames.Env2, "Env2 level 4")]
    [InlineData("Next after a win of level 4, first list done", SceneNames.Env1, "Env1 level 5")]
    [InlineData("Next after a win of level 4, first list done", SceneNames.Env2, "Env2 level 5")]
    [InlineData("unlock counts after a win of level 4", SceneNames.Env1, "first list 5, second list 4, TruckLevelSelection1 in use")]
    [InlineData("unlock counts after a win of level 4", SceneNames.Env2, "first list 4, second list 5, TruckLevelSelection2 in use")]
    [InlineData("detaching on level 6", SceneNames.Env1, "the win screen")]
    [InlineData("detaching on level 6", SceneNames.Env2, "the tool back on its stand")]
    [InlineData("finish of level 3, not rated", SceneNames.Env1, "the rate panel")]
    [InlineData("finish of level 3, not rated", SceneNames.Env2, "the rate panel")]
    public void Each_farm_plays_its_own_rules(string rule, string farm, string outcome)
    {
        Assert.Equal(outcome, Plays[rule](farm));
    }

    private static string RoadLesson(string farm)
    {
        using var world = new MissionWorld(1, f =>
        {
            LevelManager m = f.Manager;
            (m.leftBtn, m.leftBtnArrow) = (f.Scene.CreateObject("Left"), f.Inactive("Left arrow"));
            // The lesson highlights its button through this tween, so the button has to carry one.
            m.leftBtn.AddComponent<HintTween>();
            f.Volume("Lesson", f.Level(1).Transform, new Vector3(0f, 0.5f, 40f), new Vector3(6f, 2f, 2f), "Untagged")
                .AddComponent<TutorialTrigger>().tutorialType = TutorialTrigger.TutorialType.Left;
        }, sceneName: farm);
        world.Run(1);

        // The probe is created ten units short of the volume and then put inside, so the trigger
        // sees it enter.
        world.Put(world.Probe("Tractor", new Vector3(0f, 0.5f, 30f)), new Vector3(0f, 0.5f, 40f));
        // A lesson shows itself by a time scale of 0, readable straight after the move without
        // running the world further.
        return world.TimeScale == 0f ? "the world stops for the lesson" : "the tractor drives on";
    }

    private static string AfterWin(string farm, string button, params (string Key, int Value)[] stored)
    {
        using HudWorld world = Won(farm, [("TruckLevelSelection1", 4), ("TruckLevelSelection2", 4), .. stored]);
        world.Click(button);
        // Gives the click time to load the next scene; the name and level below describe that
        // scene, not the one just won.
        world.Run(0.3);
        return $"{world.SceneName} level {Game_Controller.Instance.levelNumber}";
    }

    private static string UnlockCounts(string farm)
    {
        using HudWorld world = Won(farm, [("TruckLevelSelection1", 4), ("TruckLevelSelection2", 4)]);
        // Both counts start at 4, the level just won, so the one that becomes 5 shows which list
        // the farm advances. Env1 ends with 5 and 4, Env2 with 4 and 5.
        world.Click("WinNext");
        world.Run(0.3);
        return $"first list {world.Prefs.GetInt("TruckLevelSelection1")}, second list {world.Prefs.GetInt("TruckLevelSelection2")}, " +
            $"{Game_Controller.Instance.unlockLevelPref} in use";
    }

    private static string DetachOnSix(string farm)
    {
        using var world = new MissionWorld(6, f => ToolSpots.Add(f, 6), sceneName: farm);
        world.Run(2);
        // Set by hand in place of working the field, because detaching belongs to the part of the
        // level after the field task.
        world.Manager.endMission = true;
        // As the detach spot's cut-scene leaves it: the tool on the tractor, none standing.
        world.Farm.Cutter.SetActive(true);
        world.Farm.Tools.DisableEnvironmentTool();

        // Moves a copy of the tool's collider from z 60 to the tool spot, so that the spot is
        // entered rather than occupied from the start.
        world.Put(ToolSpots.CopyAt(world, new Vector3(0f, 0.5f, 60f)), ToolSpots.Tool);
        world.Run(4);
        // The win screen is tested first, so it decides when both are showing. The last word makes
        // a failed row say that nothing happened.
        return world.Manager.gameWinScreen!.ActiveSelf ? "the win screen"
            : world.Farm.Tools.tractorEquipment[1]!.ActiveSelf ? "the tool back on its stand" : "neither";
    }

    private static string FinishOfThree(string farm)
    {
        using var world = new MissionWorld(3, f =>
            f.Volume("Finish", f.Level(3).Transform, new Vector3(0f, 0.5f, 60f), new Vector3(6f, 2f, 6f), "Untagged").AddComponent<EndTrigger>(),
            sceneName: farm);
        world.Run(1);

        // No RateUs value is stored in this play, which is what makes the player count as not
        // rated.
        world.Put(world.Probe("Tractor", new Vector3(0f, 0.5f, 40f)), new Vector3(0f, 0.5f, 60f));
        // The panel opens about a second after the finish is entered, so an earlier read would
        // give "neither".
        world.Run(1.1);
        return world.Manager.ratePanel!.ActiveSelf ? "the rate panel" : world.Manager.gameWinScreen!.ActiveSelf ? "the win screen" : "neither";
    }

    /// <summary>A level 4 of the farm won as a finish wins it, with the stored values given, run until its buttons show.</summary>
    private static HudWorld Won(string farm, (string Key, int Value)[] stored)
    {
        var world = new HudWorld(4, 2, farm);
        foreach ((string key, int value) in stored)
        {
            // Stored before the win is declared below, so the win and its buttons work from these
            // values.
            world.Prefs.SetInt(key, value);
        }

        world.Run(1);
        // The flag and the screen are set together by hand, since no finish volume is driven
        // through here.
        world.Farm.Manager.gameWin = true;
        world.Farm.Manager.gameWinScreen!.SetActive(true);
        world.Run(5.5);
        // Returned while still running: the caller owns it and must dispose it.
        return world;
    }
}
