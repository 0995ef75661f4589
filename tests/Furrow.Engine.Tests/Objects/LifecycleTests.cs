/*
 * Checks the order and number of the hooks a component receives, from scene loading through frames
 * to activation changes, run-time spawning and destruction. Probes write "label:hook" into a
 * journal, with "p" as the label unless a test sets another. Create and Enable run during loading
 * or inside the call that brings an object to life, while Start waits for the next frame pass, so
 * tests step the driver before expecting it.
 */
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Objects;

public class LifecycleTests
{
    [Fact]
    public void Loaded_scene_runs_creation_and_enable_of_all_objects_before_any_start()
    {
        var journal = new List<string>();
        using var world = new TestWorld(scene =>
        {
            scene.CreateObject("a").AddComponent<Probe>().Journal = journal;
            Probe b = scene.CreateObject("b").AddComponent<Probe>();
            b.Journal = journal;
            b.Label = "b";
        });

        // Create and Enable run as a pair for each object in creation order, and Start follows in
        // a pass of its own, so a Start may rely on every loaded object having been created. Only
        // the first six entries matter; later ones belong to frames.
        Assert.Equal(["p:Create", "p:Enable", "b:Create", "b:Enable", "p:Start", "b:Start"], journal.Take(6));
    }

    [Fact]
    public void Frame_phases_run_in_order_with_physics_before_updates()
    {
        var journal = new List<string>();
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Probe>().Journal = journal);
        world.Host.Clock.FixedDeltaTime = 1f / 60f;
        // The first step uses up Start, so after the clear the journal holds one ordinary frame.
        world.Driver.Step();
        journal.Clear();

        world.Driver.Step();

        Assert.Equal(["p:Physics", "p:Update", "p:Late"], journal);
    }

    [Fact]
    public void Object_authored_inactive_gets_no_hooks_until_activated_and_then_starts_once()
    {
        var journal = new List<string>();
        SceneObject? obj = null;
        using var world = new TestWorld(scene =>
        {
            obj = scene.CreateObject("a");
            obj.AddComponent<Probe>().Journal = journal;
            // Deactivated before loading finishes, so even Create is held back, unlike for a
            // disabled component on an active object.
            obj.SetActive(false);
        });
        world.Driver.Step(3);
        Assert.Empty(journal);

        obj!.SetActive(true);
        // Both hooks have run by the time SetActive returns, without a frame in between.
        Assert.Equal(["p:Create", "p:Enable"], journal);
        world.Driver.Step();
        // Switching off and on again repeats Disable and Enable, but Create and Start stay at one
        // each for the life of the component.
        obj.SetActive(false);
        obj.SetActive(true);
        world.Driver.Step();

        Assert.Single(journal, "p:Create");
        Assert.Single(journal, "p:Start");
        Assert.Equal(2, journal.Count(e => e == "p:Enable"));
        Assert.Single(journal, "p:Disable");
    }

    [Fact]
    public void Creation_runs_on_a_disabled_component_and_start_waits_for_the_first_enable()
    {
        var journal = new List<string>();
        Probe? probe = null;
        using var world = new TestWorld(scene =>
        {
            probe = scene.CreateObject("a").AddComponent<Probe>();
            probe.Journal = journal;
            probe.Enabled = false;
        });
        world.Driver.Step(2);
        Assert.Equal(["p:Create"], journal);

        probe!.Enabled = true;
        world.Driver.Step();

        // Physics entries are filtered out because their number depends on the clock's fixed step,
        // not on the enabling under test.
        Assert.Equal(["p:Create", "p:Enable", "p:Start", "p:Update", "p:Late"], journal.Where(e => e != "p:Physics"));
    }

    [Fact]
    public void Component_added_at_run_time_gets_creation_and_enable_inside_the_call_and_starts_the_same_frame()
    {
        var journal = new List<string>();
        using var world = new TestWorld(scene => scene.CreateObject("host"));
        SceneObject host = world.Scene.FindByName("host")!;

        // The journal is set in the initializer because Create and Enable run inside AddComponent;
        // assigning it afterwards would miss both.
        Probe added = host.AddComponent(new Probe { Journal = journal }) as Probe ?? throw new InvalidOperationException();
        Assert.Equal(["p:Create", "p:Enable"], journal);
        Assert.False(added.IsStarted);
        world.Driver.Step();

        Assert.True(added.IsStarted);
        Assert.Contains("p:Update", journal);
    }

    [Fact]
    public void Object_spawned_during_updates_starts_before_the_late_updates()
    {
        var journal = new List<string>();
        bool spawnNow = false;
        using var world = new TestWorld(scene =>
        {
            Probe spawner = scene.CreateObject("spawner").AddComponent<Probe>();
            spawner.Label = "s";
            spawner.OnUpdateAction = p =>
            {
                if (spawnNow)
                {
                    // Cleared before spawning so that only one object appears, and armed only
                    // after the world is built so that loading cannot trigger it.
                    spawnNow = false;
                    var t = new Template("child", sc =>
                    {
                        SceneObject o = sc.CreateObject("spawned");
                        o.AddComponent<Probe>().Journal = journal;
                        return o;
                    });
                    t.Spawn(p.Scene);
                }
            };
        });
        spawnNow = true;
        world.Driver.Step();

        // There is no Update entry: the object arrives while the update pass is running, so it
        // starts and joins the late pass but gets its first Update in a later frame.
        Assert.Equal(["p:Create", "p:Enable", "p:Start", "p:Late"], journal);
    }

    [Fact]
    public void Deactivating_a_parent_restores_exactly_the_children_that_were_active()
    {
        using var world = new TestWorld(scene =>
        {
            SceneObject parent = scene.CreateObject("parent");
            scene.CreateObject("on", parent.Transform);
            scene.CreateObject("off", parent.Transform).SetActive(false);
        });
        SceneObject p = world.Scene.FindByName("parent")!;
        SceneObject on = p.Transform.Find("on")!.SceneObject;
        SceneObject off = p.Transform.Find("off")!.SceneObject;

        p.SetActive(false);
        Assert.False(on.ActiveInHierarchy);
        // ActiveSelf is the object's own flag and ActiveInHierarchy also depends on its ancestors.
        // Because the parent leaves the child's flag alone, reactivating it brings back "on" but
        // not "off".
        Assert.True(on.ActiveSelf);
        p.SetActive(true);

        Assert.True(on.ActiveInHierarchy);
        Assert.False(off.ActiveInHierarchy);
        // A search of the scene by name skips inactive objects, while Find on a transform still
        // reaches them.
        Assert.Null(world.Scene.FindByName("off"));
        Assert.NotNull(p.Transform.Find("off"));
    }

    [Fact]
    public void Singleton_guard_duplicate_that_destroys_itself_in_creation_never_starts()
    {
        var journal = new List<string>();
        using var world = new TestWorld(scene =>
        {
            scene.CreateObject("dup").AddComponent(new Probe
            {
                Journal = journal,
                OnCreateAction = p => p.SceneObject.Destroy(),
            });
        });
        world.Driver.Step(2);

        // Destroying itself inside Create suppresses Enable, Start and therefore Disable, yet
        // Destroy still runs because Create did.
        Assert.Equal(["p:Create", "p:Destroy"], journal);
        Assert.Null(world.Scene.FindByName("dup"));
    }
}
