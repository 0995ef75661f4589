/*
 * Runs each catalog vehicle through three drives: top speed with full lock, a slow circle, and a
 * kerb. The vehicle names feed the theories, and each case looks its settings up again and builds
 * a fresh rig at the coarser step. Limits such as top speed and gear count come from the settings,
 * while lean, radius and kerb speed have fixed bounds shared by all vehicles.
 */
using System.Numerics;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Packages.Tests.VehiclePhysics;

/// <summary>Every machine of the catalog drives like a heavy machine, at the game's physics step.</summary>
public sealed class VehicleCatalogTests(ITestOutputHelper output)
{
    private const float GameStep = 0.0334f;

    /// <summary>
    /// Passing names instead of settings objects gives each vehicle its own readable test case.
    /// </summary>
    public static TheoryData<string> Names => [.. VehicleCatalog.All.Select(v => v.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Reaches_its_top_speed_and_stays_upright_at_full_lock(string name)
    {
        VehicleSettings settings = VehicleCatalog.Find(name)!;
        using var rig = new VehicleRig(settings, GameStep);
        rig.Gas(1f);
        rig.RunSeconds(20);
        float top = rig.Vehicle.Speed;
        Assert.InRange(top, settings.TopSpeedKmh * 0.9f, settings.TopSpeedKmh * 1.1f);
        Assert.Equal(settings.GearRatios.Count, rig.Vehicle.Gear);

        float worstRoll = 0f;
        rig.Steer(1f);
        // Keeps the worst lean of all 8 s, whereas the wheel contact below is checked only once,
        // at the end.
        rig.Watch(8, () => worstRoll = MathF.Max(worstRoll, VehicleRig.Roll(rig.Vehicle)));
        output.WriteLine($"{name}: top speed {top:0.0} km/h, worst roll at full lock {worstRoll:0.0} deg");
        Assert.True(worstRoll < 10f, $"{name} leaned {worstRoll:0.0} degrees at full lock");
        Assert.True(rig.Vehicle.Wheels.All(w => w.Collider.IsGrounded), $"{name} lifted a wheel at full lock");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Turns_within_seven_metres_at_walking_speed(string name)
    {
        using var rig = new VehicleRig(VehicleCatalog.Find(name)!, GameStep);
        // Declared after the rig and so disposed before it, which lets the cruise unsubscribe and
        // zero the axes while the scene still exists.
        using var cruise = new Cruise(rig.Vehicle, rig.Input, kmh: 5f, steer: 1f);
        rig.RunSeconds(8);
        var path = new List<Vector3>();
        // At 5 km/h ten seconds cover about 14 m, roughly a third of the way round a circle of 7 m
        // radius, which gives the fit a long arc.
        rig.Watch(10, () => path.Add(rig.Position));
        float radius = CircleFit.Fit(path).Radius;
        output.WriteLine($"{name}: turning radius {radius:0.00} m at {rig.Vehicle.Speed:0.0} km/h");
        // Confirms that the radius was measured at walking speed, without which the next check
        // would mean little.
        Assert.InRange(rig.Vehicle.Speed, 4f, 6f);
        Assert.InRange(radius, 1f, 7f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Climbs_a_kerb_at_five_kmh(string name)
    {
        const float kerb = 0.15f;
        using var rig = new VehicleRig(
            VehicleCatalog.Find(name)!, GameStep,
            s => TestScene.Box(s, "Kerb", new Vector3(0f, kerb / 2f, 40f), new Vector3(40f, kerb, 60f)));
        using var cruise = new Cruise(rig.Vehicle, rig.Input, kmh: 5f);
        float slowest = float.MaxValue;
        rig.RunSeconds(3);
        rig.Watch(20, () => slowest = MathF.Min(slowest, rig.Vehicle.Speed));
        output.WriteLine($"{name}: over the kerb at z {rig.Position.Z:0.0}, slowest {slowest:0.0} km/h");
        // A whole body length beyond the edge at z 10 is asked for, so that nosing up onto the
        // kerb is not enough.
        Assert.True(rig.Position.Z > 10f + rig.Vehicle.Settings.BodySize.Z, $"{name} stopped at z {rig.Position.Z:0.0}");
        Assert.All(rig.Vehicle.Wheels, w => Assert.True(w.Collider.TryGetGroundContact(out var hit) && hit.Point.Y > kerb - 0.02f));
        Assert.True(slowest > 2f, $"{name} nearly stalled at the kerb ({slowest:0.0} km/h)");
    }
}
