/*
 * Builds a world box by trying the collider's primitive shape first, then its mesh, then settling
 * for a single point. Either shape is made with the object's scale only, in an unrotated frame at
 * the origin. World rotation and position are applied once afterwards, so they must stay out of
 * the placement.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>World bounds of a collider that is not in a physics world, from its transform and size.</summary>
internal static class ShapeBounds
{
    public static Bounds Estimate(Collider collider)
    {
        var placement = new ShapePlacement(collider.Transform.LossyScale, Quaternion.Identity, Vector3.Zero);
        JQuaternion orientation = collider.Transform.Rotation.ToJ();
        JVector position = collider.Transform.Position.ToJ();
        if (collider.CreatePrimitive(placement.Scale, out Vector3 center, out Quaternion axis) is { } primitive)
        {
            // Apply scales the local centre here: centre (1, 0, 0) under scale 2 lands at (2, 0,
            // 0) before rotation.
            var shape = new Jitter2.Collision.Shapes.TransformedShape(primitive, placement.Apply(center).ToJ(), axis.ToJMatrix());
            shape.CalculateBoundingBox(orientation, position, out JBoundingBox box);
            return new Bounds(box.Min.ToN(), box.Max.ToN());
        }

        if (collider.CreateMesh(placement) is { } mesh && mesh.Vertices.Length > 0)
        {
            var points = new Vector3[mesh.Vertices.Length];
            for (int i = 0; i < points.Length; i++)
            {
                points[i] = JVector.Transform(mesh.Vertices[i], orientation).ToN() + position.ToN();
            }

            return Bounds.FromPoints(points);
        }

        // With no primitive and no vertices, the box has zero size at the object's position.
        return new Bounds(position.ToN(), position.ToN());
    }
}
