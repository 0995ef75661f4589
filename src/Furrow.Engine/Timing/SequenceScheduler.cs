/*
 * Drives enumerators as cooperative sequences on the host's clock. Start runs a body up to its
 * first yield, and Park records what it yielded together with the current frame and step counts.
 * The two resume passes later pick the sequences whose wait is over and hand them to Advance,
 * which steps the body and parks it again or stops it. Stop only marks a sequence and drops it
 * from its owner's list; the entry in _active stays until the end of ResumeFrameWaits, so each
 * pass has to skip stopped entries.
 */
using System.Collections;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Timing;

/// <summary>
/// Runs timed sequences. Frame, time, condition and sequence waits resume in phase 6 of a later frame; physics-step
/// waits right after the callbacks of a later physics step. The frame in which a wait begins does not count.
/// </summary>
internal sealed class SequenceScheduler
{
    /// <summary>
    /// Absorbs rounding in the summed clocks: a 0.5 s wait begun at 2.0 is over at 2.4999995.
    /// </summary>
    private const double Tolerance = 1e-6;

    private readonly GameHost _host;
    private readonly List<Sequence> _active = [];
    private readonly Dictionary<Component, List<Sequence>> _byOwner = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Snapshot of one pass. Resumed bodies may start sequences, which would break a loop running
    /// over _active itself.
    /// </summary>
    private readonly List<Sequence> _due = [];

    public SequenceScheduler(GameHost host)
    {
        _host = host;
    }

    /// <summary>
    /// Still counts sequences stopped since the last ResumeFrameWaits.
    /// </summary>
    public int Count => _active.Count;

    public SequenceHandle Start(Component owner, IEnumerator body)
    {
        if (owner.Owner is null || owner.IsRemoved || !owner.SceneObject.IsLive)
        {
            _host.Log.Error($"Cannot start a sequence on {owner}: its object is not active.");
            return new SequenceHandle(null);
        }

        var handle = new SequenceHandle(this);
        var sequence = new Sequence(owner, body, handle);
        handle.Sequence = sequence;
        _active.Add(sequence);
        if (!_byOwner.TryGetValue(owner, out List<Sequence>? list))
        {
            list = [];
            _byOwner[owner] = list;
        }

        list.Add(sequence);
        // Runs the body before the caller has the handle, so a body without a yield returns an
        // already finished one. Registration comes first so that StopAll finds the sequence even
        // during this step.
        Advance(sequence);
        return handle;
    }

    public void Stop(Sequence sequence)
    {
        if (sequence.Stopped)
        {
            return;
        }

        sequence.Stopped = true;
        sequence.Handle.IsRunning = false;
        if (_byOwner.TryGetValue(sequence.Owner, out List<Sequence>? list))
        {
            list.Remove(sequence);
            if (list.Count == 0)
            {
                _byOwner.Remove(sequence.Owner);
            }
        }
    }

    public void StopAll(Component owner)
    {
        if (!_byOwner.TryGetValue(owner, out List<Sequence>? list))
        {
            return;
        }

        // Iterates over a copy because Stop removes from this same list.
        foreach (Sequence s in list.ToArray())
        {
            Stop(s);
        }
    }

    /// <summary>Phase 6: resumes every sequence whose frame, time, condition or sequence wait is over.</summary>
    public void ResumeFrameWaits()
    {
        GameClock clock = _host.Clock;
        _due.Clear();
        foreach (Sequence s in _active)
        {
            if (!s.Stopped && s.Kind != WaitKind.PhysicsStep && s.StartFrame < clock.FrameCount)
            {
                _due.Add(s);
            }
        }

        foreach (Sequence s in _due)
        {
            // Checked again because a sequence resumed earlier in this pass may have stopped this
            // one.
            if (!s.Stopped && IsReady(s, clock))
            {
                Advance(s);
            }
        }

        _active.RemoveAll(s => s.Stopped);
    }

    /// <summary>Right after a physics step's callbacks.</summary>
    public void ResumePhysicsWaits()
    {
        long step = _host.Clock.PhysicsStepCount;
        _due.Clear();
        foreach (Sequence s in _active)
        {
            // A wait parked while the step count is 7 resumes once it reads 8.
            if (!s.Stopped && s.Kind == WaitKind.PhysicsStep && s.StartStep < step)
            {
                _due.Add(s);
            }
        }

        foreach (Sequence s in _due)
        {
            if (!s.Stopped)
            {
                Advance(s);
            }
        }
    }

    /// <summary>
    /// PhysicsStep would fall to the last arm, but ResumeFrameWaits filters it out beforehand.
    /// </summary>
    private bool IsReady(Sequence s, GameClock clock) => s.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.ScaledSeconds => clock.ScaledTime - s.StartTime >= s.Seconds - Tolerance,
        WaitKind.RealSeconds => clock.RealTime - s.StartTime >= s.Seconds - Tolerance,
        WaitKind.Until => Poll(s),
        WaitKind.Sequence => s.Awaited is null || !s.Awaited.IsRunning,
        _ => false,
    };

    private bool Poll(Sequence s)
    {
        try
        {
            return s.Condition is null || s.Condition();
        }
        catch (Exception ex) when (!_host.RethrowExceptions)
        {
            _host.Log.Exception(ex, $"A waiting condition of {s.Owner} threw; the sequence ends.");
            Stop(s);
            return false;
        }
    }

    private void Advance(Sequence s)
    {
        bool more;
        try
        {
            more = s.Body.MoveNext();
        }
        catch (Exception ex) when (!_host.RethrowExceptions)
        {
            _host.Log.Exception(ex, $"A sequence of {s.Owner} threw; it ends.");
            Stop(s);
            return;
        }
        catch
        {
            // With rethrowing on, the sequence is still ended first, so it is not resumed after
            // the exception leaves.
            Stop(s);
            throw;
        }

        // A body can stop itself during MoveNext; it must not be parked then. Stopping also clears
        // IsRunning, which releases sequences awaiting this handle.
        if (!more || s.Stopped)
        {
            Stop(s);
            return;
        }

        Park(s, s.Body.Current);
    }

    private void Park(Sequence s, object? yielded)
    {
        GameClock clock = _host.Clock;
        s.StartFrame = clock.FrameCount;
        s.StartStep = clock.PhysicsStepCount;
        s.Condition = null;
        s.Awaited = null;
        switch (yielded)
        {
            case null:
                s.Kind = WaitKind.NextFrame;
                break;
            case Wait wait:
                s.Kind = wait.Kind;
                s.Seconds = wait.Seconds;
                s.Condition = wait.Condition;
                // Must be the same clock IsReady subtracts from, or the elapsed time is
                // meaningless.
                s.StartTime = wait.Kind == WaitKind.RealSeconds ? clock.RealTime : clock.ScaledTime;
                break;
            case SequenceHandle other:
                s.Kind = WaitKind.Sequence;
                s.Awaited = other;
                break;
            case IEnumerator nested:
                s.Kind = WaitKind.Sequence;
                // The nested body runs to its first yield right here. Even if it ends at once, the
                // outer one waits for a later frame, because StartFrame is already the current
                // one.
                s.Awaited = Start(s.Owner, nested);
                break;
            default:
                _host.Log.Error($"A sequence of {s.Owner} yielded {yielded.GetType().Name}, which is not a wait; it waits a frame.");
                s.Kind = WaitKind.NextFrame;
                break;
        }
    }
}
