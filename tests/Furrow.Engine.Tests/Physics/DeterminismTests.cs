/*
 * Runs one busy scene twice from scratch and demands exactly equal results, so any state leaking
 * between runs or any order that varies shows up as a difference. Run builds a fresh PhysicsScene,
 * drives the car in two phases and returns the final vectors.
 */
using System.Numerics;
using Furrow.Engine.Physics;

namespace Furrow.Engine.Tests.Physics;

public class DeterminismTests
{
    /// <summary>A car driving and turning through a pile of crates and a trigger field, for 5 s of game time.</summary>
    private static List<Vector3> Run()
    {
        TestCar car = null!;
        var crates = new List<Rigidbody>();
        using var scene = new PhysicsScene(s =>
        {
            PhysicsScene.Ground(s, 400f);
            car = TestCar.Build(s, new Vector3(0, 0.3f, 0));
            for (int i = 0; i < 12; i++)
            {
                // Integer division picks the layer and the remainder the column: crate 7 gets x =
                // 0 and y = 0.5 + 2 * 1.05 = 2.6.
                var crate = PhysicsScene.Box(s, $"Crate{i}", new Vector3((i % 3) - 1, 0.5f + (i / 3 * 1.05f), 12), Vector3.One)
                    .AddComponent<Rigidbody>();
                crate.Mass = 30;
                crates.Add(crate);
            }

            for (int i = 0; i < 20; i++)
            {
                PhysicsScene.Box(s, $"Patch{i}", new Vector3(0, 0.5f, 2 + i), new Vector3(3, 1, 1), trigger: true);
            }
        });

        car.Drive(motorTorque: 2500f);
        scene.Driver.RunSeconds(3);
        car.Drive(motorTorque: 1500f, steerDegrees: 20f);
        scene.Driver.RunSeconds(2);
        return [car.Body.Position, car.Body.Velocity, .. crates.Select(c => c.Position)];
    }

    [Fact]
    public void Two_runs_of_the_same_scene_give_identical_poses()
    {
        List<Vector3> first = Run();
        List<Vector3> second = Run();

        // List elements are compared exactly, with no tolerance.
        Assert.Equal(first, second);
        // Skipping the car's position and velocity leaves the crates, and one must have left its
        // starting range. Without this, two runs in which the car never reached the pile would
        // also pass.
        Assert.Contains(first.Skip(2), p => p.Z > 12.6f || p.Y < 0.4f || MathF.Abs(p.X) > 1.6f);
    }
}
