using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Steering geometry: every steered wheel points square to the line from the common turning centre, which lies level
/// with the axles that do not steer (or midway when all steer). Steered axles behind that line turn the other way.
/// </summary>
public sealed partial class VehicleController
{
    private const float MaxWheelAngle = 70f;

    private (float Z, float Lever)? _reference;

    /// <summary>Degrees of the leading steered axle's centre line, positive to the right.</summary>
    public float SteerAngle { get; private set; }

    private void Steer(float angle)
    {
        SteerAngle = angle;
        (float zRef, float lever) = Reference();
        float tan = MathF.Tan(angle * MathF.PI / 180f);
        foreach (VehicleWheel wheel in _wheels)
        {
            if (!wheel.Steered)
            {
                continue;
            }

            if (MathF.Abs(tan) < 1e-5f || lever <= 0f)
            {
                wheel.Collider.SteerAngle = 0f;
                continue;
            }

            float radius = lever / tan;
            Vector3 local = LocalOf(wheel.Collider.Transform);
            float a = MathF.Atan2(local.Z - zRef, radius - local.X) * 180f / MathF.PI;
            if (a > 90f)
            {
                a -= 180f;
            }
            else if (a < -90f)
            {
                a += 180f;
            }

            wheel.Collider.SteerAngle = Math.Clamp(a, -MaxWheelAngle, MaxWheelAngle);
        }
    }

    /// <summary>The turning centre's distance along the vehicle, and the lever from it to the farthest steered axle.</summary>
    private (float Z, float Lever) Reference()
    {
        if (_reference is { } cached)
        {
            return cached;
        }

        List<VehicleWheel> fixedWheels = [.. _wheels.Where(w => !w.Steered)];
        List<VehicleWheel> basis = fixedWheels.Count > 0 ? fixedWheels : _wheels;
        float zRef = basis.Count > 0 ? basis.Average(w => LocalOf(w.Collider.Transform).Z) : 0f;
        float lever = 0f;
        foreach (VehicleWheel wheel in _wheels.Where(w => w.Steered))
        {
            lever = MathF.Max(lever, MathF.Abs(LocalOf(wheel.Collider.Transform).Z - zRef));
        }

        _reference = (zRef, lever);
        return (zRef, lever);
    }

    private Vector3 LocalOf(Transform t) => Vector3.Transform(t.Position - Transform.Position, Quaternion.Inverse(Transform.Rotation));
}
