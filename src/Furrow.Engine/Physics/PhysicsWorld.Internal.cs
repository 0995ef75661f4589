using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>Bulk queries for the engine's own systems (navigation baking): sync once, then query many times.</summary>
public sealed partial class PhysicsWorld
{
    private readonly BoxShape _probeBox = new(1f);

    /// <summary>Colliders without a body (static) that are in the world now.</summary>
    internal IReadOnlyList<Collider> StaticColliders => _statics;

    /// <summary>Brings the world up to date with the scene; the Cast and Overlap helpers below skip this.</summary>
    internal void PrepareForQueries() => Prepare();

    /// <summary>True when an accepted solid collider on a layer of the mask overlaps the box (world axes).</summary>
    internal bool OverlapsBox(Vector3 center, Vector3 halfExtents, int layerMask, Func<Collider, bool> accept)
    {
        Begin(layerMask, TriggerQuery.Ignore, accept);
        _probeBox.Size = (halfExtents * 2f).ToJ();
        var box = new JBoundingBox((center - halfExtents).ToJ(), (center + halfExtents).ToJ());
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, box);
        JVector c = center.ToJ();
        bool found = false;
        foreach (IDynamicTreeProxy proxy in _candidates)
        {
            if (RayAccepts(proxy) && proxy is RigidBodyShape shape &&
                NarrowPhase.Overlap(_probeBox, shape, JQuaternion.Identity, shape.RigidBody.Orientation, c, shape.RigidBody.Position))
            {
                found = true;
                break;
            }
        }

        _queryExtra = null;
        return found;
    }
}
