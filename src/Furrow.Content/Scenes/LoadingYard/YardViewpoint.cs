using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.LoadingYard;

/// <summary>Keeps the camera beside and ahead of a machine, looking at its front, where the load rides.</summary>
public sealed class YardViewpoint : Component
{
    public Transform? Target;

    public Vector3 Offset = new(7f, 3.2f, 6.5f);

    protected override void OnLateUpdate()
    {
        if (Target is null)
        {
            return;
        }

        Transform.Position = Target.TransformPoint(Offset);
        Transform.LookAt(Target.TransformPoint(new Vector3(0f, 1.3f, 2.2f)));
    }
}
