/*
 * Turns the pair lists filled by the trigger and contact scans into hook calls on scene objects,
 * so both scans must have ended first. For each side of a pair, a send picks the receiving object,
 * checks that the pair still stands, snapshots the matching components through Collect and calls
 * them one by one. Contacts send enter and exit but no stay. Hooks may remove components or stop
 * colliders, so the pair is checked again for each receiver.
 */
using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Physics;

/// <summary>
/// Trigger and collision callbacks after the step. Receivers: a trigger collider's object and its body's object; a
/// solid collider's body object (its own object without a body). Every component of a live receiver that overrides
/// the hook gets the call, enabled or not. A pair whose collider stopped during delivery gets nothing more.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Refilled by Collect for each send and then walked by that send's loop, so a hook must not
    /// lead to another delivery while the loop runs.
    /// </summary>
    private readonly List<Component> _receivers = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    private void DeliverTriggers()
    {
        foreach ((Collider a, Collider b) in _triggerPairs.Entered)
        {
            SendTrigger(a, b, Phase.Enter);
        }

        foreach ((Collider a, Collider b) in _triggerPairs.Stayed)
        {
            SendTrigger(a, b, Phase.Stay);
        }

        foreach ((Collider a, Collider b) in _triggerPairs.Exited)
        {
            SendTrigger(a, b, Phase.Exit);
        }
    }

    private void DeliverContacts()
    {
        foreach ((Collider a, Collider b) in _contactPairs.Entered)
        {
            // The lookup finds a point because ScanContacts stores one with each pair it adds;
            // pairs added by CarryOver were there last step and so count as stayed, not entered.
            ContactPoint p = _contactPoints[(a, b)];
            Vector3 relative = PreStepVelocity(a) - PreStepVelocity(b);
            SendContact(a, b, new Collision(b, relative, p), Phase.Enter);
            // Side b gets the mirrored view: if a moved at (3, 0, 0) and b at (-1, 0, 0), a is
            // told (4, 0, 0) and b (-4, 0, 0), and the normal is turned to point towards b.
            SendContact(b, a, new Collision(a, -relative, p with { Normal = -p.Normal }), Phase.Enter);
        }

        foreach ((Collider a, Collider b) in _contactPairs.Exited)
        {
            Vector3 relative = PreStepVelocity(a) - PreStepVelocity(b);
            SendContact(a, b, new Collision(b, relative), Phase.Exit);
            SendContact(b, a, new Collision(a, -relative), Phase.Exit);
        }
    }

    /// <summary>
    /// Without a body the velocity is zero, so against static ground the relative velocity is the
    /// moving body's own.
    /// </summary>
    private static Vector3 PreStepVelocity(Collider c) => c.Body?.PreStepVelocity ?? Vector3.Zero;

    private static SceneObject BodyObject(Collider c) => c.Body?.SceneObject ?? c.SceneObject;

    /// <summary>
    /// An exited pair is no longer in the current set, so for an exit only the world check applies.
    /// The key is ordered: a and b must come as the scan stored them, whichever side is receiving.
    /// </summary>
    private bool StillPaired(Collider a, Collider b, Phase phase, PairTracker<Collider> pairs) =>
        a.World == this && b.World == this && (phase == Phase.Exit || pairs.Contains(a, b));

    private void SendTrigger(Collider a, Collider b, Phase phase)
    {
        SendTriggerTo(a, b, phase, a, b);
        SendTriggerTo(b, a, phase, a, b);
    }

    private void SendTriggerTo(Collider side, Collider other, Phase phase, Collider a, Collider b)
    {
        SceneObject first = side.IsTrigger ? side.SceneObject : BodyObject(side);
        SendTriggerToObject(first, other, phase, a, b);
        // A trigger on a child of its body reaches the child and then the body's object; one on
        // the body's own object is sent just once.
        if (side.IsTrigger && side.Body is { } body && body.SceneObject != first)
        {
            SendTriggerToObject(body.SceneObject, other, phase, a, b);
        }
    }

    private void SendTriggerToObject(SceneObject receiver, Collider other, Phase phase, Collider a, Collider b)
    {
        CallbackHooks.Hook hook = phase switch
        {
            Phase.Enter => CallbackHooks.Hook.TriggerEnter,
            Phase.Stay => CallbackHooks.Hook.TriggerStay,
            _ => CallbackHooks.Hook.TriggerExit,
        };
        if (!StillPaired(a, b, phase, _triggerPairs) || !Collect(receiver, hook))
        {
            return;
        }

        foreach (Component c in _receivers)
        {
            if (!receiver.IsLive)
            {
                break;
            }

            // The list is a snapshot, so an earlier hook in this loop may have removed this
            // component.
            if (c.IsRemoved)
            {
                continue;
            }

            switch (phase)
            {
                case Phase.Enter:
                    c.DeliverTriggerEnter(other);
                    break;
                case Phase.Stay:
                    c.DeliverTriggerStay(other);
                    break;
                default:
                    c.DeliverTriggerExit(other);
                    break;
            }
        }
    }

    private void SendContact(Collider side, Collider other, Collision collision, Phase phase)
    {
        SceneObject receiver = BodyObject(side);
        // Rebuilds the key ScanContacts used, lower Id first: side 7 and other 3 look up (3, 7).
        Collider a = side.Id < other.Id ? side : other, b = a == side ? other : side;
        CallbackHooks.Hook hook = phase == Phase.Enter ? CallbackHooks.Hook.CollisionEnter : CallbackHooks.Hook.CollisionExit;
        if (!StillPaired(a, b, phase, _contactPairs) || !Collect(receiver, hook))
        {
            return;
        }

        foreach (Component c in _receivers)
        {
            if (!receiver.IsLive)
            {
                break;
            }

            if (c.IsRemoved)
            {
                continue;
            }

            if (phase == Phase.Enter)
            {
                c.DeliverCollisionEnter(collision);
            }
            else
            {
                c.DeliverCollisionExit(collision);
            }
        }
    }

    /// <summary>Snapshots the receiver's components that override the hook; false when it is not live.</summary>
    private bool Collect(SceneObject receiver, CallbackHooks.Hook hook)
    {
        _receivers.Clear();
        if (!receiver.IsLive)
        {
            return false;
        }

        IReadOnlyList<Component> components = receiver.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (CallbackHooks.Has(components[i], hook))
            {
                _receivers.Add(components[i]);
            }
        }

        // Also true when no component overrides the hook; the caller's loop then has nothing to
        // visit.
        return true;
    }
}
