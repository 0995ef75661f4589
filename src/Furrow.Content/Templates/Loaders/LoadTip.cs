using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Content.Templates.Loaders;

/// <summary>
/// A carried load falls off when its carrier tips it past 35 degrees: it leaves the fork and drops as a free body
/// again, still a load that can be picked up. Loads already handed over (untagged) stay put.
/// </summary>
public sealed class LoadTip : Component
{
    public const float TipDegrees = 35f;

    /// <summary>Where the load lies when it is not carried; it falls back there.</summary>
    public Transform? Home;

    protected override void OnUpdate()
    {
        if (!SceneObject.CompareTag("Load") || Transform.Parent == Home || GetComponent<Rigidbody>() is not { IsKinematic: true } body)
        {
            return;
        }

        if (Vector3.Dot(Transform.Up, Vector3.UnitY) < MathF.Cos(TipDegrees * MathF.PI / 180f))
        {
            Transform.SetParent(Home, keepWorldPose: true);
            body.IsKinematic = false;
        }
    }
}
