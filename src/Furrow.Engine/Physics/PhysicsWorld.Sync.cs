namespace Furrow.Engine.Physics;

/// <summary>Pose exchange between transforms and the world, driven by <see cref="Objects.Transform.Version"/>.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Pushes poses that gameplay changed since the last sync; re-places colliders that moved on their body.</summary>
    private void SyncTransforms()
    {
        foreach (Rigidbody body in _bodies)
        {
            if (body.Holder is null)
            {
                continue;
            }

            if (body.Transform.Version != body.SyncedVersion)
            {
                body.PushPose();
            }

            foreach (Collider collider in body.Colliders)
            {
                long version = collider.Transform.Version;
                if (version == collider.SyncedVersion)
                {
                    continue;
                }

                collider.SyncedVersion = version;
                if (Rigidbody.NearestRunning(collider.SceneObject) != body)
                {
                    MarkDirty(collider);
                }
                else if (MassProperties.PlacementIn(collider, body, body.CenterOfMassInUse) != collider.Placement)
                {
                    body.MassDirty = true;
                }
            }
        }

        foreach (Collider collider in _statics.ToArray())
        {
            long version = collider.Transform.Version;
            if (version == collider.SyncedVersion)
            {
                continue;
            }

            collider.SyncedVersion = version;
            if (Rigidbody.NearestRunning(collider.SceneObject) is { } body && body.World == this)
            {
                MarkDirty(collider);
            }
            else if (collider.Transform.LossyScale != collider.Placement.Scale)
            {
                MarkDirty(collider);
            }
            else
            {
                collider.Holder!.Position = collider.Transform.Position.ToJ();
                collider.Holder.Orientation = collider.Transform.Rotation.ToJ();
            }
        }

        foreach (Rigidbody body in _bodies)
        {
            body.WheelCount = 0;
        }

        foreach (WheelCollider wheel in _wheels)
        {
            wheel.Sync(this);
        }
    }

    private void StepWheels(float substepSeconds)
    {
        foreach (WheelCollider wheel in _wheels)
        {
            wheel.Simulate(this, substepSeconds);
        }
    }

    private static void PullPose(Rigidbody body)
    {
        body.PullPose();
        foreach (Collider collider in body.Colliders)
        {
            collider.SyncedVersion = collider.Transform.Version;
        }
    }

    /// <summary>The rigidbody that holds a wheel: the nearest running one registered here.</summary>
    internal Rigidbody? BodyFor(WheelCollider wheel) =>
        Rigidbody.NearestRunning(wheel.SceneObject) is { } body && body.World == this && body.Holder is not null ? body : null;
}
