/*
 * Checks calls scheduled by method name on a component, and delayed destruction of objects. Each
 * test puts a Caller in a TestWorld, schedules calls with CallLater or CallRepeating, advances
 * time through the driver and compares the names that Caller recorded in Calls.
 */
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Timing;

public class DelayedCallTests
{
    [Fact]
    public void Calls_fire_by_name_after_the_delay_earliest_first_and_never_in_the_scheduling_frame()
    {
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Caller>());
        Caller caller = world.Scene.FindFirst<Caller>()!;
        // The longest delay is scheduled first, so the order asserted below has to come from the
        // due times.
        caller.CallLater("GetPlayer", 0.5f);
        caller.CallLater("AssignDelay", 0.25f);
        caller.CallLater("Zero", 0f);
        // Even a delay of zero waits for the next frame instead of running inside CallLater.
        Assert.Empty(caller.Calls);

        world.Driver.Step();
        Assert.Equal(["Zero"], caller.Calls);
        world.Driver.RunSeconds(1);

        Assert.Equal(["Zero", "AssignDelay", "GetPlayer"], caller.Calls);
    }

    [Fact]
    public void Calls_survive_deactivation_and_disabling_but_not_cancel_or_destruction()
    {
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Caller>());
        Caller caller = world.Scene.FindFirst<Caller>()!;
        caller.CallLater("AssignDelay", 0.1f);
        caller.CallLater("GetPlayer", 0.1f);
        // A second pending call of the same name: the one CancelCall below has to remove both.
        caller.CallLater("GetPlayer", 0.2f);
        caller.Enabled = false;
        caller.SceneObject.SetActive(false);
        Assert.True(caller.IsCallPending("GetPlayer"));
        caller.CancelCall("GetPlayer");
        Assert.False(caller.IsCallPending("GetPlayer"));

        world.Driver.RunSeconds(0.5);
        Assert.Equal(["AssignDelay"], caller.Calls);

        caller.SceneObject.SetActive(true);
        // Still pending when the object is destroyed, so the list must stay at the single earlier
        // entry.
        caller.CallLater("AssignDelay", 0.1f);
        caller.SceneObject.Destroy();
        world.Driver.RunSeconds(0.5);
        Assert.Equal(["AssignDelay"], caller.Calls);
    }

    [Fact]
    public void Time_scale_zero_holds_positive_delays_and_missing_methods_fail_when_scheduled()
    {
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Caller>());
        Caller caller = world.Scene.FindFirst<Caller>()!;
        world.Host.Clock.TimeScale = 0f;
        // Delays run on scaled time. At scale 0 two seconds of frames bring this call no closer;
        // at scale 1 a further 0.2 seconds is enough.
        caller.CallLater("AssignDelay", 0.1f);
        world.Driver.RunSeconds(2);
        Assert.Empty(caller.Calls);

        world.Host.Clock.TimeScale = 1f;
        world.Driver.RunSeconds(0.2);
        Assert.Equal(["AssignDelay"], caller.Calls);
        // The name is looked up when the call is scheduled, so a misspelt one throws here and not
        // a second later.
        ArgumentException missing = Assert.Throws<ArgumentException>(() => caller.CallLater("Nope", 1f));
        Assert.Contains("Nope", missing.Message);
        // This method exists but takes a parameter, so it is refused in the same way.
        Assert.Throws<ArgumentException>(() => caller.CallLater("WithArgument", 1f));
    }

    [Fact]
    public void Repeating_calls_fire_at_their_rate_and_delayed_destroy_removes_the_object()
    {
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Caller>());
        Caller caller = world.Scene.FindFirst<Caller>()!;
        caller.CallRepeating("AssignDelay", 0.5f, 0.5f);
        SceneObject doomed = world.Scene.CreateObject("doomed");
        doomed.Destroy(1f);
        // Deactivated after scheduling: the delayed destruction must still go ahead.
        doomed.SetActive(false);

        // The calls fall due at 0.5, 1.0, 1.5 and 2.0 seconds, four in all. The extra 0.01 leaves
        // room for rounding at the last one.
        world.Driver.RunSeconds(2.01);

        Assert.Equal(4, caller.Calls.Count);
        Assert.False(SceneObject.Exists(doomed));
    }

    /// <summary>
    /// The tests pass these private methods' names as strings, so renaming a method means changing
    /// those strings too.
    /// </summary>
    private sealed class Caller : Component
    {
        public List<string> Calls { get; } = [];

        private void AssignDelay() => Calls.Add(nameof(AssignDelay));

        private void GetPlayer() => Calls.Add(nameof(GetPlayer));

        private void Zero() => Calls.Add(nameof(Zero));

        private void WithArgument(int value) => Calls.Add(value.ToString());
    }
}
