/*
 * Checks a vertical scroll view moved by wheel, drag and code, and how it limits clicks on its
 * content. The tests share the scene made by LevelList, where 1000 units of buttons in a 400-high
 * view leave 600 to scroll. The normalized position is 1 at the top and 0 at the bottom, so moving
 * by d units changes it by d / 600.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Interface;

public class ScrollViewTests
{
    /// <summary>A 400-high view at the canvas centre over a column of ten 100-high buttons (1000 high).</summary>
    private static void LevelList(Scene scene)
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
        RectTransform view = UiObjects.CreateRect(canvas.Transform, "View", new Vector2(0.5f), Vector2.Zero, new Vector2(500, 400));
        view.SceneObject.AddComponent<Image>();
        RectTransform content = UiObjects.CreateRect(view.Transform, "Content", new Vector2(0.5f, 1), Vector2.Zero, new Vector2(500, 0));
        // With the pivot on the top edge, the content grows downwards from the top of the view.
        content.Pivot = new Vector2(0.5f, 1);
        // Raises the content's height from 0 to the 1000 units its ten buttons need.
        content.SceneObject.AddComponent<VerticalLayoutGroup>().FitContent = true;
        for (int i = 1; i <= 10; i++)
        {
            UiObjects.CreateButton(content.Transform, $"Level{i}", new Vector2(0.5f), Vector2.Zero, new Vector2(500, 100));
        }

        ScrollView scroll = view.SceneObject.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
    }

    [Fact]
    public void The_wheel_and_drags_scroll_within_the_ends()
    {
        using var world = new UiWorld(LevelList);
        ScrollView scroll = world.Find<ScrollView>("View");
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);

        // Three notches down move 120 units, which is 40 each, and leave the position at 0.8.
        world.Driver.Scroll(new Vector2(960, 540), -3f);
        Assert.Equal(1f - 120f / 600f, scroll.VerticalNormalizedPosition, 3);

        // Dragging up by 180 adds to the 120 already scrolled: 300 of 600 gives 0.5.
        world.Driver.Drag(new Vector2(960, 700), new Vector2(960, 520), frames: 6);
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 3);

        // Drags 600 up with just 300 left, so the position must stop at 0.
        world.Driver.Drag(new Vector2(960, 700), new Vector2(960, 100), frames: 6);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        // The view covers y 340 to 740, so the last button ends flush with its bottom edge.
        Assert.Equal(new UiRect(710, 640, 500, 100), world.Driver.WidgetRect("Level10"));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_instead_of_clicking()
    {
        using var world = new UiWorld(LevelList);
        int clicks = 0;
        world.Find<Button>("Level2").OnClick.Add(() => clicks++);
        Vector2 level2 = world.Driver.WidgetRect("Level2").Center;

        // The content moves with the pointer, so Level2 is still under it at the release. The
        // click has to be dropped because the drag took over the press.
        world.Driver.Drag(level2, level2 - new Vector2(0, 60), frames: 3);

        Assert.Equal(0, clicks);
        Assert.Equal(1f - 60f / 600f, world.Find<ScrollView>("View").VerticalNormalizedPosition, 3);
        Assert.False(world.Find<Button>("Level2").IsHeld);
    }

    [Fact]
    public void Buttons_scrolled_out_of_the_view_cannot_be_clicked()
    {
        using var world = new UiWorld(LevelList);
        // At the top the view shows content from 0 to 400, which is Level1 to Level4; at the
        // bottom it shows Level7 to Level10.
        Assert.True(world.Driver.Click("Level2"));
        Assert.False(world.Driver.Click("Level9"));

        world.Find<ScrollView>("View").VerticalNormalizedPosition = 0f;
        Assert.True(world.Driver.Click("Level9"));
        Assert.False(world.Driver.Click("Level2"));
    }

    [Fact]
    public void Code_nudging_the_position_each_frame_stops_at_the_end()
    {
        using var world = new UiWorld(LevelList);
        ScrollView scroll = world.Find<ScrollView>("View");
        // 150 steps of 0.01 add up to 1.5, so the last third push against the end, and the exact 0
        // shows that none of it is kept.
        for (int i = 0; i < 150; i++)
        {
            scroll.VerticalNormalizedPosition -= 0.01f;
            world.Driver.Step();
        }

        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
    }
}
