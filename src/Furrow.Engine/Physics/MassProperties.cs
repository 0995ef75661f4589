using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>Centre of mass, shape placement and inertia of a compound body built from its colliders.</summary>
internal static class MassProperties
{
    /// <summary>Volume-weighted centre of the solid colliders, in the body object's local axes (unscaled).</summary>
    public static Vector3 Centroid(Rigidbody body)
    {
        Vector3 sum = Vector3.Zero;
        float total = 0f;
        foreach (Collider collider in body.Colliders)
        {
            if (!collider.AddsMass)
            {
                continue;
            }

            ShapePlacement placement = PlacementIn(collider, body, Vector3.Zero);
            float volume = collider.Volume(placement.Scale);
            sum += placement.Apply(collider.LocalCenter) * volume;
            total += volume;
        }

        return total > 0f ? sum / total : Vector3.Zero;
    }

    /// <summary>Where a collider sits in the body frame whose origin is the centre of mass <paramref name="com"/>.</summary>
    public static ShapePlacement PlacementIn(Collider collider, Rigidbody body, Vector3 com)
    {
        Quaternion inverse = Quaternion.Inverse(body.Transform.Rotation);
        Quaternion rotation = Quaternion.Normalize(inverse * collider.Transform.Rotation);
        Vector3 offset = collider.SceneObject == body.SceneObject
            ? Vector3.Zero
            : Vector3.Transform(collider.Transform.Position - body.Transform.Position, inverse);
        if (collider.SceneObject == body.SceneObject)
        {
            rotation = Quaternion.Identity;
        }

        return new ShapePlacement(collider.Transform.LossyScale, rotation, offset - com);
    }

    /// <summary>Mass as set, inertia from the solid shapes scaled to that mass (a 1 m ball's when there are none).</summary>
    public static void Apply(Rigidbody body)
    {
        var inertia = default(JSymmetricMatrix);
        float volume = 0f;
        foreach (Collider collider in body.Colliders)
        {
            if (!collider.AddsMass)
            {
                continue;
            }

            foreach (RigidBodyShape shape in collider.Shapes)
            {
                shape.CalculateMassInertia(out JSymmetricMatrix i, out _, out float mass);
                inertia += i;
                volume += mass;
            }
        }

        inertia = volume > 0f
            ? inertia * (body.Mass / volume)
            : JSymmetricMatrix.CreateScale(new JVector(0.1f * body.Mass));
        body.Holder!.SetMassInertia(inertia, body.Mass, false);
    }
}
