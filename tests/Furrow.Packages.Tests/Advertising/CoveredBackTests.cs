/*
 * Checks that Escape does not reach the game's back handler while a full-screen ad covers it, and
 * does again once the ad has closed. A scripted input source feeds a host with the standard
 * systems installed, and frames go through the frame gate, which decides whether the game sees
 * them. The same tap is sent before and after the close, so the counter must go from 0 to 1.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Scenes;
using Furrow.Packages.Advertising;

namespace Furrow.Packages.Tests.Advertising;

public sealed class CoveredBackTests
{
    [Fact]
    public void Esc_behind_a_full_screen_ad_reaches_no_game_back_handler_until_the_ad_closes()
    {
        var source = new ScriptedInputSource();
        using var host = new GameHost(new SceneCatalog()) { RethrowExceptions = true };
        StandardSystems.Install(host, source);
        AdNetwork network = AdNetwork.Install(host, new AdNetworkSettings { LoadSeconds = 0.1, InitializeSeconds = 0.1 });
        int backs = 0;
        host.RequireService<UiSystem>().BackPressed += _ => backs++;
        network.Initialize(() => { });
        Run(host, 0.2);
        InterstitialAd ad = network.CreateInterstitial("i");
        ad.Load(new AdRequest());
        Run(host, 0.2);
        Assert.True(ad.Show());
        Run(host, 0.1);
        Assert.True(network.IsCoveringGame);

        Tap(host, source);
        Assert.Equal(0, backs);

        // Long enough for the ad to accept Close; the check on IsCoveringGame confirms that it
        // did.
        Run(host, 3.1);
        network.CurrentFullScreen!.Close();
        Run(host, 0.1);
        Assert.False(network.IsCoveringGame);
        Tap(host, source);
        Assert.Equal(1, backs);
    }

    /// <summary>
    /// Press and release get a frame each, so the key is up again before the next tap.
    /// </summary>
    private static void Tap(GameHost host, ScriptedInputSource source)
    {
        source.Press(Key.Escape);
        IFrameGate.RunFrame(host, 1.0 / 60.0);
        source.Release(Key.Escape);
        IFrameGate.RunFrame(host, 1.0 / 60.0);
    }

    private static void Run(GameHost host, double seconds)
    {
        for (int i = 0; i < (int)Math.Ceiling(seconds * 60); i++)
        {
            IFrameGate.RunFrame(host, 1.0 / 60.0);
        }
    }
}
