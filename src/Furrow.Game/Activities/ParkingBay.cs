using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Activities;

/// <summary>A parking task: done, and gone, once the animated tractor stands still inside its volume.</summary>
public sealed class ParkingBay : Component
{
    public const float StillSpeed = 0.3f;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name != SandPlainerScript.TractorName || other.AttachedRigidbody is not { } body || SceneObject.IsDestroyed)
        {
            return;
        }

        if (body.Velocity.Length() < StillSpeed)
        {
            SceneObject.Destroy();
        }
    }
}
