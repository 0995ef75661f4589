using System.Numerics;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Templates.Guidance;

namespace Furrow.Content.Tests.Templates.Guidance;

public class ArrowDetourTests
{
    /// <summary>
    /// Round the tool shed and the fenced strip behind it (x -37..-7, z -15..-3.5, corners 5 m out, a line within 2 m
    /// of it blocked): from the pad to a field behind it by the nearer end and up the track, from behind it by the end
    /// whose way on is clear, past its end wall rather than grazing it, into the apron through its mouth on the road,
    /// from against the fence behind it along the fence to its end, and straight on when nothing stands between.
    /// </summary>
    [Theory]
    [InlineData(-34.5f, -19.5f, -38f, 1.5f, -42f, -20f)]
    [InlineData(-24.5f, -19.5f, 13.5f, 17f, -2f, -20f)]
    [InlineData(-20f, 10f, -34.5f, -18.5f, -42f, 1.5f)]
    [InlineData(-42f, 3.5f, -34.5f, -18.5f, -42f, -20f)]
    [InlineData(16f, 17f, -29.5f, -18.5f, -2f, -20f)]
    [InlineData(-42f, -20f, -38f, 1.5f, -42f, 1.5f)]
    [InlineData(-42f, 1.5f, -38f, 1.5f, -38f, 1.5f)]
    [InlineData(8f, -12f, -34.5f, -18.5f, -2f, -20f)]
    [InlineData(-34.5f, -25f, 30f, -30f, 30f, -30f)]
    [InlineData(0f, -30f, -34.5f, -18.5f, -34.5f, -23f)]
    [InlineData(-32f, -24f, -34.5f, -18.5f, -34.5f, -18.5f)]
    [InlineData(-20f, -20f, -34.5f, -18.5f, -34.5f, -18.5f)]
    [InlineData(-30f, -2.5f, -29.5f, -18.5f, -42f, 1.5f)]
    [InlineData(-20f, -16f, -34.5f, -18.5f, -34.5f, -18.5f)]
    public void The_arrow_leads_round_the_tool_shed_and_into_its_apron_from_the_road(float fx, float fz, float gx, float gz, float ax, float az)
    {
        Vector2 aim = ArrowDetour.Route(new Vector2(fx, fz), new Vector2(gx, gz), FarmLayout.ArrowObstacles, FarmLayout.ArrowApproaches);

        Assert.Equal(new Vector2(ax, az), aim);
    }
}
