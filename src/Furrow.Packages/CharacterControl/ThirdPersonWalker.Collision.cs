using System.Numerics;
using Furrow.Engine.Physics;

namespace Furrow.Packages.CharacterControl;

/// <summary>
/// Moving against the world with sphere casts: three spheres up the capsule (the lowest above the step height, so
/// kerbs pass under it) stop and slide the walk along walls; one sphere cast down from the step height finds the
/// ground to stand on, which steps the walker up kerbs and keeps it on slopes. Casts start inside its own capsule, so
/// they never see it.
/// </summary>
public sealed partial class ThirdPersonWalker
{
    private const float Skin = 0.02f;

    private Vector3 Slide(PhysicsWorld world, Vector3 feet, Vector3 move)
    {
        float minWallUp = MathF.Cos(SlopeLimit * MathF.PI / 180f);
        for (int i = 0; i < 3; i++)
        {
            float distance = move.Length();
            if (distance < 1e-6f)
            {
                break;
            }

            Vector3 direction = move / distance;
            if (!CastBody(world, feet, direction, distance + Skin, minWallUp, out RayHit hit))
            {
                feet += move;
                break;
            }

            float travel = MathF.Max(0f, hit.Distance - Skin);
            feet += direction * travel;
            Vector3 normal = new(hit.Normal.X, 0f, hit.Normal.Z);
            if (normal.LengthSquared() < 1e-6f)
            {
                break;
            }

            normal = Vector3.Normalize(normal);
            move -= direction * travel;
            move -= normal * Vector3.Dot(move, normal);
            float into = Vector3.Dot(_horizontal, normal);
            if (into < 0f)
            {
                _horizontal -= normal * into;
            }
        }

        return feet;
    }

    /// <summary>The nearest wall along the way for any of the three spheres; ground the walker may stand on is not a wall.</summary>
    private bool CastBody(PhysicsWorld world, Vector3 feet, Vector3 direction, float distance, float minWallUp, out RayHit nearest)
    {
        nearest = default;
        bool found = false;
        float low = StepHeight + Radius;
        float high = MathF.Max(low, Height - Radius);
        foreach (float h in (ReadOnlySpan<float>)[low, (low + high) / 2f, high])
        {
            if (world.SphereCast(feet + new Vector3(0f, h, 0f), Radius, direction, out RayHit hit, distance, CollisionMask) &&
                hit.Normal.Y < minWallUp && (!found || hit.Distance < nearest.Distance))
            {
                nearest = hit;
                found = true;
            }
        }

        return found;
    }

    /// <summary>Stands the walker on the ground below (up to a step above its feet) or lets it fall.</summary>
    private Vector3 Settle(PhysicsWorld world, Vector3 feet, float dt)
    {
        if (!IsGrounded)
        {
            _vertical -= Gravity * dt;
        }

        float drop = IsGrounded ? GroundSnap : MathF.Max(0f, -_vertical * dt);
        Vector3 origin = feet + new Vector3(0f, StepHeight + Radius, 0f);
        float minGroundUp = MathF.Cos(SlopeLimit * MathF.PI / 180f);
        if (_vertical <= 0f &&
            world.SphereCast(origin, Radius, -Vector3.UnitY, out RayHit hit, StepHeight + drop + Skin, CollisionMask) &&
            hit.Normal.Y >= minGroundUp)
        {
            feet.Y = origin.Y - hit.Distance - Radius;
            IsGrounded = true;
            _vertical = 0f;
            return feet;
        }

        if (IsGrounded)
        {
            IsGrounded = false;
            _vertical = 0f;
        }

        feet.Y += _vertical * dt;
        return feet;
    }
}
