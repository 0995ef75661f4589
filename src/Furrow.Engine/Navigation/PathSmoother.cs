using System.Numerics;

namespace Furrow.Engine.Navigation;

/// <summary>Turns a cell-by-cell route into few corners: keeps a point only where the straight line is blocked.</summary>
internal static class PathSmoother
{
    public static void StringPull(NavGrid grid, List<Vector3> raw, NavPath path)
    {
        path.Add(raw[0]);
        int anchor = 0;
        int i = 1;
        while (i < raw.Count)
        {
            int visible = i;
            while (visible + 1 < raw.Count && HasLineOfSight(grid, raw[anchor], raw[visible + 1]))
            {
                visible++;
            }

            path.Add(raw[visible]);
            anchor = visible;
            i = visible + 1;
        }
    }

    /// <summary>Walks the segment in quarter-cell steps; every cell crossed must connect to the previous one.</summary>
    public static bool HasLineOfSight(NavGrid grid, Vector3 from, Vector3 to)
    {
        Vector2 a = new(from.X, from.Z);
        Vector2 b = new(to.X, to.Z);
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / (grid.CellSize * 0.25f)));
        (int px, int pz) = grid.CellOf(from);
        for (int s = 1; s <= steps; s++)
        {
            Vector2 p = Vector2.Lerp(a, b, s / (float)steps);
            (int x, int z) = grid.CellOf(new Vector3(p.X, 0f, p.Y));
            if (x == px && z == pz)
            {
                continue;
            }

            bool connected = grid.CanStep(px, pz, x, z) &&
                (x == px || z == pz || (grid.CanStep(px, pz, x, pz) && grid.CanStep(px, pz, px, z)));
            if (!connected)
            {
                return false;
            }

            (px, pz) = (x, z);
        }

        return true;
    }
}
