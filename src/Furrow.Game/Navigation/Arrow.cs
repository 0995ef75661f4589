using Furrow.Engine.Objects;

namespace Furrow.Game.Navigation;

/// <summary>The visible arrow of an <see cref="ArrowCollider"/>: it looks at the collider's current waypoint.</summary>
public sealed class Arrow : Component
{
    public SceneObject? arrowCollider;
    public ArrowCollider? arrowColliderScript;

    protected override void OnStart() => arrowColliderScript = arrowCollider?.GetComponent<ArrowCollider>();

    protected override void OnUpdate()
    {
        if (arrowColliderScript?.waypoint is { } goal)
        {
            Transform.LookAt(goal.Position);
        }
    }
}
