/*
 * Holds the state of one running enumerator between resumes. SequenceScheduler rewrites the wait
 * fields each time the body yields and reads them back to decide when it may move on.
 */
using System.Collections;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Timing;

/// <summary>One running timed sequence and the wait it is parked on.</summary>
internal sealed class Sequence
{
    public Sequence(Component owner, IEnumerator body, SequenceHandle handle)
    {
        Owner = owner;
        Body = body;
        Handle = handle;
    }

    public Component Owner { get; }

    public IEnumerator Body { get; }

    public SequenceHandle Handle { get; }

    public bool Stopped { get; set; }

    public WaitKind Kind { get; set; }

    public double Seconds { get; set; }

    public Func<bool>? Condition { get; set; }

    public SequenceHandle? Awaited { get; set; }

    public long StartFrame { get; set; }

    public long StartStep { get; set; }

    /// <summary>
    /// On the real clock for RealSeconds waits, otherwise on the scaled clock.
    /// </summary>
    public double StartTime { get; set; }
}
