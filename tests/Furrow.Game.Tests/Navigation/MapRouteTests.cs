using System.Numerics;
using Furrow.Game.Navigation;

namespace Furrow.Game.Tests.Navigation;

/// <summary>The map's route over a small road net: a square with a long way round, a spur, and a junction no lane reaches.</summary>
public sealed class MapRouteTests
{
    // 0 (0,0) - 1 (100,0) - 2 (100,100) - 3 (0,60) - back to 0, shorter by 3; 4 (200,0) hangs off 1; 5 (500,500) stands alone
    private static readonly RoadNetwork Roads = new(
        [new(0, 0), new(100, 0), new(100, 100), new(0, 60), new(200, 0), new(500, 500)],
        [(0, 1), (1, 2), (2, 3), (3, 0), (1, 4)]);

    [Theory]
    [InlineData(-5f, -5f, 195f, 5f, new[] { 0, 1, 4 })]
    [InlineData(205f, 0f, -2f, 98f, new[] { 4, 1, 0, 3 })]
    [InlineData(98f, 102f, 4f, 3f, new[] { 2, 3, 0 })]
    [InlineData(1f, 1f, 3f, 6f, new int[0])]
    [InlineData(1f, 1f, 490f, 490f, new int[0])]
    public void The_route_goes_from_the_player_by_the_shortest_roads_between_the_nearest_junctions_to_the_goal(
        float px, float pz, float gx, float gz, int[] junctions)
    {
        var route = new MapRoute { roads = Roads };
        IReadOnlyList<Vector2> points = route.Between(new Vector2(px, pz), new Vector2(gx, gz));

        Assert.Equal(new Vector2(px, pz), points[0]);
        Assert.Equal(new Vector2(gx, gz), points[^1]);
        Assert.Equal(junctions.Select(j => Roads.Junctions[j]), points.Skip(1).SkipLast(1));
    }

    [Fact]
    public void Without_a_goal_or_roads_there_is_no_route()
    {
        Assert.Empty(new MapRoute { roads = Roads }.Between(Vector2.Zero, null));
        Assert.Empty(new MapRoute().Between(Vector2.Zero, new Vector2(50f)));
    }
}
