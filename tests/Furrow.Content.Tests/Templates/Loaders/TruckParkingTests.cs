/*
 * Checks the truck's parking spot, both by setting the truck down at offsets from its middle and
 * by driving through. ParkingTolerance reports whether the truck is in, and the win follows only
 * after it has stayed for about 3 s.
 */
using System.Numerics;
using Furrow.Content.Scenes.LoadingYard;
using Furrow.Content.Templates.Loaders;
using Furrow.Engine.Input;

namespace Furrow.Content.Tests.Templates.Loaders;

public class TruckParkingTests
{
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0.45f, -0.45f, true)]
    [InlineData(0f, 1.1f, false)]
    [InlineData(-1.1f, 0f, false)]
    [InlineData(0f, -4f, false)]
    public void A_truck_standing_with_its_middle_inside_the_drawn_tolerance_turns_the_lines_green_and_wins_in_3_s(float dx, float dz, bool wins)
    {
        using var run = new YardRun(YardMachine.Truck);
        var lines = run.Scene.FindFirst<ParkingTolerance>()!;

        run.Put(YardLanes.TruckParking + new Vector3(dx, 0.05f, dz));
        // Half a second beyond the 3 s needed, so a missing win is not just a late one.
        run.Driver.RunSeconds(3.5);

        Assert.Equal(wins, lines.IsIn);
        Assert.Equal(wins, run.Won);
    }

    [Fact]
    public void Driving_through_the_spot_without_stopping_leaves_the_level_open_and_the_lines_yellow_again()
    {
        using var run = new YardRun(YardMachine.Truck);
        var lines = run.Scene.FindFirst<ParkingTolerance>()!;

        run.HoldUntil(() => lines.IsIn, 30, "the truck reaches the spot", Key.W);
        run.HoldUntil(() => !lines.IsIn, 10, "the truck leaves the spot", Key.W);
        // Outlasts the 3 s again, so a countdown still running after the truck left would show up
        // as a win.
        run.Driver.RunSeconds(3.5);

        Assert.False(run.Won);
        Assert.True(lines.Outside!.ActiveSelf);
    }
}
