namespace Furrow.Engine.Timing;

/// <summary>What a timed sequence yields to wait: a frame, scaled or real seconds, a physics step, or a condition.</summary>
public sealed class Wait
{
    private Wait(WaitKind kind, double seconds = 0, Func<bool>? condition = null)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
    }

    /// <summary>Resumes in the next frame (after the frame updates).</summary>
    public static Wait NextFrame { get; } = new(WaitKind.NextFrame);

    /// <summary>Resumes right after the next physics step's callbacks.</summary>
    public static Wait NextPhysicsStep { get; } = new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal double Seconds { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Scaled seconds: stands still while the time scale is 0.</summary>
    public static Wait ForSeconds(double seconds) => new(WaitKind.ScaledSeconds, seconds);

    /// <summary>Real seconds: runs on while the world is paused.</summary>
    public static Wait ForRealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Polled once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.Until, condition: () => !condition());
}
