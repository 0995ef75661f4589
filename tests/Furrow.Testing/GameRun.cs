using Furrow.Content.Scenes;
using Furrow.Engine.Device;
using Furrow.Engine.Storage;
using Furrow.Packages.Advertising;

namespace Furrow.Testing;

/// <summary>The whole game headless, as the desktop sets it up: the catalog, the engine's systems and the ad network.</summary>
public sealed class GameRun : TestRun
{
    public GameRun(IPreferenceStore? prefs = null, FakeDevice? device = null)
        : this(device ?? new FakeDevice(), prefs)
    {
    }

    private GameRun(FakeDevice device, IPreferenceStore? prefs)
        : base(GameCatalog.Create(), prefs, device.CreateServices())
    {
        Device = device;
        GameSetup.Install(Host);
    }

    public FakeDevice Device { get; }

    public AdNetwork Ads => Host.RequireService<AdNetwork>();

    /// <summary>The usual start: the scene at build position 0.</summary>
    public GameRun Launch()
    {
        Host.Scenes.LoadScene(0);
        Driver.Step();
        return this;
    }
}
