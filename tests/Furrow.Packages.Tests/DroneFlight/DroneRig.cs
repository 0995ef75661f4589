/*
 * Builds a scene with ground and one drone, lets it run for half a second and gives both to the
 * tests. The build callback assigns the drone, so the constructor depends on TestScene having
 * loaded the scene before it returns.
 */
using System.Numerics;
using Furrow.Packages.DroneFlight;

namespace Furrow.Packages.Tests.DroneFlight;

/// <summary>Flat ground and a drone hovering 5 m above it, facing +Z.</summary>
public sealed class DroneRig : IDisposable
{
    public DroneRig(float step = 0.02f)
    {
        DroneController? drone = null;
        Scene = new TestScene(
            s =>
            {
                TestScene.Ground(s);
                drone = DroneAssembly.Build(s);
                drone.Transform.Position = new Vector3(0f, 5f, 0f);
            },
            step);
        Drone = drone!;
        Scene.RunSeconds(0.5);
    }

    public TestScene Scene { get; }

    public DroneController Drone { get; }

    public void Watch(double seconds, Action probe)
    {
        // Rounds up to whole frames at 60 a second, so 0.01 s still runs one.
        int frames = (int)Math.Ceiling(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            Scene.Driver.Step();
            probe();
        }
    }

    public void Dispose() => Scene.Dispose();
}
