using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Ads;
using Furrow.Game.Core;
using Furrow.Packages.Advertising;

namespace Furrow.Game.Tests.Hud;

/// <summary>
/// A headless run with physics whose farms ("Env1", "Env2", "DroneMode") are <see cref="HudScene"/>s, started at a
/// level as the level list would. The start-up scene holds the ad manager. Frames go through the frame gate, so a
/// full-screen advertisement holds the game as on the desktop. Clears the game's statics before and after.
/// </summary>
public sealed class HudWorld : TestRun
{
    public HudWorld(int level = 1, int mode = 2, string sceneName = SceneNames.Env1, bool development = false,
        Action<IPreferenceStore>? prefs = null)
        : base(new SceneCatalog(), device: new FakeDevice().CreateServices(isDevelopmentRun: development))
    {
        Host.Scenes.Catalog.Add(TestScenes.AdsOnly("Boot"));
        Host.Scenes.Catalog.Add(new SceneDefinition(SceneNames.MainMenu, s => s.CreateObject("Menu")));
        foreach (string farm in (string[])[SceneNames.Env1, SceneNames.Env2, SceneNames.DroneMode])
        {
            Host.Scenes.Catalog.Add(new SceneDefinition(farm, s => Farm = new HudScene(s)));
        }

        Ads = AdNetwork.Install(Host, new AdNetworkSettings { LoadSeconds = 0.5, InitializeSeconds = 0.25, Units = GameWorld.TestUnits });
        Host.Scenes.LoadScene(0);
        Step();
        prefs?.Invoke(Prefs);
        Assert.True(GameStart.TryStart(Host, new StartOptions(mode, level, sceneName), out string error), error);
        Step();
    }

    public AdNetwork Ads { get; }

    public HudScene Farm { get; private set; } = null!;

    public AdsManagerWrapper AdManager => AdsManagerWrapper.Instance!;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            IFrameGate.RunFrame(Host, TestDriver.FrameTime);
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling((seconds / TestDriver.FrameTime) - 1e-9));

    /// <summary>The ad manager's delayed start and its first loads.</summary>
    public void StartAds()
    {
        AdManager.initialize(true);
        Run(4);
    }

    /// <summary>Clicks a widget through the pointer in gated frames, as a player would; a widget that does nothing fails the test unless told.</summary>
    public void Click(string objectName, bool expectClick = true)
    {
        SceneObject target = Driver.FindWidgetObject(objectName);
        Input.PointerPosition = Driver.WidgetRect(objectName).Center;
        Input.Press(PointerButton.Left);
        Step();
        Input.Release(PointerButton.Left);
        Step();
        UiSystem ui = Host.RequireService<UiSystem>();
        Assert.True(ui.LastClicked?.SceneObject == target || !expectClick, $"\"{objectName}\" took no click");
    }

    /// <summary>Watches a rewarded video to its end and closes it.</summary>
    public void WatchRewardedVideo()
    {
        Run(FullScreenAd.RewardedDuration + 0.1);
        Click("HouseAd Close");
        Step(2);
    }
}
