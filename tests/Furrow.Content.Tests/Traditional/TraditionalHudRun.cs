using Furrow.Content.Templates.Traditional.Hud;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Traditional;

namespace Furrow.Content.Tests.Traditional;

/// <summary>
/// A headless "Gameplay" scene holding only the Traditional gameplay screen, wired into a level manager and a flow
/// controller that sit on an inactive object (they hold the fields, their hooks stay out of the way).
/// </summary>
public sealed class TraditionalHudRun : IDisposable
{
    public TraditionalHudRun(int width = 1920, int height = 1080)
    {
        GameStatics.ResetForTests();
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition(SceneNames.Gameplay, Build));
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
        Driver.Load(SceneNames.Gameplay);
        Driver.Step();
    }

    public GameHost Host { get; }

    public TestDriver Driver { get; }

    public ScriptedInputSource Input { get; }

    public List<string> Log { get; } = [];

    public TraditionalHudParts Hud { get; private set; } = null!;

    public Level_Manager Manager { get; private set; } = null!;

    public Level_Changer Changer { get; private set; } = null!;

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.ResetForTests();
    }

    private void Build(Scene scene)
    {
        var managers = scene.CreateObject("Managers");
        managers.SetActive(false);
        Manager = managers.AddComponent<Level_Manager>();
        Changer = managers.AddComponent<Level_Changer>();
        Hud = TraditionalHud.Build(scene);
        Hud.WireInto(Manager, Changer);
    }
}
