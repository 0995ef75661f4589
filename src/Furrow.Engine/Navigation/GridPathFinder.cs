using System.Numerics;

namespace Furrow.Engine.Navigation;

/// <summary>
/// A* over a <see cref="NavGrid"/> (8 neighbours, no cutting past blocked corners), then string-pulled into a few
/// straight segments. Unreachable destinations give a partial path to the nearest reachable point.
/// </summary>
internal sealed class GridPathFinder
{
    private static readonly (int Dx, int Dz, float Cost)[] s_moves =
    [
        (1, 0, 1f), (-1, 0, 1f), (0, 1, 1f), (0, -1, 1f),
        (1, 1, MathF.Sqrt(2f)), (1, -1, MathF.Sqrt(2f)), (-1, 1, MathF.Sqrt(2f)), (-1, -1, MathF.Sqrt(2f)),
    ];

    private readonly NavGrid _grid;
    private readonly float[] _cost;
    private readonly int[] _cameFrom;
    private readonly int[] _stamp;
    private readonly int[] _closed;
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<Vector3> _raw = [];
    private int _generation;

    public GridPathFinder(NavGrid grid)
    {
        _grid = grid;
        _cost = new float[grid.CellCount];
        _cameFrom = new int[grid.CellCount];
        _stamp = new int[grid.CellCount];
        _closed = new int[grid.CellCount];
    }

    /// <summary>How far from the grid a start or destination may lie and still count as on it.</summary>
    public float SnapDistance => Math.Max(1f, 2f * _grid.CellSize);

    /// <summary>Fills <paramref name="path"/>; false when the start is not on the grid (status invalid).</summary>
    public bool FindPath(Vector3 start, Vector3 destination, NavPath path)
    {
        path.Clear();
        if (!_grid.TryFindNearest(start, SnapDistance, out int sx, out int sz, out Vector3 startPoint))
        {
            return false;
        }

        int region = _grid.RegionOf(sx, sz);
        NavPathStatus status = NavPathStatus.Complete;
        if (!_grid.TryFindNearest(destination, SnapDistance, region, out int gx, out int gz, out Vector3 endPoint))
        {
            status = NavPathStatus.Partial;
            _grid.TryFindNearest(destination, float.PositiveInfinity, region, out gx, out gz, out endPoint);
        }

        if (!Search(_grid.Index(sx, sz), _grid.Index(gx, gz)))
        {
            return false;
        }

        _raw.Clear();
        _raw.Add(startPoint);
        int goalIndex = _grid.Index(gx, gz), startIndex = _grid.Index(sx, sz), later = goalIndex;
        for (int i = _cameFrom[goalIndex]; i >= 0 && i != startIndex; i = _cameFrom[i])
        {
            // Only the cells where the route turns: string pulling between them is what costs.
            if (Step(i, later) != Step(_cameFrom[i], i))
            {
                _raw.Add(_grid.CellCenter(i % _grid.Width, i / _grid.Width));
            }

            later = i;
        }

        _raw.Add(endPoint);
        _raw.Reverse(1, _raw.Count - 2);
        PathSmoother.StringPull(_grid, _raw, path);
        path.Status = status;
        return true;
    }

    private bool Search(int start, int goal)
    {
        _generation++;
        _open.Clear();
        Open(start, -1, 0f, goal);
        while (_open.TryDequeue(out int current, out _))
        {
            if (current == goal)
            {
                return true;
            }

            if (_closed[current] == _generation)
            {
                continue;
            }

            _closed[current] = _generation;

            int cx = current % _grid.Width;
            int cz = current / _grid.Width;
            foreach ((int dx, int dz, float step) in s_moves)
            {
                int nx = cx + dx;
                int nz = cz + dz;
                if (!_grid.CanStep(cx, cz, nx, nz) ||
                    (dx != 0 && dz != 0 && (!_grid.CanStep(cx, cz, nx, cz) || !_grid.CanStep(cx, cz, cx, nz))))
                {
                    continue;
                }

                float cost = _cost[current] + (step * _grid.CellSize);
                int next = _grid.Index(nx, nz);
                if (_stamp[next] != _generation || cost < _cost[next] - 1e-6f)
                {
                    Open(next, current, cost, goal);
                }
            }
        }

        return false;
    }

    private int Step(int from, int to) => to - from;

    private void Open(int cell, int from, float cost, int goal)
    {
        _stamp[cell] = _generation;
        _cost[cell] = cost;
        _cameFrom[cell] = from;
        // A hair over the true distance: among equal routes the search follows the one it is on instead of widening.
        _open.Enqueue(cell, cost + (1.001f * Heuristic(cell, goal)));
    }

    private float Heuristic(int a, int b)
    {
        int dx = Math.Abs((a % _grid.Width) - (b % _grid.Width));
        int dz = Math.Abs((a / _grid.Width) - (b / _grid.Width));
        return _grid.CellSize * (Math.Max(dx, dz) + ((MathF.Sqrt(2f) - 1f) * Math.Min(dx, dz)));
    }
}
