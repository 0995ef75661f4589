/*
 * Checks the Traditional gameplay screen by itself: its wiring, its slot and fade animations, and
 * its keys. TraditionalHudRun keeps the level manager and flow controller on an inactive object,
 * so their fields can be read while nothing but the screen reacts. Tests therefore switch panels
 * and flags by hand, and count or record clicks instead of waiting for the game to respond. They
 * step the driver after a change wherever the screen needs a frame to take it up.
 */
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Animation;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Tests.Traditional;

public class TraditionalHudTests
{
    /// <summary>
    /// Wiring fills fields by reference and by position, so a missing or reordered entry would show
    /// up only when a manager used it. The assertions compare instances, array order and starting
    /// states.
    /// </summary>
    [Fact]
    public void Wiring_gives_the_level_manager_and_the_flow_controller_every_object_they_switch()
    {
        using var run = new TraditionalHudRun();
        Level_Manager m = run.Manager;
        Level_Changer c = run.Changer;

        Assert.Same(run.Hud.MountPrompt, Assert.Single(m.Tutorial));
        Assert.Equal([run.Hud.DrivingHud, run.Hud.InterfaceCanvas], m.playerUI);
        Assert.NotNull(m.ObjBanner.banner!.GetComponent<ObjectiveBanner>());
        Assert.NotNull(m.TutorialBanner.msg);
        ImageFader fader = m.FadeImg!.GetComponent<ImageFader>()!;
        // The fader plays its states by name, so the animator has to hold these exact strings,
        // including the nested "FadeInOut.FadeIn".
        Assert.All((string[])["FadeIn", "FadeOut", "FadeInOut.FadeIn"], state => Assert.True(fader.anim!.HasState(state), state));
        Assert.Equal(["Button", "Typing", "TaskComplete"], m.audio!.gameSounds.Select(s => s.soundName));
        Assert.All(m.audio.gameSounds, s => Assert.NotNull(s.sound));
        Assert.NotNull(m.audio.backgroundMusic);

        Assert.All((int[])[0, 1, 2, 4], i => Assert.NotNull(c.panels[i]));
        // OfType skips empty entries of the panel array, so the check covers the panels that
        // exist. They start hidden, while the mask starts shown.
        Assert.All(c.panels.OfType<SceneObject>(), p => Assert.False(p.ActiveSelf));
        Assert.True(c.mask!.ActiveSelf);
        Assert.Contains("Time is up", c.LevelFailedScenerios[0]!.GetComponent<Text>()!.Value, StringComparison.Ordinal);
        Assert.NotEmpty(c.objectiveTexts);
        Assert.Equal(100f, Assert.Single(c.loadingSlider)!.MaxValue);
        Assert.False(c.Donetext!.ActiveSelf);
        Assert.Equal(0f, c.lvlCompleteBar!.FillAmount);
        Assert.NotEmpty(c.UI_Attach_DeAttach);
        Assert.False(c.ControllerImageBlocker!.ActiveSelf);
        Assert.All((Text?[])[c.timeText, c.scoreText, c.objectiveText, c.coinsText, c.LevelText, c.RemaingTimeText, c.TotalCashText],
            Assert.NotNull);
        Assert.False(run.Hud.TakeHarvester.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Stopping the clock first proves that the slot's animation does not depend on game time,
    /// which stands still while a card is open.
    /// </summary>
    [Fact]
    public void A_slot_shows_while_its_flag_is_set_even_with_the_world_frozen_and_keeps_it_while_the_hud_is_away()
    {
        using var run = new TraditionalHudRun();
        Message slot = run.Hud.HudController.banners[0];
        CanvasGroup group = slot.anim!.GetComponent<CanvasGroup>()!;
        Assert.Equal(0f, group.Alpha);
        run.Host.Clock.TimeScale = 0f;

        slot.anim.SetBool("Animate", true);
        run.Driver.RunSeconds(0.5);
        Assert.Equal(1f, group.Alpha);

        // Switching the HUD off and on must not reset the animator's flag: the slot has to come
        // back at full alpha without anyone setting it again.
        run.Hud.DrivingHud.SetActive(false);
        run.Driver.Step();
        run.Hud.DrivingHud.SetActive(true);
        run.Driver.RunSeconds(0.5);
        Assert.Equal(1f, group.Alpha);

        slot.anim.SetBool("Animate", false);
        run.Driver.RunSeconds(0.5);
        Assert.Equal(0f, group.Alpha);
    }

    /// <summary>
    /// Alpha is a byte, so 255 is fully dark and 0 clear.
    /// </summary>
    [Fact]
    public void The_fader_goes_dark_on_fade_out_and_clear_on_both_fade_ins()
    {
        using var run = new TraditionalHudRun();
        ImageFader fader = run.Manager.FadeImg!.GetComponent<ImageFader>()!;
        Image image = fader.img!;
        Assert.Equal(0, image.Color.A);

        fader.StartFadeOut();
        run.Driver.RunSeconds(1);
        Assert.Equal(255, image.Color.A);

        fader.StartFadeIn();
        run.Driver.RunSeconds(1);
        Assert.Equal(0, image.Color.A);

        // The screen is darkened again first, because the second kind of fade-in would otherwise
        // end at 0 even if it did nothing.
        fader.StartFadeOut();
        run.Driver.RunSeconds(1);
        fader.StartFadeIn_Out();
        run.Driver.RunSeconds(1);
        Assert.Equal(0, image.Color.A);
        // A request for a missing state or parameter could leave the picture looking right, so the
        // log is searched for animator messages as well.
        Assert.DoesNotContain(run.Log, line => line.Contains("animator", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row pairs a key and a pad button with the same HUD button, and gives the caption
    /// expected for either device.
    /// </summary>
    [Theory]
    [InlineData(Key.F, GamepadButtons.X, "Start Machine", "Start Machine Key Text", "F", "X")]
    [InlineData(Key.H, GamepadButtons.RightShoulder, "Take Harvester", "Take Harvester Key Text", "H", "RB")]
    [InlineData(Key.F1, GamepadButtons.Back, "Help Button", "Help Key", "F1", "Back")]
    public void A_hud_button_answers_its_key_and_pad_button_and_names_the_one_of_the_device_used_last(Key key, GamepadButtons pad, string name, string label,
        string keyCaption, string padCaption)
    {
        using var run = new TraditionalHudRun();
        Button button = run.Driver.FindWidgetObject(name).GetComponent<Button>()!;
        // "Take Harvester" starts inactive, so the button is switched on before its input is
        // tried.
        button.SceneObject.SetActive(true);
        int clicks = 0;
        // The wired handlers are removed so that a press does nothing except raise the count.
        button.OnClick.Clear();
        button.OnClick.Add(() => clicks++);

        run.Driver.PressKey(key);
        Assert.Equal(1, clicks);
        Assert.Equal(keyCaption, run.Driver.ReadText(label));
        run.Driver.SetGamepad(GamepadState.Disconnected with { Connected = true, Buttons = pad });
        run.Driver.Step();
        Assert.Equal(padCaption, run.Driver.ReadText(label));
        // Disconnecting the pad brings the key caption back. The count stays at 2: one click from
        // the key, one from the pad, and none from the disconnection.
        run.Driver.SetGamepad(GamepadState.Disconnected);
        run.Driver.Step();
        Assert.Equal(2, clicks);
        Assert.Equal(keyCaption, run.Driver.ReadText(label));
    }

    /// <summary>
    /// The arrow follows the prompt both ways, and on hiding it must go at once, as no step is made
    /// before the check.
    /// </summary>
    [Fact]
    public void The_mount_prompt_names_the_bound_key_and_brings_its_arrow()
    {
        using var run = new TraditionalHudRun();
        run.Hud.MountPrompt.SetActive(true);
        run.Driver.Step();

        Assert.Contains("(E)", run.Driver.ReadText("Mount Prompt Text"), StringComparison.Ordinal);
        Assert.True(run.Hud.MountArrow.ActiveSelf);
        run.Hud.MountPrompt.SetActive(false);
        Assert.False(run.Hud.MountArrow.ActiveSelf);
    }

    /// <summary>
    /// Escape means different buttons on different cards: resume on the pause card, OK on the
    /// mission card. Enter on the failed card restarts.
    /// </summary>
    [Theory]
    [InlineData("Complete Panel", Key.Enter, "Complete Next")]
    [InlineData("Failed Panel", Key.Enter, "Failed Restart")]
    [InlineData("Pause Panel", Key.Escape, "Pause Resume")]
    [InlineData("Mission Panel", Key.Enter, "Mission OK")]
    [InlineData("Mission Panel", Key.Escape, "Mission OK")]
    public void A_key_on_a_card_presses_the_button_it_stands_for(string panel, Key key, string expected)
    {
        using var run = new TraditionalHudRun();
        run.Driver.FindWidgetObject(panel).SetActive(true);
        string? pressed = null;
        // The handlers of the panel's buttons are replaced with one that stores the button's name,
        // so a key that reached the wrong button is named in the failure.
        foreach (Button button in run.Driver.FindWidgetObject(panel).GetComponentsInChildren<Button>())
        {
            button.OnClick.Clear();
            button.OnClick.Add(() => pressed = button.SceneObject.Name);
        }

        run.Driver.Step();
        run.Driver.PressKey(key);
        run.Driver.Step();

        Assert.Equal(expected, pressed);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void A_pause_key_with_no_card_up_presses_the_pause_button(Key key)
    {
        using var run = new TraditionalHudRun();
        // The mask starts shown, as it does behind a card, so it is switched off to put the screen
        // in its driving state before the pause key is pressed.
        run.Hud.mask.SetActive(false);
        int pauses = 0;
        run.Hud.Pause.OnClick.Add(() => pauses++);

        run.Driver.PressKey(key);

        Assert.Equal(1, pauses);
    }
}
