/*
 * Tests scene switching through the host's scene manager: direct and background loads, unknown
 * names, objects kept across loads, and lookups. A load is only a request until the driver steps,
 * so the tests make the request, step, and then look at the active scene. Probe journals show
 * which hooks ran on the way.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Scenes;

public class SceneLoadTests
{
    private static readonly SceneDefinition Second = new("Second", scene => scene.CreateObject("in-second").AddComponent<Probe>());

    [Fact]
    public void Load_now_switches_at_the_next_frame_and_the_last_request_wins()
    {
        var third = new SceneDefinition("Third", scene => scene.CreateObject("in-third"));
        using var world = new TestWorld(scene => scene.CreateObject("in-test"), Second, third);

        world.Host.Scenes.LoadScene("Third");
        // Index 1 selects Second; this later request replaces the one for Third before either has
        // been carried out.
        world.Host.Scenes.LoadScene(1);
        Assert.Equal("Test", world.Host.Scenes.ActiveSceneName);
        world.Driver.Step();

        Assert.Equal("Second", world.Host.Scenes.ActiveSceneName);
        Assert.Null(world.Host.Scenes.FindByName("in-test"));
        Assert.NotNull(world.Host.Scenes.FindByName("in-second"));
        // The clock restarts at the switch, so at most one frame of 1/60 second has passed; the
        // 1e-6 absorbs rounding.
        Assert.True(world.Host.Clock.TimeSinceSceneLoad <= 1f / 60f + 1e-6);
    }

    [Fact]
    public void Unknown_scene_logs_one_line_and_changes_nothing()
    {
        using var world = new TestWorld(scene => scene.CreateObject("in-test"));

        // An unknown name is refused with false instead of an exception, and the active scene
        // survives the next step.
        Assert.False(world.Host.Scenes.LoadScene("Level Selection"));
        world.Driver.Step();

        Assert.Equal("Test", world.Host.Scenes.ActiveSceneName);
        Assert.Single(world.Log, l => l.Contains("Level Selection"));
    }

    [Fact]
    public void Survivors_keep_their_state_and_get_no_hooks_again()
    {
        var journal = new List<string>();
        using var world = new TestWorld(scene =>
        {
            SceneObject keeper = scene.CreateObject("keeper");
            keeper.AddComponent(new Probe { Journal = journal });
            scene.CreateObject("child", keeper.Transform);
        }, Second);
        SceneObject keeperObj = world.Scene.FindByName("keeper")!;
        world.Host.Scenes.KeepAcrossLoads(keeperObj);
        // Only the top of a hierarchy can be kept; asking for a child throws, even when its parent
        // is already kept.
        Assert.Throws<InvalidOperationException>(() =>
            world.Host.Scenes.KeepAcrossLoads(keeperObj.Transform.Find("child")!.SceneObject));
        // Drops the entries from the first start, so whatever is found later was caused by the
        // load.
        journal.Clear();

        // The probe in Second has the same label but its own list, so its Create and Start cannot
        // show up in this journal.
        world.Driver.Load("Second");

        Assert.True(SceneObject.Exists(keeperObj));
        Assert.Same(keeperObj, world.Host.Scenes.FindByName("keeper"));
        // Update entries are allowed, since the kept object goes on running; only set-up and
        // disable hooks are ruled out.
        Assert.DoesNotContain(journal, e => e is "p:Create" or "p:Enable" or "p:Start" or "p:Disable");
    }

    [Fact]
    public void Background_load_reports_progress_holds_at_point_nine_and_switches_when_allowed()
    {
        var journal = new List<string>();
        var held = new SceneDefinition("Held", scene => scene.CreateObject("h").AddComponent(new Probe { Journal = journal }));
        using var world = new TestWorld(null, held);
        SceneLoadOperation op = world.Host.Scenes.LoadSceneInBackground("Held")!;
        // Must be set before the first step, or the scene could switch as soon as it is loaded.
        op.AllowActivation = false;
        bool completed = false;
        op.Completed += _ => completed = true;
        var progress = new List<float>();

        for (int i = 0; i < 30; i++)
        {
            world.Driver.Step();
            progress.Add(op.Progress);
        }

        // Comparing with a sorted copy proves that progress never falls.
        Assert.Equal(progress.OrderBy(p => p), progress);
        // 0.9 means loaded but waiting; 1 is reached only after the switch.
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        // While held, the new scene's objects must not get any hook, not even Create.
        Assert.Empty(journal);
        Assert.Equal("Test", world.Host.Scenes.ActiveSceneName);

        op.AllowActivation = true;
        world.Driver.Step();

        Assert.Equal("Held", world.Host.Scenes.ActiveSceneName);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.True(completed);
        Assert.Contains("p:Start", journal);
    }

    [Fact]
    public void Find_first_is_hierarchy_order_depth_first_over_live_objects()
    {
        using var world = new TestWorld(scene =>
        {
            SceneObject a = scene.CreateObject("a");
            SceneObject aOff = scene.CreateObject("a-off", a.Transform);
            // This probe comes first in the hierarchy, so it would be found if inactive objects
            // were not skipped.
            aOff.AddComponent(new Probe { Label = "hidden" });
            aOff.SetActive(false);
            scene.CreateObject("a-child", a.Transform).AddComponent(new Probe { Label = "a-child" });
            scene.CreateObject("b").AddComponent(new Probe { Label = "b" });
        });

        // Depth first visits a, then a-child, then b. A breadth-first search would return b,
        // because it is a root.
        Assert.Equal("a-child", world.Scene.FindFirst<Probe>()!.Label);
        Assert.Null(world.Scene.FindByName("a-off"));
    }
}
