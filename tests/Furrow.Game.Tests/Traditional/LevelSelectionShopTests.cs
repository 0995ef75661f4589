/*
 * Exercises the machine shop, the machine picker and the settings by clicking buttons, then
 * compares what is shown with what is stored. Each test makes its own LevelSelectionWorld, and
 * preferences seeded through its constructor are in the store before the scene loads. The picked
 * machine lives in the static Level_Manager.vehicle, so it outlasts a scene, while savings,
 * ownership and settings go through the preference store.
 */
using Furrow.Engine.Audio;
using Furrow.Game.Core;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class LevelSelectionShopTests
{
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    [InlineData(900, true)]
    public void Buying_the_second_machine_at_500_takes_the_savings_only_when_they_reach_the_price(int savings, bool bought)
    {
        // No "c2" is seeded, so the second machine starts unowned. The rows sit around its price:
        // 499 is refused and stays 499, 500 leaves 0, and 900 leaves 400.
        using var run = new LevelSelectionWorld(prefs => prefs.SetInt(PrefKeys.TraditionalMoney, savings));
        run.Click("Open Machines");
        run.Click("Next Machine");
        Assert.Equal(1, Level_Manager.vehicle);
        Assert.True(run.Machines.Buy!.SceneObject.ActiveSelf);
        Assert.Equal("Price : $ 500", run.Machines.price!.Value);

        run.Click("Buy");
        run.World.Step();

        Assert.Equal(!bought, run.Machines.NotEnoughMoney!.ActiveSelf);
        Assert.Equal(bought ? savings - 500 : savings, run.World.Prefs.GetInt(PrefKeys.TraditionalMoney));
        Assert.Equal(bought ? 1 : 0, run.World.Prefs.GetInt("c2"));
        Assert.Equal(!bought, run.Machines.Buy.SceneObject.ActiveSelf);
        Assert.Equal(!bought, run.Machines.Locks[0]!.ActiveSelf);
    }

    [Fact]
    public void A_machine_not_owned_will_not_be_picked_and_leaving_goes_back_to_the_last_owned_one()
    {
        using var run = new LevelSelectionWorld();
        run.Click("Open Machines");
        // Going back from machine 0 wraps round to 3, the last of the four prices, which a fresh
        // store does not own.
        run.Click("Previous Machine");
        Assert.Equal(3, Level_Manager.vehicle);

        run.Click("Select");
        Assert.True(run.Ui.characterLockPanel!.ActiveSelf);
        Assert.True(run.Ui.UI[UI_Handler.VehicleSelection]!.ActiveSelf);
        // Nothing in this scene is bound to close the notice, so the test hides it by hand before
        // using the back button.
        run.Ui.characterLockPanel.SetActive(false);

        run.Click("Machines Back");
        Assert.Equal(0, Level_Manager.vehicle);
        Assert.True(run.Ui.UI[UI_Handler.StartPanel]!.ActiveSelf);
    }

    [Fact]
    public void The_picked_machine_is_kept_for_the_levels_and_the_next_visit_and_the_level_list_opens()
    {
        // Ownership keys count from 1 and machine indexes from 0, so "c3" is the machine that two
        // clicks on Next reach, index 2.
        using var run = new LevelSelectionWorld(prefs => prefs.SetInt("c3", 1));
        run.Click("Open Machines");
        run.Click("Next Machine");
        run.Click("Next Machine");

        run.Click("Select");

        Assert.Equal(2, run.World.Prefs.GetInt(PrefKeys.TraditionalPickedVehicle));
        Assert.True(run.Ui.UI[UI_Handler.LevelSelection]!.ActiveSelf);
        Assert.False(run.Ui.UI[UI_Handler.VehicleSelection]!.ActiveSelf);
        // Clearing the static first means the 2 read after the reload can only have come from the
        // stored preference.
        Level_Manager.vehicle = 0;
        run.Load();
        Assert.Equal(2, Level_Manager.vehicle);
    }

    [Fact]
    public void Sound_off_is_kept_and_holds_over_a_new_visit_and_the_steering_choice_is_stored()
    {
        using var run = new LevelSelectionWorld();
        run.Click("Open Settings");

        run.Click("Sound");
        Assert.Equal(0f, AudioSystem.Of(run.World.Host).MasterVolume);
        // The stored status runs opposite to the volume: 1 goes with silence, 0 with full volume.
        Assert.Equal(1, run.World.Prefs.GetInt(PrefKeys.SoundStatus));
        Assert.True(run.Ui.soundOff!.ActiveSelf);
        Assert.False(run.Ui.soundOn!.ActiveSelf);

        run.Click("Tilt");
        Assert.Equal(1, run.World.Prefs.GetInt(PrefKeys.ControlUsed));
        Assert.Equal(("drag off", "tilt on"), (run.Ui.Drag!.SpriteName, run.Ui.Tilt!.SpriteName));
        run.Click("Drag");
        Assert.Equal(0, run.World.Prefs.GetInt(PrefKeys.ControlUsed));

        // The reload keeps the host and the preference store, so the scene's start-up must neither
        // turn the sound back on nor show the wrong icon.
        run.Load();
        Assert.Equal(0f, AudioSystem.Of(run.World.Host).MasterVolume);
        Assert.True(run.Ui.soundOff!.ActiveSelf);
        run.Click("Open Settings");
        run.Click("Sound");
        Assert.Equal(1f, AudioSystem.Of(run.World.Host).MasterVolume);
        Assert.Equal(0, run.World.Prefs.GetInt(PrefKeys.SoundStatus));
    }
}
