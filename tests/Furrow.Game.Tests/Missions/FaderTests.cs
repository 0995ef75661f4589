/*
 * Exercises UIFader inside a MissionWorld, which builds a farm scene and advances its time by the
 * seconds given to Run. The scene starts a fade of its own, so a test either waits that one out
 * before starting more or measures it directly. Results are read from the fader's image, its alpha
 * and enabled flag, and from the co field it keeps.
 */
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Game.Tests.Missions;

public class FaderTests
{
    // Fades started in the same frame (mode, duration, delay); the image's alpha and enabled state once all have ended.
    public static readonly TheoryData<(UIFader.FADE, float, float)[], float, bool> Fades = new()
    {
        { [(UIFader.FADE.FadeIn, 2f, 0f)], 0f, false },
        { [(UIFader.FADE.FadeOut, 2f, 0f)], 1f, true },
        { [(UIFader.FADE.FadeOut, 1f, 0.5f)], 1f, true },
        { [(UIFader.FADE.FadeOut, 1f, 0f), (UIFader.FADE.FadeIn, 2f, 0f)], 0f, false },
        { [(UIFader.FADE.FadeIn, 1f, 0f), (UIFader.FADE.FadeOut, 2f, 0f)], 1f, true },
        { [(UIFader.FADE.FadeIn, 1f, 1.5f), (UIFader.FADE.FadeOut, 1f, 0f)], 0f, false },
    };

    [Theory]
    [MemberData(nameof(Fades))]
    public void Overlapping_fades_all_run_and_the_last_to_finish_decides(
        (UIFader.FADE, float, float)[] fades, float alpha, bool enabled)
    {
        using var world = new MissionWorld(2);
        // Outlasts the scene's own two-second fade, so only the row's fades touch the image from
        // here on.
        world.Run(2.5);
        UIFader fader = world.Farm.Fader;

        foreach ((UIFader.FADE mode, float duration, float delay) in fades)
        {
            fader.Fade(mode, duration, delay);
        }

        // Waits for the latest end, not the sum: a one-second fade delayed by 1.5 beside an
        // undelayed one gives 2.5 + 0.1 seconds.
        world.Run(fades.Max(f => f.Item2 + f.Item3) + 0.1);

        Assert.Equal(alpha, fader.img!.Color.A / 255f);
        Assert.Equal(enabled, fader.img.Enabled);
    }

    [Fact]
    public void The_scene_opens_behind_a_two_second_fade_in()
    {
        using var world = new MissionWorld(2);
        UIFader fader = world.Farm.Fader;
        Assert.Same(fader, Game_Controller.Instance.ref_UIFader);

        world.Run(1);
        // Halfway through two seconds alpha is near 0.5; the range absorbs frame steps.
        Assert.InRange(fader.img!.Color.A / 255f, 0.4f, 0.6f);
        Assert.True(fader.img.Enabled);

        world.Run(1.1);
        Assert.Equal((0, false), (fader.img.Color.A, fader.img.Enabled));
    }

    [Fact]
    public void A_fader_without_its_image_does_nothing()
    {
        using var world = new MissionWorld(2);
        // Kept for a reference comparison: a Fade that got past the missing image would have
        // replaced co.
        var last = world.Farm.Fader.co;
        world.Farm.Fader.img = null;

        world.Farm.Fader.Fade(UIFader.FADE.FadeOut, 1f, 0f);
        world.Run(1.2);

        Assert.Same(last, world.Farm.Fader.co);
    }
}
