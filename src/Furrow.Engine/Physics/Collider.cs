using Furrow.Engine.Objects;

namespace Furrow.Engine.Physics;

/// <summary>Base of every collision shape on a scene object; solid or a trigger volume.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
