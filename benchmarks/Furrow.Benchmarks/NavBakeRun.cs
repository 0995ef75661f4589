/*
 * Builds an engine farm, bakes its navigation grid at the given cell size, and prints the bake
 * time with the time and result of one corner-to-corner path.
 */
using System.Diagnostics;
using Furrow.Engine.Navigation;

namespace Furrow.Benchmarks;

/// <summary>Times baking the navigation grid over the whole farm, and a long path across it.</summary>
internal static class NavBakeRun
{
    public static void Run(float cellSize)
    {
        using var farm = new EngineFarm();
        NavigationSystem nav = farm.Navigation;
        // Lifts the limit that the farm's Build puts around the animals.
        nav.Settings.Area = null;
        nav.Settings.CellSize = cellSize;
        var watch = Stopwatch.StartNew();
        NavGrid grid = nav.Bake();
        double bake = watch.Elapsed.TotalMilliseconds;
        var path = new NavPath();
        // An untimed search along the other diagonal, so that the timed one does not pay for
        // first-call costs.
        nav.CalculatePath(new(-90f, 0f, 90f), new(90f, 0f, -90f), path);
        watch.Restart();
        nav.CalculatePath(new(-90f, 0f, -90f), new(90f, 0f, 90f), path);
        double find = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine(
            $"nav grid {grid.Width} x {grid.Depth} cells of {grid.CellSize} m ({grid.WalkableCount} walkable): bake {bake:0} ms; " +
            $"corner-to-corner path {path.Status}, {path.Corners.Count} corners, {path.Length:0} m in {find:0.0} ms");
    }
}
