using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Game.Core;
using Furrow.Game.Traditional;

namespace Furrow.Content.Tests.Traditional;

[Collection(GameRunCollection.Name)]
public class TraditionalHudLiveTests
{
    [Fact]
    public void A_level_waits_behind_the_mission_card_until_ok_and_then_its_clock_runs()
    {
        using var run = new TraditionalHudLiveRun();
        Assert.True(run.Shown("Mission Panel"));
        Assert.Equal(MissionDescription.Objective_Text[0], run.Driver.ReadText("Mission Text"));
        Assert.Equal(0f, run.Host.Clock.TimeScale);

        run.Click("Mission OK");
        run.Driver.RunSeconds(1.5);

        Assert.False(run.Shown("Mission Panel"));
        Assert.False(run.Shown("Mask Shade"));
        Assert.Equal(1f, run.Host.Clock.TimeScale);
        Assert.Equal("04:58", run.Driver.ReadText("Clock Text"));
    }

    [Fact]
    public void The_pause_button_and_esc_open_and_close_the_pause_card()
    {
        using var run = new TraditionalHudLiveRun();
        run.Click("Mission OK");
        run.Driver.Step();

        run.Click("Pause Button");
        run.Driver.RunSeconds(2.2);
        Assert.True(run.Shown("Pause Panel"));
        Assert.Equal(0f, run.Host.Clock.TimeScale);

        run.Driver.PressKey(Key.Escape);
        run.Driver.Step();
        Assert.False(run.Shown("Pause Panel"));
        Assert.Equal(1f, run.Host.Clock.TimeScale);
    }

    [Fact]
    public void The_objective_banner_types_its_text_with_the_driving_hud_away()
    {
        using var run = new TraditionalHudLiveRun();
        run.Click("Mission OK");

        run.Manager.ShowUI_Banners("Harvest", null, null);
        run.Driver.RunSeconds(1);

        Assert.Equal("Harvest", run.Driver.ReadText("Objective Banner Text"));
        Assert.True(run.Shown("Objective Banner"));
        Assert.False(run.Hud.DrivingHud.ActiveSelf);
    }

    [Fact]
    public void A_won_level_fills_the_done_bar_then_shows_its_card_and_enter_goes_on_to_the_level_list()
    {
        using var run = new TraditionalHudLiveRun();
        run.Click("Mission OK");

        run.Manager.LevelEnd(100, true, -1);
        run.Driver.RunSeconds(2.5);
        Assert.True(run.Shown("Done"));
        run.Driver.RunUntil(() => run.Shown("Complete Panel"), 6, "the complete card");

        Assert.Equal("1", run.Driver.ReadText("Complete Level"));
        Assert.Equal("0400", run.Driver.ReadText("Complete Savings"));
        run.Driver.PressKey(Key.Enter);
        run.Driver.RunUntil(() => run.Host.Scenes.ActiveSceneName == SceneNames.Mode1LevelSelection, 8, "the level list");
        Assert.Equal(1, Level_Manager.levels);
    }
}
