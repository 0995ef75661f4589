/*
 * Feeds gamepad states and key presses into a level 2 drive and checks the vehicle, the pause
 * screen and the on-screen prompts. Driving brings the run to the point where the player has
 * control, and the tests take over from there. A state assigned to run.Keys.Gamepad stays in force
 * until the next assignment, so Tap has to put Idle back to end a press. Tests that pause call
 * CloseThePauseAd before they read the pause panel.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Game.Settings;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>A pad plugged in and pulled out during a drive on the farm, and the prompts that follow the bindings.</summary>
public class Env1GamepadTests
{
    /// <summary>
    /// Connected with nothing pressed. Other pad states are made from it using "with", so whatever
    /// they don't name is released.
    /// </summary>
    private static readonly GamepadState Idle = new(true, default, default, 0f, 0f, GamepadButtons.None);

    [Fact]
    public void A_pad_plugged_in_mid_drive_drives_and_pulling_it_out_pauses_with_a_notice()
    {
        using FarmRun run = Driving();
        Vector3 start = run.Tractor.Transform.Position;

        // Half a second of an idle pad keeps plugging it in apart from its first use.
        run.Keys.Gamepad = Idle;
        run.Run(0.5);
        run.Keys.Gamepad = Idle with { LeftStick = new Vector2(0f, 1f), RightTrigger = 1f };
        run.Run(3);
        Assert.True(Vector3.Distance(start, run.Tractor.Transform.Position) > 4f, "the pad did not drive the tractor");
        Assert.Equal(InputDevice.Gamepad, run.Host.RequireService<InputManager>().LastDevice);

        run.Keys.Gamepad = GamepadState.Disconnected;
        CloseThePauseAd(run);

        Assert.True(run.Shows(run.Manager.pauseScreen), "no pause when the pad went away");
        Assert.True(run.Driver.FindWidgetObject("PadLostNotice").ActiveInHierarchy);
        Assert.True(run.Click("PauseResume"));
        run.Run(1);
        // ActiveSelf shows that the notice itself was switched off. ActiveInHierarchy would also
        // be false just because the pause screen around it had closed.
        Assert.False(run.Driver.FindWidgetObject("PadLostNotice").ActiveSelf);
    }

    [Fact]
    public void Rebinding_the_reset_key_changes_what_the_pause_panel_tells_a_stuck_player()
    {
        using FarmRun run = Driving();
        // Single throws unless exactly one action has this slot.
        PlayerSettings.Of(run.Host).RebindKey(ControlActions.All.Single(a => a.Slot == DefaultInputBindings.ResetVehicle), Key.T);

        run.PressKey(Key.P);
        CloseThePauseAd(run);

        Assert.Equal("Stuck? T puts the vehicle back", run.Driver.ReadText("PauseResetHint"));
        // A button press makes the pad the device in use, and the hint changes to the pad's own
        // binding, which the key rebinding left alone.
        run.Keys.Gamepad = Idle with { Buttons = GamepadButtons.DpadDown };
        run.Step(2);
        Assert.Equal("Stuck? Back puts the vehicle back", run.Driver.ReadText("PauseResetHint"));
    }

    [Fact]
    public void The_pads_d_pad_opens_the_map_and_holds_the_speed_and_the_prompts_name_it_once_the_pad_is_used()
    {
        using FarmRun run = Driving();
        Assert.Equal("M map", run.Driver.ReadText("Minimap Key"));
        Assert.Equal("X cruise", run.Driver.ReadText("Cruise Hint"));

        // The same button opens and closes the map, so the second tap below relies on this one
        // having been released.
        Tap(run, GamepadButtons.DpadUp);
        Assert.True(run.Shows(run.Driver.FindWidgetObject("Full Map")), "D-pad up did not open the map");
        Assert.Equal("D-pad up or a click closes it", run.Driver.ReadText("Full Map Hint"));
        Assert.Equal("D-pad up map", run.Driver.ReadText("Minimap Key"));
        Tap(run, GamepadButtons.DpadUp);
        Assert.False(run.Shows(run.Driver.FindWidgetObject("Full Map")));

        run.Keys.Gamepad = Idle with { RightTrigger = 1f };
        run.Run(3);
        Vector3 before = run.Tractor.Transform.Position;
        // Tap also lets go of the trigger, since its states start from Idle. The distance covered
        // afterwards therefore comes from the held speed and not from the throttle.
        Tap(run, GamepadButtons.DpadDown);
        Assert.True(run.Host.Scenes.ActiveScene.FindFirst<Game.Vehicles.CruiseControl>()!.Engaged, "D-pad down did not hold the speed");
        Assert.False(run.Shows(run.Driver.FindWidgetObject("Cruise Hint")));
        run.Run(2);
        Assert.True(Vector3.Distance(before, run.Tractor.Transform.Position) > 4f, "the held speed did not carry the tractor on");

        ControlAction map = ControlActions.All.Single(a => a.Slot == Game.UI.AidKeys.Map);
        PlayerSettings.Of(run.Host).RebindPad(map, GamepadButtons.LeftStick);
        run.Step(2);
        Assert.Equal("L3 map", run.Driver.ReadText("Minimap Key"));
        Tap(run, GamepadButtons.LeftStick);
        Assert.True(run.Shows(run.Driver.FindWidgetObject("Full Map")), "the rebound button did not open the map");
    }

    /// <summary>
    /// Two steps pressed and two released make one complete press. Whatever the pad held before is
    /// lost, and it ends up idle.
    /// </summary>
    private static void Tap(FarmRun run, GamepadButtons button)
    {
        run.Keys.Gamepad = Idle with { Buttons = button };
        run.Step(2);
        run.Keys.Gamepad = Idle;
        run.Step(2);
    }

    // The interstitial may or may not fill; either way the pause panel follows it.
    private static void CloseThePauseAd(FarmRun run)
    {
        run.Run(1.2);
        // FrontPanel may be null when nothing is open, and then the ad branch is skipped.
        if (run.Host.RequireService<UiSystem>().FrontPanel?.SceneObject.Name == "HouseAd Shade")
        {
            // The condition does the clicking: it is repeated until Click reports success or six
            // seconds have passed.
            run.RunUntil(() => run.Click("HouseAd Close"), 6, "the ad to close");
        }

        run.Run(1.5);
    }

    /// <summary>
    /// The order matters: "Day" has to be chosen before the first lesson appears, and the lesson
    /// must be closed before driving. The caller owns the returned run and disposes of it.
    /// </summary>
    private static FarmRun Driving()
    {
        FarmRun run = FarmRun.Level(2, bot: false, fromSplash: true);
        run.Run(1);
        Assert.True(run.Click("Day"));
        run.RunUntil(() => run.Host.RequireService<UiSystem>().FrontPanel is not null, 5, "the first lesson");
        Assert.True(run.Click("OK"));
        run.Run(1);
        return run;
    }
}
