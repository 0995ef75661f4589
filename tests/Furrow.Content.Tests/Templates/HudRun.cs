using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Content.Tests.Templates;

/// <summary>
/// A headless farm scene "Env1" holding only a level manager, 15 empty levels and the gameplay screen wired into the
/// manager, started as the level list would, in a window of the given size.
/// </summary>
public sealed class HudRun : TestRun
{
    public HudRun(int width = 1920, int height = 1080)
        : base(new SceneCatalog(), device: TestDevices.WithScreen(new FakeDevice(), width, height))
    {
        Host.Scenes.Catalog.Add(new SceneDefinition("Boot", s => s.CreateObject("Boot")));
        Host.Scenes.Catalog.Add(new SceneDefinition(SceneNames.MainMenu, s => s.CreateObject("Menu")));
        Host.Scenes.Catalog.Add(new SceneDefinition(SceneNames.Env1, Build));
        Input.SetWindowSize(width, height);
        Driver.Load("Boot");
        Assert.True(GameStart.TryStart(Host, new StartOptions(2, 1, SceneNames.Env1), out string error), error);
        Driver.Step();
    }

    public GameplayHud Hud { get; private set; } = null!;

    public LevelManager Manager { get; private set; } = null!;

    public void Click(string name) => Assert.True(Driver.Click(name), $"\"{name}\" took no click");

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
