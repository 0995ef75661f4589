using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Game.Navigation;

/// <summary>A 3D arrow that turns about the vertical only, towards its target; without one it hides itself.</summary>
public sealed class DirectionalArrow : Component
{
    public Transform? target;

    public void UpdateTarget(Transform _target)
    {
        target = _target;
        SceneObject.SetActive(true);
    }

    protected override void OnLateUpdate()
    {
        if (target is { SceneObject.IsDestroyed: false } goal)
        {
            Vector3 p = goal.Position;
            Transform.LookAt(new Vector3(p.X, Transform.Position.Y, p.Z));
            return;
        }

        SceneObject.SetActive(false);
    }
}
