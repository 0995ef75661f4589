namespace Furrow.Game.Vehicles.Traffic;

public sealed partial class TrafficCar
{
    /// <summary>The closest it ever comes to anything, metres; the planned gaps keep it well away.</summary>
    private const float HardGap = 0.6f;

    /// <summary>How far past the end of a link its centre goes before it has left the node.</summary>
    private const float NodeExit = 0.5f;

    /// <summary>The metres it may drive on this lane and the next (and the lane it borrows), bumper to bumper.</summary>
    private void Leader(out float gap, out float leadSpeed)
    {
        gap = float.PositiveInfinity;
        leadSpeed = 0f;
        TrafficLane lane = _lane!;
        float front = _u + HalfLength;
        Scan(lane, 0f, ref gap, ref leadSpeed);
        if (_next is not null)
        {
            Scan(_next.To, lane.StraightLength - _u + _next.Length, ref gap, ref leadSpeed);
        }

        if (_passLane is { } borrowed)
        {
            float s = lane.StraightLength;
            foreach (TrafficCar car in _traffic!.LaneList(borrowed))
            {
                if (car != this && car.RangeOn(borrowed, out float from, out float to) && s - to > _u - HalfLength)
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

    /// <summary>Metres to where it must stop at the end of its lane: the node ahead is taken, full beyond, or leads nowhere.</summary>
    private float StopDistance()
    {
        TrafficLane lane = _lane!;
        float line = lane.StraightLength - NodeExit - _u;
        if (line > 40f || _passLane is not null)
        {
            return float.PositiveInfinity;
        }

        if (_next is not { } next)
        {
            return line;
        }

        foreach (TrafficCar car in _traffic!.NodeList(next.Node))
        {
            if (car != this && car._link is { } theirs && theirs != next && next.ConflictList.Contains(theirs))
            {
                return line;
            }
        }

        float room = (2f * HalfLength) + NodeExit + (MinGap * 0.5f);
        foreach (TrafficCar car in _traffic.LaneList(next.To))
        {
            if (car != this && car._lane == next.To && car._link != next && car.Speed < 1f && car._u - car.HalfLength < room)
            {
                return line;
            }
        }

        return float.PositiveInfinity;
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
            if (_link is not null && _u >= HalfLength + NodeExit)
            {
                _traffic!.Leave(_link.Node, this);
                _link = null;
            }

            if (_passLane is not null && _u >= _passEnd)
            {
                EndPass();
            }

            if (_u < lane.StraightLength || _next is null)
            {
                _u = MathF.Min(_u, lane.StraightLength);
                return;
            }

            LaneLink next = _next;
            float over = _u - lane.StraightLength;
            if (_link is not null)
            {
                _traffic!.Leave(_link.Node, this);
            }

            _traffic!.Leave(lane, this);
            lane = next.To;
            _lane = lane;
            _link = next;
            _traffic.Enter(lane, this);
            _traffic.Enter(next.Node, this);
            _u = over - next.Length;
            _next = Choose(lane);
        }
    }

    /// <summary>A random way on from the lane's end, from the car's own seed.</summary>
    private LaneLink? Choose(TrafficLane lane) =>
        lane.Next.Count == 0 ? null : lane.Next[lane.Next.Count == 1 ? 0 : _random.Next(lane.Next.Count)];
}
