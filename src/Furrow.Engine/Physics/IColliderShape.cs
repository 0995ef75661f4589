namespace Furrow.Engine.Physics;

/// <summary>A Jitter shape that stands for (part of) a collider; its trigger flag is fixed when the shape is built.</summary>
internal interface IColliderShape
{
    Collider Owner { get; }

    bool IsTrigger { get; }
}
