/*
 * Moves the agent once per update: OnUpdate passes the frame time to Move, which turns path and
 * neighbours into a desired velocity, eases the current one towards it, then sets position and
 * facing. Steering advances the corner index shared with the rest of the class and clears the path
 * on arrival. Grid checks come after the velocity is settled, so they limit the position but leave
 * the velocity as it is.
 */
using System.Numerics;

namespace Furrow.Engine.Navigation;

/// <summary>The agent's per-frame walk: steering to the next corner, separation, staying on the grid, facing.</summary>
public sealed partial class NavAgent
{
    private const float ArriveTolerance = 0.05f;

    private void Move(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }

        NavigationSystem nav = NavigationSystem.Of(this);
        Vector3 position = Transform.Position;
        Vector3 desired = HasPath && !IsStopped ? Steering(position, dt) : Vector3.Zero;
        if (!IsStopped)
        {
            // Idle agents give way too, so a herd that arrives together spreads out instead of stacking up.
            desired += Separation(nav, position, Heading(desired)) * Speed;
        }

        // While stopped, the desired velocity is zero, so the agent slows at Acceleration: at 8
        // and a 0.02 s frame, by up to 0.16 m/s.
        _velocity = MoveTowards(_velocity, desired, Acceleration * dt);
        if (_velocity.LengthSquared() < 1e-8f)
        {
            _velocity = Vector3.Zero;
            return;
        }

        NavGrid grid = nav.Grid;
        Vector3 next = KeepOnGrid(grid, position, position + (_velocity * dt));
        next.Y = grid.SampleHeight(next) + HeightOffset;
        Transform.Position = next;
        Face(_velocity, dt);
    }

    /// <summary>
    /// Needs a path, since it indexes the current corner.
    /// </summary>
    private Vector3 Steering(Vector3 position, float dt)
    {
        // The reach grows with the distance covered in a frame, so a fast agent does not overshoot
        // a corner and turn back: at speed 3.5 it is 0.1 for 0.02 s and 0.35 for 0.1 s. The last
        // corner is never skipped; the arrival test below handles it.
        float reach = MathF.Max(0.1f, Speed * dt);
        while (_corner < _path.Corners.Count - 1 && Flat(_path.Corners[_corner] - position).Length() < reach)
        {
            _corner++;
        }

        float remaining = Remaining(position);
        if (remaining <= MathF.Max(StoppingDistance, ArriveTolerance))
        {
            ClearPath();
            _velocity = Vector3.Zero;
            return Vector3.Zero;
        }

        Vector3 toward = Flat(_path.Corners[_corner] - position);
        float speed = Speed;
        if (BrakeAtEnd)
        {
            // The highest speed from which Acceleration can still stop in the distance left, v =
            // sqrt(2ad): with 8 and 0.25 m left, 2 m/s.
            speed = MathF.Min(speed, MathF.Sqrt(2f * Acceleration * MathF.Max(0f, remaining - StoppingDistance)));
        }

        return toward.LengthSquared() > 1e-12f ? Vector3.Normalize(toward) * speed : Vector3.Zero;
    }

    /// <summary>A push away from agents closer than the sum of radii plus a margin, with a sidestep when one is ahead.</summary>
    private Vector3 Separation(NavigationSystem nav, Vector3 position, Vector3 heading)
    {
        Vector3 push = Vector3.Zero;
        IReadOnlyList<NavAgent> agents = nav.Agents;
        for (int i = 0; i < agents.Count; i++)
        {
            NavAgent other = agents[i];
            if (other == this)
            {
                continue;
            }

            Vector3 away = Flat(position - other.Transform.Position);
            float range = Radius + other.Radius + 0.3f;
            float distance = away.Length();
            if (distance >= range)
            {
                continue;
            }

            // Agents on the same spot have no direction between them, so a perpendicular to the
            // heading is used instead of dividing by zero.
            Vector3 direction = distance > 1e-4f ? away / distance : new Vector3(-heading.Z, 0f, heading.X);
            // Grows linearly from 0 at the edge of the range to 1 at contact of centres: 0.65 m
            // apart in a range of 1.3 gives 0.5.
            float weight = 1f - (distance / range);
            push += direction * weight;
            // The direction points away from the other agent, so a negative dot product means it
            // is ahead. Two agents meeting head-on sidestep to opposite sides, as each uses its
            // own heading.
            if (Vector3.Dot(direction, heading) < -0.3f)
            {
                push += new Vector3(heading.Z, 0f, -heading.X) * weight;
            }
        }

        // Capped at length 1, so separation adds at most Speed to the desired velocity.
        return push.LengthSquared() > 1f ? Vector3.Normalize(push) : push;
    }

    private Vector3 Heading(Vector3 desired)
    {
        Vector3 flat = Flat(desired.LengthSquared() > 1e-8f ? desired : Transform.Forward);
        return flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : Vector3.UnitZ;
    }

    /// <summary>
    /// Slides along a blocked edge by trying the X part of the move, then the Z part, then staying
    /// put. An agent already on an unwalkable cell is not held, so it can walk off it.
    /// </summary>
    private static Vector3 KeepOnGrid(NavGrid grid, Vector3 from, Vector3 to)
    {
        (int fx, int fz) = grid.CellOf(from);
        if (!grid.IsWalkable(fx, fz) || Allowed(grid, fx, fz, to))
        {
            return to;
        }

        var alongX = new Vector3(to.X, from.Y, from.Z);
        if (Allowed(grid, fx, fz, alongX))
        {
            return alongX;
        }

        var alongZ = new Vector3(from.X, from.Y, to.Z);
        return Allowed(grid, fx, fz, alongZ) ? alongZ : from;
    }

    private static bool Allowed(NavGrid grid, int fx, int fz, Vector3 to)
    {
        (int tx, int tz) = grid.CellOf(to);
        // A diagonal step also needs both side cells open, the same corner rule the path search
        // follows.
        return (tx == fx && tz == fz) ||
            (grid.CanStep(fx, fz, tx, tz) && (tx == fx || tz == fz || (grid.CanStep(fx, fz, tx, fz) && grid.CanStep(fx, fz, fx, tz))));
    }

    private void Face(Vector3 velocity, float dt)
    {
        Vector3 flat = Flat(velocity);
        if (!TurnToHeading || flat.LengthSquared() < 0.0025f)
        {
            return;
        }

        float target = MathF.Atan2(flat.X, flat.Z);
        Vector3 forward = Transform.Forward;
        float current = MathF.Atan2(forward.X, forward.Z);
        // Wraps the difference to the shorter way round: from 170 to -170 degrees is +20, not
        // -340.
        float delta = MathF.IEEERemainder(target - current, 2f * MathF.PI);
        float maxTurn = TurnSpeed * MathF.PI / 180f * dt;
        float yaw = current + Math.Clamp(delta, -maxTurn, maxTurn);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }

    private static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        Vector3 delta = target - current;
        float length = delta.Length();
        // Returns the target itself once it is within reach, which avoids overshoot and a division
        // by zero length.
        return length <= maxDelta || length < 1e-9f ? target : current + (delta / length * maxDelta);
    }
}
