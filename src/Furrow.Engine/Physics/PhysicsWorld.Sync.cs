using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>Pose exchange between transforms and the world, driven by <see cref="Objects.Transform.Version"/>.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>The transform stamp the last pose walk saw; -1 makes the next sync walk again.</summary>
    private long _syncedStamp = -1;

    /// <summary>Pushes poses that gameplay changed since the last sync; re-places colliders that moved on their body.</summary>
    private void SyncTransforms()
    {
        // Queries come many times a frame (traffic, walkers, cameras): when no transform moved and nothing joined or
        // left since the last walk, the walk would find nothing.
        long stamp = Objects.Transform.LatestStamp;
        if (stamp != _syncedStamp)
        {
            SyncPoses();
            _syncedStamp = stamp;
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

    private void SyncPoses()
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

        foreach (Collider collider in _statics)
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
                MoveStatic(collider);
            }
        }
    }

    private void StepWheels(float substepSeconds)
    {
        foreach (WheelCollider wheel in _wheels)
        {
            wheel.Simulate(this, substepSeconds);
        }

        foreach (WheelCollider wheel in _wheels)
        {
            wheel.ApplyImpulses();
        }
    }

    /// <summary>Each pose setter re-fits the shape in the broad phase: set only what changed (coins only turn).</summary>
    private static void MoveStatic(Collider collider)
    {
        RigidBody holder = collider.Holder!;
        JVector position = collider.Transform.Position.ToJ();
        JQuaternion rotation = collider.Transform.Rotation.ToJ();
        if (holder.Position != position)
        {
            holder.Position = position;
        }

        if (holder.Orientation != rotation)
        {
            holder.Orientation = rotation;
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
