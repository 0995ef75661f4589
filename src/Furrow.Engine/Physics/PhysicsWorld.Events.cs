using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Furrow.Engine.Physics;

/// <summary>
/// Finding this step's trigger overlaps and solid contacts. Trigger pairs are probed from every moving body (sleeping
/// ones too, so resting in a volume never looks like leaving it) with an exact overlap test; contact pairs come from
/// the world's contact list. Both are keyed by collider pairs.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly Dictionary<(Collider A, Collider B), ContactPoint> _contactPoints = [];

    private static (IColliderShape A, IColliderShape B) TriggerOrder(IColliderShape s, IColliderShape o) =>
        s.IsTrigger && (!o.IsTrigger || s.Owner.Id < o.Owner.Id) ? (s, o) : (o, s);

    private static bool IsDynamic(Collider c) => c.Body is { IsKinematic: false };

    private void ScanTriggers()
    {
        _triggerPairs.Begin();
        foreach (Rigidbody body in _bodies)
        {
            RigidBody holder = body.Holder!;
            foreach (RigidBodyShape shape in holder.Shapes)
            {
                if (shape is not IColliderShape mine)
                {
                    continue;
                }

                _candidates.Clear();
                _world.DynamicTree.Query(_candidates, shape.WorldBoundingBox);
                foreach (IDynamicTreeProxy proxy in _candidates)
                {
                    if (proxy is not RigidBodyShape other || other.RigidBody == holder || other is not IColliderShape theirs ||
                        (!mine.IsTrigger && !theirs.IsTrigger))
                    {
                        continue;
                    }

                    (IColliderShape a, IColliderShape b) = TriggerOrder(mine, theirs);
                    if (!_triggerPairs.Contains(a.Owner, b.Owner) && Overlaps(shape, other))
                    {
                        _triggerPairs.Add(a.Owner, b.Owner);
                    }
                }
            }
        }

        _triggerPairs.End();
    }

    private static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        RigidBody ba = a.RigidBody, bb = b.RigidBody;
        return NarrowPhase.Overlap(a, b, ba.Orientation, bb.Orientation, ba.Position, bb.Position);
    }

    private void ScanContacts()
    {
        _contactPairs.Begin();
        _contactPoints.Clear();
        foreach (Rigidbody body in _bodies)
        {
            foreach (Arbiter arbiter in body.Holder!.Contacts)
            {
                ref ContactData data = ref arbiter.Handle.Data;
                if ((data.UsageMask & ContactData.MaskContactAll) == 0 ||
                    !_shapesById.TryGetValue(data.Key.Key1, out IColliderShape? s1) ||
                    !_shapesById.TryGetValue(data.Key.Key2, out IColliderShape? s2) ||
                    s1.IsTrigger || s2.IsTrigger || (!IsDynamic(s1.Owner) && !IsDynamic(s2.Owner)))
                {
                    continue;
                }

                bool firstIsBody1 = ((RigidBodyShape)s1).RigidBody == arbiter.Body1;
                (Collider a, Collider b) = s1.Owner.Id < s2.Owner.Id ? (s1.Owner, s2.Owner) : (s2.Owner, s1.Owner);
                if (_contactPairs.Contains(a, b))
                {
                    continue;
                }

                _contactPairs.Add(a, b);
                ContactPoint point = FirstContact(ref data, arbiter);

                // The solver's normal points from body 1 towards body 2; store it pointing towards side a.
                bool aIsBody1 = (a == s1.Owner) == firstIsBody1;
                _contactPoints[(a, b)] = point with { Normal = aIsBody1 ? -point.Normal : point.Normal };
            }
        }

        // A body rebuilt before this step (new centre of mass, moved child collider) loses its contact points for a
        // step while the solver finds them again; that is no parting.
        _contactPairs.CarryOver(static (a, b) => (a.Body?.Rebuilt ?? false) || (b.Body?.Rebuilt ?? false));
        foreach (Rigidbody body in _bodies)
        {
            body.Rebuilt = false;
        }

        _contactPairs.End();
    }

    private static ContactPoint FirstContact(ref ContactData data, Arbiter arbiter)
    {
        ref ContactData.Contact c = ref data.Contact0;
        if ((data.UsageMask & ContactData.MaskContact0) == 0)
        {
            c = ref (data.UsageMask & ContactData.MaskContact1) != 0 ? ref data.Contact1
                : ref (data.UsageMask & ContactData.MaskContact2) != 0 ? ref data.Contact2 : ref data.Contact3;
        }

        Vector3 point = arbiter.Body1.Position.ToN() + c.RelativePosition1.ToN();
        return new ContactPoint(point, c.Normal.ToN());
    }
}
