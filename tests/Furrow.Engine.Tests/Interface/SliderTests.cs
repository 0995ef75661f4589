/*
 * Checks the value a Slider ends up with after an assignment, a change of range or a pointer drag,
 * and the fill that mirrors it. The range and rounding rules run on a bare Slider without a scene;
 * the layout and drag tests build a canvas in a UiWorld and share Bar.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;

namespace Furrow.Engine.Tests.Interface;

public class SliderTests
{
    /// <summary>
    /// 42.5 gives 43, so halves do not round to even. With 10 and 0 swapped as ends, 12 still
    /// clamps to 10. Between 0.2 and 0.8 there is no whole number, so 0.5 stays unrounded, and NaN
    /// falls back to the minimum.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, 1.5f, 1f)]
    [InlineData(0f, 1f, false, -1f, 0f)]
    [InlineData(0f, 100f, true, 42.5f, 43f)]
    [InlineData(0f, 100f, true, 42.4f, 42f)]
    [InlineData(0f, 100f, true, 100.4f, 100f)]
    [InlineData(10f, 0f, false, 12f, 10f)]
    [InlineData(10f, 0f, false, 5f, 5f)]
    [InlineData(0.2f, 0.8f, true, 0.5f, 0.5f)]
    [InlineData(0f, 1f, false, float.NaN, 0f)]
    public void The_value_is_kept_in_range_and_rounded_for_whole_numbers(float min, float max, bool whole, float set, float expected)
    {
        var slider = new Slider { MinValue = min, MaxValue = max, WholeNumbers = whole };
        slider.Value = set;
        Assert.Equal(expected, slider.Value, 4);
    }

    [Fact]
    public void Narrowing_the_range_clamps_and_notifies_only_on_change()
    {
        using var world = new UiWorld(scene => UiObjects.CreateCanvas(scene, "Canvas"));
        Slider slider = world.Scene.CreateObject("s").AddComponent<Slider>();
        var seen = new List<float>();
        slider.OnValueChanged.Add(seen.Add);
        // Raising the maximum adds no entry, the repeated 80 is silent, and lowering the maximum
        // to 50 pulls 80 down and reports 50.
        slider.MaxValue = 100;
        slider.Value = 80;
        slider.Value = 80;
        slider.MaxValue = 50;

        Assert.Equal([80f, 50f], seen);
    }

    private static Slider Bar(UiWorld world, bool interactable)
    {
        Canvas canvas = world.Scene.FindFirst<Canvas>()!;
        RectTransform rect = UiObjects.CreateRect(canvas.Transform, "Volume", new Vector2(0.5f), Vector2.Zero, new Vector2(1000, 40));
        rect.SceneObject.AddComponent<Image>();
        RectTransform fill = UiObjects.CreateStretched(rect.Transform, "Fill");
        fill.SceneObject.AddComponent<Image>().RaycastTarget = false;
        Slider slider = rect.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.MaxValue = 100;
        slider.Interactable = interactable;
        // Set after the maximum, because a value is clamped to the range in force when it is
        // assigned.
        slider.Value = 25;
        return slider;
    }

    [Fact]
    public void The_fill_follows_the_value()
    {
        using var world = new UiWorld(scene => UiObjects.CreateCanvas(scene, "Canvas"));
        Slider slider = Bar(world, interactable: false);

        // The bar is centred on 1920x1080, so it starts at (1920 - 1000) / 2 = 460 and (1080 - 40)
        // / 2 = 520; 25 of 100 fills 250 of its 1000 units.
        Assert.Equal(new UiRect(460, 520, 250, 40), world.Driver.WidgetRect("Fill"));
        slider.Value = 100;
        Assert.Equal(new UiRect(460, 520, 1000, 40), world.Driver.WidgetRect("Fill"));
    }

    [Theory]
    [InlineData(true, 75f)]
    [InlineData(false, 25f)]
    public void Dragging_sets_the_value_only_when_interactable(bool interactable, float expected)
    {
        using var world = new UiWorld(scene => UiObjects.CreateCanvas(scene, "Canvas"));
        Slider slider = Bar(world, interactable);
        world.Driver.Step();

        // The release point lies (1210 - 460) / 1000 = 0.75 along the bar, hence 75; a slider that
        // is not interactable keeps the 25 set by Bar.
        world.Driver.Drag(new Vector2(700, 540), new Vector2(1210, 540), frames: 4);

        Assert.Equal(expected, slider.Value, 2);
    }
}
