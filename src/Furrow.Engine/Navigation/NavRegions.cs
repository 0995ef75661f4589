/*
 * Flood-fills the grid so that cells joined by steps share a number. Label scans row by row, and
 * each unlabelled walkable cell seeds a new area that Visit spreads through a shared stack until
 * it is exhausted. Zero means both unwalkable and not yet visited.
 */
namespace Furrow.Engine.Navigation;

/// <summary>Connected-area labels of a grid's walkable cells.</summary>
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
                // Labelled before being pushed, so no cell enters the stack twice.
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

    private static void Visit(NavGrid grid, int[] labels, Stack<(int X, int Z)> stack, int label, int fx, int fz, int x, int z)
    {
        // The bounds test must come before the index is used. CanStep has the last word, so
        // adjacent walkable cells may end up in different areas.
        if (grid.InBounds(x, z) && labels[grid.Index(x, z)] == 0 && grid.CanStep(fx, fz, x, z))
        {
            labels[grid.Index(x, z)] = label;
            stack.Push((x, z));
        }
    }
}
