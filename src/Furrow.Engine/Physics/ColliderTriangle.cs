using Jitter2.Collision.Shapes;

namespace Furrow.Engine.Physics;

/// <summary>One triangle of a mesh or terrain collider, with vertices already in its Jitter body's frame.</summary>
internal sealed class ColliderTriangle : TriangleShape, IColliderShape
{
    public ColliderTriangle(Collider owner, TriangleMesh mesh, int index)
        : base(mesh, index)
    {
        Owner = owner;
        IsTrigger = owner.IsTrigger;
    }

    public Collider Owner { get; }

    public bool IsTrigger { get; }
}
