/*
 * Checks GridPathFinder on small hand-made grids: a detour, a blocked goal, a start outside the
 * grid and a step too high to climb. Each test fills a NavGrid cell by cell, asks for a path into
 * a NavPath and reads back its status and corners. FindPath returns true for a partial path too,
 * so the status must be read as well.
 */
using System.Numerics;
using Furrow.Engine.Navigation;

namespace Furrow.Engine.Tests.Navigation;

public class GridPathFinderTests
{
    /// <summary>20 x 20 cells of 1 m from (0, 0); a wall at x = 10 from z = 0 to z = 15 leaves a gap at the top.</summary>
    private static NavGrid WallGrid(bool closeGap = false)
    {
        var grid = new NavGrid(Vector2.Zero, 1f, 20, 20);
        for (int z = 0; z < 20; z++)
        {
            for (int x = 0; x < 20; x++)
            {
                // Rows 0 to 15 of column 10 are blocked and rows 16 to 19 stay open, unless
                // closeGap blocks the whole column and cuts the grid in two.
                bool wall = x == 10 && (z < 16 || closeGap);
                grid.SetCell(x, z, !wall, 0f);
            }
        }

        return grid;
    }

    [Fact]
    public void Path_goes_round_the_wall_through_the_gap_in_few_corners()
    {
        var finder = new GridPathFinder(WallGrid());
        var path = new NavPath();

        Assert.True(finder.FindPath(new Vector3(5.5f, 0, 2.5f), new Vector3(15.5f, 0, 2.5f), path));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(new Vector3(15.5f, 0, 2.5f), path.Corners[^1]);
        Assert.Contains(path.Corners, c => c.Z >= 15.5f);
        Assert.InRange(path.Corners.Count, 3, 5);
        // The shortest way passes the wall's top corners at (10, 16) and (11, 16): about 14.2 + 1
        // + 14.2 = 29.4 m. The upper bound leaves room for a slightly longer route but not for a
        // staircase of cells.
        Assert.InRange(path.Length, 28.4f, 32f);
    }

    [Fact]
    public void Unreachable_destination_gives_a_partial_path_to_the_nearest_reachable_point()
    {
        var finder = new GridPathFinder(WallGrid(closeGap: true));
        var path = new NavPath();

        Assert.True(finder.FindPath(new Vector3(5.5f, 0, 2.5f), new Vector3(15.5f, 0, 2.5f), path));

        Assert.Equal(NavPathStatus.Partial, path.Status);
        // The path ends on the near face of the wall, at x = 10 and level with the goal, not at
        // the centre of the last free cell, 9.5.
        Assert.Equal(10f, path.Corners[^1].X, 3);
        Assert.Equal(2.5f, path.Corners[^1].Z, 3);
    }

    [Fact]
    public void Start_off_the_grid_is_invalid()
    {
        var finder = new GridPathFinder(WallGrid());
        var path = new NavPath();

        Assert.False(finder.FindPath(new Vector3(-30f, 0, 2.5f), new Vector3(5.5f, 0, 2.5f), path));

        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.Empty(path.Corners);
    }

    [Fact]
    public void A_step_higher_than_the_limit_separates_areas()
    {
        var grid = new NavGrid(Vector2.Zero, 1f, 10, 1, maxStep: 0.4f);
        for (int x = 0; x < 10; x++)
        {
            // Every cell is walkable, but the rise of 1 m between cells 4 and 5 exceeds the 0.4 m
            // limit, so the path must end at their shared edge, x = 5.
            grid.SetCell(x, 0, true, x < 5 ? 0f : 1f);
        }

        var path = new NavPath();
        Assert.True(new GridPathFinder(grid).FindPath(new Vector3(0.5f, 0, 0.5f), new Vector3(8.5f, 1, 0.5f), path));

        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(5f, path.Corners[^1].X, 3);
    }
}
