using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Vehicles.Traffic;

public sealed partial class TrafficCar
{
    /// <summary>Metres of the other lane beyond the way round that must be free of oncoming cars.</summary>
    private const float ClearAhead = 25f;

    /// <summary>Metres kept from the obstacle's box while going round it.</summary>
    private const float PassMargin = 0.3f;

    private static readonly float[] PullOutLengths = [8f, 7f, 6f, 5f, 4f];

    private TrafficLane? _passLane;
    private Component? _bypassed;
    private float _passStart, _passOut, _passBack, _passEnd, _passShift;

    /// <summary>On the other lane (or pulling out to it or back) round an obstacle.</summary>
    public bool IsGoingRound => _passLane is not null;

    /// <summary>Metres to the right of its lane's middle (negative while going round on the left).</summary>
    private float Lateral(float u, out float slope)
    {
        slope = 0f;
        if (_passLane is null || u <= _passStart || u >= _passEnd)
        {
            return 0f;
        }

        if (u < _passOut)
        {
            float span = _passOut - _passStart, x = (u - _passStart) / span;
            slope = -_passShift * 6f * x * (1f - x) / span;
            return -_passShift * x * x * (3f - (2f * x));
        }

        if (u <= _passBack)
        {
            return -_passShift;
        }

        float back = _passEnd - _passBack, y = (u - _passBack) / back;
        slope = _passShift * 6f * y * (1f - y) / back;
        return -_passShift * (1f - (y * y * (3f - (2f * y))));
    }

    /// <summary>Plans the way round the obstacle on the other lane and starts it when every part of it is free.</summary>
    private void TryGoRound()
    {
        if (_blocker is null || _link is not null || _lane!.Opposite is not { } other)
        {
            return;
        }

        Component what = (Component?)_blocker.AttachedRigidbody ?? _blocker;
        (Vector2 min, Vector2 max) = Footprint(what);
        float s = _lane.StraightLength;
        float back = max.X + HalfLength + 1f;
        float end = back + 8f;
        if (end > s - 1f)
        {
            return;
        }

        _passShift = _lane.Offset + other.Offset;
        _passStart = _u;
        _passBack = back;
        _passEnd = end;
        _passLane = other;
        bool planned = false;
        foreach (float length in PullOutLengths)
        {
            _passOut = _u + length;
            if (_passOut < back && Misses(min, max))
            {
                planned = true;
                break;
            }
        }

        if (!planned || !OtherLaneFree(other, s) || !OwnLaneFreeBeyond(min.X) ||
            !OtherLaneIsClear(_u - HalfLength, end + HalfLength, -_passShift))
        {
            _passLane = null;
            return;
        }

        _bypassed = what;
        _traffic!.Enter(other, this);
    }

    private void EndPass()
    {
        if (_passLane is not null && _registered)
        {
            _traffic!.Leave(_passLane, this);
        }

        _passLane = null;
        _bypassed = null;
        _waited = 0f;
    }

    /// <summary>The obstacle's solid colliders as a box in lane terms (metres along, metres right).</summary>
    private (Vector2 Min, Vector2 Max) Footprint(Component what)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        Gather(what.Transform, ref min, ref max);
        return (min, max);
    }

    private void Gather(Transform at, ref Vector2 min, ref Vector2 max)
    {
        IReadOnlyList<Component> components = at.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider { IsTrigger: false, IsRunning: true } c)
            {
                continue;
            }

            Bounds b = c.Bounds;
            for (int k = 0; k < 8; k++)
            {
                var corner = new Vector3((k & 1) == 0 ? b.Min.X : b.Max.X, (k & 2) == 0 ? b.Min.Y : b.Max.Y, (k & 4) == 0 ? b.Min.Z : b.Max.Z);
                Vector2 p = _lane!.Locate(corner);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }

        for (int i = 0; i < at.ChildCount; i++)
        {
            Gather(at.GetChild(i), ref min, ref max);
        }
    }

    /// <summary>True when the car's box, turned with its path, stays clear of the obstacle's box all the way round.</summary>
    private bool Misses(Vector2 min, Vector2 max)
    {
        for (float u = _passStart; u <= _passEnd; u += 0.5f)
        {
            float lateral = Lateral(u, out float slope);
            float angle = MathF.Atan(MathF.Abs(slope));
            (float cos, float sin) = (MathF.Cos(angle), MathF.Sin(angle));
            float along = (HalfLength * cos) + (HalfWidth * sin);
            float across = (HalfLength * sin) + (HalfWidth * cos);
            bool overlaps = u + along > min.X - PassMargin && u - along < max.X + PassMargin &&
                lateral + across > min.Y - PassMargin && lateral - across < max.Y + PassMargin;
            if (overlaps)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>No car on the other lane (nor crossing onto it) anywhere near the way round or coming up to it.</summary>
    private bool OtherLaneFree(TrafficLane other, float s)
    {
        float low = _passStart - HalfLength - 10f, high = _passEnd + HalfLength + ClearAhead;
        foreach (TrafficCar car in _traffic!.LaneList(other))
        {
            if (car != this && car.RangeOn(other, out float from, out float to) && s - from > low && s - to < high)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>No car on its own lane between the obstacle and where it pulls back in.</summary>
    private bool OwnLaneFreeBeyond(float obstacleStart)
    {
        float high = _passEnd + HalfLength + MinGap;
        foreach (TrafficCar car in _traffic!.LaneList(_lane!))
        {
            if (car != this && car._lane == _lane && car._u + car.HalfLength > obstacleStart && car._u - car.HalfLength < high)
            {
                return false;
            }
        }

        return true;
    }
}
