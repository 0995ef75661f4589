/*
 * Pins down which objects hear about a trigger pair when colliders sit on children of a body. A
 * kinematic mover passes through a static object near the origin, and the logs on the objects
 * involved write to one journal. The tests then count entries by receiver, kind and other object.
 * Mover, Log and Count are the shared helpers, and 45 steps are enough for the whole pass.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Physics;

/// <summary>Who receives trigger callbacks and what they are handed, for bodies on either side and compound bodies.</summary>
public class TriggerReceiverTests
{
    [Fact]
    public void Trigger_on_a_moving_body_reaches_its_collider_object_its_body_object_and_the_static_collider()
    {
        var journal = new List<string>();
        using var scene = new PhysicsScene(s =>
        {
            SceneObject tractor = Mover(s, "Tractor", journal);
            SceneObject sensor = s.CreateObject("Sensor", tractor.Transform);
            sensor.Transform.LocalPosition = new Vector3(0, 0, 0);
            sensor.AddComponent<BoxCollider>().IsTrigger = true;
            Log(sensor, journal);
            // Post has no body and no trigger of its own, so its callbacks can only come from the
            // moving sensor.
            Log(PhysicsScene.Box(s, "Post", new Vector3(0, 1, 0), new Vector3(0.3f, 2, 0.3f)), journal);
        });

        scene.Steps(45);

        Assert.Equal(1, Count(journal, "Sensor:Enter:Post"));
        // The tractor's own collider is solid, so this entry comes from the child sensor's pair,
        // passed on to the object that holds the body.
        Assert.Equal(1, Count(journal, "Tractor:Enter:Post"));
        Assert.Equal(1, Count(journal, "Post:Enter:Sensor"));
        Assert.Equal(1, Count(journal, "Post:Exit:Sensor"));
        Assert.Equal(1, Count(journal, "Tractor:Exit:Post"));
    }

    [Fact]
    public void Each_child_collider_of_a_body_is_its_own_pair_and_the_body_object_receives_them()
    {
        var journal = new List<string>();
        using var scene = new PhysicsScene(s =>
        {
            SceneObject truck = Mover(s, "Truck", journal, withCollider: false);
            // Both parts stay within the gate's 2 m depth (Cab reaches z = 0.65, Bed -0.65), so
            // each one enters and leaves it.
            foreach ((string name, float z) in new[] { ("Cab", 0.4f), ("Bed", -0.4f) })
            {
                SceneObject part = s.CreateObject(name, truck.Transform);
                part.Transform.LocalPosition = new Vector3(0, 0, z);
                part.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
                Log(part, journal);
            }

            Log(PhysicsScene.Box(s, "Gate", new Vector3(0, 1, 0), new Vector3(2, 2, 2), trigger: true), journal);
        });

        scene.Steps(45);

        Assert.Equal(1, Count(journal, "Gate:Enter:Cab"));
        Assert.Equal(1, Count(journal, "Gate:Enter:Bed"));
        // One entry per child collider: the body object is told twice about the same gate.
        Assert.Equal(2, journal.Count(e => e.StartsWith("Truck:Enter:Gate")));
        // The parts have logs but receive nothing. Unlike the sensor in the test above, they are
        // not triggers themselves, so their side of the pair is reported to the body object.
        Assert.DoesNotContain(journal, e => e.StartsWith("Cab:") || e.StartsWith("Bed:"));
        Assert.Equal(2, journal.Count(e => e.StartsWith("Gate:Exit:")));
    }

    [Fact]
    public void Receiver_reads_the_tag_of_the_colliders_own_object_and_reaches_the_body_through_it()
    {
        var seen = new List<string>();
        using var scene = new PhysicsScene(s =>
        {
            // This journal is a throwaway list; the test looks only at what the gate's OnEnter
            // collects.
            SceneObject tractor = Mover(s, "Tractor", [], withCollider: false);
            tractor.Tag = "Tractor";
            SceneObject back = s.CreateObject("Back", tractor.Transform);
            back.Tag = "BackCol";
            back.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
            SceneObject gate = PhysicsScene.Box(s, "Gate", new Vector3(0, 1, 0), new Vector3(2, 2, 2), trigger: true);
            // Records the tag of the collider's own object and that of its body's object, which
            // differ here, so the result shows that the callback hands over the child collider and
            // not the body's object.
            gate.AddComponent<TriggerLog>().OnEnter = c => seen.Add($"{c.SceneObject.Tag}/{c.AttachedRigidbody?.SceneObject.Tag}");
        });

        scene.Steps(45);

        Assert.Equal(["BackCol/Tractor"], seen);
    }

    [Fact]
    public void Disabled_receivers_still_get_callbacks_but_objects_that_are_not_live_get_none()
    {
        var journal = new List<string>();
        using var scene = new PhysicsScene(s =>
        {
            Mover(s, "Mover", journal);
            SceneObject gate = PhysicsScene.Box(s, "Gate", new Vector3(0, 1, 0), new Vector3(2, 2, 2), trigger: true);
            // Log returns the component, which is switched off here while its object and collider
            // stay active.
            Log(gate, journal).Enabled = false;
            SceneObject hidden = PhysicsScene.Box(s, "Hidden", new Vector3(0, 1, 3), new Vector3(2, 2, 2), trigger: true);
            Log(hidden, journal);
            // Deactivating the whole object, rather than just its log, is what must silence it.
            hidden.SetActive(false);
        });

        scene.Steps(45);

        Assert.Equal(1, Count(journal, "Gate:Enter:Mover"));
        Assert.DoesNotContain(journal, e => e.StartsWith("Hidden:"));
    }

    /// <summary>A kinematic body with a 0.5 m box at (-3, 1, 0), moving +X 0.2 m per step.</summary>
    private static SceneObject Mover(Scene s, string name, List<string> journal, bool withCollider = true)
    {
        SceneObject mover = s.CreateObject(name);
        // From x = -3, 45 steps of 0.2 m carry the mover to x = 6, well past anything placed
        // around the origin.
        mover.Transform.Position = new Vector3(-3, 1, 0);
        if (withCollider)
        {
            mover.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        }

        // With a body present, StepMover goes through Rigidbody.MoveTo instead of writing the
        // transform.
        mover.AddComponent<Rigidbody>().IsKinematic = true;
        mover.AddComponent<StepMover>().PerStep = new Vector3(0.2f, 0, 0);
        Log(mover, journal);
        return mover;
    }

    private static TriggerLog Log(SceneObject obj, List<string> journal)
    {
        var log = obj.AddComponent<TriggerLog>();
        log.Entries = journal;
        return log;
    }

    /// <summary>
    /// The added "@" ends the object name, so "Gate:Enter:Cab" cannot also match a longer name that
    /// starts the same way.
    /// </summary>
    private static int Count(List<string> journal, string prefix) => journal.Count(e => e.StartsWith(prefix + "@"));
}
