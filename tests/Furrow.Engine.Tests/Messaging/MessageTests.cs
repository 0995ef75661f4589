/*
 * Checks delivery of messages by method name: which components receive them, in what order, and
 * what happens when nobody can take one. Scenes are built from Receiver components, whose handlers
 * write "name:entry" into a shared Sink that each test sets before sending and then compares with
 * the expected list.
 */
using Furrow.Engine.Messaging;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Messaging;

public class MessageTests
{
    [Fact]
    public void Message_reaches_every_declaring_component_in_attach_order_even_disabled_ones()
    {
        using var world = new TestWorld(scene =>
        {
            SceneObject o = scene.CreateObject("target");
            o.AddComponent<Receiver>().Name = "first";
            o.AddComponent<Probe>();
            o.AddComponent<Receiver>().Name = "second";
        });
        SceneObject target = world.Scene.FindByName("target")!;
        // Disabling the second receiver must not stop delivery; its entries are still expected
        // below.
        target.GetComponents<Receiver>()[1].Enabled = false;
        var log = new List<string>();
        Receiver.Sink = log;

        target.SendMessage("GameDone");
        target.SendMessage("TakeValue", 7);

        Assert.Equal(["first:GameDone", "second:GameDone", "first:7", "second:7"], log);
    }

    [Fact]
    public void Missing_receiver_is_a_clear_error_unless_not_required()
    {
        using var world = new TestWorld(scene => scene.CreateObject("lonely").AddComponent<Probe>());
        SceneObject lonely = world.Scene.FindByName("lonely")!;

        // By default a message nobody handles throws, and the text must name both the message and
        // the object so that the failure can be traced.
        InvalidOperationException error = Assert.Throws<InvalidOperationException>(() => lonely.SendMessage("SwitchMachines"));
        Assert.Contains("SwitchMachines", error.Message);
        Assert.Contains("lonely", error.Message);
        lonely.SendMessage("SwitchMachines", options: MessageOptions.DontRequireReceiver);
    }

    [Fact]
    public void Broadcast_reaches_live_descendants_and_skips_inactive_subtrees()
    {
        using var world = new TestWorld(scene =>
        {
            SceneObject root = scene.CreateObject("root");
            root.AddComponent<Receiver>().Name = "root";
            SceneObject a = scene.CreateObject("a", root.Transform);
            a.AddComponent<Receiver>().Name = "a";
            SceneObject off = scene.CreateObject("off", root.Transform);
            off.AddComponent<Receiver>().Name = "off";
            // This object is not switched off itself; it is skipped because its parent is
            // inactive, so a broadcast must stop at the inactive parent.
            scene.CreateObject("deep", off.Transform).AddComponent<Receiver>().Name = "deep";
            off.SetActive(false);
        });
        var log = new List<string>();
        Receiver.Sink = log;

        world.Scene.FindByName("root")!.BroadcastMessage("GameDone");

        Assert.Equal(["root:GameDone", "a:GameDone"], log);
    }

    [Fact]
    public void Wrong_argument_type_is_an_error()
    {
        using var world = new TestWorld(scene => scene.CreateObject("t").AddComponent<Receiver>());
        Receiver.Sink = [];

        // TakeValue exists but takes an int, so a string must raise an error instead of being
        // treated as a missing receiver.
        Assert.Throws<ArgumentException>(() => world.Scene.FindByName("t")!.SendMessage("TakeValue", "text"));
    }

    private sealed class Receiver : Component
    {
        /// <summary>
        /// Each thread has its own list, so tests running in parallel do not mix entries. Set it on
        /// the thread that sends; elsewhere it is null and the handlers record nothing.
        /// </summary>
        [ThreadStatic]
        public static List<string>? Sink;

        public string Name { get; set; } = "";

        /// <summary>
        /// Reached only by its name in SendMessage and BroadcastMessage calls, even though it is
        /// private; renaming it breaks the tests at run time, not at compile time.
        /// </summary>
        private void GameDone() => Sink?.Add($"{Name}:GameDone");

        private void TakeValue(int value) => Sink?.Add($"{Name}:{value}");
    }
}
