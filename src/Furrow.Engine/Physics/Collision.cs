using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Physics;

/// <summary>
/// A solid contact as one side sees it, delivered to the collision hooks: the other side's collider and body, the
/// relative velocity of the two bodies at the start of the step, and the contact point (none on exit).
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] _contacts;

    public Collision(Collider collider, Vector3 relativeVelocity = default, params ContactPoint[] contacts)
    {
        Collider = collider;
        RelativeVelocity = relativeVelocity;
        _contacts = contacts;
    }

    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other side's body (null for a static collider).</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The other side's object that carries its body, or its collider's object when it has none.</summary>
    public SceneObject SceneObject => Rigidbody?.SceneObject ?? Collider.SceneObject;

    public Transform Transform => SceneObject.Transform;

    /// <summary>This side's velocity minus the other's; its length is the impact speed.</summary>
    public Vector3 RelativeVelocity { get; }

    public IReadOnlyList<ContactPoint> Contacts => _contacts;
}
