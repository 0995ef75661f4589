/*
 * Runs the game headless into the main menu and checks the title screen's picture card through its
 * scene objects. The slides are children of one transform, and the tests read its last child as
 * the picture on top, so a slide change shows as a change of that child's name. Time moves only
 * while a test runs the driver, so each wait is sized against the show's own timing.
 */
using Furrow.Content.Scenes.MainMenu;
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Content.Tests.Scenes.MainMenu;

/// <summary>The title screen's picture card: the level pictures step on by themselves and by the arrows, the tips take turns.</summary>
public class TitleSlidesTests
{
    [Fact]
    public void The_pictures_wipe_on_by_themselves_and_the_arrows_step_them_both_ways()
    {
        using GameRun run = MenuRun.InMenu();
        Transform slides = run.Driver.FindWidgetObject(TitleSlides.SlidesName).Transform;
        string first = Top(slides);
        // The wait must span an automatic step but not a whole round of pictures, which would
        // bring the first name back.
        run.Driver.RunSeconds(5);
        string second = Top(slides);
        Assert.NotEqual(first, second);
        // The new picture is on top before its wipe ends, so the fill is read a second later, when
        // it must have reached 1.
        run.Driver.RunSeconds(1);
        Assert.Equal(1f, slides.GetChild(slides.ChildCount - 1).SceneObject.GetComponent<Image>()!.FillAmount);

        run.Click("Title Slides Next");
        string third = Top(slides);
        Assert.NotEqual(second, third);
        // Short enough that no automatic step slips in, since Previous would then lead back to
        // some other picture.
        run.Driver.RunSeconds(1);
        run.Click("Title Slides Previous");
        Assert.Equal(second, Top(slides));
    }

    [Fact]
    public void The_tips_under_the_pictures_take_turns_one_at_a_time()
    {
        using GameRun run = MenuRun.InMenu();
        // Samples fall at 1.5 s, 3.5 s, 5.5 s and so on, so each must land in another tip's turn.
        run.Driver.RunSeconds(1.5);
        var seen = new HashSet<string>();
        for (int i = 0; i < TitleSlides.Tips.Length; i++)
        {
            // Tip objects are numbered from 1. Hidden ones are found too, so the active ones are
            // picked out here.
            string[] shown = [.. Enumerable.Range(1, TitleSlides.Tips.Length)
                .Select(n => run.Driver.FindWidgetObject($"{TitleSlides.TipName} {n}"))
                .Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<Text>()!.Value)];
            Assert.Single(shown);
            seen.Add(shown[0]);
            run.Driver.RunSeconds(2);
        }

        // The set drops repeats, so the counts match only if each sample showed a different tip.
        Assert.Equal(TitleSlides.Tips.Length, seen.Count);
    }

    [Fact]
    public void The_slides_are_made_from_the_level_pictures_a_click_steps_them_and_the_show_goes_on_after_the_title_comes_back()
    {
        using GameRun run = MenuRun.InMenu();
        Transform slides = run.Driver.FindWidgetObject(TitleSlides.SlidesName).Transform;
        Assert.Equal(Content.Scenes.Traditional.LevelSelection.LevelPictures.All.Count, slides.ChildCount);
        Assert.All(slides.Children, s => Assert.NotNull(s.SceneObject.GetComponent<Image>()!.Texture));

        string before = Top(slides);
        Assert.True(run.Driver.Click(before), "the picture took no click");
        Assert.NotEqual(before, Top(slides));
        Assert.Contains(run.Log, line => line.Contains($"Slide '{before}' was tapped", StringComparison.Ordinal));
        UiSystem ui = run.Host.RequireService<UiSystem>();
        // Twenty Tab presses walk the focus through the menu. Having nothing focused passes as
        // well.
        for (int i = 0; i < 20; i++)
        {
            run.Driver.PressKey(Engine.Input.Key.Tab);
            Assert.False(ui.Focused?.SceneObject.Transform.Parent == slides, "focus landed on a picture");
        }

        run.Click("Settings");
        run.Driver.RunSeconds(1);
        run.Driver.PressKey(Engine.Input.Key.Escape);
        run.Driver.RunSeconds(0.5);
        string shown = Top(slides);
        run.Driver.RunSeconds(5);
        Assert.NotEqual(shown, Top(slides));
    }

    private static string Top(Transform slides) => slides.GetChild(slides.ChildCount - 1).SceneObject.Name;
}
