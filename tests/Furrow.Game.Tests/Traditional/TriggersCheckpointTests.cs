/*
 * Checks how level checkpoints complete, using real physics overlaps instead of direct calls.
 * WithCheckpoint builds a world with one trigger volume under the level environment, and Vehicle
 * adds a kinematic body with a tagged sensor, parked well outside it. A test then moves the
 * vehicle with Put and reads the checkpoint's done flag, its active state and the manager's shared
 * marker effect. Completing hides both the checkpoint and the marker, while a refused entry leaves
 * both showing.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class TriggersCheckpointTests
{
    /// <summary>
    /// The two spots lie 40 units apart on z, far more than the 6-unit volume and the 2-unit
    /// sensor, so a vehicle at Away cannot touch the checkpoint.
    /// </summary>
    private static readonly Vector3 Checkpoint = new(0f, 1f, -60f);
    private static readonly Vector3 Away = new(0f, 1f, -20f);

    /// <summary>A kinematic vehicle root with its machinery (or none) and one sensor collider as a child.</summary>
    private static SceneObject Vehicle(ScriptsWorld world, string sensorTag, MachineType? machine)
    {
        SceneObject root = world.Scene.CreateObject("Vehicle root");
        root.Transform.Position = Away;
        // Kinematic, so gravity and contacts do not move the vehicle and it stays where the test
        // puts it.
        root.AddComponent<Rigidbody>().IsKinematic = true;
        // Null leaves the machinery component off entirely, which is a different case from a
        // vehicle with the wrong machine.
        if (machine is { } type)
        {
            root.AddComponent<FarmingMachinery>()._machineType = type;
        }

        SceneObject sensor = world.Scene.CreateObject("Sensor", root.Transform);
        // The tag goes on the child that holds the collider, while the machinery is on the root. A
        // checkpoint therefore has to read the tag from the sensor and look further up for the
        // machine.
        sensor.Tag = sensorTag;
        sensor.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        return root;
    }

    private static ScriptsWorld WithCheckpoint<T>(Action<T>? author = null)
        where T : Component, new() => new(l =>
    {
        T trigger = l.Volume("Checkpoint", l.Env.Transform, Checkpoint, new Vector3(6f, 3f, 6f)).AddComponent<T>();
        // Runs while the scene is still being built, so tags and machine type are in place before
        // the first frame.
        author?.Invoke(trigger);
    });

    // the sensor's tag, the machine type on the vehicle (none: no machinery), whether the checkpoint completes.
    [Theory]
    [InlineData("Tractor", MachineType.Plowing_Machine, false)]
    [InlineData("Tractor", MachineType.Trolly, true)]
    [InlineData("VhcTruck", MachineType.Trolly, false)]
    [InlineData("Tractor", null, false)]
    public void A_tagged_checkpoint_completes_only_for_a_listed_tag_with_the_asked_machine(string tag, MachineType? machine, bool completes)
    {
        using ScriptsWorld world = WithCheckpoint<DetectTriggerTag>(t => (t.tagtoDetect, t.machineType) = (["Tractor", "BackCol"], MachineType.Trolly));
        // Tag and machine must both match. Row 1 has a listed tag with the wrong machine, row 3
        // the right machine with an unlisted tag, and row 4 no machinery at all.
        DetectTriggerTag checkpoint = world.Scene.FindFirst<DetectTriggerTag>()!;
        SceneObject vehicle = Vehicle(world, tag, machine);

        world.Put(vehicle, Checkpoint);

        Assert.Equal(completes, checkpoint.done);
        Assert.Equal(!completes, checkpoint.SceneObject.ActiveSelf);
        Assert.Equal(!completes, world.Level.Manager.Elemental!.ActiveSelf);
    }

    [Fact]
    public void The_tagged_checkpoint_ignores_the_plough_and_completes_when_the_same_tractor_brings_the_trolley()
    {
        using ScriptsWorld world = WithCheckpoint<DetectTriggerTag>(t => (t.tagtoDetect, t.machineType) = (["Tractor"], MachineType.Trolly));
        DetectTriggerTag checkpoint = world.Scene.FindFirst<DetectTriggerTag>()!;
        SceneObject vehicle = Vehicle(world, "Tractor", MachineType.Plowing_Machine);
        world.Put(vehicle, Checkpoint);
        Assert.False(checkpoint.done);

        // Leaving first makes the next Put a fresh entry. The refused entry must not have used up
        // the checkpoint.
        world.Put(vehicle, Away);
        vehicle.GetComponent<FarmingMachinery>()!._machineType = MachineType.Trolly;
        world.Put(vehicle, Checkpoint);
        Assert.True(checkpoint.done);
    }

    [Fact]
    public void A_checkpoint_takes_the_marker_effect_when_it_is_shown()
    {
        DetectTrigger checkpoint = null!;
        using ScriptsWorld world = new(l =>
        {
            // Starts the marker far from the checkpoint, so the position check below can pass only
            // if showing the checkpoint moved it.
            l.Manager.Elemental!.Transform.Position = new Vector3(100f, 0f, 100f);
            checkpoint = l.Volume("Checkpoint", l.Env.Transform, Checkpoint, new Vector3(6f, 3f, 6f)).AddComponent<DetectTrigger>();
            // Hidden during the build so that the test itself decides when the checkpoint is shown
            // and claims the marker.
            checkpoint.SceneObject.SetActive(false);
        });
        SceneObject marker = world.Level.Manager.Elemental!;
        Assert.False(marker.ActiveSelf);

        checkpoint.SceneObject.SetActive(true);

        Assert.Same(marker, checkpoint.Elemental);
        Assert.True(marker.ActiveSelf);
        Assert.Equal(Checkpoint, marker.Transform.Position);
    }

    [Fact]
    public void The_player_checkpoint_counts_once_and_is_gone_after_the_first_entry()
    {
        using ScriptsWorld world = WithCheckpoint<DetectTrigger>();
        DetectTrigger checkpoint = world.Scene.FindFirst<DetectTrigger>()!;
        SceneObject other = Vehicle(world, "Tractor", null);
        SceneObject player = Vehicle(world, "Player", null);
        // A sensor tagged "Tractor" enters first and must be ignored; this checkpoint, with no
        // settings changed, accepts the "Player" tag.
        world.Put(other, Checkpoint);
        Assert.False(checkpoint.done);

        world.Put(player, Checkpoint);
        Assert.True(checkpoint.done);
        Assert.False(checkpoint.SceneObject.ActiveSelf);
        Assert.False(world.Level.Manager.Elemental!.ActiveSelf);

        // The effect moves on to the next checkpoint; a second entry here must not take it away.
        world.Level.Manager.Elemental.SetActive(true);
        world.Put(player, Away);
        world.Put(player, Checkpoint);
        Assert.True(world.Level.Manager.Elemental.ActiveSelf);
    }

    [Fact]
    public void Completing_a_checkpoint_by_an_event_hides_it()
    {
        using ScriptsWorld world = WithCheckpoint<DetectTriggerTag>();
        DetectTriggerTag checkpoint = world.Scene.FindFirst<DetectTriggerTag>()!;
        // Calls the completion directly with no vehicle in the world, and with no tags or machine
        // type set, so it depends on neither.
        checkpoint.Check_Completed();
        Assert.True(checkpoint.done);
        Assert.False(checkpoint.SceneObject.ActiveSelf);
    }
}
