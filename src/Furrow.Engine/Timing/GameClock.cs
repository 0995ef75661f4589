namespace Furrow.Engine.Timing;

/// <summary>
/// Frame time, scaled by the global time scale, and the physics step. Frame times are capped at 1/3 s so a stall cannot
/// unleash a burst of physics steps; a time scale of 0 freezes scaled time and runs no physics step.
/// </summary>
public sealed class GameClock
{
    public const float MaxFrameTime = 1f / 3f;
    public const float MinPhysicsStep = 0.0001f;
    public const float MaxTimeScale = 100f;

    private float _timeScale = 1f;
    private float _physicsStep = 0.02f;
    private float _scaledDelta;
    private double _physicsAccumulator;

    /// <summary>0 freezes the world; read at the start of each frame, so a change acts from the next frame.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale cannot be negative.");
            }

            _timeScale = MathF.Min(value, MaxTimeScale);
        }
    }

    /// <summary>Scaled frame time; inside physics-step updates it reads as the step length.</summary>
    public float DeltaTime => InPhysicsStep ? _physicsStep : _scaledDelta;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Length of one physics step in scaled seconds, at least <see cref="MinPhysicsStep"/>.</summary>
    public float FixedDeltaTime
    {
        get => _physicsStep;
        set => _physicsStep = float.IsNaN(value) ? MinPhysicsStep : MathF.Max(value, MinPhysicsStep);
    }

    /// <summary>Scaled time summed since the last scene switch.</summary>
    public float TimeSinceSceneLoad { get; private set; }

    /// <summary>Scaled time summed since start-up.</summary>
    public double ScaledTime { get; private set; }

    /// <summary>Real time summed since start-up (frame times capped at 1/3 s).</summary>
    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Physics steps run since start-up.</summary>
    public long PhysicsStepCount { get; private set; }

    public bool InPhysicsStep { get; internal set; }

    internal void BeginFrame(double realDeltaSeconds)
    {
        float real = (float)Math.Clamp(realDeltaSeconds, 0d, MaxFrameTime);
        UnscaledDeltaTime = real;
        _scaledDelta = MathF.Min(real * _timeScale, MaxFrameTime);
        FrameCount++;
        ScaledTime += _scaledDelta;
        RealTime += real;
        TimeSinceSceneLoad += _scaledDelta;
        _physicsAccumulator += _scaledDelta;
    }

    /// <summary>Takes one step from the accumulator if a full one is due.</summary>
    internal bool TryTakePhysicsStep()
    {
        // A tiny tolerance, so fifty 0.02 s steps fit in one second of frames despite rounding.
        if (_physicsAccumulator + 1e-9 < _physicsStep)
        {
            return false;
        }

        _physicsAccumulator -= _physicsStep;
        PhysicsStepCount++;
        return true;
    }

    /// <summary>Steps a single frame may run at most.</summary>
    internal int MaxStepsPerFrame => (int)Math.Ceiling(MaxFrameTime / _physicsStep) + 1;

    internal void DropPhysicsBacklog() => _physicsAccumulator = Math.Min(_physicsAccumulator, _physicsStep);

    internal void ResetSceneTime() => TimeSinceSceneLoad = 0f;
}
