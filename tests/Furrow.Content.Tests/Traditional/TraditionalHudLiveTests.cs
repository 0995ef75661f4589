/*
 * Exercises the Traditional HUD against a running level manager and flow controller, so the clock,
 * cards and scene changes are the real ones. Each test makes its own TraditionalHudLiveRun, which
 * starts behind the mission card with time stopped. Pressing "Mission OK" therefore comes before
 * anything that depends on the level running. The machine tests add a FarmingMachinery to the
 * current vehicle, because the run's vehicles carry none.
 */
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Tests.Traditional;

public class TraditionalHudLiveTests
{
    /// <summary>
    /// The level has 300 seconds. After OK and 1.5 seconds of play 298.5 remain, which the clock
    /// shows as 04:58, so no time may have been lost while the card was open.
    /// </summary>
    [Fact]
    public void A_level_waits_behind_the_mission_card_until_ok_and_then_its_clock_runs()
    {
        using var run = new TraditionalHudLiveRun();
        Assert.True(run.Shown("Mission Panel"));
        Assert.Equal(MissionDescription.Objective_Text[0], run.Driver.ReadText("Mission Text"));
        Assert.Equal(0f, run.Host.Clock.TimeScale);

        run.Click("Mission OK");
        run.Driver.RunSeconds(1.5);

        Assert.False(run.Shown("Mission Panel"));
        Assert.False(run.Shown("Mask Shade"));
        Assert.Equal(1f, run.Host.Clock.TimeScale);
        Assert.Equal("04:58", run.Driver.ReadText("Clock Text"));
    }

    /// <summary>
    /// Opening is tested with the button and closing with Escape. The time scale is checked both
    /// times, since a card that closes without restoring it would leave the level frozen.
    /// </summary>
    [Fact]
    public void The_pause_button_and_esc_open_and_close_the_pause_card()
    {
        using var run = new TraditionalHudLiveRun();
        run.Click("Mission OK");
        run.Driver.Step();

        run.Click("Pause Button");
        // The card is given 2.2 seconds to come up before it and the stopped time are checked.
        run.Driver.RunSeconds(2.2);
        Assert.True(run.Shown("Pause Panel"));
        Assert.Equal(0f, run.Host.Clock.TimeScale);

        run.Driver.PressKey(Key.Escape);
        run.Driver.Step();
        Assert.False(run.Shown("Pause Panel"));
        Assert.Equal(1f, run.Host.Clock.TimeScale);
    }

    /// <summary>
    /// ActiveSelf is read on the driving HUD itself, so the test shows that this object was
    /// switched off and not merely hidden by a parent.
    /// </summary>
    [Fact]
    public void The_objective_banner_types_its_text_with_the_driving_hud_away()
    {
        using var run = new TraditionalHudLiveRun();
        run.Click("Mission OK");

        run.Manager.ShowUI_Banners("Harvest", null, null);
        run.Driver.RunSeconds(1);

        Assert.Equal("Harvest", run.Driver.ReadText("Objective Banner Text"));
        Assert.True(run.Shown("Objective Banner"));
        Assert.False(run.Hud.DrivingHud.ActiveSelf);
    }

    /// <summary>
    /// The win runs in stages: the done bar is up at 2.5 seconds, and the complete card follows
    /// within another six. Enter then stands for the card's next button, and the selected index
    /// ends at 1, the second level.
    /// </summary>
    [Fact]
    public void A_won_level_fills_the_done_bar_then_shows_its_card_and_enter_goes_on_to_the_level_list()
    {
        using var run = new TraditionalHudLiveRun();
        run.Click("Mission OK");

        run.Manager.LevelEnd(100, true, -1);
        run.Driver.RunSeconds(2.5);
        Assert.True(run.Shown("Done"));
        run.Driver.RunUntil(() => run.Shown("Complete Panel"), 6, "the complete card");

        Assert.Equal("1", run.Driver.ReadText("Complete Level"));
        Assert.Equal("0400", run.Driver.ReadText("Complete Savings"));
        run.Driver.PressKey(Key.Enter);
        run.Driver.RunUntil(() => run.Host.Scenes.ActiveSceneName == SceneNames.Mode1LevelSelection, 8, "the level list");
        Assert.Equal(1, Level_Manager.levels);
    }

    /// <summary>
    /// The label must follow isReady in both directions, so F is pressed twice. The key caption is
    /// a separate text and stays "F".
    /// </summary>
    [Fact]
    public void The_start_button_names_what_f_does_next_and_the_cover_hides_its_label()
    {
        using var run = new TraditionalHudLiveRun();
        FarmingMachinery machine = run.Manager.playerVehicles[Level_Manager.vehicle]!.AddComponent<FarmingMachinery>();
        // The type is set before OK and the first step, so the button sees a startable machine
        // when its label is first read.
        machine._machineType = MachineType.Harvestor_Wheat;
        run.Click("Mission OK");
        run.Driver.Step();
        Text label = run.Hud.StartMachine.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        Assert.Equal("Start machine", label.Value);

        run.Driver.PressKey(Key.F);
        run.Driver.Step();
        Assert.True(machine.isReady);
        Assert.Equal("Stop machine", label.Value);
        Assert.Equal("F", run.Driver.ReadText("Start Machine Key Text"));
        run.Driver.PressKey(Key.F);
        run.Driver.Step();
        Assert.False(machine.isReady);
        Assert.Equal("Start machine", label.Value);

        // Going on, off and on again proves that the cover's effect is undone as well as applied.
        // The cover's text and the button's label are never shown together.
        foreach (bool covered in (bool[])[true, false, true])
        {
            run.Hud.ControllerImageBlocker.SetActive(covered);
            run.Driver.Step();
            Assert.Equal(covered, run.Shown("ControllerImageBlocker Text"));
            Assert.NotEqual(covered, label.SceneObject.ActiveInHierarchy);
            Assert.NotEqual(covered, run.Hud.StartMachine.IsInteractableInHierarchy);
        }
    }

    /// <summary>
    /// The rows split the machine types into those that only drive or are towed, where the button
    /// is dead, and those with a working part to start. Both the interactable state and the full
    /// alpha have to agree with the expected value.
    /// </summary>
    [Theory]
    [InlineData(MachineType.Tractor, false)]
    [InlineData(MachineType.Trolly, false)]
    [InlineData(MachineType.Harvestor_Wheat, true)]
    [InlineData(MachineType.Harvestor_Corn, true)]
    [InlineData(MachineType.Seeding_Machine, true)]
    [InlineData(MachineType.Watering_Machine, true)]
    public void The_start_button_is_live_only_on_a_machine_with_something_to_start(MachineType type, bool live)
    {
        using var run = new TraditionalHudLiveRun();
        FarmingMachinery machine = run.Manager.playerVehicles[Level_Manager.vehicle]!.AddComponent<FarmingMachinery>();
        machine._machineType = type;
        run.Click("Mission OK");
        run.Driver.Step();

        Assert.Equal(live, run.Hud.StartMachine.IsInteractableInHierarchy);
        Assert.Equal(live, run.Hud.StartMachine.GetComponent<CanvasGroup>()!.Alpha == 1f);

        // Under the cover the button reads whole again: the cover says why.
        run.Hud.ControllerImageBlocker.SetActive(true);
        run.Driver.Step();
        Assert.False(run.Hud.StartMachine.IsInteractableInHierarchy);
        Assert.Equal(1f, run.Hud.StartMachine.GetComponent<CanvasGroup>()!.Alpha);
    }

    /// <summary>
    /// The hint depends on whether the level has begun: the first card says the clock starts with
    /// OK, and a reopened one says it waits.
    /// </summary>
    [Fact]
    public void The_mission_card_reopened_mid_level_says_the_clock_waits_and_ok_carries_on()
    {
        using var run = new TraditionalHudLiveRun();
        Assert.Equal("The clock starts when you press OK.", run.Driver.ReadText("Mission Hint"));
        run.Click("Mission OK");
        run.Driver.RunSeconds(1.5);

        run.Driver.PressKey(Key.F1);
        run.Driver.Step();
        Assert.True(run.Shown("Mission Panel"));
        Assert.Equal("The clock waits while this card is open.", run.Driver.ReadText("Mission Hint"));
        Assert.Equal(0f, run.Host.Clock.TimeScale);

        run.Click("Mission OK");
        run.Driver.RunSeconds(1.2);
        Assert.Equal(1f, run.Host.Clock.TimeScale);
        // Play time is 1.5 plus 1.2 seconds, leaving 297.3 of 300, hence 04:57. The time spent on
        // the reopened card must not count.
        Assert.Equal("04:57", run.Driver.ReadText("Clock Text"));
        run.Click("Help Button");
        run.Driver.Step();
        Assert.Equal("The clock waits while this card is open.", run.Driver.ReadText("Mission Hint"));
    }

    /// <summary>
    /// The widget is live when either the prompt is shown or a tool is mounted. The keyboard's E
    /// has to register in the dead cases too, because it is read apart from the widget.
    /// </summary>
    [Fact]
    public void Mount_takes_taps_only_at_a_station_prompt_or_with_a_tool_to_drop_and_e_always_reads()
    {
        using var run = new TraditionalHudLiveRun();
        FarmingMachinery machine = run.Manager.playerVehicles[Level_Manager.vehicle]!.AddComponent<FarmingMachinery>();
        // Only the widget is under test: the machine must not act on the presses.
        machine.Enabled = false;
        run.Click("Mission OK");
        run.Driver.Step();
        CanvasGroup look = run.Hud.Mount.GetComponent<CanvasGroup>()!;

        // The tuples are prompt, mounted and expected live state. The last row repeats the first
        // to show that the widget goes dead again after having been live.
        foreach ((bool prompt, bool mounted, bool live) in (ReadOnlySpan<(bool, bool, bool)>)[(false, false, false), (true, false, true),
            (false, true, true), (false, false, false)])
        {
            run.Hud.MountPrompt.SetActive(prompt);
            machine.isMounted = mounted;
            run.Driver.Step();
            // The pointer stays down while the button is read, since a completed click would
            // already have released it. It is let go before E is tried, so the two inputs cannot
            // be confused.
            run.Driver.PressWidget("Mount");
            bool held = run.Driver.Input().GetButton(DefaultInputBindings.Mount);
            run.Driver.ReleasePointer();
            run.Driver.Step();

            Assert.Equal(live, held);
            Assert.Equal(live, look.Alpha == 1f);
            // A key held for one step counts as newly down in that frame. Releasing it and
            // stepping again lets the next row see a fresh press.
            run.Driver.HoldKey(Key.E);
            run.Driver.Step();
            Assert.True(run.Driver.Input().GetButtonDown(DefaultInputBindings.Mount));
            run.Driver.ReleaseKey(Key.E);
            run.Driver.Step();
        }
    }
}
