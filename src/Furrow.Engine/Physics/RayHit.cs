using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Physics;

/// <summary>What a ray or sphere cast hit: the point on the surface, its normal, the distance travelled and the collider.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The hit body's transform, or the collider's own when it has no body.</summary>
    public Transform Transform => Rigidbody?.Transform ?? Collider.Transform;

    public SceneObject SceneObject => Collider.SceneObject;
}
