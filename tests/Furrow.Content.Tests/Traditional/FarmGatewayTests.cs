/*
 * Checks the field gateway in two ways. The first test works out the clear width from the gate,
 * its posts and the hedges on the same line, and compares it with the harvester's header. The
 * second drives the tractor up to the gate in a running level and checks that both leaves end up
 * inside the field, out of the way.
 */
using System.Numerics;
using Furrow.Content.Models.Buildings;
using Furrow.Content.Scenes.Traditional.Gameplay;
using Furrow.Content.Templates.Machines;
using Furrow.Engine.Animation;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;

namespace Furrow.Content.Tests.Traditional;

/// <summary>The field gateway lets a harvester in off the track without its header catching a post or the hedge.</summary>
public class FarmGatewayTests
{
    /// <summary>Room left on each side of the header through the middle, so a harvester turning in off the track clears the posts.</summary>
    private const float SideMargin = 3f;

    private const float PostHalf = 0.15f;
    private const float PostInset = 0.2f;

    [Fact]
    public void The_gateway_is_clear_wider_than_the_harvester_header()
    {
        // The inner face of the west post: 0.2 out from the hinge, then 0.15 back, so 0.05 outside
        // it. The east side mirrors this, leaving the gate's width plus 0.1 between the posts.
        float west = FarmPlan.GateHinge.X - PostInset + PostHalf;
        float east = FarmPlan.GateHinge.X + FieldGateModel.Width + PostInset - PostHalf;
        // Only hedges with both ends on the gate's line can narrow the opening. The comparison is
        // exact, so those ends must use HedgeZ itself.
        foreach ((Vector2 a, Vector2 b) in GameplayDressing.Hedges.Where(h => h.A.Y == FarmPlan.HedgeZ && h.B.Y == FarmPlan.HedgeZ))
        {
            float from = MathF.Min(a.X, b.X);
            // The hedge's end comes from LengthOf and not from its far point, as the two may
            // differ.
            float to = from + Hedgerow.LengthOf(Vector2.Distance(a, b));
            // A hedge that ends before the gate's centre narrows the west side, any other the
            // east. One lying across the centre pulls east below it, and the check after the loop
            // fails.
            if (to <= FarmPlan.GateCenter.X)
            {
                west = MathF.Max(west, to);
            }
            else
            {
                east = MathF.Min(east, from);
            }
        }

        Assert.True(west < FarmPlan.GateCenter.X && FarmPlan.GateCenter.X < east, "the gateway's middle is not between its posts");
        float clear = east - west;
        // With 3 m on each side, a 4 m header would need 10 m.
        Assert.True(clear >= Harvester.HeaderWidth + (2f * SideMargin), $"the gateway is {clear:0.00} m clear for a {Harvester.HeaderWidth} m header");
        float offCentre = MathF.Abs(((west + east) * 0.5f) - FarmPlan.GateCenter.X);
        Assert.True(offCentre < 0.3f, $"the gateway's middle is {offCentre:0.00} m off the gate's centre the routes aim at");
    }

    [Fact]
    public void Driving_the_tractor_up_to_the_gate_swings_both_leaves_into_the_field_clear_of_the_track()
    {
        using TraditionalRun run = TraditionalRun.Level(0, bot: false);
        Assert.True(run.Click("Mission OK"));
        // Keys are pressed on the scripted source inside the bot's pointer, which is what the test
        // drives here.
        var keys = (ScriptedInputSource)run.Pointer.Inner;
        SceneObject gate = run.Host.Scenes.ActiveScene.FindByName("Field Gate")!;
        Animator swing = gate.GetComponent<Animator>()!;
        keys.Press(Key.W);
        run.RunUntil(() => swing.GetBool("open"), 60, "the gate opening");
        keys.ReleaseAll();
        // The "open" flag is set as the swing begins, so the leaves get two seconds to move before
        // they are measured.
        run.Run(2);

        foreach (string name in (ReadOnlySpan<string>)["Leaf", "LeafRight"])
        {
            Transform leaf = gate.Transform.Find(name)!;
            // Each leaf is half the gate wide and reaches along its own X axis, so turning that
            // offset by the leaf's rotation gives its free end.
            Vector3 tip = leaf.Position + Vector3.Transform(new Vector3(FieldGateModel.Width * 0.5f, 0f, 0f), leaf.Rotation);
            // The field lies towards smaller Z, so an open leaf must end at least 4 m beyond the
            // hedge line.
            Assert.True(tip.Z < FarmPlan.HedgeZ - 4f, $"the open {name} reaches {tip.Z:0.0} m north, over the track");
            Assert.False(leaf.Find("Bar")!.SceneObject.ActiveInHierarchy, $"the open {name} still bars the way");
        }
    }
}
