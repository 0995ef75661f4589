using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Content.Tests.Templates;

/// <summary>
/// A headless farm scene "Env1" holding only a level manager, 15 empty levels and the gameplay screen wired into the
/// manager, started as the level list would, in a window of the given size.
/// </summary>
public sealed class HudRun : IDisposable
{
    public HudRun(int width = 1920, int height = 1080)
    {
        GameStatics.ResetForTests();
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Boot", s => s.CreateObject("Boot")));
        catalog.Add(new SceneDefinition(SceneNames.MainMenu, s => s.CreateObject("Menu")));
        catalog.Add(new SceneDefinition(SceneNames.Env1, Build));
        DeviceServices device = new FakeDevice().CreateServices();
        Host = new GameHost(catalog, new HostServices
        {
            Prefs = new MemoryPreferenceStore(),
            Device = new DeviceServices
            {
                Clock = device.Clock,
                Memory = device.Memory,
                Network = device.Network,
                Vibrator = device.Vibrator,
                WebOpener = device.WebOpener,
                Application = device.Application,
                Screen = new ScreenSettings(width, height, false),
            },
            Log = new EngineLog(Log.Add),
        })
        { RethrowExceptions = true };
        Input = new ScriptedInputSource();
        Input.SetWindowSize(width, height);
        StandardSystems.Install(Host, Input);
        Driver = new TestDriver(Host);
        Driver.Load("Boot");
        Assert.True(GameStart.TryStart(Host, new StartOptions(2, 1, SceneNames.Env1), out string error), error);
        Driver.Step();
    }

    public GameHost Host { get; }

    public TestDriver Driver { get; }

    public ScriptedInputSource Input { get; }

    public List<string> Log { get; } = [];

    public GameplayHud Hud { get; private set; } = null!;

    public LevelManager Manager { get; private set; } = null!;

    public void Click(string name) => Assert.True(Driver.Click(name), $"\"{name}\" took no click");

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.ResetForTests();
    }

    private void Build(Scene scene)
    {
        Manager = scene.CreateObject("LevelManager").AddComponent<LevelManager>();
        Manager.ref_Level = [.. Enumerable.Range(1, 15).Select(i =>
        {
            SceneObject level = scene.CreateObject("Level " + i);
            level.AddComponent<LevelMeta>().controlType = LevelMeta.ControlType.Nothing;
            level.SetActive(false);
            return level;
        })];
        Hud = GameplayScreen.Build(scene);
        Hud.WireInto(Manager);
    }
}
