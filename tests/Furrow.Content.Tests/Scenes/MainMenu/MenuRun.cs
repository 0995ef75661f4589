using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Storage;

namespace Furrow.Content.Tests.Scenes.MainMenu;

/// <summary>Steps of a menu playthrough: the whole game, driven through the pointer and the keyboard only.</summary>
internal static class MenuRun
{
    /// <summary>A player who answered the consent question before, in the main menu with the ads started (in a window of that size, if given).</summary>
    public static GameRun InMenu(MemoryPreferenceStore? prefs = null, FakeDevice? device = null, (int Width, int Height)? window = null)
    {
        prefs ??= new MemoryPreferenceStore();
        prefs.SetInt("TermsShown", 1);
        prefs.SetInt("userConsent", 1);
        var run = new GameRun(prefs, device);
        if (window is var (width, height))
        {
            run.Driver.InputSource().SetWindowSize(width, height);
        }

        run.Launch();
        run.Driver.RunUntil(() => run.SceneName == "Main Menu", 5, "the main menu");
        run.Driver.RunSeconds(3);
        return run;
    }

    public static MemoryPreferenceStore Store(params (string Key, int Value)[] values)
    {
        var prefs = new MemoryPreferenceStore();
        foreach ((string key, int value) in values)
        {
            prefs.SetInt(key, value);
        }

        return prefs;
    }

    public static void Click(this GameRun run, string name) => Assert.True(run.Driver.Click(name), $"'{name}' did not take the click");

    public static bool Shown(this GameRun run, string name) => run.Driver.FindWidgetObject(name).ActiveInHierarchy;

    /// <summary>The 2-second wait after a mode pick, then the interstitial that follows it, if one came up, closed.</summary>
    public static void AfterModePick(this GameRun run)
    {
        run.Driver.RunSeconds(2.1 + 1.6);
        if (run.Ads.IsCoveringGame)
        {
            run.Driver.RunSeconds(Packages.Advertising.FullScreenAd.InterstitialCloseDelay + 0.1);
            run.Click("HouseAd Close");
            run.Driver.RunSeconds(1.6);
        }
    }
}
