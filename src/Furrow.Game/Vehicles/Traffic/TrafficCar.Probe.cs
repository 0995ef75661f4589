using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Vehicles.Traffic;

public sealed partial class TrafficCar
{
    /// <summary>Solid things a car stops for: not the ground, triggers or what cannot be hit.</summary>
    private const int ProbeLayers = PhysicsWorld.DefaultQueryLayers & ~(1 << Layers.Ground) & ~(1 << Layers.Trigger);

    private const float ProbeHeight = 0.9f;

    /// <summary>Seconds between looks at the other lane while it waits to go round.</summary>
    private const float SideLookInterval = 0.5f;

    private Func<Collider, bool>? _solidAhead;
    private Func<Collider, bool>? _solidBeside;
    private Collider? _blocker;
    private float _obstacle = float.PositiveInfinity;
    private float _waited;
    private float _sideLook;

    /// <summary>
    /// Metres to the nearest solid thing ahead, bumper to its face, from one short sphere cast; other traffic cars are
    /// left to the lanes. While it waits to go round, every half second the look goes to the other lane instead.
    /// </summary>
    private float LookAhead(float dt)
    {
        if (_physics is null)
        {
            return float.PositiveInfinity;
        }

        if (_waited >= GoRoundAfter && _passLane is null)
        {
            _sideLook -= dt;
            if (_sideLook <= 0f)
            {
                _sideLook = SideLookInterval;
                TryGoRound();
                return _obstacle;
            }
        }

        _solidAhead ??= c => IsObstacle(c, skipBypassed: true);
        Vector3 heading = Transform.Forward;
        Vector3 origin = Transform.Position + (Vector3.UnitY * ProbeHeight);
        float reach = HalfLength + ObstacleGap + 2f + (Speed * Speed / (2f * ComfortBraking));
        _obstacle = float.PositiveInfinity;
        _blocker = null;
        if (_physics.SphereCast(origin, HalfWidth * 0.9f, heading, out RayHit hit, MathF.Min(reach, 30f), ProbeLayers,
                TriggerQuery.Ignore, _solidAhead))
        {
            _obstacle = MathF.Max(0f, Vector3.Dot(hit.Point - Transform.Position, heading) - HalfLength);
            _blocker = hit.Collider;
        }

        return _obstacle;
    }

    /// <summary>True when a sphere along the other lane from here to the end of the way round meets nothing solid.</summary>
    private bool OtherLaneIsClear(float from, float to, float lateral)
    {
        if (_physics is null)
        {
            return false;
        }

        _solidBeside ??= c => IsObstacle(c, skipBypassed: false);
        Vector3 start = _lane!.PointAt(from, lateral) + (Vector3.UnitY * ProbeHeight);
        Vector3 end = _lane.PointAt(to, lateral) + (Vector3.UnitY * ProbeHeight);
        return !_physics.SphereCast(start, HalfWidth + 0.2f, end - start, out _, Vector3.Distance(start, end), ProbeLayers,
            TriggerQuery.Ignore, _solidBeside);
    }

    private bool IsObstacle(Collider collider, bool skipBypassed)
    {
        Rigidbody? body = collider.AttachedRigidbody;
        if ((body is not null && body == _body) || collider.Transform.IsChildOf(Transform))
        {
            return false;
        }

        if (body is not null && body.GetComponent<TrafficCar>() is not null)
        {
            return false;
        }

        return !skipBypassed || _bypassed is null || (body is not null ? body != _bypassed : collider != _bypassed);
    }
}
