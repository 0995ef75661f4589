namespace Furrow.Engine.Physics;

/// <summary>A solid contact between two colliders, as delivered to the collision hooks.</summary>
public sealed class Collision
{
    public Collision(Collider collider)
    {
        Collider = collider;
    }

    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; }
}
