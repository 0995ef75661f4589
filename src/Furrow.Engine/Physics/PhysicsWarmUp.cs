using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>
/// Steps a small throwaway world once per process, while the first scene with physics loads: the first step of a
/// world otherwise compiles the solver, the broad phase and the collision routines for each shape pair, and stalls
/// the first frame of play by tens of milliseconds. The scene's own world is never stepped ahead of time.
/// </summary>
internal static class PhysicsWarmUp
{
    private const int Steps = 8;
    private static readonly Lock s_lock = new();
    private static bool s_done;

    public static void EnsureDone()
    {
        lock (s_lock)
        {
            if (s_done)
            {
                return;
            }

            s_done = true;
            Run();
        }
    }

    private static void Run()
    {
        using var world = new World { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = new TriggerContactFilter() };
        JVector[] corners = [new(-20, 0, -20), new(20, 0, -20), new(20, 0, 20), new(-20, 0, 20)];
        var ground = new TriangleMesh(corners, [0, 2, 1, 0, 3, 2], ignoreDegenerated: true);
        RigidBody floor = world.CreateRigidBody();
        floor.AddShapes(Enumerable.Range(0, ground.Indices.Length).Select(i => (RigidBodyShape)new TriangleShape(ground, i)),
            MassInertiaUpdateMode.Preserve);
        floor.AddShape(new TransformedShape(new BoxShape(2f, 2f, 2f), new JVector(4, 1, 0), JMatrix.Identity), MassInertiaUpdateMode.Preserve);
        floor.MotionType = MotionType.Static;
        Drop(world, new TransformedShape(new BoxShape(1f, 1f, 1f), JVector.Zero, JMatrix.Identity), new JVector(0, 0.6f, 0));
        Drop(world, new TransformedShape(new SphereShape(0.5f), JVector.Zero, JMatrix.Identity), new JVector(4, 2.6f, 0));
        Drop(world, new TransformedShape(new CapsuleShape(0.3f, 1f), JVector.Zero, JMatrix.Identity), new JVector(0.2f, 1.8f, 0));
        world.SubstepCount = 2;
        for (int i = 0; i < Steps; i++)
        {
            world.Step(0.02f, multiThread: false);
        }
    }

    private static void Drop(World world, RigidBodyShape shape, JVector at)
    {
        RigidBody body = world.CreateRigidBody();
        body.AddShape(shape);
        body.Position = at;
    }
}
