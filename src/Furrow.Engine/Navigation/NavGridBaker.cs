/*
 * Turns the static colliders of a physics world into a walkability grid by probing each cell once
 * from above. Bake first filters the colliders, and the area, the ground rays and the headroom
 * boxes then all work from that filtered set. Every cell the ray hits gets a height and a walkable
 * flag, and only after the whole grid is filled does Erode widen the blocked cells. Erode relies
 * on that order, because it reads neighbours on all sides.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Navigation;

/// <summary>
/// Bakes a <see cref="NavGrid"/> from a physics world's static solid colliders: each cell's ground is the highest
/// surface under its centre (too steep is blocked), a collider in the column from step height to agent height above
/// it blocks the cell, and blocked cells grow by the agent radius. Colliders of moving bodies, triggers, path agents
/// and ignored tags are left out.
/// </summary>
public static class NavGridBaker
{
    public static NavGrid Bake(PhysicsWorld physics, NavBakeSettings settings)
    {
        physics.PrepareForQueries();
        HashSet<Collider> baked = [.. physics.StaticColliders.Where(c => IsBakeable(c, settings))];
        bool Accept(Collider c) => baked.Contains(c);

        // A configured area wins over the colliders' own extent. With neither, or with a flat X or
        // Z extent, the result is a single-cell grid at the origin.
        Bounds? area = settings.Area ?? Union(baked);
        if (area is not { } bounds || bounds.Size.X <= 0f || bounds.Size.Z <= 0f)
        {
            return new NavGrid(Vector2.Zero, settings.CellSize, 1, 1, settings.MaxStep);
        }

        float cell = settings.CellSize;
        // Coarsens the cells until the grid fits the budget: 30 by 30 units at cell 1 is 900
        // cells, so a limit of 500 gives cell 1.5 and 20 by 20 = 400.
        while (MathF.Ceiling(bounds.Size.X / cell) * MathF.Ceiling(bounds.Size.Z / cell) > settings.MaxCells)
        {
            cell *= 1.5f;
        }

        int width = Math.Max(1, (int)MathF.Ceiling(bounds.Size.X / cell));
        int depth = Math.Max(1, (int)MathF.Ceiling(bounds.Size.Z / cell));
        var grid = new NavGrid(new Vector2(bounds.Min.X, bounds.Min.Z), cell, width, depth, settings.MaxStep);
        // Rays start 1 above the highest bound and, being 2 longer than the height, end 1 below
        // the lowest, so surfaces lying exactly on the bounds are still crossed.
        float top = bounds.Max.Y + 1f;
        float length = bounds.Size.Y + 2f;
        // The Y of a unit normal is the cosine of the slope, so a 45 degree limit accepts normals
        // with Y of about 0.707 or more.
        float minNormalY = MathF.Cos(settings.MaxSlopeDegrees * MathF.PI / 180f);
        // With agent height 2 and step 0.4 the box spans 0.4 to 2 above the ground; the 0.01
        // minimum keeps it from having zero or negative height.
        float columnHeight = MathF.Max(0.01f, settings.AgentHeight - settings.MaxStep);
        var half = new Vector3(cell * 0.5f, columnHeight * 0.5f, cell * 0.5f);
        for (int z = 0; z < depth; z++)
        {
            for (int x = 0; x < width; x++)
            {
                var origin = new Vector3(bounds.Min.X + ((x + 0.5f) * cell), top, bounds.Min.Z + ((z + 0.5f) * cell));
                if (!physics.CastRay(origin, -Vector3.UnitY, out RayHit ground, length, settings.LayerMask, TriggerQuery.Ignore, Accept))
                {
                    continue;
                }

                float h = ground.Point.Y;
                var column = new Vector3(origin.X, h + settings.MaxStep + half.Y, origin.Z);
                bool walkable = ground.Normal.Y >= minNormalY && !physics.OverlapsBox(column, half, settings.LayerMask, Accept);
                grid.SetCell(x, z, walkable, h);
            }
        }

        Erode(grid, settings.AgentRadius);
        return grid;
    }

    private static bool IsBakeable(Collider collider, NavBakeSettings settings)
    {
        if (collider.IsTrigger)
        {
            return false;
        }

        // Checks the collider's own object and every ancestor, so one tag or agent on a parent
        // excludes its whole subtree.
        for (Transform? t = collider.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<NavAgent>() is not null || settings.IgnoreTags.Contains(t.SceneObject.Tag))
            {
                return false;
            }
        }

        return true;
    }

    private static Bounds? Union(IEnumerable<Collider> colliders)
    {
        // Stays null when there are no colliders, which Bake treats as having no area.
        Bounds? union = null;
        foreach (Collider c in colliders)
        {
            Bounds b = c.Bounds;
            union = union is { } u ? new Bounds(Vector3.Min(u.Min, b.Min), Vector3.Max(u.Max, b.Max)) : b;
        }

        return union;
    }

    private static void Erode(NavGrid grid, float radius)
    {
        // Radius 0.5 on 0.25 cells gives ceil(2 - 0.5) = 2 cells; a radius up to half a cell gives
        // 0 and erodes nothing.
        int reach = (int)MathF.Ceiling((radius / grid.CellSize) - 0.5f);
        if (reach <= 0)
        {
            return;
        }

        // Snapshot taken before any change; testing the live grid would let newly blocked cells
        // block their neighbours in turn.
        var blocked = new bool[grid.CellCount];
        for (int i = 0; i < blocked.Length; i++)
        {
            blocked[i] = !grid.IsWalkableIndex(i);
        }

        // Squared distance with slight slack: for reach 2 it is about 4.04, so offset (2, 0)
        // counts and (2, 1) does not.
        float limit = (reach + 0.01f) * (reach + 0.01f);
        for (int z = 0; z < grid.Depth; z++)
        {
            for (int x = 0; x < grid.Width; x++)
            {
                if (!grid.IsWalkable(x, z) || !NearBlocked(grid, blocked, x, z, reach, limit))
                {
                    continue;
                }

                grid.SetCell(x, z, false, grid.HeightAt(x, z));
            }
        }
    }

    private static bool NearBlocked(NavGrid grid, bool[] blocked, int x, int z, int reach, float limit)
    {
        for (int dz = -reach; dz <= reach; dz++)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                int nx = x + dx, nz = z + dz;
                // Cells outside the grid don't count as blocked, so the outer edge itself causes
                // no erosion.
                if ((dx * dx) + (dz * dz) <= limit && grid.InBounds(nx, nz) && blocked[grid.Index(nx, nz)])
                {
                    return true;
                }
            }
        }

        return false;
    }
}
