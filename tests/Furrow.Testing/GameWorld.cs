using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Packages.Advertising;

namespace Furrow.Testing;

/// <summary>
/// A headless game for one test: the scenes it is given (the first one loaded), a fake device, a store in memory and an
/// ad network with test units. Frames go through the frame gate, as on the desktop, so a full-screen ad holds the game.
/// Clears the game's statics before and after.
/// </summary>
public sealed class GameWorld : TestRun
{
    public static readonly AdUnitIds TestUnits = new()
    {
        Interstitial = ["i1", "i2", "i3"],
        SecondInterstitial = "cp",
        Rewarded = ["r1", "r2", "r3"],
        Banner = ["b1", "b2", "b3"],
        RectBanner = ["m1", "m2", "m3"],
        AppOpen = ["o1", "o2", "o3"],
    };

    public GameWorld(IEnumerable<SceneDefinition> scenes, string[]? noFill = null, bool rewardOnWorker = false,
        IPreferenceStore? prefs = null, int screenWidth = 1920, int screenHeight = 1080, bool offline = false, bool fullScreen = false,
        ManualWallClock? clock = null, int memoryMegabytes = 4096, bool developmentRun = false)
        : this(new FakeDevice { IsReachable = !offline, SystemMemoryMegabytes = memoryMegabytes }, scenes, prefs,
            d => TestDevices.WithScreen(d, screenWidth, screenHeight, fullScreen, clock, developmentRun),
            new AdNetworkSettings
            {
                LoadSeconds = 0.5,
                InitializeSeconds = 0.25,
                EarnedRewardOnWorkerThread = rewardOnWorker,
                Units = TestUnits,
                NoFill = noFill ?? [],
            })
    {
    }

    private GameWorld(FakeDevice device, IEnumerable<SceneDefinition> scenes, IPreferenceStore? prefs, Func<FakeDevice, DeviceServices> services,
        AdNetworkSettings ads)
        : base(Catalog(scenes), prefs, services(device), systems: (host, input) =>
        {
            InputManager.Install(host, input);
            UiSystem.Install(host);
        })
    {
        Device = device;
        Ads = AdNetwork.Install(Host, ads);
        Host.Scenes.LoadScene(0);
        Step();
    }

    public FakeDevice Device { get; }

    public AdNetwork Ads { get; }

    /// <summary>Frames at 60 a second through the frame gate.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            IFrameGate.RunFrame(Host, TestDriver.FrameTime);
        }
    }

    /// <summary>Frames of a given real length: a slow machine runs at fewer frames a second.</summary>
    public void StepAt(double frameTime, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            IFrameGate.RunFrame(Host, frameTime);
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / TestDriver.FrameTime - 1e-9));

    /// <summary>Clicks the widget on the object of that name through the pointer, in gated frames; true when it got the click.</summary>
    public bool Click(string objectName)
    {
        SceneObject target = Driver.FindWidgetObject(objectName);
        Input.PointerPosition = Driver.WidgetRect(objectName).Center;
        Input.Press(PointerButton.Left);
        Step();
        Input.Release(PointerButton.Left);
        Step();
        UiSystem ui = Host.RequireService<UiSystem>();
        return ui.LastClickFrame == Host.RequireService<InputManager>().Frame && ui.LastClicked?.SceneObject == target;
    }

    private static SceneCatalog Catalog(IEnumerable<SceneDefinition> scenes)
    {
        var catalog = new SceneCatalog();
        foreach (SceneDefinition scene in scenes)
        {
            catalog.Add(scene);
        }

        return catalog;
    }
}
