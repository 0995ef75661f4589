using System.Numerics;

namespace Furrow.Engine.Navigation;

/// <summary>
/// A walkable height grid over the XZ plane: each cell is walkable or not and has a ground height. Neighbouring cells
/// connect when both are walkable and their heights differ by at most <see cref="MaxStep"/>. Baked by
/// <see cref="NavGridBaker"/> or filled by hand.
/// </summary>
public sealed class NavGrid
{
    private readonly float[] _heights;
    private readonly bool[] _walkable;
    private int[] _regions;

    public NavGrid(Vector2 minCorner, float cellSize, int width, int depth, float maxStep = 0.4f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(depth);
        MinCorner = minCorner;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        MaxStep = maxStep;
        _heights = new float[width * depth];
        _walkable = new bool[width * depth];
        _regions = new int[width * depth];
    }

    /// <summary>World X and Z of the corner of cell (0, 0).</summary>
    public Vector2 MinCorner { get; }

    public float CellSize { get; }

    public int Width { get; }

    public int Depth { get; }

    /// <summary>Largest height difference between neighbouring cells that an agent walks over.</summary>
    public float MaxStep { get; }

    public int CellCount => Width * Depth;

    public int WalkableCount => _walkable.Count(w => w);

    public int Index(int x, int z) => (z * Width) + x;

    public bool InBounds(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    public bool IsWalkable(int x, int z) => InBounds(x, z) && _walkable[Index(x, z)];

    public float HeightAt(int x, int z) => _heights[Index(x, z)];

    public void SetCell(int x, int z, bool walkable, float height)
    {
        int i = Index(x, z);
        _walkable[i] = walkable;
        _heights[i] = height;
        _regions = [];
    }

    /// <summary>The cell under a world point, clamped to the grid.</summary>
    public (int X, int Z) CellOf(Vector3 point)
    {
        int x = (int)MathF.Floor((point.X - MinCorner.X) / CellSize);
        int z = (int)MathF.Floor((point.Z - MinCorner.Y) / CellSize);
        return (Math.Clamp(x, 0, Width - 1), Math.Clamp(z, 0, Depth - 1));
    }

    public Vector3 CellCenter(int x, int z) =>
        new(MinCorner.X + ((x + 0.5f) * CellSize), _heights[Index(x, z)], MinCorner.Y + ((z + 0.5f) * CellSize));

    /// <summary>True when an agent may move between the two neighbouring cells.</summary>
    public bool CanStep(int fromX, int fromZ, int toX, int toZ) =>
        IsWalkable(fromX, fromZ) && IsWalkable(toX, toZ) &&
        MathF.Abs(_heights[Index(fromX, fromZ)] - _heights[Index(toX, toZ)]) <= MaxStep;

    /// <summary>Connected-area label of a walkable cell; cells with equal labels reach each other.</summary>
    public int RegionOf(int x, int z)
    {
        if (_regions.Length == 0)
        {
            _regions = NavRegions.Label(this);
        }

        return _regions[Index(x, z)];
    }

    /// <summary>The walkable cell whose surface point is nearest to <paramref name="point"/>, within a distance.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out int cellX, out int cellZ, out Vector3 surfacePoint) =>
        TryFindNearest(point, maxDistance, 0, out cellX, out cellZ, out surfacePoint);

    /// <summary>As above, restricted to one connected area when <paramref name="region"/> is not 0.</summary>
    internal bool TryFindNearest(
        Vector3 point, float maxDistance, int region, out int cellX, out int cellZ, out Vector3 surfacePoint)
    {
        (int cx, int cz) = CellOf(point);
        int bestX = -1, bestZ = -1;
        Vector3 bestPoint = default;
        float best = float.PositiveInfinity;
        int maxRing = (int)Math.Min(Math.Max(Width, Depth), MathF.Ceiling(maxDistance / CellSize) + 1);
        for (int ring = 0; ring <= maxRing; ring++)
        {
            if ((ring - 1) * CellSize > MathF.Min(best, maxDistance))
            {
                break;
            }

            // The square ring of cells at this Chebyshev distance from the centre cell.
            int r = ring;
            for (int i = -r; i <= r; i++)
            {
                Consider(cx + i, cz - r);
                if (r > 0)
                {
                    Consider(cx + i, cz + r);
                }
            }

            for (int i = -r + 1; i <= r - 1; i++)
            {
                Consider(cx - r, cz + i);
                Consider(cx + r, cz + i);
            }
        }

        (cellX, cellZ, surfacePoint) = (bestX, bestZ, bestPoint);
        return bestX >= 0;

        void Consider(int x, int z)
        {
            if (!IsWalkable(x, z) || (region != 0 && RegionOf(x, z) != region))
            {
                return;
            }

            Vector3 p = ClosestPointInCell(x, z, point);
            float d = Vector3.Distance(p, point);
            if (d < best && d <= maxDistance)
            {
                (best, bestX, bestZ, bestPoint) = (d, x, z, p);
            }
        }
    }

    /// <summary>Ground height under a point: the height of its cell.</summary>
    public float SampleHeight(Vector3 point)
    {
        (int x, int z) = CellOf(point);
        return _heights[Index(x, z)];
    }

    internal bool IsWalkableIndex(int i) => _walkable[i];

    internal float HeightIndex(int i) => _heights[i];

    private Vector3 ClosestPointInCell(int x, int z, Vector3 point)
    {
        float minX = MinCorner.X + (x * CellSize);
        float minZ = MinCorner.Y + (z * CellSize);
        return new Vector3(
            Math.Clamp(point.X, minX, minX + CellSize), _heights[Index(x, z)], Math.Clamp(point.Z, minZ, minZ + CellSize));
    }
}
