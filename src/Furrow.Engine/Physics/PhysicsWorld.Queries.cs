/*
 * Answers ray, sphere sweep and sphere overlap queries from Jitter's dynamic tree. A public query
 * syncs the world through Prepare, then Begin stores its mask, trigger mode and predicate in
 * fields that RayAccepts reads to reject candidates. These fields, the probe sphere and the
 * candidate list are shared, so queries must run one at a time and a predicate must not start
 * another. The ray overloads end in CastRay, which does not sync, so a direct caller must have the
 * world up to date.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>
/// Ray casts, sphere casts and sphere overlaps against the colliders that run now, with a layer mask. Casts that start
/// inside a collider do not report it.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultQueryLayers = ~(1 << Layers.IgnoreRaycast);

    /// <summary>
    /// Kept in fields so that a cast need not create new delegates. Their signatures have no room
    /// for a query's own settings, which is why those live in the fields below.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private readonly DynamicTree.RayCastFilterPost _rayPost;
    private readonly DynamicTree.SweepCastFilterPre _sweepPre;
    private readonly DynamicTree.SweepCastFilterPost _sweepPost;
    private readonly SphereShape _probeSphere = new(1f);
    private readonly HashSet<Collider> _overlapSeen = [];
    private int _queryMask;
    private TriggerQuery _queryTriggers;
    /// <summary>
    /// Null means no extra test. The casts reset it after the tree call, so the caller's delegate
    /// and what it captures are not held until the next query.
    /// </summary>
    private Func<Collider, bool>? _queryExtra;

    public bool Raycast(
        Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultQueryLayers,
        TriggerQuery triggers = TriggerQuery.Ignore) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>The nearest collider along the ray within <paramref name="maxDistance"/> whose layer is in the mask.</summary>
    public bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggers = TriggerQuery.Ignore) =>
        RaycastWhere(origin, direction, out hit, maxDistance, layerMask, triggers, null);

    /// <summary>
    /// Sweeps a sphere along the direction; the hit point is where it first touches, the distance how far its centre
    /// went. Colliders <paramref name="accept"/> rejects are passed through.
    /// </summary>
    public bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggers = TriggerQuery.Ignore, Func<Collider, bool>? accept = null)
    {
        hit = default;
        // The limit is on the squared length, so directions shorter than 1e-6 count as zero;
        // normalising a zero vector would give NaN.
        if (direction.LengthSquared() < 1e-12f || radius <= 0f)
        {
            return false;
        }

        Prepare();
        Begin(layerMask, triggers, accept);
        // With a unit direction lambda is a distance: for (0, 0, 2) and a touch after 6 units it
        // is 6, where the raw vector would give 3.
        JVector o = origin.ToJ(), d = Vector3.Normalize(direction).ToJ();
        bool found = float.IsPositiveInfinity(maxDistance)
            ? _world.DynamicTree.SweepCastSphere(radius, o, d, _sweepPre, _sweepPost, out IDynamicTreeProxy? proxy,
                out _, out JVector pointB, out JVector normal, out float lambda)
            : _world.DynamicTree.SweepCastSphere(radius, o, d, maxDistance, _sweepPre, _sweepPost, out proxy,
                out _, out pointB, out normal, out lambda);
        _queryExtra = null;
        if (!found || proxy is not IColliderShape shape)
        {
            return false;
        }

        // The sweep's normal is negated here, whereas CastRay passes the ray's normal on with its
        // sign unchanged.
        hit = new RayHit(pointB.ToN(), -Vector3.Normalize(normal.ToN()), lambda, shape.Owner);
        return true;
    }

    /// <summary>Every collider whose shape overlaps the sphere, each once, in a repeatable order.</summary>
    public List<Collider> OverlapSphere(
        Vector3 center, float radius, int layerMask = Layers.AllMask, TriggerQuery triggers = TriggerQuery.Ignore)
    {
        var results = new List<Collider>();
        OverlapSphere(center, radius, results, layerMask, triggers);
        return results;
    }

    public int OverlapSphere(
        Vector3 center, float radius, List<Collider> results, int layerMask = Layers.AllMask,
        TriggerQuery triggers = TriggerQuery.Ignore)
    {
        // The caller's list is replaced, not added to, so it can be reused between calls.
        results.Clear();
        Prepare();
        Begin(layerMask, triggers, null);
        // Keeps the exact test from getting a sphere of no size: radius 0 is tested as 0.0001.
        _probeSphere.Radius = MathF.Max(radius, 1e-4f);
        var box = new JBoundingBox((center - new Vector3(radius)).ToJ(), (center + new Vector3(radius)).ToJ());
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, box);
        _overlapSeen.Clear();
        JVector c = center.ToJ();
        foreach (IDynamicTreeProxy proxy in _candidates)
        {
            // RayAccepts comes first because it proves the proxy is an IColliderShape, which the
            // casts here rely on. Add comes last, so it claims the collider only for a shape about
            // to be tested, and skips further shapes of a collider already found.
            if (!RayAccepts(proxy) || proxy is not RigidBodyShape shape || !_overlapSeen.Add(((IColliderShape)shape).Owner))
            {
                continue;
            }

            if (NarrowPhase.Overlap(_probeSphere, shape, JQuaternion.Identity, shape.RigidBody.Orientation, c, shape.RigidBody.Position))
            {
                results.Add(((IColliderShape)shape).Owner);
            }
            else
            {
                // A miss frees the collider for its other shapes. If a mesh has three triangles in
                // the box and only the second overlaps, the first is added and removed, the second
                // is added and stays, and the third is skipped.
                _overlapSeen.Remove(((IColliderShape)shape).Owner);
            }
        }

        return results.Count;
    }

    /// <summary>A ray cast that also skips colliders the predicate rejects (wheels skip their own body).</summary>
    internal bool RaycastWhere(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int layerMask, TriggerQuery triggers,
        Func<Collider, bool>? accept)
    {
        hit = default;
        // Rejected before Prepare, so a ray that cannot hit anything does not pay for a sync.
        if (direction.LengthSquared() < 1e-12f || maxDistance <= 0f)
        {
            return false;
        }

        Prepare();
        return CastRay(origin, direction, out hit, maxDistance, layerMask, triggers, accept);
    }

    /// <summary>The ray itself, without syncing first (the wheels cast inside the step).</summary>
    internal bool CastRay(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int layerMask, TriggerQuery triggers,
        Func<Collider, bool>? accept)
    {
        hit = default;
        Begin(layerMask, triggers, accept);
        // Precondition: the direction is not zero. RaycastWhere checks this, but a direct caller
        // must see to it.
        JVector o = origin.ToJ(), d = Vector3.Normalize(direction).ToJ();
        bool found = TreeRay(o, d, maxDistance, out IDynamicTreeProxy? proxy, out JVector normal, out float lambda);
        if (!found && _triangleCount > 0)
        {
            // A ray exactly along a seam between two triangles slips through both: try again a hair to the side.
            JVector side = MathF.Abs(d.Y) < 0.9f ? JVector.UnitY : JVector.UnitX;
            // The shift is at right angles to the ray. A steep ray crosses with X because its
            // product with Y would be close to zero: for d = (0, -1, 0) the origin moves 0.0001
            // along +Z.
            o += 1e-4f * JVector.Normalize(d % side);
            found = TreeRay(o, d, maxDistance, out proxy, out normal, out lambda);
        }

        _queryExtra = null;
        if (!found || proxy is not IColliderShape shape)
        {
            return false;
        }

        // Measured from o, so after a retry the point lies on the shifted ray, 0.0001 beside the
        // one asked for.
        hit = new RayHit((o + (lambda * d)).ToN(), normal.ToN(), lambda, shape.Owner);
        return true;
    }

    /// <summary>
    /// An infinite distance goes to the overload without a limit, so no infinity enters the tree's
    /// own arithmetic as a bound.
    /// </summary>
    private bool TreeRay(JVector origin, JVector direction, float maxDistance, out IDynamicTreeProxy? proxy, out JVector normal, out float lambda) =>
        float.IsPositiveInfinity(maxDistance)
            ? _world.DynamicTree.RayCast(origin, direction, _rayPre, _rayPost, out proxy, out normal, out lambda)
            : _world.DynamicTree.RayCast(origin, direction, maxDistance, _rayPre, _rayPost, out proxy, out normal, out lambda);

    /// <summary>
    /// Must run before each query, since whatever it does not overwrite would still hold the
    /// previous query's settings.
    /// </summary>
    private void Begin(int layerMask, TriggerQuery triggers, Func<Collider, bool>? accept)
    {
        _queryMask = layerMask;
        _queryTriggers = triggers;
        _queryExtra = accept;
    }

    /// <summary>
    /// The caller's predicate runs last, so it sees only colliders that already passed the trigger
    /// and layer tests.
    /// </summary>
    private bool RayAccepts(IDynamicTreeProxy proxy) =>
        proxy is IColliderShape shape && (!shape.IsTrigger || _queryTriggers == TriggerQuery.Collide) &&
        Layers.InMask(shape.Owner.SceneObject.Layer, _queryMask) && (_queryExtra is null || _queryExtra(shape.Owner));

    /// <summary>
    /// Dropping hits at distance zero is what keeps a ray from reporting a collider it starts in.
    /// </summary>
    private bool RayHitAccepts(DynamicTree.RayCastResult result) => result.Lambda > 0f;

    /// <summary>
    /// The same rule for sweeps: a sphere that already touches a collider at its start passes it
    /// by.
    /// </summary>
    private bool SweepHitAccepts(DynamicTree.SweepCastResult result) => result.Lambda > 0f;
}
