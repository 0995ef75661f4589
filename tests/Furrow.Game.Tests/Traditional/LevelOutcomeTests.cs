/*
 * Plays levels to their end and checks what is displayed, paid and saved. A win reported through
 * LevelEnd first waits, then fills a bar, and only then opens the panel and pays out; Win takes a
 * test through that whole sequence, while tests of the steps between call LevelEnd and time them
 * with Run. Results are read from the preferences, where "money" receives the payout and "Cash"
 * holds the coins, so starting values are seeded through the prefs callback. The last tests cover
 * the rating entries and the memory limit for cut scenes.
 */
using Furrow.Game.Ads;
using Furrow.Game.Traditional;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.Traditional;

/// <summary>The two-step win (the "done" bar, then the win panel), the payout, the unlocks and the coin counter.</summary>
public class LevelOutcomeTests
{
    /// <summary>
    /// Measured from the report, the checks fall at 1.9, 2.1, 3.6, 5.6 and 6.0 s. The bar phase
    /// begins at about 2 s and the panel opens after 5.6 s. levelComplete is true only in between,
    /// and a win leaves time running, whereas a failure freezes it.
    /// </summary>
    [Fact]
    public void A_reported_win_fills_the_done_bar_then_opens_the_win_panel_two_seconds_later()
    {
        using var world = new TraditionalWorld();
        world.Start();
        world.Level.Manager.LevelEnd(0, true, -1);
        world.Run(1.9);
        Assert.False(world.Level.Changer.levelComplete);

        world.Run(0.2);
        Assert.True(world.Level.Changer.levelComplete);
        Assert.True(world.Level.Changer.Donetext!.ActiveSelf);

        world.Run(1.5);
        Assert.InRange(world.Level.Changer.lvlCompleteBar!.FillAmount, 0.7f, 0.8f);
        world.Run(2);
        Assert.False(world.Level.CompletePanel.ActiveSelf);

        world.Run(0.4);
        Assert.True(world.Level.CompletePanel.ActiveSelf);
        Assert.False(world.Level.FailedPanel.ActiveSelf);
        Assert.False(world.Level.Changer.levelComplete);
        Assert.False(world.Level.Sound.BGsource!.IsPlaying);
        Assert.Equal(1f, world.TimeScale);
    }

    /// <summary>
    /// The unlock count rises only when it equals level + 1: level 2 with 3 unlocked gives 4, but
    /// with 6 unlocked stays at 6. The payout is made either way. Starting from 50 proves that it
    /// is added: level 0 ends at 450, displayed as "0450".
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 400)]
    [InlineData(0, 4, 4, 400)]
    [InlineData(1, 2, 3, 500)]
    [InlineData(2, 3, 4, 600)]
    [InlineData(2, 6, 6, 600)]
    [InlineData(6, 7, 8, 900)]
    public void A_win_pays_reward_and_score_into_money_and_opens_the_next_level_only_from_the_newest(
        int level, int unlockedBefore, int unlockedAfter, int paid)
    {
        using var world = new TraditionalWorld(level, prefs: p =>
        {
            p.SetInt("unlockedlevel", unlockedBefore);
            p.SetInt("money", 50);
        });
        world.Start();
        world.Win();

        Assert.Equal(unlockedAfter, world.Prefs.GetInt("unlockedlevel"));
        Assert.Equal(50 + paid, world.Prefs.GetInt("money"));
        Assert.Equal(paid.ToString("0000"), world.Level.Changer.scoreText!.Value);
        Assert.Equal((50 + paid).ToString("0000"), world.Level.Changer.coinsText!.Value);
        Assert.Equal((level + 1).ToString(), world.Level.Changer.LevelText!.Value);
    }

    /// <summary>
    /// With 7 already unlocked, none of these wins is of the newest level, so the mode opens
    /// because of level index 2 alone, even on a replay.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void Winning_the_third_level_opens_the_Rododi_Zizi_mode(int level, bool opens)
    {
        using var world = new TraditionalWorld(level, prefs: p => p.SetInt("unlockedlevel", 7));
        world.Start();
        world.Win();

        Assert.Equal(opens, world.Level.Changer.Achivement_Panel!.ActiveSelf);
        Assert.Equal(opens ? 1 : 0, world.Prefs.GetInt("ModernMode"));
        Assert.Equal(opens ? 1 : 0, world.Prefs.GetInt("OpenSecondMode"));
        Assert.Equal(opens ? 2 : 1, MainMenuScript.CurrentSelectedMode);
    }

    /// <summary>
    /// From 206 s the sequence uses between 5 and 6 s, leaving 200 whole seconds, or 03:20. The
    /// coin balance comes from "Cash" and is not padded with zeros here.
    /// </summary>
    [Fact]
    public void The_win_panel_shows_the_time_left_and_the_coin_balance()
    {
        using var world = new TraditionalWorld(levelTimes: [206, 300, 300, 300, 300, 300, 300], prefs: p => p.SetInt("Cash", 75));
        world.Start();
        world.Win();

        Assert.Equal("03:20", world.Level.Changer.RemaingTimeText!.Value);
        Assert.Equal("75", world.Level.Changer.TotalCashText!.Value);
    }

    [Fact]
    public void The_first_win_of_a_scene_flashes_the_ad_loading_screen_for_a_second()
    {
        using var world = new TraditionalWorld();
        world.Start();
        world.Level.Manager.LevelEnd(0, true, -1);
        // This moment lies just after the panel opens, within the second for which the loading
        // screen stays up. A change to the bar's timing would move it, and this number with it.
        world.Run(5.65);
        Assert.True(world.Level.CompletePanel.ActiveSelf);
        Assert.True(AdsManagerWrapper.Instance!.Loading!.ActiveSelf);
        Assert.True(Level_Manager.ShowScreen);

        world.Run(1.1);
        Assert.False(AdsManagerWrapper.Instance.Loading.ActiveSelf);
    }

    /// <summary>
    /// The failure arrives at 2.1 s, while the bar is filling and before the win has paid. The last
    /// argument selects the cause, so entry 1 is displayed and entry 0 is not.
    /// </summary>
    [Fact]
    public void A_reported_failure_after_the_bar_shows_only_its_cause()
    {
        using var world = new TraditionalWorld();
        world.Start();
        world.Level.Manager.LevelEnd(0, true, -1);
        world.Run(2.1);
        world.Level.Changer.levelComplete = true;
        world.Level.Changer.LevelCompleted(0, false, 1);

        Assert.True(world.Level.FailedPanel.ActiveSelf);
        Assert.False(world.Level.CompletePanel.ActiveSelf);
        Assert.False(world.Level.Changer.LevelFailedScenerios[0]!.ActiveSelf);
        Assert.True(world.Level.Changer.LevelFailedScenerios[1]!.ActiveSelf);
        Assert.Equal(0, world.Prefs.GetInt("money"));
    }

    /// <summary>
    /// Eight seconds would be enough for a second complete win sequence, which would raise the
    /// money to 800 if the repeated report were accepted.
    /// </summary>
    [Fact]
    public void Later_reports_of_a_finished_scene_change_nothing()
    {
        using var world = new TraditionalWorld(prefs: p => p.SetInt("unlockedlevel", 1));
        world.Start();
        world.Win();
        world.Level.Manager.LevelEnd(0, true, -1);
        world.Run(8);

        Assert.Equal(400, world.Prefs.GetInt("money"));
        Assert.Equal(2, world.Prefs.GetInt("unlockedlevel"));
    }

    /// <summary>
    /// The coins are on display from the start, before an objective is met. UpdateScore both saves
    /// the sum, 5 + 20 = 25, and refreshes the padded text.
    /// </summary>
    [Fact]
    public void Each_objective_adds_its_score_to_the_coins_and_shows_four_digits()
    {
        using var world = new TraditionalWorld(prefs: p => p.SetInt("Cash", 5));
        Assert.Equal("0005", world.Level.Changer.scoreText!.Value);

        world.Level.Changer.UpdateScore(20);

        Assert.Equal(25, world.Prefs.GetInt("Cash"));
        Assert.Equal("0025", world.Level.Changer.scoreText.Value);
    }

    /// <summary>
    /// The defaults are there as soon as the level exists, without a call from the test; only the
    /// button turns "no" into "yes".
    /// </summary>
    [Fact]
    public void The_flow_writes_the_rating_defaults_and_the_review_button_marks_the_game_rated()
    {
        using var world = new TraditionalWorld();
        Assert.Equal("no", world.Prefs.GetString("israted"));
        Assert.True(world.Prefs.HasKey("rateus"));

        world.Level.Changer.OnReview_Cick();

        Assert.Equal("yes", world.Prefs.GetString("israted"));
    }

    /// <summary>
    /// The limit is inclusive: exactly 3000 MB keeps the cut scenes, and one less switches them
    /// off.
    /// </summary>
    [Theory]
    [InlineData(2999, false)]
    [InlineData(3000, true)]
    public void Gameplay_cut_scenes_are_off_below_3000_MB(int megabytes, bool kept)
    {
        using var world = new TraditionalWorld(memoryMegabytes: megabytes);

        Assert.All(world.Level.Changer.GP_CutScenes, c => Assert.Equal(kept, c!.ActiveSelf));
    }
}
