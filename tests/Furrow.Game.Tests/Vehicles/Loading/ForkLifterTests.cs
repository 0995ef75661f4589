/*
 * Plays the fork-lifter job in a ForkYard: approach, park, lift a pallet, carry it to the truck
 * and drop it. Drive sets the machine down at a place and Hold works the fork with the keys, while
 * Park joins the approach, the spot and the wait for its camera. Progress is read from Shown, the
 * index of the visible step, and from a pallet's parent, which is the Lift while carried and the
 * truck once dropped. Most tests vary or leave out one stage of that order to show which stages
 * the next one depends on.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Game.Vehicles.Loading;

namespace Furrow.Game.Tests.Vehicles.Loading;

public class ForkLifterTests
{
    [Fact]
    public void Parking_turns_the_spot_green_takes_the_driving_away_and_puts_the_machine_on_the_pose()
    {
        using var yard = new ForkYard();
        yard.Park();

        Assert.True(yard.Parking.LoaderParkingDone);
        Assert.True(yard.Parking.Transform.Find("ParkingGreen")!.SceneObject.ActiveSelf);
        Assert.False(yard.Parking.Transform.Find("ParkingYellow")!.SceneObject.ActiveSelf);
        Assert.False(yard.Machine.CanControl);
        Assert.True(yard.Parking.cam!.ActiveSelf);
        Assert.False(yard.World.Manager.CarCameraView!.Enabled);
        Assert.True(Vector2.Distance(new Vector2(yard.Pose.Position.X, yard.Pose.Position.Z),
            new Vector2(yard.Machine.Transform.Position.X, yard.Machine.Transform.Position.Z)) < 0.2f);
    }

    /// <summary>
    /// The cases are no approach at all, an approach 31 s old, which has lapsed, and one 5 s old,
    /// which still counts.
    /// </summary>
    [Theory]
    [InlineData(false, 0.0, false)]
    [InlineData(true, 31.0, false)]
    [InlineData(true, 5.0, true)]
    public void A_spot_parks_only_a_machine_that_came_through_its_approach_in_the_last_30_s(bool approached, double wait, bool parks)
    {
        using var yard = new ForkYard();
        if (approached)
        {
            yard.Drive(ForkYard.Approach);
        }

        // The wait is spent 20 to the side, outside both the approach and the spot, so neither
        // volume is touched meanwhile.
        yard.Drive(ForkYard.Approach + new Vector3(20f, 0f, 0f));
        yard.World.Run(wait);
        yard.Drive(ForkYard.Spot);

        Assert.Equal(parks, yard.Parking.LoaderParkingDone);
    }

    [Fact]
    public void Raising_the_fork_into_a_pallet_before_parking_leaves_the_pallet_where_it_is()
    {
        using var yard = new ForkYard();
        // Half a metre past the spot's centre the carriage, 1.6 ahead of the machine, stands at z
        // 2.1, right at the first pallet. The approach was skipped, so the machine is not parked.
        yard.Drive(ForkYard.Spot + new Vector3(0f, 0f, 0.5f));
        yard.Hold(Key.T, 1.5);

        Assert.NotSame(yard.Lift.Transform, yard.Pallets[0].Transform.Parent);
        Assert.False(ParkingUpPoint.LoadItem);
        Assert.Equal(0, yard.Shown);
    }

    [Fact]
    public void A_pallet_lifted_after_parking_rides_on_the_fork_to_the_truck_and_each_lift_and_drop_is_a_step()
    {
        using var yard = new ForkYard();
        yard.Park();

        // At a speed of 1 a second, 2.5 s is enough to take the fork from about 0.5 up through the
        // top volume at 1.9.
        yard.Hold(Key.T, 2.5);
        Assert.Same(yard.Lift.Transform, yard.Pallets[0].Transform.Parent);
        Assert.Equal(1, yard.Shown);
        Assert.True(yard.Machine.CanControl);
        Assert.True(yard.World.Manager.CarCameraView!.Enabled);
        Assert.False(yard.Parking.cam!.ActiveSelf);

        yard.Drive(ForkYard.DropA);
        // Arriving in the drop area is not enough; the pallet stays on the fork until it is
        // lowered.
        Assert.Same(yard.Lift.Transform, yard.Pallets[0].Transform.Parent);
        yard.Hold(Key.G, 0.3);

        Assert.Same(yard.Truck.Transform, yard.Pallets[0].Transform.Parent);
        Assert.Equal("Untagged", yard.Pallets[0].Tag);
        Assert.Equal(2, yard.Shown);
    }

    /// <summary>
    /// The first lift and drop show steps 1 and 2 and the second lift step 3; the second drop shows
    /// step 4 only in the other area. Five steps are needed for index 4 to exist.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void A_second_pallet_advances_the_steps_on_its_drop_only_in_a_drop_area_not_used_before(bool otherArea, int shownAfter)
    {
        using var yard = new ForkYard(steps: 5);
        yard.Park();
        yard.Hold(Key.T, 2.5);
        yard.Drive(ForkYard.DropA);
        // Held longer than the drop needs, so that the fork is low again for the next pallet.
        yard.Hold(Key.G, 2.5);

        // The yard builds this pallet at height 5.55; here it takes the first one's old place in
        // front of the spot.
        yard.Pallets[1].Transform.Position = new Vector3(0f, 0.55f, 2.1f);
        // Drive adds 0.3 to the height itself, so the pose's own height is taken out first.
        yard.Drive(yard.Pose.Position with { Y = 0f });
        yard.Hold(Key.T, 2.5);
        Assert.Equal(3, yard.Shown);

        yard.Drive(otherArea ? ForkYard.DropB : ForkYard.DropA);
        yard.Hold(Key.G, 0.3);

        Assert.Same(yard.Truck.Transform, yard.Pallets[1].Transform.Parent);
        Assert.Equal(shownAfter, yard.Shown);
    }

    [Fact]
    public void Driving_the_raised_empty_fork_back_into_the_bay_after_a_drop_does_not_count_as_the_next_lift()
    {
        using var yard = new ForkYard(steps: 5);
        yard.Park();
        yard.Hold(Key.T, 2.5);
        yard.Drive(ForkYard.DropA);
        yard.Hold(Key.G, 0.3);
        Assert.Equal(2, yard.Shown);

        // The fork goes up empty beside the truck, so it enters the bay already raised; the second
        // pallet still hangs at 5.55.
        yard.Hold(Key.T, 2.5);
        yard.Drive(yard.Pose.Position with { Y = 0f });
        yard.Hold(Key.T, 0.5);

        Assert.Equal(2, yard.Shown);
    }

    [Fact]
    public void A_spot_built_after_the_one_parked_in_does_not_stop_the_lift_from_picking_up()
    {
        using var yard = new ForkYard();
        yard.World.Farm.Volume("Far spot", yard.World.Scene.CreateObject("Far yard").Transform, new Vector3(60f, 1f, 60f), Vector3.One, "PosSet")
            .AddComponent<SetPlayerPosition1>();
        yard.World.Step();
        yard.Park();

        // Instance must be the spot parked in, although the far spot was added later.
        Assert.Same(yard.Parking, SetPlayerPosition1.Instance);
        yard.Hold(Key.T, 2.5);
        Assert.Same(yard.Lift.Transform, yard.Pallets[0].Transform.Parent);
    }

    /// <summary>
    /// Sixty frames are one second of game time at scale 1, which scrolls by 0.6; at scale 0 the
    /// clock stands still and so does the marking.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.6f)]
    [InlineData(0f, 0f)]
    public void The_spot_marking_scrolls_with_the_game_clock_and_stands_still_while_paused(float timeScale, float scrolled)
    {
        using var yard = new ForkYard();
        var material = new Engine.Rendering.Material("Spot marking");
        ParkingSpotOffset offset = yard.Parking.SceneObject.AddComponent<ParkingSpotOffset>();
        offset.parkingMaterial = material;
        yard.World.Host.Clock.TimeScale = timeScale;

        yard.World.Step(60);

        Assert.Equal(scrolled, offset.count, 0.02f);
        Assert.Equal(new Vector2(1f, offset.count + 2f), material.GetTextureOffset("_MainTex"));
    }

    [Fact]
    public void The_fork_stops_at_its_bounds_after_at_most_one_frame_past_them()
    {
        using var yard = new ForkYard();
        yard.Drive(ForkYard.Approach + new Vector3(20f, 0f, 0f));
        // ForkHeight is a world height, so the machine is held still to keep its own movement out
        // of the readings.
        yard.Machine.Body!.IsKinematic = true;

        yard.Hold(Key.T, 4.0);
        yard.World.Input.Press(Key.T);
        // One frame's travel, 1/60 of the speed of 1 or about 0.017, plus 0.001 for rounding.
        float over = 1f / 60f * yard.Machine.GetComponent<ForkLifterControl>()!.LiftMoveSpeed + 0.001f;
        float[] highs = new float[20];
        // The key stays down while 20 frames are sampled, so the readings show the fork being
        // pushed against its bound, not resting there.
        for (int i = 0; i < highs.Length; i++)
        {
            yard.World.Step();
            highs[i] = yard.ForkHeight;
        }

        yard.World.Input.Release(Key.T);
        Assert.All(highs, h => Assert.InRange(h, ForkLifterControl.Highest - over, ForkLifterControl.Highest + over));
        Assert.Contains(highs, h => h == ForkLifterControl.Highest);

        yard.Hold(Key.G, 5.0);
        yard.World.Input.Press(Key.G);
        float[] lows = new float[20];
        for (int i = 0; i < lows.Length; i++)
        {
            yard.World.Step();
            lows[i] = yard.ForkHeight;
        }

        Assert.All(lows, h => Assert.InRange(h, ForkLifterControl.Lowest - over, ForkLifterControl.Lowest + over));
        Assert.Contains(lows, h => h == ForkLifterControl.Lowest);
        // At the bottom a frame below the bound is required, not just tolerated; the top has no
        // such check.
        Assert.Contains(lows, h => h < ForkLifterControl.Lowest);
    }
}
