namespace Furrow.Engine.Navigation;

/// <summary>Grid helpers: connected-area labels and square rings of cells.</summary>
internal static class NavRegions
{
    /// <summary>Labels each walkable cell with the id of its 4-connected area (1, 2, ...); unwalkable cells get 0.</summary>
    public static int[] Label(NavGrid grid)
    {
        var labels = new int[grid.CellCount];
        var stack = new Stack<(int X, int Z)>();
        int next = 0;
        for (int z = 0; z < grid.Depth; z++)
        {
            for (int x = 0; x < grid.Width; x++)
            {
                if (labels[grid.Index(x, z)] != 0 || !grid.IsWalkable(x, z))
                {
                    continue;
                }

                next++;
                labels[grid.Index(x, z)] = next;
                stack.Push((x, z));
                while (stack.Count > 0)
                {
                    (int cx, int cz) = stack.Pop();
                    Visit(grid, labels, stack, next, cx, cz, cx + 1, cz);
                    Visit(grid, labels, stack, next, cx, cz, cx - 1, cz);
                    Visit(grid, labels, stack, next, cx, cz, cx, cz + 1);
                    Visit(grid, labels, stack, next, cx, cz, cx, cz - 1);
                }
            }
        }

        return labels;
    }

    /// <summary>The cells at Chebyshev distance <paramref name="ring"/> from the centre (the centre itself for 0).</summary>
    public static IEnumerable<(int X, int Z)> Ring(int cx, int cz, int ring)
    {
        if (ring == 0)
        {
            yield return (cx, cz);
            yield break;
        }

        for (int i = -ring; i <= ring; i++)
        {
            yield return (cx + i, cz - ring);
            yield return (cx + i, cz + ring);
        }

        for (int i = -ring + 1; i <= ring - 1; i++)
        {
            yield return (cx - ring, cz + i);
            yield return (cx + ring, cz + i);
        }
    }

    private static void Visit(NavGrid grid, int[] labels, Stack<(int X, int Z)> stack, int label, int fx, int fz, int x, int z)
    {
        if (grid.InBounds(x, z) && labels[grid.Index(x, z)] == 0 && grid.CanStep(fx, fz, x, z))
        {
            labels[grid.Index(x, z)] = label;
            stack.Push((x, z));
        }
    }
}
