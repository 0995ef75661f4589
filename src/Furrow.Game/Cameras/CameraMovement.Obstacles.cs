using System.Numerics;
using Furrow.Engine.Physics;

namespace Furrow.Game.Cameras;

/// <summary>The orbit camera's obstacle probes: two sphere sweeps of different radii and a ray.</summary>
public sealed partial class CameraMovement
{
    private const float RayStandOff = 0.15f;

    private void AvoidObstacles(Vector3 t, float dt)
    {
        if (Scene.GetSystem<PhysicsWorld>() is not { } world)
        {
            return;
        }

        Vector3 c = Transform.Position;
        Vector3 d = c - t;
        Vector3 p1 = DoubleSphereCast(world, t, c, thinRadius, pushOff: true);
        Vector3 p2 = DoubleSphereCast(world, t, c, thickRadius, pushOff: false);
        Vector3 p3 = RayProbe(world, t, c);

        Vector3 along = CameraMath.Unit(d);
        Vector3 q = t + (along * Vector3.Dot(p2 - t, along));
        float s = Vector3.Distance(q - (CameraMath.Unit(q - p2) * thinRadius), p2);
        float d1 = Vector3.Distance(t, p1);
        float d2 = Vector3.Distance(t, q);
        float band = thickRadius - thinRadius;
        float blended = CameraMath.Lerp(d2, d1, band > 0f ? s / band : 1f);
        float z = Transform.InverseTransformDirection(p2 - t).Z;

        float candidate = d1 < d2 || z > 0f ? d1 : blended;
        if (candidate >= distance)
        {
            // Nearer is taken at once; farther is eased toward, so the camera never jumps back out.
            candidate = CameraMath.SmoothStep(distance, candidate, dt * 100f * MathF.Max(distance * 0.1f, 0.1f));
        }

        distance = Math.Clamp(candidate, distanceMin, distanceMax);
        position = t + (along * distance);
        if (Vector3.Distance(t, p1) > Vector3.Distance(t, p3))
        {
            position = p3;
        }

        Transform.Position = position;
    }

    /// <summary>
    /// Sweeps a sphere a little past the target, away from the camera, then back from there to the camera: the first
    /// thing it meets on the way back, or the camera's own position when nothing is in the way.
    /// </summary>
    private Vector3 DoubleSphereCast(PhysicsWorld world, Vector3 t, Vector3 c, float radius, bool pushOff)
    {
        Vector3 v = t - c;
        if (Vector3.Dot(v, Transform.Forward) < 0f)
        {
            v = -v;
        }

        Vector3 direction = CameraMath.Unit(v);
        Vector3 offset = world.SphereCast(t, radius, direction, out RayHit outward, 1f, layerMask)
            ? direction * outward.Distance
            : direction;
        Vector3 start = t + offset;
        Vector3 back = start - c;
        if (!world.SphereCast(start, radius, -back, out RayHit hit, back.Length(), layerMask))
        {
            return c;
        }

        return pushOff ? hit.Point + (hit.Normal * radius) : hit.Point;
    }

    private Vector3 RayProbe(PhysicsWorld world, Vector3 t, Vector3 c)
    {
        Vector3 toCamera = c - t;
        return world.Raycast(t, toCamera, out RayHit hit, toCamera.Length(), layerMask)
            ? hit.Point + (hit.Normal * RayStandOff)
            : c;
    }
}
