/*
 * Checks when destruction takes effect and which hooks it runs, for a whole object tree and for a
 * single component. Probes write "label:hook" into a journal that is cleared after loading, so it
 * holds only what follows. Destroy only marks its target; the driver step that ends the frame
 * carries out the removal.
 */
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Objects;

public class DestroyTests
{
    [Fact]
    public void Destroy_removes_at_end_of_frame_with_children_and_hooks_in_order()
    {
        var journal = new List<string>();
        using var world = new TestWorld(scene =>
        {
            SceneObject parent = scene.CreateObject("parent");
            parent.AddComponent(new Probe { Journal = journal, Label = "parent" });
            scene.CreateObject("child", parent.Transform).AddComponent(new Probe { Journal = journal, Label = "child" });
        });
        SceneObject parent = world.Scene.FindByName("parent")!;
        SceneObject child = parent.Transform.Find("child")!.SceneObject;
        journal.Clear();

        parent.Destroy();
        // A second call in the same frame must not repeat the hooks; the journal below lists each
        // one once.
        parent.Destroy();
        Assert.True(SceneObject.Exists(parent));
        Assert.NotNull(world.Scene.FindByName("parent"));
        world.Driver.Step();

        Assert.False(SceneObject.Exists(parent));
        Assert.False(SceneObject.Exists(child));
        // The whole tree is disabled before anything in it is destroyed, parent before child in
        // both passes.
        Assert.Equal(["parent:Disable", "child:Disable", "parent:Destroy", "child:Destroy"], journal);
        ObjectDisposedException error = Assert.Throws<ObjectDisposedException>(() => parent.SetActive(false));
        Assert.Contains("parent", error.Message);
    }

    [Fact]
    public void Destroying_a_component_removes_only_it_and_an_object_never_live_gets_no_hooks()
    {
        var journal = new List<string>();
        using var world = new TestWorld(scene =>
        {
            SceneObject o = scene.CreateObject("o");
            o.AddComponent(new Probe { Journal = journal, Label = "a" });
            o.AddComponent(new Probe { Journal = journal, Label = "b" });
            SceneObject never = scene.CreateObject("never");
            never.AddComponent(new Probe { Journal = journal, Label = "never" });
            // Switched off while the scene is being built, so its probe is never created and must
            // not hear of its destruction either.
            never.SetActive(false);
        });
        SceneObject obj = world.Scene.FindByName("o")!;
        journal.Clear();

        obj.GetComponents<Probe>()[0].Destroy();
        // Looked up through the roots because FindByName does not return inactive objects.
        world.Scene.Roots.Single(r => r.Name == "never").Destroy();
        world.Driver.Step();

        Assert.Single(obj.GetComponents<Probe>());
        // Only the entries of b, which lives on and keeps updating, are dropped; an entry from
        // "never" would still fail the test.
        Assert.Equal(["a:Disable", "a:Destroy"], journal.Where(e => !e.StartsWith("b:")));
    }
}
