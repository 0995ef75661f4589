/*
 * Has components write their callbacks to a shared journal and compares the entries of single
 * frames. The theory builds siblings a, b and c, lets them settle, then has a's update change the
 * hierarchy once, and checks that frame and the one after it. Prepare sets the state a change
 * starts from and Apply makes the change; both choose by the strings in the first column of
 * Changes, so the three must stay in step. The separate fact makes its change between two frames
 * instead.
 */
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Hosting;

/// <summary>
/// The host keeps its tick lists between frames; these pin that a change of the hierarchy made inside a frame update
/// reaches the ticks from the right frame and in hierarchy order.
/// </summary>
public class TickOrderTests
{
    /// <summary>
    /// A row gives the change, the journal of the frame in which a makes it, and the journal of the
    /// next frame. An object that joins mid-frame misses that frame's Update but gets Start after
    /// the other updates, and then its Late. A move leaves the running Update order alone and shows
    /// first in Late: with c put under a, updates still run a, b, c while Late already runs a, c,
    /// b. A destroyed b gets no further ticks, and its Disable and Destroy come after the last
    /// Late.
    /// </summary>
    public static TheoryData<string, string[], string[]> Changes => new()
    {
        {
            "enable b",
            ["a:Update", "b:Enable", "c:Update", "b:Start", "a:Late", "b:Late", "c:Late"],
            ["a:Update", "b:Update", "c:Update", "a:Late", "b:Late", "c:Late"]
        },
        {
            "disable c",
            ["a:Update", "c:Disable", "b:Update", "a:Late", "b:Late"],
            ["a:Update", "b:Update", "a:Late", "b:Late"]
        },
        {
            "activate b",
            ["a:Update", "b:Create", "b:Enable", "c:Update", "b:Start", "a:Late", "b:Late", "c:Late"],
            ["a:Update", "b:Update", "c:Update", "a:Late", "b:Late", "c:Late"]
        },
        {
            "parent c under a",
            ["a:Update", "b:Update", "c:Update", "a:Late", "c:Late", "b:Late"],
            ["a:Update", "c:Update", "b:Update", "a:Late", "c:Late", "b:Late"]
        },
        {
            "move c first",
            ["a:Update", "b:Update", "c:Update", "c:Late", "a:Late", "b:Late"],
            ["c:Update", "a:Update", "b:Update", "c:Late", "a:Late", "b:Late"]
        },
        {
            "add d to b",
            ["a:Update", "d:Create", "d:Enable", "b:Update", "c:Update", "d:Start", "a:Late", "b:Late", "d:Late", "c:Late"],
            ["a:Update", "b:Update", "d:Update", "c:Update", "a:Late", "b:Late", "d:Late", "c:Late"]
        },
        {
            "destroy b",
            ["a:Update", "c:Update", "a:Late", "c:Late", "b:Disable", "b:Destroy"],
            ["a:Update", "c:Update", "a:Late", "c:Late"]
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_made_during_the_frame_updates_reaches_the_ticks_in_hierarchy_order(
        string change, string[] sameFrame, string[] nextFrame)
    {
        var journal = new List<string>();
        var probes = new Dictionary<string, Probe>();
        using var world = new TestWorld(scene =>
        {
            foreach (string name in new[] { "a", "b", "c" })
            {
                // AddComponent is given a ready-made probe, so that journal and label are set
                // before its first callback; the cast brings its result back to Probe.
                probes[name] = scene.CreateObject(name).AddComponent(new Probe { Journal = journal, Label = name }) as Probe
                    ?? throw new InvalidOperationException();
            }

            // Runs while the scene is being built, before b has started. A disabled b is still
            // created here, whereas an inactive object holds Create back, which is why only the
            // "activate b" row lists b:Create.
            Prepare(change, probes);
        });
        // Gets the callbacks of the initial start-up out of the way; the journal is cleared below,
        // so only entries from the change onwards are compared.
        world.Driver.Step(3);
        probes["a"].OnUpdateAction = _ =>
        {
            // Removes itself first so that the change is made once. Otherwise the second compared
            // frame would repeat it, and "add d to b" would add another d.
            probes["a"].OnUpdateAction = null;
            Apply(change, probes, journal);
        };
        journal.Clear();

        world.Driver.Step();
        Assert.Equal(sameFrame, Ticks(journal));
        journal.Clear();
        world.Driver.Step();
        Assert.Equal(nextFrame, Ticks(journal));
    }

    [Fact]
    public void A_child_reparented_between_frames_is_ticked_under_its_new_parent_from_the_next_frame()
    {
        var journal = new List<string>();
        Probe? child = null;
        SceneObject? right = null;
        using var world = new TestWorld(scene =>
        {
            SceneObject left = scene.CreateObject("left");
            left.AddComponent(new Probe { Journal = journal, Label = "left" });
            child = scene.CreateObject("child", left.Transform).AddComponent(new Probe { Journal = journal, Label = "child" }) as Probe;
            right = scene.CreateObject("right");
            right.AddComponent(new Probe { Journal = journal, Label = "right" });
        });
        world.Driver.Step(2);

        // The order was left, child, right; under its new parent the child has to come after
        // right.
        child!.Transform.SetParent(right!.Transform);
        journal.Clear();
        world.Driver.Step();

        Assert.Equal(["left:Update", "right:Update", "child:Update"], journal.Where(e => e.EndsWith(":Update")));
    }

    private static void Prepare(string change, Dictionary<string, Probe> probes)
    {
        // The other changes start with the three probes enabled and active, so they need nothing
        // here.
        if (change == "enable b")
        {
            probes["b"].Enabled = false;
        }
        else if (change == "activate b")
        {
            probes["b"].SceneObject.SetActive(false);
        }
    }

    private static void Apply(string change, Dictionary<string, Probe> probes, List<string> journal)
    {
        switch (change)
        {
            case "enable b":
                probes["b"].Enabled = true;
                break;
            case "disable c":
                probes["c"].Enabled = false;
                break;
            case "activate b":
                probes["b"].SceneObject.SetActive(true);
                break;
            case "parent c under a":
                probes["c"].Transform.SetParent(probes["a"].Transform);
                break;
            case "move c first":
                probes["c"].Transform.SetAsFirstSibling();
                break;
            case "add d to b":
                probes["b"].SceneObject.AddComponent(new Probe { Journal = journal, Label = "d" });
                break;
            // "destroy b" has no label of its own and lands here, as would a string that matches
            // no case, so a new row in Changes needs its own case above.
            default:
                probes["b"].SceneObject.Destroy();
                break;
        }
    }

    /// <summary>
    /// The expected arrays hold no ":Physics" entries, so these are dropped; the rest, one-time
    /// callbacks included, stays in journal order.
    /// </summary>
    private static string[] Ticks(List<string> journal) => [.. journal.Where(e => !e.EndsWith(":Physics"))];
}
