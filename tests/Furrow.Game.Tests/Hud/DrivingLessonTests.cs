/*
 * Checks the driving lessons, which show a button hint and an arrow until the player uses the
 * control, then store a preference key so that the lesson is not repeated. Start builds the
 * buttons and the lesson component once per world and can set a lesson's start flag on the level
 * manager. The tests then hold a control through the driver, step frames, and read the stored
 * keys, the arrow and the clock. A held button stays down until it is released, so tests that try
 * several controls in turn release one before the next.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Packages.Controls;
using Furrow.Packages.Tweens;

namespace Furrow.Game.Tests.Hud;

public class DrivingLessonTests
{
    public enum Lesson
    {
        Brake,
        Left,
        Right,
    }

    /// <summary>
    /// The clock is stopped by the test, so a time scale of 1 afterwards can only come from the
    /// lesson ending. The second before the press shows that waiting alone does not end it.
    /// </summary>
    [Theory]
    [InlineData(Lesson.Brake, ControlNames.Brake, "BrakeButtonTutorial")]
    [InlineData(Lesson.Left, ControlNames.SteerLeft, "LeftButtonTutorial")]
    [InlineData(Lesson.Right, ControlNames.SteerRight, "RightButtonTutorial")]
    public void A_road_lesson_ends_when_its_control_is_used_lets_the_world_go_on_and_never_comes_back(Lesson lesson, string control, string key)
    {
        using var world = new HudWorld();
        (SceneObject button, SceneObject arrow) = Start(world, lesson);
        world.Host.Clock.TimeScale = 0f;
        world.Run(1);
        Assert.True(arrow.ActiveSelf);

        world.Driver.HoldButton(control);
        world.Step(2);
        world.Driver.ReleaseButton(control);

        Assert.Equal(1, world.Prefs.GetInt(key));
        Assert.Equal(1f, world.Host.Clock.TimeScale);
        Assert.False(arrow.ActiveSelf);
        Assert.False(button.GetComponent<HintTween>()!.IsPlaying);

        // The trigger of a later level starts the lesson again: the stored key keeps it from showing twice.
        (button, arrow) = Start(world, lesson);
        world.Host.Clock.TimeScale = 0f;
        world.Driver.HoldButton(control);
        world.Step(2);
        // Start itself switched the arrow on and the test stopped the clock, so both being
        // unchanged after the press means the finished lesson did not react at all.
        Assert.True(arrow.ActiveSelf);
        Assert.Equal(0f, world.Host.Clock.TimeScale);
    }

    /// <summary>
    /// With null, Start sets no start flag. The controls are pressed for real, yet no key may be
    /// stored, or the lesson would be used up before the player ever saw it.
    /// </summary>
    [Fact]
    public void Steering_or_braking_before_the_road_trigger_started_the_lesson_does_not_end_it()
    {
        using var world = new HudWorld();
        Start(world, null);
        foreach (string control in (string[])[ControlNames.Brake, ControlNames.SteerLeft, ControlNames.SteerRight])
        {
            world.Driver.HoldButton(control);
            world.Step(3);
            world.Driver.ReleaseButton(control);
        }

        Assert.Equal((0, 0, 0), (world.Prefs.GetInt("BrakeButtonTutorial"), world.Prefs.GetInt("LeftButtonTutorial"), world.Prefs.GetInt("RightButtonTutorial")));
    }

    /// <summary>
    /// The needed press time lies between the two rows: 1.0 second of gas stores nothing and keeps
    /// the arrow, 1.6 seconds stores the key and hides it. No start flag is set for this lesson.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0)]
    [InlineData(1.6, 1)]
    public void The_gas_lesson_ends_after_the_press_time_of_full_gas(double seconds, int stored)
    {
        using var world = new HudWorld();
        Start(world, null);
        SceneObject arrow = world.Farm.Manager.raceBtnArrow!;
        arrow.SetActive(true);

        world.Driver.HoldButton(ControlNames.Gas);
        world.Run(seconds);

        Assert.Equal(stored, world.Prefs.GetInt("GasButtonTutorial"));
        Assert.Equal(stored == 0, arrow.ActiveSelf);
    }

    /// <summary>
    /// The left lesson is started and both controls are held for 3 seconds, longer than the gas
    /// lesson takes elsewhere, so only the farm can explain the empty keys and the clock still at
    /// 0.
    /// </summary>
    [Fact]
    public void The_lessons_never_run_on_the_second_farm()
    {
        using var world = new HudWorld(sceneName: SceneNames.Env2);
        Start(world, Lesson.Left);
        world.Host.Clock.TimeScale = 0f;
        world.Driver.HoldButton(ControlNames.Gas);
        world.Driver.HoldButton(ControlNames.SteerLeft);
        world.Run(3);

        Assert.Equal((0, 0), (world.Prefs.GetInt("GasButtonTutorial"), world.Prefs.GetInt("LeftButtonTutorial")));
        Assert.Equal(0f, world.Host.Clock.TimeScale);
    }

    /// <summary>Gives the level manager its driving buttons and the sled its lessons; starts one road lesson as its trigger would.</summary>
    private static (SceneObject Button, SceneObject Arrow) Start(HudWorld world, Lesson? lesson)
    {
        LevelManager m = world.Farm.Manager;
        // Guards the one-time setup: a second call in the same world reuses the buttons and must
        // not add a second lesson component. The buttons are assigned before the component is
        // added, so it finds them in place.
        if (m.raceBtn is null)
        {
            world.Run(1);
            (m.raceBtn, m.raceBtnArrow) = Control(world, "Gas");
            (m.brakeBtn, m.brakeBtnArrow) = Control(world, "Brake");
            (m.leftBtn, m.leftBtnArrow) = Control(world, "Left");
            (m.rightBtn, m.rightBtnArrow) = Control(world, "Right");
            world.Farm.Sled.SceneObject.AddComponent<DrivingButtonTutorial>();
        }

        (SceneObject button, SceneObject arrow) = lesson switch
        {
            Lesson.Brake => (m.brakeBtn!, m.brakeBtnArrow!),
            Lesson.Left => (m.leftBtn!, m.leftBtnArrow!),
            _ => (m.rightBtn!, m.rightBtnArrow!),
        };
        switch (lesson)
        {
            case Lesson.Brake:
                m.startBrakeTutorial = true;
                break;
            case Lesson.Left:
                m.startLeftTutorial = true;
                break;
            case Lesson.Right:
                m.startRightTutorial = true;
                break;
        }

        // Flag, playing hint and visible arrow together make up a started lesson; the tests check
        // that its end undoes the last two.
        if (lesson is not null)
        {
            button.GetComponent<HintTween>()!.Play();
            arrow.SetActive(true);
        }

        return (button, arrow);
    }

    private static (SceneObject, SceneObject) Control(HudWorld world, string name)
    {
        SceneObject button = world.Farm.Scene.CreateObject(name + " button");
        button.AddComponent<HintTween>();
        SceneObject arrow = world.Farm.Scene.CreateObject(name + " arrow");
        // Arrows begin hidden, so a visible one was switched on by a test or by Start.
        arrow.SetActive(false);
        return (button, arrow);
    }
}
