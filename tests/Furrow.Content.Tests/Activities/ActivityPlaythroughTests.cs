/*
 * Plays the farm activities headless, through clicks and keys, and checks screens, scene changes,
 * clock scale and stored preferences. Tests that begin in the menu hold a GameRun; the others call
 * Started, which fills a memory store, starts the game straight on a level and returns an
 * ActivityRun. From there a test clicks "Play", lets simulated time pass and reads the result
 * after the switch to the Game Over scene. The number given to RunUntil is a time limit and the
 * text names what was awaited. A couple of steps follow a scene change before the new scene is
 * read.
 */
using Furrow.Content.Tests.Scenes.MainMenu;
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Rendering;
using Furrow.Engine.Storage;
using Furrow.Game.Activities;
using Furrow.Game.Cameras;
using Furrow.Game.Core;

namespace Furrow.Content.Tests.Activities;

public class ActivityPlaythroughTests
{
    /// <summary>
    /// One store is carried from the menu through level 1 into level 2, so the blocks depend on the
    /// state left by the ones before them and can't be reordered.
    /// </summary>
    [Fact]
    public void A_fresh_player_picks_activities_in_the_menu_plays_level_1_to_game_over_and_goes_on_to_level_2()
    {
        using GameRun run = MenuRun.InMenu();
        run.Click("Play");
        run.Driver.RunSeconds(1.1);
        run.Click("Activities Play");
        Assert.True(run.Shown("Activity Levels"));
        Assert.False(run.Shown("Activity Level 1 Lock"));
        Assert.True(run.Shown("Activity Level 2 Lock"));

        // Clicking a locked level must only raise the notice. Still being in the main menu 2.1
        // seconds later shows that the click didn't start a load.
        run.Click("Activity Level 2");
        Assert.True(run.Shown("Activities Lock Notice"));
        run.Driver.RunSeconds(2.1);
        Assert.Equal(SceneNames.MainMenu, run.SceneName);
        run.Click("Activity Level 1");
        run.Driver.RunUntil(() => run.SceneName == SceneNames.Env2, 5, "Env2");
        run.Driver.Step(2);
        Assert.True(ActivityState.Current.Entered);
        Assert.Equal(["planer"], Cards(run));
        // The world is held at scale 0 while the cards are up. The "Play" clicked next belongs to
        // the activity scene, not to the menu, and sets the scale to 1.
        Assert.Equal(0f, run.Host.Clock.TimeScale);

        run.Click("Play");
        Assert.True(run.Shown("Hud"));
        Assert.Equal(1f, run.Host.Clock.TimeScale);
        Assert.Equal(450, run.Host.Prefs.GetInt(PrefKeys.ActivityTime));
        var camera = run.Host.Scenes.ActiveScene.FindFirst<SimpleSmoothFollow>()!;
        // The distance is read before the tap, because the test only asks that C changes it, not
        // which view comes next.
        float near = camera.distance;
        Tap(run, Key.C);
        Assert.NotEqual(near, camera.distance);

        // No driving key is pressed in this test, so the level has to work itself to its end
        // within 90 seconds.
        run.Driver.RunUntil(() => run.SceneName == SceneNames.GameOver, 90, "Game Over");
        run.Driver.Step(2);
        // Finishing level 1 stores 2 as the unlocked level, while the screen below still names the
        // level just played, 1.
        Assert.Equal(("LevelComplete", 2), (run.Host.Prefs.GetString(PrefKeys.GameOver), run.Host.Prefs.GetInt(PrefKeys.ActivityUnlockedLevel)));
        Assert.True(run.Shown("Level Complete"));
        Assert.False(run.Shown("Time Up"));
        Assert.Equal("1", run.Driver.ReadText("Level"));

        run.Click("Next");
        run.Driver.RunUntil(() => run.SceneName == SceneNames.Env2, 5, "Env2 again");
        run.Driver.Step(2);
        Assert.Equal(2, run.Host.Prefs.GetInt(PrefKeys.ActivityLevel));
        Assert.Equal(["hull", "harvest"], Cards(run));
    }

    /// <summary>
    /// The columns are level, the Truck preference and the TruckSelected preference. The last one
    /// also indexes TractorModels, so it must stay within 0 to 3: the row (4, 1, 2) plays level 4
    /// and expects TractorBlue.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 2, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(4, 1, 0)]
    [InlineData(5, 3, 0)]
    [InlineData(6, 0, 0)]
    [InlineData(7, 4, 0)]
    [InlineData(8, 1, 0)]
    [InlineData(9, 0, 0)]
    [InlineData(9, 3, 0)]
    [InlineData(10, 0, 0)]
    [InlineData(10, 1, 0)]
    [InlineData(1, 0, 3)]
    [InlineData(4, 1, 2)]
    [InlineData(5, 3, 1)]
    [InlineData(8, 0, 2)]
    [InlineData(9, 3, 3)]
    [InlineData(10, 1, 1)]
    [InlineData(10, 0, 3)]
    public void Every_activity_level_plays_itself_out_to_level_complete_whichever_tractor_and_power(int level, int truck, int selected)
    {
        using ActivityRun run = Started(level, prefs =>
        {
            // Started runs this callback before it builds the run, so the choice is already stored
            // when the scene loads.
            prefs.SetInt(PrefKeys.Truck, truck);
            prefs.SetInt(PrefKeys.TruckSelected, selected);
        });
        Assert.True(run.Click("Play"));
        // Takes the part of the mesh name before the first slash, keeps known tractor names and
        // drops repeats. A renderer without a mesh yields an empty text, which the filter removes.
        // The comparison with a single name fails if the wrong tractor is present, or two at once.
        string[] models = [.. run.Tractor.GetComponentsInChildren<MeshRenderer>().Select(r => r.Mesh?.Name.Split('/')[0] ?? "")
            .Where(TractorModels.Contains).Distinct()];
        Assert.Equal([TractorModels[selected]], models);
        // TasksLeft gives -1 when the scene holds no activity, so a positive count shows both that
        // one is running and that it has work left.
        Assert.True(run.TasksLeft > 0);
        Assert.False(run.Shown("Work Progress"));
        run.RunUntil(() => run.Shown("Work Progress"), 5, "the work bar");

        // The slider is fetched while the activity scene is active, since the search covers only
        // the active scene and the wait below ends in another one.
        Slider bar = run.Host.Scenes.ActiveScene.FindFirst<ActivityControls>()!.workProgress!;
        float filled = 0f;
        run.RunUntil(() =>
        {
            // Sampled inside the wait condition to keep the highest fill seen. A single reading at
            // the end could miss it if the bar had dropped back or gone with its scene.
            filled = Math.Max(filled, bar.Value);
            return run.SceneName == SceneNames.GameOver;
        }, 120, $"level {level} to end");
        Assert.InRange(filled, 0.5f, 1f);
        run.Step(2);
        Assert.Equal("LevelComplete", run.Prefs.GetString(PrefKeys.GameOver));
        // The unlocked level isn't capped here: level 10 expects 11. Only the "Next" button
        // depends on LevelCount.
        Assert.Equal(level + 1, run.Prefs.GetInt(PrefKeys.ActivityUnlockedLevel));
        Assert.Equal(level < ActivityEntry.LevelCount, run.Shown("Next"));
    }

    /// <summary>
    /// Covers both answers to the time-up prompt in one run: first more time, then giving up with
    /// G.
    /// </summary>
    [Fact]
    public void Out_of_time_the_world_holds_for_the_prompt_more_time_runs_the_clock_again_and_giving_up_shows_time_up()
    {
        using ActivityRun run = Started(3);
        run.Click("Play");
        // With the tractor switched off the work can't finish the level, so the clock is what ends
        // it. Tab stays down through the wait to run the world at FastScale.
        run.Tractor.SetActive(false);
        run.Keys.Press(Key.Tab);
        run.Step(2);
        Assert.Equal(ActivityControls.FastScale, run.Host.Clock.TimeScale);
        run.RunUntil(() => run.Shown("Time Up Prompt"), 200, "the time-up prompt");
        // Tab is let go first, so the zero scale checked next is read without the fast-forward key
        // held.
        run.Keys.Release(Key.Tab);
        run.Step();
        Assert.Equal(0f, run.Host.Clock.TimeScale);

        Assert.True(run.Click("More Time"));
        run.Run(1);
        Assert.False(run.Shown("Time Up Prompt"));
        // A range is used because a second has already run off the renewed time.
        Assert.InRange(run.Host.Scenes.ActiveScene.FindFirst<Furrow.Game.Missions.LevelTime>()!.TimeLeft, 440f, 450f);

        run.Keys.Press(Key.G);
        run.Step();
        run.Keys.Release(Key.G);
        run.RunUntil(() => run.SceneName == SceneNames.GameOver, 2, "Game Over");
        run.Step(2);
        // Giving up leaves the unlocked level at 3; completing level 3 would have stored 4.
        Assert.Equal(("TimeUp", 3), (run.Prefs.GetString(PrefKeys.GameOver), run.Prefs.GetInt(PrefKeys.ActivityUnlockedLevel)));
        Assert.True(run.Shown("Time Up"));
        Assert.False(run.Shown("Next"));
        Assert.Equal(1f, run.Host.Clock.TimeScale);

        Assert.True(run.Click("Restart"));
        run.RunUntil(() => run.SceneName == SceneNames.Env2, 3, "Env2 again");
        Assert.Equal(3, run.Prefs.GetInt(PrefKeys.ActivityLevel));
    }

    /// <summary>
    /// Activities and the second farm share the Env2 scene, and ActivityState.Current.Entered tells
    /// them apart. The flag outlives the scene, so choosing the farm has to clear it.
    /// </summary>
    [Fact]
    public void Picking_a_mode_after_the_activities_makes_env2_the_second_farm_again()
    {
        using GameRun run = MenuRun.InMenu(MenuRun.Store(("ModernMode", 1), ("NewModeUnloked", 1)));
        run.Click("Play");
        run.Driver.RunSeconds(1.1);
        run.Click("Activities Play");
        run.Click("Activity Level 1");
        run.Driver.RunUntil(() => run.SceneName == SceneNames.Env2, 5, "Env2");
        Assert.True(ActivityState.Current.Entered);

        // Loads the menu directly, so the level is left without using its own buttons.
        run.Host.Scenes.LoadScene(SceneNames.MainMenu);
        run.Driver.RunSeconds(3);
        run.Click("Play");
        run.Driver.RunSeconds(1.1);
        run.Click("Farm 2 Play");
        Assert.False(ActivityState.Current.Entered);
    }

    [Fact]
    public void Esc_pauses_the_activity_and_resumes_it_and_the_pause_leads_to_the_main_menu()
    {
        using ActivityRun run = Started(2);
        run.Click("Play");
        run.Run(6);
        Tap(run, Key.Escape);
        Assert.True(run.Shown("Activity Pause"));
        run.Step();
        // The position is read one step after the pause opened. Two more seconds must leave it
        // equal to three decimals, and one second after resuming it must have grown by over a
        // metre.
        float z = run.Tractor.Transform.Position.Z;
        run.Run(2);
        Assert.Equal(z, run.Tractor.Transform.Position.Z, 3);

        Tap(run, Key.Escape);
        Assert.False(run.Shown("Activity Pause"));
        run.Run(1);
        Assert.True(run.Tractor.Transform.Position.Z > z + 1f);

        Tap(run, Key.Escape);
        Assert.True(run.Click("Activity Main Menu"));
        run.RunUntil(() => run.SceneName == SceneNames.MainMenu, 2, "the main menu");
        // Leaving from the pause must also restore the clock, or the menu would inherit the halted
        // time.
        Assert.Equal(1f, run.Host.Clock.TimeScale);
    }

    /// <summary>
    /// Outcomes count from 0 here, so the dialog is expected at indexes 2 and 4, the third and
    /// fifth. The first is put off with "Rate Later" and the second accepted, which stores RateUs
    /// as 1.
    /// </summary>
    [Fact]
    public void The_rate_dialog_comes_on_the_third_outcome_then_every_second_until_rated()
    {
        using ActivityRun run = Started(1);
        var shown = new List<bool>();
        for (int outcome = 0; outcome < 6; outcome++)
        {
            // The outcome is written before the scene loads, so Game Over opens with it. Even
            // indexes are time-ups and odd ones completions.
            run.Prefs.SetString(PrefKeys.GameOver, outcome % 2 == 0 ? "TimeUp" : "LevelComplete");
            run.Host.Scenes.LoadScene(SceneNames.GameOver);
            run.Step(2);
            shown.Add(run.Shown("Rate Dialog"));
            if (outcome == 2)
            {
                Assert.True(run.Click("Rate Later"));
            }

            if (outcome == 4)
            {
                Assert.True(run.Click("Rate Us"));
            }
        }

        Assert.Equal([false, false, true, false, true, false], shown);
        Assert.Equal(1, run.Prefs.GetInt(PrefKeys.RateUs));
    }

    /// <summary>
    /// Starts a level directly, without the menu. The terms are marked as shown first and the
    /// caller's preferences follow, so a caller can override that value. A refused start fails the
    /// test with the game's own error text, and the caller disposes the returned run.
    /// </summary>
    private static ActivityRun Started(int level, Action<IPreferenceStore>? prefs = null)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(PrefKeys.TermsShown, 1);
        prefs?.Invoke(store);
        var run = new ActivityRun(store);
        Assert.True(GameStart.TryStart(run.Host, new StartOptions(Activity: level), out string error), error);
        run.Step(2);
        return run;
    }

    /// <summary>
    /// Indexed by the TruckSelected preference, so the order matters.
    /// </summary>
    private static readonly string[] TractorModels = ["TractorRed", "TractorGreen", "TractorBlue", "TractorYellow"];

    /// <summary>
    /// Returns the visible cards in the order of this list, not their order on screen. Expected
    /// arrays must follow it: "hull" before "harvest".
    /// </summary>
    private static string[] Cards(GameRun run) =>
        [.. new[] { "seed", "hull", "harvest", "planer", "parking" }.Where(run.Shown)];

    /// <summary>
    /// One step with the key down and one with it up, so the press is over before the caller checks
    /// and a second tap counts as a new press.
    /// </summary>
    private static void Tap(ActivityRun run, Key key)
    {
        run.Keys.Press(key);
        run.Step();
        run.Keys.Release(key);
        run.Step();
    }

    /// <summary>
    /// Does the same for a GameRun, whose scripted keys are reached through its driver.
    /// </summary>
    private static void Tap(GameRun run, Key key)
    {
        ScriptedInputSource keys = run.Driver.InputSource();
        keys.Press(key);
        run.Driver.Step();
        keys.Release(key);
        run.Driver.Step();
    }
}
