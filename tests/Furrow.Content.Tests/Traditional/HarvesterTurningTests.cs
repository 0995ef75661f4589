using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Traditional.Gameplay;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Physics;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Traditional;

/// <summary>The harvester driven by hand: full throttle and full lock turns it round inside the room the farm leaves it.</summary>
public class HarvesterTurningTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void At_full_throttle_and_full_lock_the_harvester_circles_within_the_headland_between_the_wheat_and_the_hedge(Key steer)
    {
        using TraditionalRun run = TraditionalRun.Level(0, bot: false);
        Assert.True(run.Click("Mission OK"));
        run.Run(0.5);
        run.Manager.CycleVehicles(1);
        VehicleController harvester = run.Manager.playerVehicles[1]!.GetComponent<VehicleController>()!;

        // Open grass north of the track, facing east, with room for a wide circle either way.
        Rigidbody body = harvester.GetComponent<Rigidbody>()!;
        body.MoveTo(new Vector3(335f, harvester.Transform.Position.Y, 78f));
        body.TurnTo(Euler.Degrees(0f, 90f, 0f));
        run.Step();
        var keys = (ScriptedInputSource)run.Pointer.Inner;
        keys.Press(Key.W);
        keys.Press(steer);

        // Up to working speed with the lock on, then one whole circle and more.
        run.Run(6);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 16 / TestDriver.FrameTime; i++)
        {
            run.Step();
            Vector2 at = new(harvester.Transform.Position.X, harvester.Transform.Position.Z);
            min = Vector2.Min(min, at);
            max = Vector2.Max(max, at);
        }

        float across = MathF.Max(max.X - min.X, max.Y - min.Y);
        float headland = FarmPlan.HedgeZ - FarmPlan.Wheat.Max.Y;
        output.WriteLine($"turning circle {across:0.0} m at {harvester.Speed:0} km/h, headland {headland:0} m");
        Assert.True(harvester.Speed > 12f, "the harvester keeps its pace round the turn");
        Assert.True(across <= headland, $"the harvester needs {across:0.0} m to turn round; the headland is {headland:0} m");
    }
}
