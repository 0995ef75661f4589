/*
 * Checks when a TutorialTrigger on the road of level 1 stops the game to teach a button. Each test
 * places one lesson volume at z 40, creates a tractor probe at z 30 and puts it inside, then reads
 * the time scale, the hint arrows and the LevelManager flags at once. The lesson takes place only
 * on the first farm and only while its button is not stored as learnt; otherwise the tractor
 * passes and the arrows stay hidden.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using Furrow.Packages.Tweens;

namespace Furrow.Game.Tests.Missions;

public class LessonTests
{
    [Theory]
    [InlineData(TutorialTrigger.TutorialType.Left)]
    [InlineData(TutorialTrigger.TutorialType.Right)]
    [InlineData(TutorialTrigger.TutorialType.Brake)]
    public void A_road_lesson_stops_the_world_once_and_highlights_its_button(TutorialTrigger.TutorialType type)
    {
        using var world = new MissionWorld(1, farm =>
        {
            LevelManager m = farm.Manager;
            (m.leftBtn, m.leftBtnArrow) = (farm.Scene.CreateObject("Left"), farm.Inactive("Left arrow"));
            (m.rightBtn, m.rightBtnArrow) = (farm.Scene.CreateObject("Right"), farm.Inactive("Right arrow"));
            (m.brakeBtn, m.brakeBtnArrow) = (farm.Scene.CreateObject("Brake"), farm.Inactive("Brake arrow"));
            // The lesson starts the tween on the button it teaches, so each candidate needs one,
            // whichever type the row selects.
            foreach (SceneObject button in (SceneObject[])[m.leftBtn, m.rightBtn, m.brakeBtn])
            {
                button.AddComponent<HintTween>();
            }

            farm.Volume("Lesson", farm.Level(1).Transform, new Vector3(0f, 0.5f, 40f), new Vector3(6f, 2f, 2f), "Untagged")
                .AddComponent<TutorialTrigger>().tutorialType = type;
        });
        world.Run(1);
        SceneObject tractor = world.Probe("Tractor", new Vector3(0f, 0.5f, 30f));

        // Entering the volume is all that is needed: the checks follow without a Run, since the
        // lesson has stopped time by then.
        world.Put(tractor, new Vector3(0f, 0.5f, 40f));

        LevelManager m = world.Manager;
        Assert.Equal(0f, world.TimeScale);
        // Comparing all three flags together also proves that the other two lessons were not
        // started.
        Assert.Equal(
            (type == TutorialTrigger.TutorialType.Left, type == TutorialTrigger.TutorialType.Right, type == TutorialTrigger.TutorialType.Brake),
            (m.startLeftTutorial, m.startRightTutorial, m.startBrakeTutorial));
        (SceneObject button, SceneObject arrow) = type switch
        {
            TutorialTrigger.TutorialType.Left => (m.leftBtn!, m.leftBtnArrow!),
            TutorialTrigger.TutorialType.Right => (m.rightBtn!, m.rightBtnArrow!),
            _ => (m.brakeBtn!, m.brakeBtnArrow!),
        };
        // The arrows were created inactive, so an active one was switched on by the lesson.
        Assert.True(arrow.ActiveSelf);
        Assert.True(button.GetComponent<HintTween>()!.IsPlaying);
        // The trigger is gone after its first use, which is what keeps a lesson from stopping the
        // tractor twice.
        Assert.Null(world.Scene.FindFirst<TutorialTrigger>());
    }

    // A replayed level 1 meets its lessons again: a learnt one must let the tractor by, or nothing unfreezes the world.
    [Theory]
    [InlineData(TutorialTrigger.TutorialType.Left, "LeftButtonTutorial")]
    [InlineData(TutorialTrigger.TutorialType.Right, "RightButtonTutorial")]
    [InlineData(TutorialTrigger.TutorialType.Brake, "BrakeButtonTutorial")]
    public void A_learnt_road_lesson_lets_the_tractor_drive_on(TutorialTrigger.TutorialType type, string key)
    {
        // Filled in by the setup callback while the world is being constructed, hence nullable
        // here and asserted non-null below.
        SceneObject? arrow = null;
        using var world = new MissionWorld(1, farm =>
        {
            LevelManager m = farm.Manager;
            // One arrow serves all three buttons, so a hint shown for the wrong button would be
            // noticed too.
            arrow = farm.Inactive("Hint arrow");
            (m.leftBtnArrow, m.rightBtnArrow, m.brakeBtnArrow) = (arrow, arrow, arrow);
            farm.Volume("Lesson", farm.Level(1).Transform, new Vector3(0f, 0.5f, 40f), new Vector3(6f, 2f, 2f), "Untagged")
                .AddComponent<TutorialTrigger>().tutorialType = type;
        }, prefs => prefs.SetInt(key, 1));
        world.Run(1);
        SceneObject tractor = world.Probe("Tractor", new Vector3(0f, 0.5f, 30f));

        world.Put(tractor, new Vector3(0f, 0.5f, 40f));

        Assert.Equal(1f, world.TimeScale);
        Assert.False(arrow!.ActiveSelf);
        // A learnt lesson is used up as well when passed, though it shows nothing.
        Assert.Null(world.Scene.FindFirst<TutorialTrigger>());
    }

    /// <summary>
    /// No lesson is stored as learnt in this test, so the farm alone has to be the reason that the
    /// tractor is let through.
    /// </summary>
    [Theory]
    [InlineData(TutorialTrigger.TutorialType.Left)]
    [InlineData(TutorialTrigger.TutorialType.Brake)]
    public void A_road_lesson_on_the_second_farm_lets_the_tractor_drive_on(TutorialTrigger.TutorialType type)
    {
        SceneObject? arrow = null;
        using var world = new MissionWorld(1, farm =>
        {
            LevelManager m = farm.Manager;
            arrow = farm.Inactive("Hint arrow");
            (m.leftBtnArrow, m.rightBtnArrow, m.brakeBtnArrow) = (arrow, arrow, arrow);
            farm.Volume("Lesson", farm.Level(1).Transform, new Vector3(0f, 0.5f, 40f), new Vector3(6f, 2f, 2f), "Untagged")
                .AddComponent<TutorialTrigger>().tutorialType = type;
        }, sceneName: Game.Core.SceneNames.Env2);
        world.Run(1);
        SceneObject tractor = world.Probe("Tractor", new Vector3(0f, 0.5f, 30f));

        world.Put(tractor, new Vector3(0f, 0.5f, 40f));

        // The default time scale, showing that the world was not frozen.
        Assert.Equal(1f, world.TimeScale);
        Assert.False(arrow!.ActiveSelf);
        // Only the flags of the two types in the rows are looked at.
        Assert.False(world.Manager.startLeftTutorial || world.Manager.startBrakeTutorial);
    }
}
