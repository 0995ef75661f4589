/*
 * Checks LoadingScreen from activation to the scene change: it writes the version, starts a load
 * operation, moves the slider and ends in the scene that sceneName holds. The test builds the
 * screen inactive, sets the name, activates it and reads the slider once per step.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

public class LoadingScreenTests
{
    [Fact]
    public void The_screen_shows_the_version_and_the_progress_then_switches_to_the_named_scene()
    {
        Slider? bar = null;
        var menu = new SceneDefinition("Menu", scene =>
        {
            Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
            SceneObject screen = UiObjects.CreateStretched(canvas.Transform, "Loading").SceneObject;
            screen.SetActive(false);
            var loading = screen.AddComponent<LoadingScreen>();
            loading.versionViewer = UiObjects.CreateText(screen.Transform, "Version", "", Vector2.Zero, Vector2.Zero, new Vector2(300, 40));
            bar = UiObjects.CreateRect(screen.Transform, "Bar", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 30)).SceneObject.AddComponent<Slider>();
            loading.image = bar;
        });
        using var world = new GameWorld([menu, TestScenes.Empty("Main Menu"), TestScenes.Empty("Env1")]);
        LoadingScreen screen = world.Scene.Roots[0].Transform.Find("Loading")!.SceneObject.GetComponent<LoadingScreen>()!;
        // Must be set before activation, because the load operation already exists one step later.
        screen.sceneName = "Env1";

        screen.SceneObject.SetActive(true);
        world.Step();

        Assert.Equal("Version1.0", screen.versionViewer!.Value);
        Assert.NotNull(screen.operation);
        var seen = new List<float>();
        // The limit of 10 readings ends the loop if the scene never changes.
        while (world.SceneName == "Menu" && seen.Count < 10)
        {
            seen.Add(bar!.Value);
            world.Step();
        }

        Assert.Equal("Env1", world.SceneName);
        Assert.Contains(0.9f, seen);
        // Equal to its own sorted copy means the progress never went backwards.
        Assert.Equal(seen.OrderBy(v => v), seen);
    }
}
