namespace Furrow.Game.Vehicles.Traffic;

public sealed partial class TrafficCar
{
    /// <summary>The closest it ever comes to anything, metres; the planned gaps keep it well away.</summary>
    private const float HardGap = 0.6f;

    /// <summary>Metres the front stops short of where the link across a node begins.</summary>
    private const float StopLine = 0.3f;

    /// <summary>The metres it may drive before it meets a car ahead on its way, bumper to bumper.</summary>
    private void Leader(out float gap, out float leadSpeed)
    {
        gap = float.PositiveInfinity;
        leadSpeed = 0f;
        TrafficLane lane = _lane!;
        float front = _u + HalfLength;
        float toEnd = lane.StraightLength - _u;
        Scan(lane, 0f, ref gap, ref leadSpeed);
        if (_next is not null)
        {
            // The next lane's positions, counted on from this lane's.
            Scan(_next.To, lane.StraightLength + _next.Length, ref gap, ref leadSpeed);
        }

        // Cars that left this lane across its end node, whichever way they went.
        foreach (TrafficCar car in _traffic!.NodeList(lane.To))
        {
            if (car != this && car._link is { } theirs && theirs.From == lane && car._u < 0f)
            {
                float rear = toEnd + theirs.Length + car._u - car.HalfLength - HalfLength;
                if (rear < gap)
                {
                    gap = MathF.Max(0f, rear);
                    leadSpeed = car.Speed;
                }
            }
        }

        if (_passLane is { } borrowed)
        {
            float s = lane.StraightLength;
            foreach (TrafficCar car in _traffic.LaneList(borrowed))
            {
                if (car != this && car.RangeOn(borrowed, out _, out float to) && s - to > _u - HalfLength)
                {
                    gap = MathF.Min(gap, MathF.Max(0f, s - to - front));
                }
            }
        }

        void Scan(TrafficLane on, float offset, ref float best, ref float speed)
        {
            foreach (TrafficCar car in _traffic!.LaneList(on))
            {
                if (car == this || !car.RangeOn(on, out float from, out _))
                {
                    continue;
                }

                float ahead = offset + from;
                if (ahead > _u - HalfLength && ahead - front < best)
                {
                    best = MathF.Max(0f, ahead - front);
                    speed = car._lane == on ? car.Speed : 0f;
                }
            }
        }
    }

    /// <summary>Where this car stands on a lane: its own, or the stretch of the other lane it holds while going round.</summary>
    private bool RangeOn(TrafficLane lane, out float from, out float to)
    {
        if (lane == _lane)
        {
            from = _u - HalfLength;
            to = _u + HalfLength;
            return true;
        }

        if (lane == _passLane)
        {
            float s = _lane!.StraightLength;
            from = s - (_passEnd + HalfLength);
            to = s - (_u - HalfLength);
            return true;
        }

        from = to = 0f;
        return false;
    }

    /// <summary>
    /// Metres its centre may still go before the stop line of the node ahead when it must wait there: the node is
    /// taken by a car on a crossing way, the lane beyond is full, or the lane leads nowhere. Once the way is free
    /// and its front reaches the line, it takes the node for itself.
    /// </summary>
    private float StopDistance()
    {
        TrafficLane lane = _lane!;
        float line = lane.StraightLength - HalfLength - StopLine - _u;
        if (line > 40f || _passLane is not null || (_next is not null && _claim == _next))
        {
            return float.PositiveInfinity;
        }

        if (_next is not { } next || _claim is not null || NodeTaken(next))
        {
            return line;
        }

        if (line <= 1f)
        {
            _claim = next;
            _traffic!.Enter(next.Node, this);
        }

        return float.PositiveInfinity;
    }

    private bool NodeTaken(LaneLink next)
    {
        foreach (TrafficCar car in _traffic!.NodeList(next.Node))
        {
            if (car != this && car._claim is { } theirs && theirs != next && next.ConflictList.Contains(theirs))
            {
                return true;
            }
        }

        float room = (2f * HalfLength) + MinGap;
        foreach (TrafficCar car in _traffic.LaneList(next.To))
        {
            if (car != this && car._lane == next.To && car._link != next && car.Speed < 1f && car._u - car.HalfLength < room)
            {
                return true;
            }
        }

        return false;
    }

    private float LimitHere()
    {
        float limit = MathF.Min(TopSpeed, _lane!.SpeedLimit);
        if (_link is not null && _u < 0f)
        {
            limit = MathF.Min(limit, _link.MaxSpeed);
        }

        return _passLane is not null ? MathF.Min(limit, PassSpeed) : limit;
    }

    /// <summary>The speed from which it slows into the bend of the next link in time.</summary>
    private float BendLimit()
    {
        if (_next is null)
        {
            return float.PositiveInfinity;
        }

        float distance = MathF.Max(0f, _lane!.StraightLength - _u);
        return MathF.Sqrt((_next.MaxSpeed * _next.MaxSpeed) + (2f * ComfortBraking * distance));
    }

    private void Advance(float ds)
    {
        _u += ds;
        TrafficLane lane = _lane!;
        while (true)
        {
            if (_link is not null && _u >= HalfLength)
            {
                LeaveNode();
            }

            if (_passLane is not null && _u >= _passEnd)
            {
                EndPass();
            }

            if (_u < lane.StraightLength || _next is null || (_claim is not null && _claim != _next))
            {
                _u = MathF.Min(_u, lane.StraightLength);
                return;
            }

            LaneLink next = _next;
            if (_claim is null)
            {
                _claim = next;
                _traffic!.Enter(next.Node, this);
            }

            float over = _u - lane.StraightLength;
            _traffic!.Leave(lane, this);
            lane = next.To;
            _lane = lane;
            _link = next;
            _traffic.Enter(lane, this);
            _u = over - next.Length;
            _next = Choose(lane);
        }
    }

    private void LeaveNode()
    {
        if (_claim is not null)
        {
            _traffic!.Leave(_claim.Node, this);
        }

        _claim = null;
        _link = null;
    }

    /// <summary>A random way on from the lane's end, from the car's own seed.</summary>
    private LaneLink? Choose(TrafficLane lane) =>
        lane.Next.Count == 0 ? null : lane.Next[lane.Next.Count == 1 ? 0 : _random.Next(lane.Next.Count)];
}
