using System.Numerics;
using Furrow.Content.Models.Buildings;
using Furrow.Content.Scenes.Traditional.Gameplay;
using Furrow.Content.Templates.Machines;

namespace Furrow.Content.Tests.Traditional;

/// <summary>The field gateway lets a harvester in off the track without its header catching a post or the hedge.</summary>
public class FarmGatewayTests
{
    /// <summary>Room left on each side of the header when it goes through the middle.</summary>
    private const float SideMargin = 1f;

    private const float PostHalf = 0.15f;
    private const float PostInset = 0.2f;

    [Fact]
    public void The_gateway_is_clear_wider_than_the_harvester_header()
    {
        float west = FarmPlan.GateHinge.X - PostInset + PostHalf;
        float east = FarmPlan.GateHinge.X + FieldGateModel.Width + PostInset - PostHalf;
        foreach ((Vector2 a, Vector2 b) in GameplayDressing.Hedges.Where(h => h.A.Y == FarmPlan.HedgeZ && h.B.Y == FarmPlan.HedgeZ))
        {
            float from = MathF.Min(a.X, b.X);
            float to = from + Hedgerow.LengthOf(Vector2.Distance(a, b));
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
        Assert.True(clear >= Harvester.HeaderWidth + (2f * SideMargin), $"the gateway is {clear:0.00} m clear for a {Harvester.HeaderWidth} m header");
        float offCentre = MathF.Abs(((west + east) * 0.5f) - FarmPlan.GateCenter.X);
        Assert.True(offCentre < 0.3f, $"the gateway's middle is {offCentre:0.00} m off the gate's centre the routes aim at");
    }
}
