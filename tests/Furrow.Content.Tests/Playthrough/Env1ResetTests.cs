/*
 * Drives a tractor by scripted keys until it is stuck, optionally tips it over, then presses R and
 * compares its position, attitude, speed and health with those before. The bot stays out, so the
 * keys alone steer. The course runs towards negative Z, which makes a larger Z mean further back
 * along the way it came.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Game.Missions;
using Furrow.Game.UI;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>The reset key gets a tractor that ran into the barn, or lies on its side there, back on its way.</summary>
public class Env1ResetTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void R_sets_a_stuck_or_overturned_tractor_down_where_it_last_drove_facing_the_way_it_went(bool overturned)
    {
        using FarmRun run = FarmRun.Level(2, bot: false);
        run.RunUntil(() => run.Shows(run.Manager.allTractor[0]), 5, "the tractor");
        // Half a turn about Y makes the tractor's forward point along negative Z, which the facing
        // check below relies on.
        Quaternion north = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        run.Tractor.Transform.SetPositionAndRotation(new Vector3(0f, 0.5f, -30f), north);
        run.Step();
        run.Keys.Press(Key.W);
        run.Run(5);
        run.Keys.Release(Key.W);
        run.Run(0.5);
        Vector3 stuck = run.Tractor.Transform.Position;
        if (overturned)
        {
            // The roll is multiplied on the right, so it turns the tractor a quarter about its own
            // long axis, onto its side.
            run.Tractor.Body!.TurnTo(north * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f));
            run.Step();
        }

        float health = run.Tractor.GetComponent<HealthSyatem>()!.totalHealth;
        run.PressKey(Key.R);
        run.Run(1.5);

        Vector3 at = run.Tractor.Transform.Position;
        Assert.True(Vector3.Distance(stuck, at) >= 5f, $"still {Vector3.Distance(stuck, at):0.0} m from where it stuck");
        Assert.True(at.Z > stuck.Z, "not set back along the way it came");
        // An up component above 0.95 allows a tilt of about 18 degrees.
        Assert.True(run.Tractor.Transform.Up.Y > 0.95f, "not upright");
        Assert.True(run.Tractor.Transform.Forward.Z < -0.95f, "not facing the way it drove");
        Assert.True(run.Tractor.Speed < 1f);
        Assert.Equal(health, run.Tractor.GetComponent<HealthSyatem>()!.totalHealth);
        Assert.False(run.Manager.gameOver);

        run.Keys.Press(Key.S);
        run.Run(1.5);
        // Reversing while facing negative Z must raise Z.
        Assert.True(run.Tractor.Transform.Position.Z > at.Z + 1f, "it does not drive on after the reset");
    }
}
