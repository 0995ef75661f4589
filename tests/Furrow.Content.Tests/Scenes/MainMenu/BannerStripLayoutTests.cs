/*
 * Walks through the main menu and the Traditional level selection at two window sizes and checks
 * that no live button or non-empty text overlaps the top banner. TopBanner measures the strip at
 * the start, and AssertClear compares each screen the walk opens with it. The order of clicks
 * matters: a screen is left through its own back button before the next is picked, and the waits
 * let a screen or scene come up before it is measured.
 */
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Packages.Advertising;

namespace Furrow.Content.Tests.Scenes.MainMenu;

public class BannerStripLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void No_button_or_title_of_any_menu_screen_sits_under_the_top_banner(int width, int height)
    {
        using GameRun run = MenuRun.InMenu(MenuRun.Store(("ModernMode", 1), ("NewModeUnloked", 1)), window: (width, height));
        UiRect strip = TopBanner(run);
        // Pins the strip to the window's top left corner and full width; its height is taken as
        // measured, so the banner may change height without breaking this.
        Assert.Equal(new UiRect(0, 0, width, strip.Height), strip);
        AssertClear(run, strip, "Title Screen");

        run.Click("Play");
        run.Driver.RunSeconds(1.1);
        AssertClear(run, strip, "Mode Screen");
        for (int farm = 1; farm <= 2; farm++)
        {
            run.Click($"Farm {farm} Play");
            run.AfterModePick();
            AssertClear(run, strip, $"Farm {farm} Levels");
            run.Click($"Farm {farm} Choose Tractor");
            run.Driver.Step();
            AssertClear(run, strip, $"Tractors {farm} Screen");
            run.Click($"Tractors {farm} Back");
            run.Click($"Farm {farm} Back");
        }

        run.Click("Drone Play");
        run.AfterModePick();
        // The second pick's interstitial is spaced out: only the loading overlay shows, for its full 3 s.
        run.Driver.RunSeconds(1.5);
        AssertClear(run, strip, "Drone Levels");
        run.Click("Drone Back");

        run.Click("Traditional Play");
        run.AfterModePick();
        run.Driver.RunUntil(() => run.SceneName == SceneNames.Mode1LevelSelection, 5, "the Traditional level selection");
        run.Driver.RunSeconds(5.6);
        // The level selection is another scene, so the banner is measured again before the old
        // strip is reused for its panels.
        Assert.Equal(strip, TopBanner(run));
        AssertClear(run, strip, "Start Panel");
        run.Click("Start Machines");
        AssertClear(run, strip, "Machine Panel");
        run.Click("Machine Back");
        run.Click("Start Settings");
        AssertClear(run, strip, "Settings Panel");
        run.Click("Settings Back");
        run.Click("Start Play");
        run.Driver.Step();
        AssertClear(run, strip, "Level Panel");
    }

    /// <summary>
    /// Fails unless exactly one banner is visible, then finds its widget through the banner's unit
    /// id.
    /// </summary>
    private static UiRect TopBanner(GameRun run)
    {
        BannerView banner = Assert.Single(run.Ads.VisibleBanners);
        Assert.Equal(AdPosition.Top, banner.Position);
        return run.Driver.WidgetRect("HouseAd Banner " + banner.UnitId);
    }

    // Every live button and every text of the screen, each by its own rectangle on the window.
    private static void AssertClear(GameRun run, UiRect strip, string screenName)
    {
        SceneObject screen = run.Driver.FindWidgetObject(screenName);
        Assert.True(screen.ActiveInHierarchy, $"{screenName} is not shown");
        // Lays the interface out now, so the rectangles read below belong to the screen just
        // opened.
        run.Host.RequireService<UiSystem>().UpdateLayout();
        var widgets = screen.GetComponentsInChildren<Selectable>().Select(w => w.SceneObject)
            .Concat(screen.GetComponentsInChildren<Text>().Where(t => t.Value.Length > 0).Select(t => t.SceneObject)).ToList();
        // Guards against an empty pass: with no widgets found, the loop below would check nothing
        // and succeed.
        Assert.Contains(widgets, w => w.Name.Contains("Back", StringComparison.Ordinal) || w.Name.Contains("Play", StringComparison.Ordinal));
        foreach (SceneObject widget in widgets)
        {
            UiRect rect = widget.GetComponent<RectTransform>()!.ScreenRect;
            // Rectangles overlap when their ranges cross on both axes. The comparisons are strict,
            // so touching is allowed: a button starting at Y 90 under a strip ending at 90 passes.
            Assert.False(rect.Y < strip.YMax && strip.Y < rect.YMax && rect.X < strip.XMax && strip.X < rect.XMax,
                $"{widget.Path} {rect} is under the top banner {strip}");
        }
    }
}
