/*
 * Tests that a key press clicks a tool button under the same conditions as a touch. The scene
 * callback creates the button and a covering panel, the test applies one setting, and a key is
 * then held and released while clicks are counted.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

public class KeyPressesButtonTests
{
    /// <summary>
    /// Showing is the working case; the other values each spoil one condition, so a failing row
    /// points to its cause.
    /// </summary>
    public enum Setting
    {
        Showing,
        Hidden,
        NotInteractable,
        PanelInFront,
    }

    // E presses a tool button only when a finger could: shown, taking clicks, with no pause or text panel over it.
    [Theory]
    [InlineData(Setting.Showing, Key.E, 1)]
    [InlineData(Setting.Showing, Key.Enter, 0)]
    [InlineData(Setting.Hidden, Key.E, 0)]
    [InlineData(Setting.NotInteractable, Key.E, 0)]
    [InlineData(Setting.PanelInFront, Key.E, 0)]
    public void The_boarding_key_presses_a_tool_button_once_per_press(Setting setting, Key key, int clicks)
    {
        Button? button = null;
        SceneObject? panel = null;
        var farm = new SceneDefinition("Farm", scene =>
        {
            Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
            button = UiObjects.CreateButton(canvas.Transform, "attachTool", new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(420, 130), "Attach");
            button.SceneObject.AddComponent<KeyPressesButton>();
            panel = UiObjects.CreateStretched(canvas.Transform, "Pause").SceneObject;
            panel.AddComponent<UiPanel>();
            panel.SetActive(false);
        });
        using var world = new GameWorld([farm, TestScenes.Empty("Main Menu")]);
        int clicked = 0;
        // The button is already set here, because constructing the world builds the Farm scene.
        button!.OnClick.Add(() => clicked++);
        button.SceneObject.SetActive(setting != Setting.Hidden);
        button.Interactable = setting != Setting.NotInteractable;
        panel!.SetActive(setting == Setting.PanelInFront);
        // Lets the new setting take effect before the key goes down.
        world.Step();

        world.Input.Press(key);
        // Holds the key for five frames; a count of 1 shows that holding does not repeat the
        // click.
        world.Step(5);
        world.Input.Release(key);
        world.Step();

        Assert.Equal(clicks, clicked);
    }
}
