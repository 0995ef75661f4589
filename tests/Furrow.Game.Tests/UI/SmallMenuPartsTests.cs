/*
 * Tests three small scripts that share one menu scene: the pause panel, the rotating hints and the
 * scroll buttons. Start puts all of them on a canvas, runs one frame and hands back the hint
 * objects, and each test then finds the script it needs. The hint and pause tests turn on the
 * clock's time scale, which separates game time from real time.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

public class SmallMenuPartsTests
{
    [Theory]
    [InlineData(true, 0.001f)]
    [InlineData(false, 1f)]
    public void The_pause_panel_slows_time_to_a_near_stop_and_back(bool stopped, float scale)
    {
        using GameWorld world = Start(out _);
        PauseMenuScript pause = world.Find<PauseMenuScript>();
        // Time is slowed first in both rows. Otherwise the resume row would pass even if the call
        // did nothing, as the scale would still be 1.
        pause.HandleTime(true);

        pause.HandleTime(stopped);
        world.Step();

        Assert.Equal(scale, world.Host.Clock.TimeScale);
    }

    [Fact]
    public void The_pause_panel_opens_a_scene_by_name()
    {
        using GameWorld world = Start(out _);

        world.Find<PauseMenuScript>().OpenScene("Main Menu");
        world.Step();

        Assert.Equal("Main Menu", world.SceneName);
    }

    [Fact]
    public void Hints_change_every_2_s_of_real_time_even_while_paused()
    {
        using GameWorld world = Start(out SceneObject[] hints);
        world.Host.Clock.TimeScale = 0f;
        world.Step();
        world.Host.Clock.TimeScale = 1f;
        // The first hint is up after about a second of running at normal speed.
        world.Run(1.05);
        Assert.Equal([true, false, false], hints.Select(h => h.ActiveSelf));
        world.Host.Clock.TimeScale = 0f;

        // The time scale is 0 here, so only a timer on real time can reach the next hint.
        world.Run(2);
        Assert.Equal([false, true, false], hints.Select(h => h.ActiveSelf));
        // 4 s are two changes: on to the third hint, then round to the first.
        world.Run(4);

        Assert.Equal([true, false, false], hints.Select(h => h.ActiveSelf));
    }

    [Fact]
    public void A_single_hint_shows_for_2_s_and_then_stays_hidden()
    {
        using GameWorld world = Start(out SceneObject[] hints, hintCount: 1);

        world.Run(1.05);
        Assert.True(hints[0].ActiveSelf);
        world.Run(2);
        Assert.False(hints[0].ActiveSelf);
        // Long enough for two more changes; with nothing else to turn to, the hint doesn't come
        // back.
        world.Run(4);
        Assert.False(hints[0].ActiveSelf);
    }

    [Fact]
    public void Holding_a_scroll_button_moves_a_hundredth_a_frame()
    {
        using GameWorld world = Start(out _);
        ScrollRectScript scroll = world.Find<ScrollRectScript>();
        // Starting in the middle keeps both moves clear of the ends at 0 and 1.
        scroll.scrollRect!.HorizontalNormalizedPosition = 0.5f;

        // LeftUp begins the movement and LeftDown ends it, and the same goes for the right pair.
        // Ten frames add 0.1, then twenty take away 0.2.
        scroll.LeftUp();
        world.Step(10);
        Assert.Equal(0.6f, scroll.scrollRect.HorizontalNormalizedPosition, 3);
        scroll.LeftDown();
        scroll.RightUp();
        world.Step(20);
        Assert.Equal(0.4f, scroll.scrollRect.HorizontalNormalizedPosition, 3);
        scroll.RightDown();
        // Both buttons are released, so further frames must leave the position alone.
        world.Step(5);

        Assert.Equal(0.4f, scroll.scrollRect.HorizontalNormalizedPosition, 3);
    }

    private static GameWorld Start(out SceneObject[] hints, int hintCount = 3)
    {
        var made = new List<SceneObject>();
        var scene = MenuParts.Menu("Env1", (s, canvas) =>
        {
            canvas.SceneObject.AddComponent<PauseMenuScript>();
            var handler = canvas.SceneObject.AddComponent<SuggestionHandler>();
            for (int i = 0; i < hintCount; i++)
            {
                SceneObject hint = s.CreateObject($"Hint {i}");
                hint.SetActive(false);
                made.Add(hint);
            }

            handler.hints = [.. made];
            RectTransform view = UiObjects.CreateRect(canvas.Transform, "Strip", MenuParts.Centre, Vector2.Zero, new Vector2(400, 100));
            var scrollView = view.SceneObject.AddComponent<ScrollView>();
            scrollView.Vertical = false;
            // The content is wider than the 400 view, which leaves 1000 to scroll across.
            scrollView.Content = UiObjects.CreateRect(view.Transform, "Strip content", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(1400, 100));
            view.SceneObject.AddComponent<ScrollRectScript>();
        });
        var world = new GameWorld([scene, TestScenes.Empty("Main Menu")]);
        world.Step();
        // Copied only now, because the list is filled while the world builds the scene.
        hints = [.. made];
        return world;
    }
}
