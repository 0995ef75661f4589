/*
 * Checks the wheel loader's keys and its load cycle in a LoaderYard that each test builds and
 * disposes. Holding a key turns the arm or the bucket, and BucketTo carries the bucket through the
 * places of a cycle: bottom, pile, top, drop. A loaded bucket moves the shown indication on once
 * at the top and once shortly after the drop.
 */
using Furrow.Engine.Input;
using Furrow.Game.Vehicles.Loading;

namespace Furrow.Game.Tests.Vehicles.Loading;

public class WheelLoaderTests
{
    [Theory]
    [InlineData(Key.T, "Arm", -1f)]
    [InlineData(Key.G, "Arm", 1f)]
    [InlineData(Key.U, "Bucket", -1f)]
    [InlineData(Key.J, "Bucket", 1f)]
    public void Each_key_turns_its_part_a_fixed_step_a_frame_the_up_keys_to_smaller_angles(Key key, string part, float sign)
    {
        using var yard = new LoaderYard();
        Engine.Objects.Transform turned = part == "Arm" ? yard.Control.Arm! : yard.Control.Bucket!;

        yard.Hold(key, 10);

        // Ten frames add up ten steps of 0.2 * Speed, so T gives -2 * Speed and G gives 2 * Speed,
        // both still short of the bounds.
        Assert.Equal(sign * 10 * 0.2f * yard.Control.Speed, LoaderControl.Signed(turned.LocalEulerAngles.X), 0.01f);
    }

    [Theory]
    [InlineData(Key.T, "Arm", -90f)]
    [InlineData(Key.G, "Arm", 16f)]
    [InlineData(Key.U, "Bucket", -20f)]
    [InlineData(Key.J, "Bucket", 60f)]
    public void A_key_held_long_stops_its_part_at_the_bound(Key key, string part, float bound)
    {
        using var yard = new LoaderYard();
        Engine.Objects.Transform turned = part == "Arm" ? yard.Control.Arm! : yard.Control.Bucket!;

        // 200 frames ask for 40 * Speed degrees, past the bound in all four cases, so the bound
        // alone decides the angle.
        yard.Hold(key, 200);

        Assert.Equal(bound, LoaderControl.Signed(turned.LocalEulerAngles.X), 0.01f);
        // At a pitch of -90 degrees Euler angles can flip into yaw, so a Y of zero shows that the
        // turn stayed about X.
        Assert.Equal(0f, turned.LocalEulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_scooped_pile_rides_in_the_bucket_with_the_driving_off_until_the_bucket_is_up()
    {
        using var yard = new LoaderYard();
        yard.Spot.LoaderParkingDone = true;
        yard.BucketTo(LoaderYard.Bottom);
        Assert.True(yard.Driving);

        yard.BucketTo(yard.Piles[0].Transform.Position);
        Assert.Same(yard.Place.Transform, yard.Piles[0].Transform.Parent);
        Assert.True(LoadOnLoader.Loaded);
        Assert.False(yard.World.Manager.Loader!.GetComponent<Packages.VehiclePhysics.VehicleController>() is { CanControl: true });

        yard.BucketTo(LoaderYard.Top);
        Assert.Equal(1, yard.Shown);
        Assert.False(yard.Spot.LoaderParkingDone);

        yard.BucketTo(LoaderYard.Drop);
        Assert.Same(yard.DropPoint.Transform, yard.Piles[0].Transform.Parent);
        Assert.Equal("Untagged", yard.Piles[0].Tag);
        Assert.False(LoadOnLoader.Loaded);
        Assert.Equal(1, yard.Shown);
        // The second move is delayed: Shown is still 1 right after the drop and reaches 2 within
        // 1.7 seconds.
        yard.World.Run(1.7);
        Assert.Equal(2, yard.Shown);
    }

    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(5, 2, false)]
    [InlineData(4, 2, true)]
    public void Each_load_moves_the_indications_on_twice_and_a_move_past_the_last_one_wins(int indications, int loads, bool won)
    {
        using var yard = new LoaderYard(indications, piles: loads);
        for (int i = 0; i < loads; i++)
        {
            yard.Scoop(i);
        }

        Assert.Equal(won, yard.World.Manager.gameWinScreen!.ActiveSelf);
        // Shown counts from 0 and a load makes two moves. With 3 indications one load ends on 2,
        // the last; with 2 the second move finds nothing after 1, so Shown stays at 1 and the win
        // screen opens.
        Assert.Equal(Math.Min(2 * loads, indications - 1), yard.Shown);
    }

    [Fact]
    public void A_bucket_lowered_before_parking_gives_no_driving_and_an_empty_bucket_at_the_top_moves_nothing()
    {
        using var yard = new LoaderYard();
        yard.World.Manager.CarCanves!.SetActive(false);
        yard.BucketTo(LoaderYard.Bottom);
        Assert.False(yard.Driving);

        yard.BucketTo(LoaderYard.Top);
        Assert.Equal(0, yard.Shown);
    }
}
