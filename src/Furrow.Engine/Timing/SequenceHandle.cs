namespace Furrow.Engine.Timing;

/// <summary>The handle of a running timed sequence; stopping a finished one is harmless.</summary>
public sealed class SequenceHandle
{
    internal SequenceHandle(SequenceScheduler? scheduler)
    {
        Scheduler = scheduler;
        IsRunning = scheduler is not null;
    }

    public bool IsRunning { get; internal set; }

    internal SequenceScheduler? Scheduler { get; }

    internal Sequence? Sequence { get; set; }

    public void Stop()
    {
        if (IsRunning && Sequence is not null)
        {
            Scheduler?.Stop(Sequence);
        }
    }
}
