/*
 * Checks the road graph and the named spots of the Env1 site, using the site's shared instance for
 * the real farm and small hand-made graphs for the failure cases. Route returns the junction names
 * from start to goal, both ends included, and an empty list when no road leads there. Resolve
 * turns a name or a pose into a pose, and an unknown name throws.
 */
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Sites;

namespace Furrow.Content.Tests.Env1;

/// <summary>The Env1 site's places and road graph, which the plans, the bot and traffic go by.</summary>
public sealed class FarmSiteTests
{
    private static FarmSite Site => Env1Site.Instance;

    [Fact]
    public void Every_junction_of_the_farm_roads_reaches_every_other()
    {
        string from = Site.Roads.Nodes.Keys.First();
        // Only routes out of the first junction are tried, which covers the farm as long as roads
        // can be driven both ways. The start itself passes too, since a route from a junction to
        // itself holds that one name.
        Assert.All(Site.Roads.Nodes.Keys, to => Assert.NotEmpty(Site.Roads.Route(from, to)));
    }

    [Theory]
    [InlineData("YardWest", "YardEast", new[] { "YardWest", "LoopSouthWest", "ShedTrack", "Middle", "FarmhouseLane", "LoopSouthEast", "YardEast" })]
    [InlineData("BarnForecourt", "FieldAGate", new[] { "BarnForecourt", "Middle", "ShedTrack", "FieldAGate" })]
    [InlineData("FarmhouseDoor", "MiddleNorth", new[] { "FarmhouseDoor", "FarmhouseLane", "Middle", "MiddleNorth" })]
    [InlineData("Middle", "Middle", new[] { "Middle" })]
    public void A_route_takes_the_shortest_way_by_road(string from, string to, string[] expected)
    {
        Assert.Equal(expected, Site.Roads.Route(from, to));
    }

    [Fact]
    public void A_junction_no_road_joins_has_no_route_and_a_road_to_nowhere_is_refused()
    {
        // C is a known junction without a road, so asking for a route to it is allowed and gives
        // nothing; a road that names an unknown junction fails as soon as the graph is built.
        var roads = new RoadGraph(new Dictionary<string, Vector2> { ["A"] = Vector2.Zero, ["B"] = Vector2.One, ["C"] = new(5f, 5f) }, [("A", "B")]);

        Assert.Empty(roads.Route("A", "C"));
        Assert.Throws<ArgumentException>(() => new RoadGraph(new Dictionary<string, Vector2> { ["A"] = Vector2.Zero }, [("A", "Nowhere")]));
    }

    [Fact]
    public void A_spot_is_the_named_place_or_bay_or_its_own_pose_and_an_unknown_name_says_which_site_lacks_it()
    {
        Assert.Equal(Site.Places["BarnYard"], Site.Resolve("BarnYard"));
        Assert.Equal(Site.ParkingBays["FuelParking"], Site.Resolve("FuelParking"));
        var own = new Pose(1f, 2f, 30f);
        // A spot given as a pose needs no lookup and comes back unchanged.
        Assert.Equal(own, Site.Resolve(own));

        KeyNotFoundException missing = Assert.Throws<KeyNotFoundException>(() => Site.Resolve("Pond"));
        Assert.Contains("Env1", missing.Message);
        Assert.Throws<KeyNotFoundException>(() => Site.Field("Field Z"));
    }
}
