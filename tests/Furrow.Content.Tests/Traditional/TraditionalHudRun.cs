using Furrow.Content.Templates.Traditional.Hud;
using Furrow.Engine.Device;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Traditional;

namespace Furrow.Content.Tests.Traditional;

/// <summary>
/// A headless "Gameplay" scene holding only the Traditional gameplay screen, wired into a level manager and a flow
/// controller that sit on an inactive object (they hold the fields, their hooks stay out of the way).
/// </summary>
public sealed class TraditionalHudRun : TestRun
{
    public TraditionalHudRun(int width = 1920, int height = 1080)
        : base(new SceneCatalog(), device: TestDevices.WithScreen(new FakeDevice(), width, height))
    {
        Host.Scenes.Catalog.Add(new SceneDefinition(SceneNames.Gameplay, Build));
        Input.SetWindowSize(width, height);
        Driver.Load(SceneNames.Gameplay);
        Driver.Step();
    }

    public TraditionalHudParts Hud { get; private set; } = null!;

    public Level_Manager Manager { get; private set; } = null!;

    public Level_Changer Changer { get; private set; } = null!;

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
