/*
 * Checks that clicks on grouped toggles change their states, events and checkmarks together.
 * Options builds two toggles, Drag on and Tilt off, in one ToggleGroup, and the theory clicks one
 * of them through the driver of a UiWorld.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Interface;

public class ToggleTests
{
    private static void Options(Scene scene, bool allowSwitchOff)
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
        ToggleGroup group = canvas.SceneObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        float x = 0.3f;
        foreach (string name in (string[])["Drag", "Tilt"])
        {
            Image background = UiObjects.CreateImage(canvas.Transform, name, new Vector2(x, 0.5f), Vector2.Zero, new Vector2(200, 200));
            Image check = UiObjects.CreateImage(background.Transform, name + "On", new Vector2(0.5f), Vector2.Zero, new Vector2(100, 100));
            Toggle toggle = background.SceneObject.AddComponent<Toggle>();
            toggle.Checkmark = check;
            toggle.Group = group;
            // The state is set once the checkmark and group are attached, so both are in place
            // when Drag turns on.
            toggle.IsOn = name == "Drag";
            x += 0.4f;
        }
    }

    /// <summary>
    /// Clicking Tilt reports Drag going off before Tilt comes on. Clicking the toggle that is
    /// already on does nothing and raises no event, unless the group allows switching off, which
    /// leaves both off.
    /// </summary>
    [Theory]
    [InlineData(false, "Tilt", "Drag:False Tilt:True", "Drag:False Tilt:True")]
    [InlineData(false, "Drag", "", "Drag:True Tilt:False")]
    [InlineData(true, "Drag", "Drag:False", "Drag:False Tilt:False")]
    public void A_group_keeps_one_toggle_on(bool allowSwitchOff, string click, string events, string after)
    {
        using var world = new UiWorld(scene => Options(scene, allowSwitchOff));
        Toggle drag = world.Find<Toggle>("Drag");
        Toggle tilt = world.Find<Toggle>("Tilt");
        var seen = new List<string>();
        // Subscribed after the scene is built, so the initial IsOn assignments are not in the
        // list.
        drag.OnValueChanged.Add(on => seen.Add($"Drag:{on}"));
        tilt.OnValueChanged.Add(on => seen.Add($"Tilt:{on}"));

        world.Driver.Click(click);

        Assert.Equal(events, string.Join(" ", seen));
        Assert.Equal(after, $"Drag:{drag.IsOn} Tilt:{tilt.IsOn}");
        Assert.Equal(drag.IsOn, world.Find<Image>("DragOn").Enabled);
        Assert.Equal(tilt.IsOn, world.Find<Image>("TiltOn").Enabled);
    }
}
