/*
 * Builds the farm straight on a Jitter2 world and advances it in two halves. The constructor lays
 * down the ground mesh, buildings, trigger volumes, coins and animals as static bodies, then adds
 * the tractor, the one dynamic body. Frame only computes animal targets and advances the frame
 * counter; Step writes the coin and animal poses into the world and steps it, so Frame has to run
 * before each Step. During the step the world calls Wheels once per substep to hold up, steer and
 * drive the tractor.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Furrow.Benchmarks;

/// <summary>
/// The same bodies and shapes in a bare Jitter2 world: triggers kept out of the solver by a filter but never
/// tracked, the animals and coins moved directly, the tractor on four spring rays. No scene objects, no sync.
/// </summary>
internal sealed class BareFarm : IDisposable
{
    private readonly World _world = new() { SolveMode = SolveMode.Deterministic, SubstepCount = 2 };
    private readonly HashSet<RigidBodyShape> _triggers = [];
    private readonly List<RigidBody> _coins = [];
    private readonly List<RigidBody> _animals = [];
    private readonly List<Vector3> _animalHomes = [.. FarmLayout.Animals()];
    /// <summary>
    /// Has one slot for each of the ten animals. The slots start at zero, so a Step before the
    /// first Frame would move every animal to the world origin.
    /// </summary>
    private readonly JVector[] _animalTargets = new JVector[10];
    private readonly RigidBody _tractor;
    /// <summary>
    /// A quarter of the 3000 kg tractor is 750 kg, so this stiffness, 49050 N/m, carries each
    /// wheel's share at 0.15 m of compression.
    /// </summary>
    private readonly float _spring = 750f * 9.81f / 0.15f;
    private readonly DynamicTree.RayCastFilterPre _notTractor;
    private int _frame;

    public BareFarm()
    {
        // The filter keeps a reference to this set, so shapes that Trigger adds later are filtered
        // too.
        _world.BroadPhaseFilter = new TriggerFilter(_triggers);
        var vertices = new JVector[FarmLayout.GroundPoints * FarmLayout.GroundPoints];
        for (int z = 0; z < FarmLayout.GroundPoints; z++)
        {
            for (int x = 0; x < FarmLayout.GroundPoints; x++)
            {
                vertices[(z * FarmLayout.GroundPoints) + x] = new JVector(
                    x * FarmLayout.GroundCell, FarmLayout.Height(x, z), z * FarmLayout.GroundCell);
            }
        }

        var indices = new List<int>();
        for (int z = 0; z + 1 < FarmLayout.GroundPoints; z++)
        {
            for (int x = 0; x + 1 < FarmLayout.GroundPoints; x++)
            {
                // Vertices are stored row by row, 65 to a row. For x = 1, z = 0 the corners are a
                // = 1, east = 2, north = 66, giving triangles (1, 66, 2) and (2, 66, 67), both
                // wound to face up.
                int a = (z * FarmLayout.GroundPoints) + x, east = a + 1, north = a + FarmLayout.GroundPoints;
                indices.AddRange([a, north, east, east, north, north + 1]);
            }
        }

        var mesh = new TriangleMesh(vertices, indices.ToArray(), true);
        Static(FarmLayout.GroundOrigin, TriangleShape.CreateAllShapes(mesh));
        foreach ((Vector3 center, Vector3 size) in FarmLayout.Buildings())
        {
            Static(center, [new BoxShape(size.X, size.Y, size.Z)]);
        }

        foreach (Vector3 p in FarmLayout.Detectors())
        {
            Trigger(Static(p, [new BoxShape(2f, 1f, 2f)]));
        }

        foreach (Vector3 p in FarmLayout.Coins())
        {
            _coins.Add(Trigger(Static(p, [new SphereShape(0.5f)])));
        }

        foreach (Vector3 p in FarmLayout.Animals())
        {
            _animals.Add(Static(p, [new SphereShape(0.5f)]));
        }

        _tractor = _world.CreateRigidBody();
        _tractor.AddShape(new TransformedShape(new BoxShape(1.8f, 0.8f, 4f), JVector.Zero));
        // Set after the shape is added, because adding a shape recomputes the mass from its
        // volume.
        _tractor.SetMassInertia(3000f);
        _tractor.Position = (FarmLayout.TractorStart + new Vector3(0, 0.9f, 0)).ToJitter();
        // Wheel rays start inside or near the chassis and pass through detectors and coins, so
        // both are skipped; otherwise the tractor would ride on itself or on a trigger.
        _notTractor = p => p is RigidBodyShape s && s.RigidBody != _tractor && !_triggers.Contains(s);
        _world.PreSubStep += step => Wheels(step.SubstepDt);
    }

    public Vector3 TractorPosition => _tractor.Position.ToNumerics();

    /// <summary>What the gameplay would do between steps: work out where the coins turn and the animals walk.</summary>
    public void Frame()
    {
        _frame++;
        for (int i = 0; i < _animals.Count; i++)
        {
            // Each animal circles its home at 5 m, one radian apart from the next. At 0.01 rad per
            // frame and 0.02 s per step that is 2.5 m/s.
            float a = (_frame * 0.01f) + i;
            _animalTargets[i] = (_animalHomes[i] + new Vector3(5f * MathF.Cos(a), 0f, 5f * MathF.Sin(a))).ToJitter();
        }
    }

    /// <summary>Puts the moved bodies where the gameplay wants them (as the engine's sync does), then steps.</summary>
    public void Step()
    {
        // The angle comes from the frame count rather than being added up, so all coins share one
        // rotation.
        JQuaternion coinTurn = JQuaternion.CreateRotationY(_frame * 0.03f);
        for (int i = 0; i < _coins.Count; i++)
        {
            _coins[i].Orientation = coinTurn;
        }

        for (int i = 0; i < _animals.Count; i++)
        {
            _animals[i].Position = _animalTargets[i];
        }

        _world.Step(FarmLayout.Step, multiThread: false);
    }

    public void Dispose() => _world.Dispose();

    private RigidBody Static(Vector3 position, IEnumerable<RigidBodyShape> shapes)
    {
        RigidBody body = _world.CreateRigidBody();
        // Preserve skips the mass calculation, which a static body has no use for.
        body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        body.Position = position.ToJitter();
        body.MotionType = MotionType.Static;
        return body;
    }

    private RigidBody Trigger(RigidBody body)
    {
        foreach (RigidBodyShape s in body.Shapes)
        {
            _triggers.Add(s);
        }

        return body;
    }

    private void Wheels(float h)
    {
        JQuaternion q = _tractor.Orientation;
        JVector up = JVector.Transform(JVector.UnitY, q);
        JVector ahead = JVector.Transform(JVector.UnitZ, q);
        for (int i = 0; i < 4; i++)
        {
            // The body's origin is the chassis centre, 0.9 m above the point the mounts are
            // measured from, so a mount height of 0.5 becomes -0.4.
            JVector mount = (FarmLayout.WheelMounts[i] - new Vector3(0, 0.9f, 0)).ToJitter();
            JVector top = _tractor.Position + JVector.Transform(mount, q);
            if (!_world.DynamicTree.RayCast(top, -1f * up, 0.8f, _notTractor, null, out _, out _, out float dist))
            {
                continue;
            }

            // The ray is 0.8 m long. A hit at 0.65 m means 0.15 m of compression and a spring
            // force of about 7360 N.
            float comp = 0.8f - dist;
            JVector contact = top - (dist * up);
            JVector v = _tractor.Velocity + (_tractor.AngularVelocity % (contact - _tractor.Position));
            // Between two vectors, % is the cross product and * the dot product. Upward motion
            // lowers the load and downward motion raises it; the clamp keeps a rebounding wheel
            // from pulling the tractor down.
            float load = MathF.Max(0f, (_spring * comp) - (7000f * (v * up)));
            JVector fwd = i < 2 ? JVector.Transform(ahead, JQuaternion.CreateFromAxisAngle(up, 0.2f)) : ahead;
            JVector side = JVector.Normalize(up % fwd);
            // Dividing by h here cancels the h in the impulse, so each substep applies -375 N s
            // per m/s of side slip, half of what would stop a 750 kg share.
            float fSide = -0.5f * (v * side) * 750f / h;
            float fFwd = i >= 2 ? 2400f : 0f;
            JVector impulse = ((load * up) + (fSide * side) + (fFwd * fwd)) * h;
            _tractor.ApplyImpulse(impulse, contact);
        }
    }

    private sealed class TriggerFilter(HashSet<RigidBodyShape> triggers) : IBroadPhaseFilter
    {
        /// <summary>
        /// A pair goes on to collision only if neither side is a trigger.
        /// </summary>
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
            !(a is RigidBodyShape sa && triggers.Contains(sa)) && !(b is RigidBodyShape sb && triggers.Contains(sb));
    }
}
