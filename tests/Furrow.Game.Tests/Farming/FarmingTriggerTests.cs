/*
 * Checks which crops a working part reacts to when it touches them, and how long its effect then
 * stays on. Ready sets the machine type, switches on the matching part and returns its
 * FarmingTrigger; moving the machine with WorkOver or PutPart lets physics report the contact. The
 * trigger remembers the crop in _crop, works it if machine, crop kind and stage agree, and hides
 * its effect once currentTime has passed DisableTime.
 */
using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.Farming;

public class FarmingTriggerTests
{
    private static readonly Vector3 FieldAt = new(20f, 0.5f, 0f);

    /// <summary>
    /// Each harvester needs its own crop kind as well as the Riped stage, while ploughing and
    /// watering are shown to accept Corn too. Harvesting, ploughing and plaining restart the effect
    /// timer; seeding, watering and spraying work the crop but let the timer run on.
    /// </summary>
    [Theory]
    [InlineData(MachineType.Harvestor_Wheat, FarmType.Wheat, CropStatus.Riped, true, true)]
    [InlineData(MachineType.Harvestor_Wheat, FarmType.Corn, CropStatus.Riped, false, false)]
    [InlineData(MachineType.Harvestor_Wheat, FarmType.Wheat, CropStatus.Cultivated, false, false)]
    [InlineData(MachineType.Harvestor_Corn, FarmType.Corn, CropStatus.Riped, true, true)]
    [InlineData(MachineType.Harvestor_Corn, FarmType.Wheat, CropStatus.Riped, false, false)]
    [InlineData(MachineType.Plowing_Machine, FarmType.Corn, CropStatus.Plained, true, true)]
    [InlineData(MachineType.Plowing_Machine, FarmType.Wheat, CropStatus.Plowed, false, false)]
    [InlineData(MachineType.Plaining_Machine, FarmType.Wheat, CropStatus.Cultivated, true, true)]
    [InlineData(MachineType.Plaining_Machine, FarmType.Wheat, CropStatus.Plained, false, false)]
    [InlineData(MachineType.Seeding_Machine, FarmType.Wheat, CropStatus.Plowed, true, false)]
    [InlineData(MachineType.Seeding_Machine, FarmType.Wheat, CropStatus.SowedSeeds, false, false)]
    [InlineData(MachineType.Watering_Machine, FarmType.Corn, CropStatus.SowedSeeds, true, false)]
    [InlineData(MachineType.Watering_Machine, FarmType.Wheat, CropStatus.Waterd, false, false)]
    [InlineData(MachineType.Spraying_Machine, FarmType.Wheat, CropStatus.Waterd, true, false)]
    [InlineData(MachineType.Spraying_Machine, FarmType.Wheat, CropStatus.Pesticide_Sprayed, false, false)]
    [InlineData(MachineType.Trolly, FarmType.Wheat, CropStatus.Riped, false, false)]
    [InlineData(MachineType.Tractor, FarmType.Wheat, CropStatus.Plained, false, false)]
    [InlineData(MachineType.Drone, FarmType.Wheat, CropStatus.SowedSeeds, false, false)]
    public void Only_the_machine_for_the_stage_and_crop_kind_works_a_crop(MachineType machine, FarmType kind, CropStatus stage,
        bool works, bool restartsTimer)
    {
        using var world = new FarmWorld();
        Field_Manager field = FarmFields.Field(world.Scene, 1, stage, FieldAt, kind);
        FarmingTrigger trigger = world.Tractor.Ready(machine);
        world.Step();
        Crop_Entity crop = FarmFields.Crop(field, 0);
        // Starts well above the 1 second tested below: a restart leaves it near 0 after the few
        // frames of WorkOver, otherwise it stays at 5 or more.
        trigger.currentTime = 5f;

        world.WorkOver(world.Tractor, machine, crop);

        // The touched crop is remembered even when the machine is the wrong one for it.
        Assert.Same(crop, trigger._crop);
        Assert.Equal(works, crop.Interacted);
        Assert.Equal(works ? 100f : 0f, field.CurrentProgress, 3);
        Assert.Equal(restartsTimer, trigger.currentTime < 1f);
        // Work that does not restart the timer shows the effect for one frame only, the timer being long past.
        Assert.Equal(restartsTimer, trigger.particle!.ActiveSelf);
    }

    [Fact]
    public void The_effect_goes_off_once_the_time_since_the_last_restart_passes()
    {
        using var world = new FarmWorld();
        Field_Manager field = FarmFields.Field(world.Scene, 1, CropStatus.Riped, FieldAt);
        FarmingTrigger trigger = world.Tractor.Ready(MachineType.Harvestor_Wheat);
        trigger.DisableTime = 1.5f;
        world.Step();

        world.WorkOver(world.Tractor, MachineType.Harvestor_Wheat, FarmFields.Crop(field, 0));
        // The restart falls somewhere within the frames of WorkOver, so the checks leave room
        // around 1.5 s: 1.3 s is still short of it, and 1.3 + 0.25 = 1.55 s is past it.
        world.Run(1.3);
        Assert.True(trigger.particle!.ActiveSelf);
        world.Run(0.25);
        Assert.False(trigger.particle.ActiveSelf);
    }

    /// <summary>
    /// Of these pairs just mode 3 with level 3 stops the timer; level 2 in mode 3, or level 3 in
    /// mode 2, lets it run.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(3, 2, true)]
    [InlineData(2, 3, true)]
    [InlineData(1, 6, true)]
    public void Late_drone_levels_stop_the_effect_timer(int mode, int level, bool timerRuns)
    {
        using var world = new FarmWorld(mode);
        Game_Controller.Instance.levelNumber = level;
        FarmingTrigger trigger = world.Tractor.Ready(MachineType.Plowing_Machine);
        world.Step();
        // No crop is worked here, so the effect is shown by hand; with the timer stopped it is not
        // hidden again.
        trigger.particle!.SetActive(true);

        world.Run(1.1);

        Assert.Equal(MainMenuScript.CurrentSelectedMode, mode);
        Assert.Equal(timerRuns, trigger.currentTime > 1f);
        Assert.Equal(!timerRuns, trigger.particle.ActiveSelf);
    }

    [Fact]
    public void Objects_without_a_crop_and_crops_without_a_field_are_ignored()
    {
        using var world = new FarmWorld();
        // The Plained stage suits the plough, so it is the missing link to the field, left unset
        // by onStart false, that keeps the crop from being worked.
        Field_Manager field = FarmFields.Field(world.Scene, 1, CropStatus.Plained, FieldAt, onStart: false);
        FarmingTrigger trigger = world.Tractor.Ready(MachineType.Plowing_Machine);
        world.Step();
        Crop_Entity crop = FarmFields.Crop(field, 0);

        world.Scene.CreateObject("Stone").AddComponent<BoxCollider>().Transform.Position = new Vector3(-20f, 0.5f, 0f);
        world.PutPart(world.Tractor, MachineType.Plowing_Machine, new Vector3(-20f, 0.5f, 0f));
        Assert.Null(trigger._crop);
        world.WorkOver(world.Tractor, MachineType.Plowing_Machine, crop);

        Assert.Same(crop, trigger._crop);
        Assert.False(crop.Interacted);
        Assert.False(trigger.particle!.ActiveSelf);
    }
}
