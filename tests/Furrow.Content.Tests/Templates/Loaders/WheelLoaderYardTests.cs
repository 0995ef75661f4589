/*
 * Plays the wheel loader's job in the loading yard with key presses alone, checking at each stage
 * who has control and which tutorial hint shows. One YardRun carries the scene through the test,
 * so each HoldUntil starts where the last one left the machine and the steps cannot be reordered.
 */
using Furrow.Content.Scenes.LoadingYard;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles.Loading;

namespace Furrow.Content.Tests.Templates.Loaders;

public class WheelLoaderYardTests
{
    /// <summary>
    /// Index of the first active hint, or -1 when none is active, so a missing hint fails the
    /// comparison instead of throwing.
    /// </summary>
    private static int Indication(YardRun run) =>
        Array.FindIndex(run.Scene.FindFirst<TaskTutorial>()!.Indications, i => i!.ActiveSelf);

    [Fact]
    public void Parking_lowering_the_arm_pushing_into_the_pile_and_raising_it_carries_the_sand_to_the_trailer()
    {
        using var run = new YardRun(YardMachine.WheelLoader);
        SceneObject sand = run.Scene.FindByName("Sand Pile")!;
        var spot = run.Find("Sand Bay 12").GetComponentInChildren<SetPlayerPosition1>()!;

        run.HoldUntil(() => spot.LoaderParkingDone, 20, "the loader parks", Key.W);
        run.Driver.RunSeconds(2.3);
        Assert.False(run.Vehicle.CanControl);
        Assert.Equal(0, Indication(run));

        run.HoldUntil(() => run.Vehicle.CanControl, 6, "the bucket reaches the bottom and driving comes back", Key.G);
        // Where the sand is gets judged by its parent object: "LoadPlace" once scooped, "Load
        // Point" once in the trailer.
        run.HoldUntil(() => sand.Transform.Parent?.SceneObject.Name == "LoadPlace", 10, "the bucket scoops the pile", Key.W);
        Assert.False(run.Vehicle.CanControl);

        run.HoldUntil(() => Indication(run) == 1, 10, "the full bucket reaches the top", Key.T);
        Assert.True(run.Vehicle.CanControl);
        Assert.False(spot.LoaderParkingDone);

        run.HoldUntil(() => sand.Transform.Parent?.SceneObject.Name == "Load Point", 15, "the sand goes into the trailer", Key.W);
        Assert.Equal("Untagged", sand.Tag);
        Assert.Equal(1, Indication(run));
        // The hint is still 1 at the moment of delivery and only later becomes 2, so the test has
        // to let time pass between the two checks.
        run.Driver.RunSeconds(1.6);
        Assert.Equal(2, Indication(run));
        Assert.False(run.Won);
    }
}
