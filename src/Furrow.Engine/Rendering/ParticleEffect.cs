using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Rendering;

/// <summary>
/// Dust, spray, smoke and sparkles: particles emitted from the object's position into a cone around its up axis,
/// simulated in the frame update with the scaled frame time, and drawn by the desktop as camera-facing quads whose
/// size and colour follow each particle's age. Nothing is allocated once the effect runs.
/// </summary>
public sealed class ParticleEffect : Component
{
    private Particle[] _particles = [];
    private Random _random = new(1);
    private float _emitDebt;
    private float _playTime;

    public bool PlayOnStart { get; set; } = true;

    /// <summary>Keeps emitting after <see cref="Duration"/>, starting over.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Seconds one play lasts when not looping.</summary>
    public float Duration { get; set; } = 5f;

    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at once when play starts.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 200;

    public float Lifetime { get; set; } = 1.5f;

    public float StartSpeed { get; set; } = 2f;

    /// <summary>Half-angle in degrees of the emission cone around the object's up axis; 180 emits in every direction.</summary>
    public float ConeAngle { get; set; } = 20f;

    /// <summary>Radius of the disc or ball particles are born in.</summary>
    public float Radius { get; set; }

    public Vector3 Gravity { get; set; } = new(0f, -2f, 0f);

    /// <summary>Slows particles down: fraction of speed lost per second.</summary>
    public float Drag { get; set; }

    public float StartSize { get; set; } = 0.3f;

    public float EndSize { get; set; } = 0.6f;

    public Color32 StartColor { get; set; } = Color32.White;

    public Color32 EndColor { get; set; } = new(255, 255, 255, 0);

    /// <summary>Adds light instead of covering (sparkles, glows).</summary>
    public bool Additive { get; set; }

    /// <summary>Particles move on in the world when the object moves; otherwise they move with it.</summary>
    public bool SimulateInWorld { get; set; } = true;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    public int ParticleCount { get; private set; }

    /// <summary>The live particles; positions are world positions when <see cref="SimulateInWorld"/>, else local.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    /// <summary>Seeds the effect's random numbers so a run looks the same every time.</summary>
    public void Reseed(int seed) => _random = new Random(seed);

    public void Play()
    {
        EnsureCapacity();
        IsEmitting = true;
        _playTime = 0f;
        _emitDebt = 0f;
        Emit(Burst);
    }

    /// <summary>Stops emitting; live particles finish unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            Clear();
        }
    }

    public void Clear() => ParticleCount = 0;

    public void Emit(int count)
    {
        EnsureCapacity();
        for (int i = 0; i < count && ParticleCount < _particles.Length; i++)
        {
            _particles[ParticleCount++] = Spawn();
        }
    }

    /// <summary>Size of a particle at its age.</summary>
    public float SizeAt(in Particle p) => StartSize + (EndSize - StartSize) * p.Progress;

    public Color32 ColorAt(in Particle p) => Color32.Lerp(StartColor, EndColor, p.Progress);

    protected internal override void OnStart()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected internal override void OnUpdate() => Simulate(Time.DeltaTime);

    /// <summary>Advances the particles by <paramref name="dt"/> seconds; the frame update calls it.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }

        Age(dt);
        if (!IsEmitting)
        {
            return;
        }

        _playTime += dt;
        _emitDebt += EmissionRate * dt;
        int due = (int)_emitDebt;
        _emitDebt -= due;
        Emit(due);
        if (!Looping && _playTime >= Duration)
        {
            IsEmitting = false;
        }
    }

    private void Age(float dt)
    {
        float keep = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        int i = 0;
        while (i < ParticleCount)
        {
            ref Particle p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--ParticleCount];
                continue;
            }

            p.Velocity = (p.Velocity + Gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private Particle Spawn()
    {
        Vector3 local = RandomCone() * StartSpeed;
        Vector3 offset = Radius > 0f ? RandomInBall() * Radius : Vector3.Zero;
        Vector3 position = offset;
        Vector3 velocity = local;
        if (SimulateInWorld)
        {
            Quaternion rotation = Transform.Rotation;
            position = Transform.Position + Vector3.Transform(offset, rotation);
            velocity = Vector3.Transform(local, rotation);
        }

        float life = Lifetime * (0.75f + 0.5f * (float)_random.NextDouble());
        return new Particle { Position = position, Velocity = velocity, Lifetime = life };
    }

    private Vector3 RandomCone()
    {
        float cosMax = MathF.Cos(Math.Clamp(ConeAngle, 0f, 180f) * MathF.PI / 180f);
        float cos = 1f - (float)_random.NextDouble() * (1f - cosMax);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        float angle = (float)_random.NextDouble() * MathF.Tau;
        return new Vector3(sin * MathF.Cos(angle), cos, sin * MathF.Sin(angle));
    }

    private Vector3 RandomInBall()
    {
        Vector3 v = new((float)_random.NextDouble() * 2f - 1f, (float)_random.NextDouble() * 2f - 1f, (float)_random.NextDouble() * 2f - 1f);
        return v.LengthSquared() > 1f ? Vector3.Normalize(v) : v;
    }

    private void EnsureCapacity()
    {
        if (_particles.Length != MaxParticles)
        {
            Array.Resize(ref _particles, Math.Max(1, MaxParticles));
            ParticleCount = Math.Min(ParticleCount, _particles.Length);
        }
    }
}
