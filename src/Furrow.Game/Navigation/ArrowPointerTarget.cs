using Furrow.Engine.Objects;

namespace Furrow.Game.Navigation;

/// <summary>The 3D guidance arrow: turns every frame to look at <see cref="target"/>, the next goal of the mission.</summary>
public sealed class ArrowPointerTarget : Component
{
    public Transform? target;

    protected override void OnUpdate()
    {
        if (target is not null && !target.SceneObject.IsDestroyed)
        {
            Transform.LookAt(target.Position);
        }
    }
}
