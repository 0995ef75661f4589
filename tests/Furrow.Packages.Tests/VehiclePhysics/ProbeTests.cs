/*
 * Measures how each catalog vehicle drives and writes the figures to the test output; it makes no
 * assertions of its own. The phases share one scene per vehicle and run in a fixed order, each
 * starting from the speed and pedal the one before left behind: rest, top speed, full lock,
 * coasting, braking, reversing and circling. The kerb run gets a fresh scene of its own.
 */
using System.Numerics;
using Furrow.Packages.Controls;
using Furrow.Packages.VehiclePhysics;
using Xunit.Abstractions;

namespace Furrow.Packages.Tests.VehiclePhysics;

public sealed class ProbeTests(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        foreach (var settings in VehicleCatalog.All)
        {
            VehicleController? v = null;
            using var t = new TestScene(s => { TestScene.Ground(s, 4000); v = VehicleAssembly.Build(s, settings); }, 0.0334f);
            t.RunSeconds(1);
            output.WriteLine($"{settings.Name}: rest y {v!.Transform.Position.Y:0.000} pitch {v.Transform.Forward.Y:0.0000}");
            t.Input.SetAxis(ControlNames.Vertical, 1);
            t.RunSeconds(14);
            float top = v.Speed;
            // The smallest Up.Y marks the greatest lean, and 1 is upright: a low of 0.985 prints
            // as about 10 degrees.
            float minUp = 1;
            t.Input.SetAxis(ControlNames.Horizontal, 1);
            for (int i = 0; i < 300; i++)
            {
                t.Driver.Step();
                minUp = MathF.Min(minUp, v.Transform.Up.Y);
            }
            output.WriteLine($"  top {top:0.0}, full lock at top: max roll {MathF.Acos(minUp) * 180 / MathF.PI:0.0} deg speed {v.Speed:0.0}");
            t.Input.SetAxis(ControlNames.Horizontal, 0);
            // The gas is still held, so these 8 s of straight driving win back the speed lost in
            // the turn before the coast is timed.
            t.RunSeconds(8);
            float from = v.Speed; var p0 = v.Transform.Position; double t0 = t.Driver.Elapsed;
            t.Input.SetAxis(ControlNames.Vertical, 0);
            t.RunUntil(() => v.Speed < 1, 60, "coast");
            output.WriteLine($"  coast from {from:0.0}: {t.Driver.Elapsed - t0:0.0} s {Vector3.Distance(p0, v.Transform.Position):0.0} m");
            t.Input.SetAxis(ControlNames.Vertical, 1);
            t.RunSeconds(14);
            from = v.Speed; p0 = v.Transform.Position; t0 = t.Driver.Elapsed;
            t.Input.SetAxis(ControlNames.Vertical, -1);
            t.RunUntil(() => v.Speed < 0.5, 60, "brake");
            output.WriteLine($"  brake from {from:0.0}: {t.Driver.Elapsed - t0:0.00} s {Vector3.Distance(p0, v.Transform.Position):0.0} m");
            // The brake axis is still at -1 from the stop above, and holding it at a standstill is
            // what makes the vehicle reverse.
            t.RunSeconds(6);
            output.WriteLine($"  reverse: {v.ForwardSpeed * 3.6f:0.0} km/h gear {v.Gear}");
            t.Input.SetAxis(ControlNames.Vertical, 0);
            t.RunUntil(() => v.Speed < 1, 30, "stop");
            using (var c = new Cruise(v, t.Input, 5, 1))
            {
                // Lets speed and steering settle, so the 600 positions that follow lie on one
                // steady circle for the fit.
                t.RunSeconds(10);
                var pts = new List<Vector3>();
                for (int i = 0; i < 600; i++) { t.Driver.Step(); pts.Add(v.Transform.Position); }
                float r = CircleFit.Fit(pts).Radius;
                output.WriteLine($"  circle at {v.Speed:0.0} km/h: r {r:0.00} (geometry {v.TurningRadiusAt(v.SteerAngle):0.00}, steer {v.SteerAngle:0.0})");
            }
            Kerb(settings);
        }
    }

    private void Kerb(VehicleSettings settings)
    {
        VehicleController? v = null;
        using var t = new TestScene(s =>
        {
            TestScene.Ground(s);
            // The box is 0.15 m high and stands on the ground with its near edge at z 10 (30 -
            // 20), well ahead of the start at the origin.
            TestScene.Box(s, "Kerb", new Vector3(0, 0.075f, 30), new Vector3(30, 0.15f, 40));
            v = VehicleAssembly.Build(s, settings);
        }, 0.0334f);
        using var c = new Cruise(v!, t.Input, 5);
        float minSpeed = 99;
        // The pull-away from rest is left out, as its low speeds would otherwise be taken for the
        // slowest moment at the kerb.
        t.RunSeconds(4);
        for (int i = 0; i < 60 * 16; i++) { t.Driver.Step(); minSpeed = MathF.Min(minSpeed, v!.Speed); }
        output.WriteLine($"  kerb: z {v!.Transform.Position.Z:0.0} y {v.Transform.Position.Y:0.00} min speed {minSpeed:0.0}");
    }
}
