/*
 * Works out steering, gas and brake, one frame at a time, to take a vehicle along a list of
 * waypoints. Step is called once per frame: it moves the current stretch forward, checks for the
 * end, then either continues a timed reversal or steers for a point ahead and picks a speed. The
 * stretch index, the stuck and reversing timers and Done carry over between calls, so one instance
 * serves one run along one path; DriveUntil makes a new one for another round. Speeds are in km/h,
 * distances in metres on the ground plane.
 */
using System.Numerics;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Autoplay;

/// <summary>
/// Drives a vehicle along a polyline by pure pursuit: it steers for a point a little ahead on the path, holds each
/// stretch's speed, slows for sharp turns and for the last point, and backs out of anything it gets stuck on.
/// </summary>
internal sealed class PathFollower
{
    private readonly List<Waypoint> _path;
    /// <summary>
    /// Index of the point where the current stretch begins. It only rises, so a path that crosses
    /// itself is not picked up again at an earlier stretch.
    /// </summary>
    private int _segment;
    private float _stuck;
    /// <summary>
    /// Seconds of backing off still to go; above zero it overrides normal driving.
    /// </summary>
    private float _reversing;

    public PathFollower(IEnumerable<Waypoint> path, float arriveDistance = 2f)
    {
        _path = [.. path];
        ArriveDistance = arriveDistance;
    }

    public float ArriveDistance { get; }

    public bool Done { get; private set; }

    /// <summary>Share of the path passed, 0..1, by segments.</summary>
    public float Progress => _path.Count < 2 ? 1f : _segment / (float)(_path.Count - 1);

    /// <summary>This frame's pedals and steering for the vehicle.</summary>
    public (float Steer, float Gas, float Brake) Step(VehicleController vehicle, float dt)
    {
        Vector2 pos = Flat(vehicle.Transform.Position);
        // The tiny offset keeps Normalize from dividing by zero when the forward vector has no
        // horizontal part.
        Vector2 heading = Vector2.Normalize(Flat(vehicle.Transform.Forward) + new Vector2(1e-5f, 0f));
        float speed = vehicle.Speed;
        // An empty path counts as done at once, and must return here because the code below reads
        // its last point.
        if (_path.Count == 0 || Done)
        {
            Done = true;
            return Stop(speed);
        }

        Advance(pos);
        Vector2 last = _path[^1].At;
        float toEnd = Vector2.Distance(pos, last);
        // The end counts only on the last stretch, so a path that passes close to its own end
        // early on is not cut short.
        if (_segment >= _path.Count - 2 && (toEnd < ArriveDistance || PassedEnd(pos)))
        {
            Done = true;
            return Stop(speed);
        }

        if (_reversing > 0f)
        {
            _reversing -= dt;
            // Full brake with no gas backs the vehicle up. The steering is reversed because the
            // nose swings the other way when backing.
            return (-0.8f * MathF.Sign(SteerFor(vehicle, pos, heading, speed, out _)), 0f, 1f);
        }

        float steer = SteerFor(vehicle, pos, heading, speed, out float angle);
        float target = _path[Math.Min(_segment, _path.Count - 1)].Speed;
        // Slower the further the aim point lies off the nose: 45 degrees gives 26 - 12.6 = 13.4,
        // and 90 degrees falls to the floor of 5. Straight ahead it still caps the speed at 26.
        target = MathF.Min(target, MathF.Max(5f, 26f - MathF.Abs(angle) * 180f / MathF.PI * 0.28f));
        // The speed from which braking at 1.6 m/s² stops within the path left: 10 m gives about 20
        // km/h. The floor of 3.5 keeps the vehicle creeping to the end.
        target = MathF.Min(target, MathF.Max(3.5f, MathF.Sqrt(2f * 1.6f * MathF.Max(0f, RemainingLength(pos))) * 3.6f));
        Unstick(speed, dt);
        return Pedals(speed, target, steer);
    }

    private void Advance(Vector2 pos)
    {
        while (_segment < _path.Count - 2)
        {
            Vector2 a = _path[_segment].At, b = _path[_segment + 1].At;
            Vector2 ab = b - a;
            float t = Vector2.Dot(pos - a, ab) / MathF.Max(ab.LengthSquared(), 1e-4f);
            // A stretch is finished once the vehicle is level with its end or within 2.5 m of it,
            // which lets it cut a corner slightly.
            if (t < 1f && Vector2.Distance(pos, b) > 2.5f)
            {
                break;
            }

            _segment++;
        }
    }

    private bool PassedEnd(Vector2 pos)
    {
        Vector2 a = _path[^2].At, b = _path[^1].At;
        Vector2 ab = b - a;
        // Catches a vehicle that misses the arrival circle: beyond the last point along the final
        // stretch, but within twice the arrival distance.
        return Vector2.Dot(pos - b, ab) > 0f && Vector2.Distance(pos, b) < ArriveDistance * 2f;
    }

    private float SteerFor(VehicleController vehicle, Vector2 pos, Vector2 heading, float speed, out float angle)
    {
        float lookahead = 3.2f + speed / 3.6f * 0.45f;
        Vector2 aim = PointAhead(pos, lookahead);
        Vector2 to = aim - pos;
        angle = Wrap(MathF.Atan2(to.X, to.Y) - MathF.Atan2(heading.X, heading.Y));
        VehicleSettings s = vehicle.Settings;
        float wheelbase = s.Axles.Count > 1 ? MathF.Abs(s.Axles[0].Z - s.Axles[^1].Z) : 2.5f;
        // Curvature of the arc through the aim point. At 30 degrees and 5 m it is 0.2; with a 2.5
        // m wheelbase that asks for about 27 degrees of wheel angle.
        float curvature = 2f * MathF.Sin(angle) / MathF.Max(1f, to.Length());
        float wanted = MathF.Atan(curvature * wheelbase);
        float lockAngle = s.MaxSteerAngle * MathF.PI / 180f;
        // Past 90 degrees the sine shrinks again and would steer less the further behind the aim
        // lies, so full lock is used instead.
        return MathF.Abs(angle) > MathF.PI * 0.5f ? MathF.Sign(angle) : Math.Clamp(wanted / lockAngle * 1.25f, -1f, 1f);
    }

    private Vector2 PointAhead(Vector2 pos, float distance)
    {
        Vector2 a = _path[_segment].At, b = _path[Math.Min(_segment + 1, _path.Count - 1)].At;
        Vector2 ab = b - a;
        // Clamped so the walk starts on the stretch itself; the lower bound on the divisor covers
        // two equal points.
        float t = Math.Clamp(Vector2.Dot(pos - a, ab) / MathF.Max(ab.LengthSquared(), 1e-4f), 0f, 1f);
        Vector2 from = a + ab * t;
        float left = distance;
        for (int i = _segment; i < _path.Count - 1; i++)
        {
            Vector2 end = _path[i + 1].At;
            float d = Vector2.Distance(from, end);
            if (d >= left)
            {
                return from + (end - from) / MathF.Max(d, 1e-4f) * left;
            }

            // What this stretch could not cover carries on round the corner into the next one.
            left -= d;
            from = end;
        }

        return _path[^1].At;
    }

    private float RemainingLength(Vector2 pos)
    {
        float total = Vector2.Distance(pos, _path[Math.Min(_segment + 1, _path.Count - 1)].At);
        for (int i = _segment + 1; i < _path.Count - 1; i++)
        {
            total += Vector2.Distance(_path[i].At, _path[i + 1].At);
        }

        return total;
    }

    /// <summary>Pinned against something at full gas for a while: back off for two seconds and try again.</summary>
    private void Unstick(float speed, float dt)
    {
        // Any frame at speed 1 or more starts the count again.
        _stuck = speed < 1f ? _stuck + dt : 0f;
        if (_stuck > 3f)
        {
            _stuck = 0f;
            _reversing = 2f;
        }
    }

    private static (float, float, float) Pedals(float speed, float target, float steer)
    {
        if (speed < target)
        {
            // Gas grows with the shortfall and is full from 2.25 km/h under the target. Up to 2
            // km/h over it the vehicle coasts, so the pedals do not flicker between gas and brake.
            return (steer, Math.Clamp((target - speed) / 3f + 0.25f, 0f, 1f), 0f);
        }

        return speed > target + 2f ? (steer, 0f, Math.Clamp((speed - target) / 6f, 0.1f, 1f)) : (steer, 0f, 0f);
    }

    /// <summary>
    /// The brake is let go near standstill, since holding it would start the vehicle backwards.
    /// </summary>
    private static (float, float, float) Stop(float speed) => speed > 1.2f ? (0f, 0f, 0.7f) : (0f, 0f, 0f);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>
    /// Brings an angle difference into -180 to 180 degrees so the shorter turn is taken: 340
    /// becomes -20.
    /// </summary>
    private static float Wrap(float a)
    {
        while (a > MathF.PI)
        {
            a -= MathF.Tau;
        }

        while (a < -MathF.PI)
        {
            a += MathF.Tau;
        }

        return a;
    }
}
