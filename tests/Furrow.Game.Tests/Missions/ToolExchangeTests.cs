/*
 * Tests the exchange that puts a tool on the tractor or takes it off. ToolSpots.Add lays a
 * cut-scene spot and a tool stand on the level. Entering the spot brings up an animated copy of
 * the tractor and the attach button; the click backs the copy into the stand, which finishes the
 * exchange, removes the copy and gives the tractor back. Some tests go through the whole path,
 * while others place a copy on the stand by hand to test that half alone.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.Missions;

public class ToolExchangeTests
{
    [Fact]
    public void Driving_into_the_spot_and_clicking_attach_mounts_the_tool_and_starts_the_task()
    {
        (TractorAnimTriggerCol Spot, TriggerCol Tool) tool = default;
        using var world = new MissionWorld(2, farm => tool = ToolSpots.Add(farm, 2));
        world.Run(2);
        ToolBehaviour tools = world.Farm.Tools;
        // The stand's cutter type gives tool number 1, which is also the index of its standing
        // model in tractorEquipment.
        Assert.Equal(1, tools.toolNum);
        Assert.True(tools.tractorEquipment[1]!.ActiveSelf);
        // Cleared by hand so that the wait for it further down can only end when the exchange sets
        // it again.
        world.Manager.startMission = false;

        // The volume centres lie at y 0.5 while the tractor's root belongs on the ground, hence
        // the half unit taken off.
        world.Farm.Tractor.Transform.Position = ToolSpots.Spot - new Vector3(0f, 0.5f, 0f);
        world.Step(3);
        // The spot brakes the tractor by raising its drag to 10. By the time the copy is shown the
        // drag must be back at 0.01, or the tractor would crawl after the exchange.
        Assert.Equal(10f, world.Farm.Tractor.Body!.Drag);
        world.Run(2.6);

        SceneObject copy = world.Scene.FindByName("Tractor copy")!;
        Assert.True(world.Manager.attachTool!.ActiveSelf);
        Assert.False(tool.Spot!.SceneObject.ActiveSelf);
        Assert.False(world.Manager.vehicleControl!.ActiveSelf);
        Assert.False(world.Manager.pauseBtn!.ActiveSelf);
        Assert.Equal(0.01f, world.Farm.Tractor.Body.Drag);

        world.Click("AttachTool");
        // The copy's clip moves its rig 8 units back in 2 s, which is the gap between the spot at
        // z 30 and the stand at z 22. Six seconds therefore leave room for the clip and for the
        // copy's removal.
        world.RunUntil(() => copy.IsDestroyed || !SceneObject.Exists(copy), 6, "the copy to reach the tool and go");
        world.RunUntil(() => world.Manager.startMission, 3, "the task to start");

        Assert.False(world.Manager.attachTool.ActiveSelf);
        Assert.True(world.Farm.Cutter.ActiveSelf);
        // The tool is now on the tractor, so no standing model may remain in view. The list is
        // known not to be empty, since index 1 was read above.
        Assert.All(tools.tractorEquipment, t => Assert.False(t!.ActiveSelf));
        Assert.True(world.Manager.pauseBtn.ActiveSelf);
        // The tractor returns at the second pose, z -20, and not at the spot where it was stopped.
        // Its body must be non-kinematic again or it could not be driven.
        Assert.Equal(-20f, world.Farm.Tractor.Transform.Position.Z, 1);
        Assert.False(world.Farm.Tractor.Body.IsKinematic);
        // Starting the task also moves the guidance on: the checkpoint becomes 1 and the arrow
        // points at the particle with the same index.
        Assert.Equal(1, world.Farm.Meta(2).checkPointnum);
        Assert.Same(world.Farm.Meta(2).positionParticle[1]!.Transform, world.Farm.Arrow.target);
    }

    // farm, level, whether the tractor comes back at truckPos2 (else where it stood). Levels from 7 on carry the step
    // list of their own vehicle, as the farm builder lays them; the second farm keeps none of Env1's own exchange rules.
    [Theory]
    [InlineData(SceneNames.Env1, 2, true)]
    [InlineData(SceneNames.Env1, 8, false)]
    [InlineData(SceneNames.Env1, 11, true)]
    [InlineData(SceneNames.Env1, 13, true)]
    [InlineData(SceneNames.Env2, 2, true)]
    [InlineData(SceneNames.Env2, 7, true)]
    [InlineData(SceneNames.Env2, 8, true)]
    [InlineData(SceneNames.Env2, 11, true)]
    [InlineData(SceneNames.Env2, 14, true)]
    public void Every_tool_exchange_hands_the_tractor_and_its_controls_back_after_the_cut_scene(string farm, int level, bool atSecondPose)
    {
        using var world = new MissionWorld(level, f =>
        {
            // As the farm builder does: the selected tractor stands behind the cut-scene copy.
            ToolSpots.Add(f, level).Spot.stop = f.Tractor.SceneObject;
            if (level >= 7)
            {
                f.Level(level).AddComponent<vehicle_level>();
                f.Meta(level).controlType = LevelMeta.ControlType.Nothing;
            }
        }, sceneName: farm);
        world.Run(2);
        world.Manager.startMission = false;
        SceneObject tractor = world.Farm.Tractor.SceneObject;
        // Makes sure the tractor is visible beforehand, so that finding it hidden later is the
        // work of the cut scene.
        Assert.True(tractor.ActiveSelf);

        tractor.Transform.Position = ToolSpots.Spot - new Vector3(0f, 0.5f, 0f);
        world.Step(3);
        world.Run(2.6);
        Assert.False(world.Manager.vehicleControl!.ActiveSelf);
        Assert.False(tractor.ActiveSelf);

        world.Click("AttachTool");
        world.RunUntil(() => world.Manager.startMission, 8, "the task to start");

        Assert.True(world.Manager.vehicleControl.ActiveSelf, "the driving controls stayed off");
        Assert.True(tractor.ActiveSelf, "the tractor stayed hidden");
        Assert.True(world.Farm.Cutter.ActiveSelf);
        Assert.True(world.Manager.pauseBtn!.ActiveSelf);
        // A tractor at z -20 gives 0 and passes the first test. On the first farm's level 8 it
        // stays near z 30, which gives about 50, so the first test is false and the z > 20 test
        // below is true. Checking both catches a tractor left at some third place.
        Assert.Equal(atSecondPose, MathF.Abs(tractor.Transform.Position.Z + 20f) < 1f);
        Assert.Equal(!atSecondPose, tractor.Transform.Position.Z > 20f);
    }

    [Fact]
    public void A_used_spot_does_nothing_on_a_second_entry()
    {
        (TractorAnimTriggerCol Spot, TriggerCol Tool) tool = default;
        using var world = new MissionWorld(2, farm => tool = ToolSpots.Add(farm, 2));
        world.Run(1);
        SceneObject tractor = world.Probe("Tractor", new Vector3(0f, 0.5f, 50f));

        // In, out and in again: the move away in between is what makes the last Put a new entry
        // and not a longer stay.
        world.Put(tractor, ToolSpots.Spot);
        world.Put(tractor, new Vector3(0f, 0.5f, 50f));
        world.Put(tractor, ToolSpots.Spot);
        world.Run(3);

        // Each copy carries one ShowToolToDettach on its root, so counting those components counts
        // the copies that were made.
        var copies = new List<ShowToolToDettach>();
        world.Scene.FindAll(copies);
        Assert.Single(copies);
    }

    [Fact]
    public void Without_the_cut_scene_the_copy_shows_but_no_button_and_the_controls_stay()
    {
        using var world = new MissionWorld(2, farm => ToolSpots.Add(farm, 2).Spot.tractorAnimPlay = false);
        world.Run(1);
        // Switched on by hand so that the check at the end shows the spot left the controls alone.
        world.Manager.vehicleControl!.SetActive(true);
        // A collider tagged as the rear of a vehicle sets off the spot too, not just the tractor's
        // own.
        SceneObject tractor = world.Probe("BackCol", new Vector3(0f, 0.5f, 50f));

        world.Put(tractor, ToolSpots.Spot);
        world.Run(3);

        Assert.NotNull(world.Scene.FindFirst<ShowToolToDettach>());
        Assert.False(world.Manager.attachTool!.ActiveSelf);
        Assert.True(world.Manager.vehicleControl.ActiveSelf);
        Assert.True(world.Manager.pauseBtn!.ActiveSelf);
    }

    // level, whether the task had ended (detach), what the exchange leaves.
    [Theory]
    [InlineData(2, false, "mounted")]
    [InlineData(2, true, "standing")]
    [InlineData(6, true, "won")]
    public void The_copy_reaching_the_tool_attaches_before_the_task_and_detaches_after(int level, bool ended, string outcome)
    {
        using var world = new MissionWorld(level, farm => ToolSpots.Add(farm, level));
        world.Run(2);
        // endMission decides the direction. False mounts the cutter. True takes it off and shows
        // the standing model again, except on level 6, where detaching wins the level: the win
        // screen comes up, the tractor and the level are hidden, and the cutter is left active.
        world.Manager.endMission = ended;
        if (ended)
        {
            // As the detach spot's cut-scene leaves it: the tool on the tractor, none standing.
            world.Farm.Cutter.SetActive(true);
            world.Farm.Tools.DisableEnvironmentTool();
        }

        SceneObject copy = ToolSpots.CopyAt(world, new Vector3(0f, 0.5f, 60f));
        // Placing the copy straight onto the stand skips the spot and its button, so only the
        // stand's side of the exchange is at work.
        world.Put(copy, ToolSpots.Tool);
        world.Run(4);

        Assert.False(SceneObject.Exists(copy));
        Assert.Equal(outcome != "standing", world.Farm.Cutter.ActiveSelf);
        Assert.Equal(outcome == "standing", world.Farm.Tools.tractorEquipment[1]!.ActiveSelf);
        Assert.Equal(outcome == "won", world.Manager.gameWinScreen!.ActiveSelf);
        Assert.Equal(outcome != "won", world.Farm.Tractor.SceneObject.ActiveSelf);
        Assert.Equal(outcome != "won", world.Farm.Level(level).ActiveSelf);
    }

    [Theory]
    [InlineData(TriggerCol.TruckParkType.BackPark, true)]
    [InlineData(TriggerCol.TruckParkType.FrontPark, false)]
    [InlineData(TriggerCol.TruckParkType.None, false)]
    public void A_rear_collider_finishes_the_exchange_only_at_a_back_park_stand(TriggerCol.TruckParkType park, bool exchanges)
    {
        using var world = new MissionWorld(2, farm => ToolSpots.Add(farm, 2).Tool.truckParkType = park);
        world.Run(2);

        SceneObject rear = ToolSpots.CopyAt(world, new Vector3(0f, 0.5f, 60f), "BackCol");
        // At a BackPark stand the rear collider completes the exchange and its object is removed.
        // At the other two kinds it survives and the cutter stays off.
        world.Put(rear, ToolSpots.Tool);
        SceneObject copy = ToolSpots.CopyAt(world, new Vector3(0f, 0.5f, 70f));
        // This copy would normally be exchanged, but it arrives while the stand still ignores
        // entries after the rear collider. That holds in the rows where the rear collider
        // exchanged nothing as well, so any such entry starts the 1.5 s wait. The copy stays
        // inside the volume for 4 s and is not picked up later.
        world.Put(copy, ToolSpots.Tool);
        world.Run(4);

        Assert.Equal(exchanges, !SceneObject.Exists(rear));
        Assert.True(SceneObject.Exists(copy), "the copy came within the 1.5 s guard");
        Assert.Equal(exchanges, world.Farm.Cutter.ActiveSelf);
    }

    [Fact]
    public void The_players_own_tractor_driving_through_a_tool_stand_is_never_taken_for_the_copy()
    {
        using var world = new MissionWorld(2, farm => ToolSpots.Add(farm, 2));
        world.Run(2);

        world.Farm.Tractor.Transform.Position = ToolSpots.Tool - new Vector3(0f, 0.5f, 0f);
        // The same 4 s in which a hand-placed copy completes its exchange, so a tractor mistaken
        // for the copy would be gone by now.
        world.Run(4);

        Assert.True(SceneObject.Exists(world.Farm.Tractor.SceneObject));
        Assert.True(world.Farm.Tractor.SceneObject.ActiveSelf);
        Assert.False(world.Farm.Cutter.ActiveSelf);
    }

    [Fact]
    public void A_spot_without_a_tool_leaves_the_tool_number_as_it_was()
    {
        using var world = new MissionWorld(2, farm =>
        {
            (TractorAnimTriggerCol spot, TriggerCol stand) = ToolSpots.Add(farm, 2, tool: TriggerCol.ToolType.Seeder);
            // Add gives the spot the cutter, number 1, and None replaces it. The 3 expected below
            // can then only come from the stand's Seeder, and the spot must not overwrite it.
            spot.toolType = TractorAnimTriggerCol.ToolType.None;
        });
        world.Run(2);

        Assert.Equal(3, world.Farm.Tools.toolNum);
        Assert.Equal(Game_Controller.Instance.ref_ToolBehaviour, world.Farm.Tools);
    }
}
