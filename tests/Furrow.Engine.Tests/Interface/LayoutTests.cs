/*
 * Checks the screen rects that canvas scaling, anchors, layout groups and transform scale give to
 * widgets. Each test builds its objects in a UiWorld of a chosen or default window size and reads
 * the result with the driver's WidgetRect. Positions are set in canvas units with +Y up, while the
 * rects read back are window pixels with +Y down, so expected values have to be converted.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Interface;

public class LayoutTests
{
    private static void Hud(Scene scene)
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");

        // Top right corner, 50 units in, pivot on its own top right corner.
        UiObjects.CreateRect(canvas.Transform, "Coins", new Vector2(1, 1), new Vector2(-50, -50), new Vector2(200, 100));

        // A panel filling the canvas less margins, and a button anchored to the panel's bottom centre.
        RectTransform panel = UiObjects.CreateStretched(canvas.Transform, "Panel").Stretch(left: 100, right: 100, bottom: 60, top: 140);
        // The panel's bottom edge is at y 1020 on a 1080-high screen. Going up 40 and then 120
        // more puts the button's top at 860.
        UiObjects.CreateRect(panel.Transform, "Ok", new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(400, 120));
    }

    /// <summary>
    /// The canvas is designed for 1920 by 1080 and scales by the smaller of the two ratios. At 2560
    /// by 1080 that is 1, so sizes stay the same and Coins just follows the wider right edge: 2560
    /// - 50 - 200 = 2310.
    /// </summary>
    public static TheoryData<int, int, string, float, float, float, float> Rects => new()
    {
        // window, object, expected screen rect (x, y, width, height) in window pixels, +Y down
        { 1920, 1080, "Coins", 1670, 50, 200, 100 },
        { 1280, 720, "Coins", 1113.33f, 33.33f, 133.33f, 66.67f },
        { 2560, 1440, "Coins", 2226.67f, 66.67f, 266.67f, 133.33f },
        { 2560, 1080, "Coins", 2310, 50, 200, 100 },
        { 1920, 1080, "Panel", 100, 140, 1720, 880 },
        { 1280, 720, "Panel", 66.67f, 93.33f, 1146.67f, 586.67f },
        { 1920, 1080, "Ok", 760, 860, 400, 120 },
        { 2560, 1440, "Ok", 1013.33f, 1146.67f, 533.33f, 160 },
    };

    [Theory]
    [MemberData(nameof(Rects))]
    public void Anchored_layout_scales_with_the_window_by_the_smaller_ratio(int width, int height, string name, float x, float y, float w, float h)
    {
        using var world = new UiWorld(Hud, width, height);
        UiRect rect = world.Driver.WidgetRect(name);

        // One decimal is enough, since the expected values are rounded thirds.
        Assert.Equal(x, rect.X, 1);
        Assert.Equal(y, rect.Y, 1);
        Assert.Equal(w, rect.Width, 1);
        Assert.Equal(h, rect.Height, 1);
    }

    [Fact]
    public void Transform_scale_grows_a_widget_about_its_pivot_and_scales_its_font()
    {
        using var world = new UiWorld(scene =>
        {
            Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
            Text label = UiObjects.CreateText(canvas.Transform, "Banner", "LEVEL COMPLETE", new Vector2(0.5f), Vector2.Zero, new Vector2(400, 100), 40);
            // The window shrinks by 2/3 and this grows by 1.5, so the two cancel out: 400 wide and
            // font size 40 on screen.
            label.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
        }, 1280, 720);

        UiRect rect = world.Driver.WidgetRect("Banner");
        // The pivot is the widget's centre, so scaling leaves it at the middle of the window.
        Assert.Equal(new Vector2(640, 360), rect.Center);
        Assert.Equal(400, rect.Width, 1);
        Assert.Equal(40f, world.Find<Text>("Banner").ScreenFontSize, 2);
    }

    [Fact]
    public void A_horizontal_group_lines_children_up_with_padding_spacing_and_alignment()
    {
        using var world = new UiWorld(scene =>
        {
            Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
            RectTransform bar = UiObjects.CreateRect(canvas.Transform, "Bar", new Vector2(0, 1), Vector2.Zero, new Vector2(1000, 200));
            HorizontalLayoutGroup group = bar.SceneObject.AddComponent<HorizontalLayoutGroup>();
            // Leaves x 20 to 980 and y 10 to 190 for the children. An 80-high child centred in
            // those 180 units starts at y 60.
            group.Padding = new LayoutPadding(20, 20, 10, 10);
            group.Spacing = 30;
            group.ChildAlignment = TextAnchor.MiddleRight;
            foreach (string name in (string[])["A", "B", "C"])
            {
                UiObjects.CreateRect(bar.Transform, name, new Vector2(0.5f), Vector2.Zero, new Vector2(100, 80));
            }

            // An inactive child must take no room. If it were counted, the row would be 490 wide
            // and A would start at 490 instead of 620.
            UiObjects.CreateRect(bar.Transform, "Hidden", new Vector2(0.5f), Vector2.Zero, new Vector2(100, 80)).SceneObject.SetActive(false);
        });

        // Three 100-wide children and two gaps of 30 take 360 of the 960 inside, pushed right.
        Assert.Equal(new UiRect(620, 60, 100, 80), world.Driver.WidgetRect("A"));
        Assert.Equal(new UiRect(750, 60, 100, 80), world.Driver.WidgetRect("B"));
        Assert.Equal(new UiRect(880, 60, 100, 80), world.Driver.WidgetRect("C"));
    }

    [Fact]
    public void A_grid_that_fits_its_content_grows_to_its_rows()
    {
        using var world = new UiWorld(scene =>
        {
            Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
            // The height of 10 is a placeholder that FitContent must replace.
            RectTransform levels = UiObjects.CreateRect(canvas.Transform, "Levels", new Vector2(0, 1), Vector2.Zero, new Vector2(700, 10));
            GridLayoutGroup grid = levels.SceneObject.AddComponent<GridLayoutGroup>();
            grid.CellSize = new Vector2(200, 150);
            grid.Spacing = new Vector2(20, 20);
            grid.FitContent = true;
            for (int i = 1; i <= 7; i++)
            {
                // The size of one unit does not matter, as the grid gives each button its cell
                // size.
                UiObjects.CreateButton(levels.Transform, $"Level{i}", new Vector2(0.5f), Vector2.Zero, Vector2.One);
            }
        });

        // 700 wide fits three 200-wide columns; seven levels make three rows.
        Assert.Equal(new UiRect(0, 0, 700, 490), world.Driver.WidgetRect("Levels"));
        // Level5 has index 4, so it is in column 1 and row 1: x is 200 + 20 and y is 150 + 20.
        Assert.Equal(new UiRect(220, 170, 200, 150), world.Driver.WidgetRect("Level5"));
        Assert.Equal(new UiRect(0, 340, 200, 150), world.Driver.WidgetRect("Level7"));
        // Level7 lies far below the initial height of 10, so the click shows that hit testing uses
        // the laid-out rects.
        Assert.True(world.Driver.Click("Level7"));
    }
}
