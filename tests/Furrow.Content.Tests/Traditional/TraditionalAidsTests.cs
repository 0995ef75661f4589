/*
 * Starts a Traditional level without the bot and inspects the driving aids as laid out on the
 * screen. The controls card is checked while the mission card is up, and the minimap and
 * speedometer after OK has closed it. Row reading, overlap and button clearance come from the
 * helpers in Env1AidsTests.
 */
using Furrow.Content.Templates.Gameplay;
using Furrow.Content.Tests.Playthrough;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Game.Navigation;
using Furrow.Packages.Advertising;

namespace Furrow.Content.Tests.Traditional;

/// <summary>The driving aids on a Traditional level: the minimap's place on its HUD, and the controls card beside the mission card.</summary>
public class TraditionalAidsTests
{
    /// <summary>
    /// The bindings are read as action and key pairs. The "Reset vehicle" row must be absent, and
    /// the two cards are compared by rectangle, since both are open together.
    /// </summary>
    [Fact]
    public void The_mission_card_comes_with_the_controls_card_listing_the_machine_keys_as_bound()
    {
        using TraditionalRun run = TraditionalRun.Level(3, bot: false);
        Assert.True(run.Shown("Mission Panel"));
        Assert.True(run.Shown(ControlsCardPanel.Name));
        Assert.Contains(("Start, stop machine", "F (pad X)"), Env1AidsTests.ControlsRows(run));
        Assert.DoesNotContain(Env1AidsTests.ControlsRows(run), r => r.Action == "Reset vehicle");
        UiRect mission = run.Driver.WidgetRect("Mission Panel Dialog Card"), controls = run.Driver.WidgetRect("Controls Card Panel");
        Assert.False(Env1AidsTests.Overlap(mission, controls), $"the controls {controls} cover the mission card {mission}");

        Assert.True(run.Click("Mission OK"));
        run.Step(2);
        Assert.False(run.Shown(ControlsCardPanel.Name));
    }

    [Fact]
    public void The_minimap_and_speedometer_keep_clear_of_the_banner_strip_and_the_huds_buttons()
    {
        using TraditionalRun run = TraditionalRun.Level(3, bot: false);
        Assert.True(run.Click("Mission OK"));
        run.Run(1);
        Assert.True(run.Shown(DrivingAids.MinimapName));
        Assert.NotNull(run.Host.Scenes.ActiveScene.FindFirst<MapView>()!.PlayerOnMap);
        // Widget rectangles are in drawn size while MapSize and TopHeight are layout sizes. The
        // map's drawn height over MapSize gives the factor: a map drawn at half size gives 0.5,
        // which halves the strip's height in the comparison too.
        float scale = run.Driver.WidgetRect(DrivingAids.MinimapName).Height / DrivingAids.MapSize;
        foreach (UiRect aid in new[] { DrivingAids.MinimapName, "Speedometer" }.Select(run.Driver.WidgetRect))
        {
            Assert.True(aid.Y >= BannerStrip.TopHeight * scale, $"an aid at {aid} reaches into the banner strip");
            Env1AidsTests.AssertClearOfButtons(run.Host, aid);
        }
    }
}
