/*
 * Checks that driving traffic cars costs no managed memory per frame. The same grid of twenty cars
 * is stepped twice, once with the car components enabled and once disabled, and only the
 * difference between the byte counts is tested, so whatever the rest of the frame allocates
 * cancels out. The 1024 bytes allowed over 300 frames come to less than four bytes a frame.
 */
using Furrow.Game.Vehicles.Traffic;

namespace Furrow.Game.Tests.Vehicles;

[Collection(GameStaticsCollection.Name)]
public class TrafficCostTests
{
    [Fact]
    public void Cars_driving_a_busy_grid_allocate_nothing_frame_after_frame()
    {
        long moving = AllocatedWhileDriving(carsEnabled: true);
        long parked = AllocatedWhileDriving(carsEnabled: false);

        Assert.True(moving - parked <= 1024, $"{moving - parked} bytes more in 300 frames with the cars driving");
    }

    /// <summary>Bytes this thread allocates in 300 frames of twenty cars on the grid, after a warm-up.</summary>
    private static long AllocatedWhileDriving(bool carsEnabled)
    {
        RoadGraph graph = TrafficCarTests.Grid();
        using var world = new RoadWorld(graph);
        var cars = new List<TrafficCar>();
        for (int i = 0; i < 20; i++)
        {
            TrafficLane lane = graph.Lanes[i % graph.Lanes.Count];
            cars.Add(world.Car(lane, (i * 7f) % lane.StraightLength, seed: i));
        }

        cars.ForEach(c => c.Enabled = carsEnabled);
        world.Run(5);
        var start = cars.Select(c => c.Transform.Position).ToList();
        // Read after the start list is built, so that list stays out of the count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Guards against an empty measurement: at least 15 enabled cars must end over 10 units
        // from their start, and no disabled one may.
        int moved = cars.Where((c, i) => (c.Transform.Position - start[i]).Length() > 10f).Count();
        Assert.InRange(moved, carsEnabled ? 15 : 0, carsEnabled ? cars.Count : 0);
        return allocated;
    }
}
