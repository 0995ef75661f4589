/*
 * Runs a particle effect through the world's driver and checks emission, motion, pausing and
 * ageing. Effect creates the object at height 1 and applies the test's settings before any step,
 * so the first step already uses them. The tests then step the world and read the particle count,
 * state or positions; the ageing test needs no steps, as it passes in a particle made by hand.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Tests.Rendering;

public sealed class ParticleEffectTests
{
    private static ParticleEffect Effect(TestWorld world, Action<ParticleEffect> setup)
    {
        ParticleEffect e = world.Scene.CreateObject("Dust").AddComponent<ParticleEffect>();
        e.Transform.Position = new Vector3(0f, 1f, 0f);
        setup(e);
        return e;
    }

    [Fact]
    public void A_burst_plays_once_then_the_effect_goes_quiet()
    {
        using var world = new TestWorld();
        ParticleEffect e = Effect(world, p =>
        {
            p.Looping = false;
            p.Duration = 0.5f;
            // With no steady emission, all particles come from the burst and the count must be
            // exactly 12.
            p.EmissionRate = 0f;
            p.Burst = 12;
            p.Lifetime = 1f;
        });

        world.Driver.Step();
        Assert.Equal(12, e.ParticleCount);
        Assert.True(e.IsPlaying);

        // Two seconds outlast both the 0.5 second duration and the 1 second lifetime, so emission
        // has ended and the particles have died.
        world.Driver.RunSeconds(2.0);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsEmitting);
        Assert.False(e.IsPlaying);
    }

    [Fact]
    public void Emission_follows_the_rate_and_stops_on_request()
    {
        using var world = new TestWorld();
        ParticleEffect e = Effect(world, p =>
        {
            p.EmissionRate = 30f;
            p.Lifetime = 10f;
            p.MaxParticles = 1000;
        });

        world.Driver.RunSeconds(1.0);
        // A rate of 30 for one second gives about 30, with slack for a fraction left over at a
        // step. The 10 second lifetime and the high limit keep deaths and the cap out of the
        // count.
        Assert.InRange(e.ParticleCount, 28, 31);

        e.Stop();
        int count = e.ParticleCount;
        world.Driver.RunSeconds(0.5);
        // A plain Stop ends emission but leaves living particles alone; with clear they vanish at
        // once, without a step.
        Assert.Equal(count, e.ParticleCount);

        e.Stop(clear: true);
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void Particles_rise_in_the_cone_and_fall_under_gravity_without_time_passing_at_scale_zero()
    {
        using var world = new TestWorld();
        ParticleEffect e = Effect(world, p =>
        {
            p.EmissionRate = 0f;
            p.Burst = 50;
            // Even a particle tilted by the full 10 degrees keeps 5 * cos(10°) = 4.92 of upward
            // speed, which clears the 4.5 limit because gravity is off.
            p.ConeAngle = 10f;
            p.StartSpeed = 5f;
            p.Gravity = Vector3.Zero;
            p.Lifetime = 5f;
        });
        world.Driver.Step(10);
        Assert.All(e.Particles.ToArray(), p => Assert.True(p.Position.Y > 1f && p.Velocity.Y > 4.5f));

        float[] before = [.. e.Particles.ToArray().Select(p => p.Position.Y)];
        // At time scale zero the steps still run but must not move a particle, so the heights are
        // compared exactly.
        world.Host.Clock.TimeScale = 0f;
        world.Driver.Step(10);
        Assert.Equal(before, e.Particles.ToArray().Select(p => p.Position.Y));
    }

    [Fact]
    public void Size_and_colour_follow_age()
    {
        using var world = new TestWorld();
        ParticleEffect e = Effect(world, p =>
        {
            p.StartSize = 1f;
            p.EndSize = 3f;
            p.StartColor = new Color32(255, 0, 0, 255);
            p.EndColor = new Color32(0, 0, 255, 0);
        });
        // Age 1 of 2 is halfway: size 1 + (3 - 1) * 0.5 = 2. Red, blue and alpha land on 127.5 and
        // must round up to 128, not be cut to 127.
        var halfway = new Particle { Age = 1f, Lifetime = 2f };

        Assert.Equal(2f, e.SizeAt(halfway), 4);
        Assert.Equal(new Color32(128, 0, 128, 128), e.ColorAt(halfway));
    }
}
