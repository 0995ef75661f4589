/*
 * Tests the lessons a new player gets: message panels with an OK button, the joystick hint that
 * ends with the first walk, and the task indications that lead to the win screen. Progress is kept
 * in the "TutorialPref" preference, which goes from 0 to 1 on the first walk and from 1 to 2 when
 * the gas lesson starts. The panel tests get their TutorialScreen from the Screen helper, which
 * also gives the level manager the gas button and arrow that the lesson switches on. The other
 * tests add just the objects they need to the farm.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Packages.CharacterControl;
using Furrow.Packages.Controls;
using Furrow.Packages.Tweens;

namespace Furrow.Game.Tests.Hud;

public class TutorialTests
{
    /// <summary>
    /// Only a stored 1 on Env1 starts the lesson. With 0 the player has not walked yet, with 2 the
    /// lesson has been given, and on Env2 a 1 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "Env1")]
    [InlineData(1, 2, true, "Env1")]
    [InlineData(2, 2, false, "Env1")]
    [InlineData(1, 1, false, "Env2")]
    public void Dismissing_a_panel_right_after_the_first_walk_starts_the_gas_lesson_on_the_first_farm(int before, int after, bool gasLesson, string farm)
    {
        // The preference is written before the level starts, so code that reads it at start-up
        // sees the value as well.
        using var world = new HudWorld(sceneName: farm, prefs: p => p.SetInt("TutorialPref", before));
        TutorialScreen screen = Screen(world);
        // The sled is held here and the world frozen below, so the checks after the click show
        // that dismissing a panel releases both.
        world.Farm.Sled.Body!.IsKinematic = true;
        // messageNum is the index into both the texts and the panels, so it has to be set before
        // PrintMessage.
        screen.messageNum = 1;
        screen.PrintMessage();
        world.Host.Clock.TimeScale = 0f;
        world.Step(2);
        Assert.True(screen.panelImg[1]!.ActiveSelf);
        Assert.Equal("Hold the gas.", screen.messageTxt[1]!.Value);

        world.Click("OK 1");
        world.Run(0.5);

        Assert.False(screen.panelImg[1]!.ActiveSelf);
        Assert.Equal(1f, world.Host.Clock.TimeScale);
        Assert.False(world.Farm.Sled.Body.IsKinematic);
        Assert.Equal(after, world.Prefs.GetInt("TutorialPref"));
        Assert.Equal(gasLesson, world.Farm.Manager.raceBtnArrow!.ActiveSelf);
        Assert.Equal(gasLesson, world.Farm.Manager.raceBtn!.GetComponent<HintTween>()!.IsPlaying);
    }

    [Fact]
    public void A_manual_line_shows_on_the_panel_of_the_number_and_the_icon_can_change()
    {
        using var world = new HudWorld();
        TutorialScreen screen = Screen(world);
        // The screen's own text for number 6 is empty, so the line that appears must be the one
        // passed in.
        screen.messageNum = 6;
        screen.ManualPrintMessage("Switch the tool on.");
        // Comes after the print, because the icon that changes belongs to the panel being shown.
        // Screen never assigns activeInstructionIcon, so the tutorial screen finds it itself.
        screen.UpdatePanelIcon("icon_gear");
        world.Step(2);

        Assert.True(screen.panelImg[6]!.ActiveSelf);
        Assert.Equal("Switch the tool on.", screen.messageTxt[6]!.Value);
        Assert.Equal("icon_gear", screen.activeInstructionIcon!.GetComponent<Image>()!.SpriteName);
        screen.CloseTutorial();
        Assert.False(screen.panelImg[6]!.ActiveSelf);
    }

    /// <summary>
    /// Forwards and either side count as walking. Straight back does not, and 0.05 on both axes is
    /// too small to count, so in those rows the preference stays 0 and the hint goes on.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 1)]
    [InlineData(0.5f, 0f, 1)]
    [InlineData(-0.5f, 0f, 1)]
    [InlineData(0f, -1f, 0)]
    [InlineData(0.05f, 0.05f, 0)]
    public void The_first_walk_forwards_or_sideways_ends_the_joystick_hint_for_good(float x, float y, int stored)
    {
        using var world = new HudWorld();
        world.Run(1);
        LevelManager m = world.Farm.Manager;
        // The joystick and its arrow are in place, with the hint playing, before the farmer's
        // tutorial component is added and gets its first frame.
        m.joystick = world.Farm.Scene.CreateObject("Joystick");
        m.joystick.AddComponent<HintTween>().Play();
        m.joyStickArrow = world.Farm.Scene.CreateObject("Joystick arrow");
        SceneObject farmer = world.Farm.Scene.CreateObject("Farmer");
        // Well away from the sled at the start point, so the two cannot touch.
        farmer.Transform.Position = new Vector3(50f, 20f, 0f);
        farmer.AddComponent<ThirdPersonWalker>();
        farmer.AddComponent<OnFootTutorial>();

        world.Driver.SetAxis(ControlNames.Horizontal, x);
        world.Driver.SetAxis(ControlNames.Vertical, y);
        world.Step(3);

        Assert.Equal(stored, world.Prefs.GetInt("TutorialPref"));
        Assert.Equal(stored == 0, m.joyStickArrow.ActiveSelf);
        Assert.Equal(stored == 0, m.joystick.GetComponent<HintTween>()!.IsPlaying);
    }

    [Fact]
    public void Passing_the_last_task_indication_shows_the_win_screen_and_keeps_the_last_one_up()
    {
        using var world = new HudWorld();
        SceneObject[] steps = [.. Enumerable.Range(0, 3).Select(i => world.Farm.Scene.CreateObject("Indication " + i))];
        world.Farm.Scene.CreateObject("Tasks").AddComponent<TaskTutorial>().Indications = steps;
        world.Step(2);
        Assert.Equal([true, false, false], steps.Select(s => s.ActiveSelf));

        TaskTutorial.Instance!.nextIndicationsTask();
        // Two calls lead from the first of three indications to the last, and the win screen must
        // still be hidden. Only the third call, with nothing left to show, opens it, and the last
        // indication stays active.
        TaskTutorial.Instance.nextIndicationsTask();
        Assert.False(world.Farm.Manager.gameWinScreen!.ActiveSelf);
        TaskTutorial.Instance.nextIndicationsTask();

        Assert.Equal([false, false, true], steps.Select(s => s.ActiveSelf));
        Assert.True(world.Farm.Manager.gameWinScreen.ActiveSelf);
    }

    /// <summary>A tutorial screen with two-digit panels, each with its text and an "OK n" button, and the gas button's hint.</summary>
    private static TutorialScreen Screen(HudWorld world)
    {
        // Lets the level run for a second before the tutorial objects are added to it.
        world.Run(1);
        LevelManager m = world.Farm.Manager;
        m.raceBtn = world.Farm.Scene.CreateObject("Gas button");
        m.raceBtn.AddComponent<HintTween>();
        m.raceBtnArrow = world.Farm.Scene.CreateObject("Gas arrow");
        m.raceBtnArrow.SetActive(false);
        Canvas canvas = world.Farm.Canvas;
        TutorialScreen screen = canvas.SceneObject.AddComponent<TutorialScreen>();
        // Eleven entries, 0 to 10, so that a two-digit number occurs among the panel names. Only
        // number 1 has a text.
        screen.message = [.. Enumerable.Range(0, 11).Select(i => i == 1 ? "Hold the gas." : "")];
        screen.panelImg = new SceneObject?[11];
        screen.messageTxt = new Text?[11];
        for (int i = 0; i < 11; i++)
        {
            // The icon, text and button sit on an inner card under the numbered panel, so
            // switching the outer object hides them all.
            SceneObject panel = UiObjects.CreateStretched(canvas.Transform, $"tutorialPanel ({i})").SceneObject;
            SceneObject card = UiObjects.CreateStretched(panel.Transform, "tutorialPanel").SceneObject;
            UiObjects.CreateImage(card.Transform, "icon", new Vector2(0f, 1f), new Vector2(60, -60), new Vector2(100, 100));
            screen.messageTxt[i] = UiObjects.CreateText(card.Transform, "text", "", new Vector2(0.5f), Vector2.Zero, new Vector2(600, 100));
            Button ok = UiObjects.CreateButton(card.Transform, "OK " + i, new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(200, 100), "OK");
            ok.OnClick.BindMessage(screen, nameof(TutorialScreen.CheckForNextTutorial));
            panel.SetActive(false);
            screen.panelImg[i] = panel;
        }

        // Gives the new screen one frame before a test sets messageNum or prints.
        world.Step();
        return screen;
    }
}
