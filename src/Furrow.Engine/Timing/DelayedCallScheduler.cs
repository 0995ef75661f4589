/*
 * Keeps scheduled calls in one pending list, stamped by Add with the current scaled time, frame
 * and a sequence number. FireDue copies the due ones to a second list, sorts them and runs them,
 * so callbacks can schedule or cancel while it loops. A call with a rate above zero stays pending
 * until cancelled; others fire once.
 */
using System.Reflection;
using Furrow.Engine.Hosting;
using Furrow.Engine.Messaging;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Timing;

/// <summary>
/// Calls parameterless methods by name after delays in scaled seconds (and delayed destroys). A call never fires in
/// the frame it was scheduled; due calls fire in phase 6, earliest first, ties in scheduling order. Deactivation and
/// disabling do not cancel; removal of the component or object does.
/// </summary>
internal sealed class DelayedCallScheduler
{
    /// <summary>
    /// In seconds; lets a call fire when rounding leaves the elapsed time a hair short of its
    /// delay.
    /// </summary>
    private const double Tolerance = 1e-6;

    private readonly GameHost _host;
    private readonly List<DelayedCall> _pending = [];
    private readonly List<DelayedCall> _due = [];
    private long _sequence;

    public DelayedCallScheduler(GameHost host)
    {
        _host = host;
    }

    public void Schedule(Component owner, string method, float delay, float rate)
    {
        MethodInfo target = MethodLookup.FindParameterless(owner.GetType(), method)
            ?? throw new ArgumentException(
                $"{owner.GetType().Name} on '{owner.SceneObject.Path}' has no parameterless method '{method}' to call later.",
                nameof(method));
        Add(new DelayedCall(owner, owner.SceneObject, method, target, null), delay, rate);
    }

    public void ScheduleAction(SceneObject target, Action action, float delay) =>
        Add(new DelayedCall(null, target, "Destroy", null, action), delay, 0f);

    public void Cancel(Component owner, string? method) =>
        _pending.RemoveAll(c => c.Owner == owner && (method is null || c.Name == method));

    /// <summary>
    /// Matches only ownerless entries, those from ScheduleAction; named calls are removed through
    /// Cancel.
    /// </summary>
    public void CancelFor(SceneObject obj) => _pending.RemoveAll(c => c.Owner is null && c.Target == obj);

    public bool IsPending(Component owner, string method) =>
        _pending.Exists(c => c.Owner == owner && c.Name == method);

    /// <summary>Phase 6: fires every call that is due.</summary>
    public void FireDue()
    {
        GameClock clock = _host.Clock;
        _due.Clear();
        foreach (DelayedCall call in _pending)
        {
            // The frame test holds back even a zero delay until a later frame.
            if (call.Frame < clock.FrameCount && clock.ScaledTime - call.Start >= call.Delay - Tolerance)
            {
                _due.Add(call);
            }
        }

        if (_due.Count == 0)
        {
            return;
        }

        _due.Sort(static (a, b) =>
        {
            int byTime = (a.Start + a.Delay).CompareTo(b.Start + b.Delay);
            return byTime != 0 ? byTime : a.Order.CompareTo(b.Order);
        });
        foreach (DelayedCall call in _due)
        {
            // A call fired earlier in this loop may have cancelled this one.
            if (!_pending.Contains(call))
            {
                continue;
            }

            if (call.Rate > 0f)
            {
                // The next due time counts from the previous due time, not from now, so late
                // frames add no drift: start 10, delay 2, rate 0.5 is due at 12, then 12.5, even
                // if the first fires at 12.1.
                call.Start += call.Delay;
                call.Delay = call.Rate;
                // Limits a repeat to one firing per frame, however many intervals have passed.
                call.Frame = clock.FrameCount;
            }
            else
            {
                // Removed before firing, so IsPending no longer counts this call while its own
                // callback runs.
                _pending.Remove(call);
            }

            Fire(call);
        }
    }

    private void Add(DelayedCall call, float delay, float rate)
    {
        call.Start = _host.Clock.ScaledTime;
        call.Frame = _host.Clock.FrameCount;
        call.Delay = delay;
        call.Rate = rate;
        call.Order = _sequence++;
        _pending.Add(call);
    }

    private void Fire(DelayedCall call)
    {
        if (call.Action is not null)
        {
            call.Action();
            return;
        }

        Component owner = call.Owner!;
        _host.Guard(owner, call.Name, () => MethodLookup.Invoke(call.Method!, owner, []));
    }
}
