using System.Numerics;
using Furrow.Engine.Hosting;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>How the tractors answer a keyboard driver on the farm road.</summary>
public class Env1HandlingTests
{
    // A driver lets go of the gas short of a tool spot or a turn-in and expects to stop near it, not fifty metres on.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Off_the_gas_at_full_speed_a_tractor_stops_within_a_few_lengths(int tractor)
    {
        using FarmRun run = FarmRun.Level(2, bot: false, prefs: p => p.SetInt("TruckSelected", tractor));
        run.RunUntil(() => run.Shows(run.Manager.allTractor[tractor]), 5, "the tractor");
        run.Tractor.Transform.SetPositionAndRotation(new Vector3(-40f, 0f, -26f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
        run.Step();
        run.Driver.SetAxis("Vertical", 1f);
        run.Run(6);
        float speed = run.Tractor.Speed;
        Vector3 letGo = run.Tractor.Transform.Position;

        run.Driver.SetAxis("Vertical", 0f);
        run.RunUntil(() => run.Tractor.Speed < 0.5f, 15, "the tractor to stop");

        Assert.True(speed > 25f, $"reached only {speed:0.#} km/h");
        Assert.InRange(Vector3.Distance(letGo, run.Tractor.Transform.Position), 0f, 14f);
    }
}
