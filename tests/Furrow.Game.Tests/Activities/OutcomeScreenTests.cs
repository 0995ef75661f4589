/*
 * Covers the end of an activity level: the outcome screen with its unlocks, earnings and rate
 * prompt, and the level clock that can lead to it. Outcome writes the result and level to the
 * preferences, loads the Game Over scene and reports whether the prompt is up, so repeated calls
 * in one world act as successive visits. The clock tests use a minimal scene of their own.
 * Preferences have to be written before a scene is loaded, since the scripts take their values
 * from there.
 */
using Furrow.Engine.Objects;
using Furrow.Game.Activities;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Game.Tests.Activities;

public class OutcomeScreenTests
{
    /// <summary>
    /// An unrated game prompts on visits 3, 5 and 7. A rated one is tried for five visits, past the
    /// first two of those.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, true, false, true, false, true })]
    [InlineData(1, new[] { false, false, false, false, false })]
    public void The_rate_prompt_shows_on_the_third_screen_then_every_second_until_rated(int rated, bool[] shown)
    {
        using var world = new GameWorld(ActivityScenes.All);
        world.Prefs.SetInt(PrefKeys.RateUs, rated);

        // The values in shown are ignored here and just set the number of visits; the spread runs
        // the calls one after another, in order.
        bool[] seen = [.. shown.Select(_ => Outcome(world, "LevelComplete", 3))];

        Assert.Equal(shown, seen);
    }

    [Fact]
    public void Rating_from_the_prompt_stops_it_for_good()
    {
        using var world = new GameWorld(ActivityScenes.All);
        // Two visits without a prompt bring the count to the third, where it is due.
        Outcome(world, "TimeUp", 1);
        Outcome(world, "TimeUp", 1);
        Assert.True(Outcome(world, "TimeUp", 1));

        world.Scene.FindFirst<GameOverScript>()!.RateUs();

        Assert.False(Find(world, "Rate Dialog").ActiveSelf);
        // Two further visits are needed, because the prompt would come on every second one. The
        // second call runs as long as the first returned false, which is the passing case.
        Assert.False(Outcome(world, "TimeUp", 1) || Outcome(world, "TimeUp", 1));
    }

    /// <summary>
    /// Winning level 4 with 4 unlocked opens 5, but with 7 unlocked it changes nothing. Winning
    /// level 10 stores 11 although Next is hidden there.
    /// </summary>
    [Theory]
    [InlineData("LevelComplete", 4, 4, 5, true, true)]
    [InlineData("LevelComplete", 4, 7, 7, true, true)]
    [InlineData("LevelComplete", 10, 10, 11, true, false)]
    [InlineData("TimeUp", 4, 4, 4, false, false)]
    public void The_outcome_unlocks_only_from_the_newest_level_and_hides_next_after_the_last_and_on_time_up(
        string outcome, int level, int unlocked, int unlockedAfter, bool won, bool next)
    {
        using var world = new GameWorld(ActivityScenes.All);
        world.Prefs.SetInt(PrefKeys.ActivityUnlockedLevel, unlocked);
        world.Prefs.SetInt(PrefKeys.ActivityTime, 550);
        world.Prefs.SetInt(PrefKeys.TotalEarning, 100);
        world.Prefs.SetInt(PrefKeys.Earning, 40);

        Outcome(world, outcome, level);

        Assert.Equal(unlockedAfter, world.Prefs.GetInt(PrefKeys.ActivityUnlockedLevel));
        // Two objects belong to a win and two to a loss, and a time-up shows the Crash object as
        // well.
        Assert.Equal((won, won, !won, !won), (Find(world, "Level Complete").ActiveSelf, Find(world, "Level Complete Object").ActiveSelf,
            Find(world, "Time Up").ActiveSelf, Find(world, "Crash").ActiveSelf));
        Assert.Equal(next, Find(world, "Next").ActiveSelf);
        // Without Next the player must still get on through Restart, which leads back to the farm.
        // The checks on texts and earnings below apply to the cases with a Next button.
        if (!next)
        {
            Assert.True(world.Click("Restart"), "the restart button is not where the next one was");
            world.Step();
            Assert.Equal(SceneNames.Env2, world.SceneName);
            return;
        }

        Assert.Equal((level.ToString(), " 550 Sec"), (Find(world, "Level").GetComponent<Furrow.Engine.Interface.Text>()!.Value,
            Find(world, "Time").GetComponent<Furrow.Engine.Interface.Text>()!.Value));
        // The 40 earned in the level are added to the 100 already held.
        Assert.Equal(140, world.Prefs.GetInt(PrefKeys.TotalEarning));
        Assert.True(world.Click("Next"));
        world.Step();
        Assert.Equal((SceneNames.Env2, level + 1), (world.SceneName, world.Prefs.GetInt(PrefKeys.ActivityLevel)));
    }

    /// <summary>
    /// Level 0 has an allowance of its own, 2000 seconds, while numbers below 0 or above 15 get 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2000)]
    [InlineData(1, 450)]
    [InlineData(7, 450)]
    [InlineData(9, 550)]
    [InlineData(10, 600)]
    [InlineData(15, 950)]
    [InlineData(16, 0)]
    [InlineData(-3, 0)]
    public void The_clock_takes_its_allowance_from_the_level_and_stores_it(int level, int seconds)
    {
        using var world = new GameWorld([Clock()]);
        world.Prefs.SetInt(PrefKeys.ActivityLevel, level);
        world.Host.Scenes.LoadScene("Clock");
        world.Step();

        LevelTime clock = world.Scene.FindFirst<LevelTime>()!;
        Assert.Equal(seconds, world.Prefs.GetInt(PrefKeys.ActivityTime));
        // The clock has already run for a moment after loading, so up to 0.1 s may be missing from
        // the full allowance.
        Assert.InRange(clock.TimeLeft, seconds - 0.1f, seconds);
    }

    /// <summary>
    /// Fractions are cut off, not rounded, so 59.9 reads 0:59. From an hour on, minutes get two
    /// digits as well: 3605 s is 1 h, 0 min and 5 s. Negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(541f, "9:01")]
    [InlineData(60.5f, "1:00")]
    [InlineData(59.9f, "0:59")]
    [InlineData(3605f, "1:00:05")]
    [InlineData(-12f, "0:00")]
    public void The_clock_reads_minutes_and_two_digit_seconds(float left, string shown) => Assert.Equal(shown, LevelTime.Clock(left));

    [Fact]
    public void Giving_up_loses_the_level_and_the_extra_time_restores_the_full_allowance_half_a_second_later()
    {
        // The outcome scenes are included because giving up loads Game Over.
        using var world = new GameWorld([Clock(), .. ActivityScenes.All]);
        world.Prefs.SetInt(PrefKeys.ActivityLevel, 2);
        world.Host.Scenes.LoadScene("Clock");
        world.Step();
        LevelTime clock = world.Scene.FindFirst<LevelTime>()!;
        // Level 2 allows 550 s, so after 600 s the clock stands near -50.
        world.Run(600);
        Assert.True(clock.TimeLeft < 0f);

        clock.Yes();
        // At 0.4 s the extra time must not have arrived; the next 0.2 s pass the half-second mark.
        // The clock then runs for about 0.1 s, which the lower bound of 549.8 allows for.
        world.Run(0.4);
        Assert.True(clock.TimeLeft < 0f);
        world.Run(0.2);
        Assert.InRange(clock.TimeLeft, 549.8f, 550f);
        clock.No();
        world.Step(2);

        Assert.Equal((SceneNames.GameOver, "TimeUp"), (world.SceneName, world.Prefs.GetString(PrefKeys.GameOver)));
        Assert.False(Find(world, "Next").ActiveSelf);
    }

    private static Furrow.Engine.Scenes.SceneDefinition Clock() => new("Clock", scene =>
    {
        SceneObject clock = scene.CreateObject("Clock");
        // The text sits on the same object as the clock and is added before it.
        clock.AddComponent<Furrow.Engine.Interface.Text>();
        clock.AddComponent<LevelTime>();
    });

    /// <summary>Shows the outcome screen for a level; true when the rate prompt came up.</summary>
    private static bool Outcome(GameWorld world, string outcome, int level)
    {
        // The outcome script reads both values from the preferences, so they are in place before
        // the scene loads.
        world.Prefs.SetString(PrefKeys.GameOver, outcome);
        world.Prefs.SetInt(PrefKeys.ActivityLevel, level);
        world.Host.Scenes.LoadScene(SceneNames.GameOver);
        world.Step(2);
        return Find(world, "Rate Dialog").ActiveSelf;
    }

    private static SceneObject Find(GameWorld world, string name) => world.Scene.Roots.SelectMany(Tree).First(o => o.Name == name);

    /// <summary>
    /// Walks parents before children and includes inactive objects, so hidden panels can be found
    /// and their flags read.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject obj) => [obj, .. obj.Transform.Children.SelectMany(c => Tree(c.SceneObject))];
}
