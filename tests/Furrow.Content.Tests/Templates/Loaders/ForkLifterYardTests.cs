/*
 * Plays the fork-lifter's yard from parking to the win, and tests when a carried pallet drops. The
 * pallet's parent tells who holds it: "Lift" while on the fork, "Load Point" once on the trailer.
 * The stages of the first test depend on one another, so their order matters.
 */
using System.Numerics;
using Furrow.Content.Scenes.LoadingYard;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Vehicles.Loading;

namespace Furrow.Content.Tests.Templates.Loaders;

public class ForkLifterYardTests
{
    [Fact]
    public void Driving_into_the_bay_lifting_the_pallet_and_lowering_it_over_the_trailer_wins_the_yard()
    {
        using var run = new YardRun(YardMachine.ForkLifter);
        SceneObject pallet = run.Find("Pallet");
        var spot = run.Find("Fork Bay").GetComponentInChildren<SetPlayerPosition1>()!;

        run.HoldUntil(() => spot.LoaderParkingDone, 20, "the fork-lifter parks", Key.W);
        // Parking takes control away for the lifting stage; the wait lets that happen before it is
        // checked.
        run.Driver.RunSeconds(2.3);
        Assert.False(run.Vehicle.CanControl);
        Assert.True(spot.Transform.Find("ParkingGreen")!.SceneObject.ActiveSelf);

        run.HoldUntil(() => pallet.Transform.Parent?.SceneObject.Name == "Lift", 4, "the pallet is on the fork", Key.T);
        // Reaching the top with the pallet advances the yard to step 1 and gives the driving
        // controls back, which the drive to the trailer needs.
        run.HoldUntil(() => run.Step == 1, 6, "the fork reaches the top with the pallet", Key.T);
        Assert.True(run.Vehicle.CanControl);
        Assert.True(run.Manager.CarCanves!.ActiveSelf);
        float carried = pallet.Transform.Position.Y;

        run.Hold(5, Key.W);
        Assert.Equal("Lift", pallet.Transform.Parent?.SceneObject.Name);
        Assert.True(pallet.Transform.Position.Z > 5f, $"the pallet rode along to z {pallet.Transform.Position.Z}");
        // The height may vary by 0.3 m on the drive; more would mean the pallet slipped or the
        // fork moved.
        Assert.Equal(carried, pallet.Transform.Position.Y, 0.3f);

        run.HoldUntil(() => pallet.Transform.Parent?.SceneObject.Name == "Load Point", 4, "the pallet is on the trailer", Key.G);
        Assert.Equal("Untagged", pallet.Tag);
        Assert.True(run.Won);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(20f, false)]
    [InlineData(60f, true)]
    [InlineData(90f, true)]
    public void A_carried_pallet_falls_off_only_when_the_fork_lifter_is_tipped_past_35_degrees(float roll, bool fallsOff)
    {
        using var run = new YardRun(YardMachine.ForkLifter, staged: true);
        SceneObject pallet = run.Find("Pallet");
        Assert.Equal("Lift", pallet.Transform.Parent?.SceneObject.Name);

        // A kinematic body is not moved by forces, so the roll set by hand stays put instead of
        // the machine righting itself or toppling further.
        run.Vehicle.Body!.IsKinematic = true;
        run.Vehicle.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathF.PI / 180f);
        run.Driver.RunSeconds(1.5);

        Assert.Equal(fallsOff, pallet.Transform.Parent?.SceneObject.Name != "Lift");
        // A carried pallet is kinematic and follows its parent; a dropped one must be handed back
        // to physics, or it would hang in the air.
        Assert.Equal(fallsOff, !pallet.GetComponent<Rigidbody>()!.IsKinematic);
        if (fallsOff)
        {
            Assert.True(pallet.Transform.Position.Y < 1.2f, $"the pallet fell to {pallet.Transform.Position.Y}");
        }
    }
}
