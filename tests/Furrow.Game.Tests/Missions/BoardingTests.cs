/*
 * Tests levels that begin on foot: the farmer is placed with his own camera, and walking into a
 * volume at a parked tractor swaps him for a vehicle behind a fade. The OnFoot helpers build such
 * a level and hand back the boarding trigger. Tests then move a probe tagged "Playerrr" between
 * Away and Door and read which objects are active and how far checkPointnum has advanced. Entries
 * are refused for the first one and a half seconds of a level and for as long after a taken one,
 * so most tests run two seconds before they move the probe.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;

namespace Furrow.Game.Tests.Missions;

public class BoardingTests
{
    /// <summary>
    /// Door is the centre of the 2 m boarding volume, which spans x from 4 to 6; Away is 10 m off
    /// and well outside it.
    /// </summary>
    private static readonly Vector3 Door = new(5f, 0.9f, 0f);
    private static readonly Vector3 Away = new(15f, 0.9f, 0f);

    private static MissionWorld OnFoot(out TriggerCol boarding) => OnFoot(out boarding, _ => { });

    /// <summary>
    /// Runs the extra set-up last, so a test can add to or override what is prepared here. The
    /// level number must be the one whose meta and objects the test uses.
    /// </summary>
    private static MissionWorld OnFoot(out TriggerCol boarding, Action<MissionScene> more, int level = 1)
    {
        // A lambda cannot write to an out parameter, so the trigger goes through this local. It is
        // filled while the world's constructor builds the farm, before it is copied out.
        TriggerCol made = null!;
        var world = new MissionWorld(level, farm =>
        {
            LevelMeta meta = farm.Meta(level);
            meta.controlType = LevelMeta.ControlType.TP_Control;
            meta.tpPos!.Position = Away;
            SceneObject parked = farm.Scene.CreateObject("Parked tractor", farm.Level(level).Transform);
            // The volume is a child of the parked tractor, so hiding the tractor after boarding
            // takes the trigger away as well.
            made = farm.Volume("Boarding", parked.Transform, Door, new Vector3(2f, 2f, 2f), "Untagged").AddComponent<TriggerCol>();
            made.dummyTractor = parked;
            farm.Manager.joystick = farm.Scene.CreateObject("Joystick");
            farm.Manager.joyStickArrow = farm.Inactive("Joystick arrow");
            more(farm);
        });
        boarding = made;
        return world;
    }

    [Fact]
    public void An_on_foot_level_places_the_farmer_with_his_camera_and_hints_the_joystick_on_a_first_run()
    {
        using MissionWorld world = OnFoot(out _);
        // The farmer and cameras are ready by 0.6 seconds while the arrow is still off; it is on
        // at 1.6, so the hint comes with a delay.
        world.Run(0.6);

        Assert.True(world.Manager.tpCharacter!.ActiveSelf);
        Assert.Equal(Away, world.Manager.tpCharacter.Transform.Position);
        Assert.Equal((true, false, true), (world.Manager.tpCamera!.ActiveSelf, world.Manager.carCamera!.ActiveSelf, world.Manager.tpControl!.ActiveSelf));
        Assert.False(world.Manager.joyStickArrow!.ActiveSelf);

        world.Run(1);
        Assert.True(world.Manager.joyStickArrow.ActiveSelf);
    }

    [Fact]
    public void A_player_who_has_walked_before_gets_no_joystick_hint()
    {
        using var world = new MissionWorld(1, farm =>
        {
            farm.Meta(1).controlType = LevelMeta.ControlType.TP_Control;
            farm.Manager.joyStickArrow = farm.Inactive("Joystick arrow");
        }, prefs => prefs.SetInt("TutorialPref", 2));
        // Longer than the 1.6 seconds by which a first run shows the arrow, so its absence is not
        // just a matter of waiting.
        world.Run(2);

        Assert.True(world.Manager.tpCharacter!.ActiveSelf);
        Assert.False(world.Manager.joyStickArrow!.ActiveSelf);
    }

    [Fact]
    public void The_farmer_at_the_tractor_boards_it_behind_the_fade()
    {
        using MissionWorld world = OnFoot(out TriggerCol boarding);
        world.Run(2);
        SceneObject farmer = world.Probe("Playerrr", Away);

        world.Put(farmer, Door);
        // Leaves time for the fade to finish, so the swap of farmer, cameras and vehicle can be
        // read as complete.
        world.Run(2.1);

        Assert.False(boarding.Transform.Parent!.SceneObject.ActiveSelf);
        Assert.Equal((false, false), (world.Manager.tpCharacter!.ActiveSelf, world.Manager.tpControl!.ActiveSelf));
        Assert.Equal((true, true, false), (world.Farm.Tractor.SceneObject.ActiveSelf, world.Manager.carCamera!.ActiveSelf, world.Manager.tpCamera!.ActiveSelf));
        Assert.Equal(1, world.Farm.Meta(1).checkPointnum);
        Assert.True(world.Farm.Meta(1).positionParticle[1]!.ActiveSelf);
    }

    [Fact]
    public void From_level_7_on_boarding_swaps_in_the_levels_own_vehicle()
    {
        using MissionWorld world = OnFoot(out _, farm =>
        {
            Furrow.Game.Vehicles.vehicle_level steps = farm.Level(8).AddComponent<Furrow.Game.Vehicles.vehicle_level>();
            steps.Vehicle_for_level = farm.Inactive("Loader");
        }, level: 8);
        world.Run(2);
        SceneObject loader = world.Scene.FindFirst<Furrow.Game.Vehicles.vehicle_level>()!.Vehicle_for_level!;
        // Hidden again after the level has started, so finding it active at the end can only be
        // the result of boarding.
        loader.SetActive(false);
        SceneObject farmer = world.Probe("Playerrr", Away);

        world.Put(farmer, Door);
        world.Run(2.1);

        Assert.True(loader.ActiveSelf);
        Assert.False(world.Farm.Tractor.SceneObject.ActiveSelf);
        Assert.True(world.Manager.carCamera!.ActiveSelf);
    }

    // Seconds between two walks into the volume; how many of them were taken.
    [Theory]
    [InlineData(0.3, 1)]
    [InlineData(1.3, 1)]
    [InlineData(1.7, 2)]
    public void A_second_entry_within_one_and_a_half_seconds_starts_nothing(double gap, int taken)
    {
        using MissionWorld world = OnFoot(out _);
        world.Run(2);
        SceneObject farmer = world.Probe("Playerrr", Away);

        world.Put(farmer, Door);
        world.Put(farmer, Away);
        // The wait is the gap less six frames, so a gap has to be longer than that or Run would
        // get a negative time.
        world.Run(gap - (6 * Engine.Hosting.TestDriver.FrameTime));
        world.Put(farmer, Door);

        Assert.Equal(taken, world.Farm.Meta(1).checkPointnum);
    }

    [Fact]
    public void The_first_one_and_a_half_seconds_of_a_level_take_no_entry()
    {
        using MissionWorld world = OnFoot(out _);
        world.Run(0.7);
        // The farmer appears inside the volume at 0.7 seconds and stays there past the 1.5 second
        // limit. The count stays 0, so an entry made too early is dropped and not taken up later.
        SceneObject farmer = world.Probe("Playerrr", Door);
        world.Run(2);

        Assert.Equal(0, world.Farm.Meta(1).checkPointnum);
    }
}
