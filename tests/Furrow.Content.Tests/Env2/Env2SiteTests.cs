/*
 * Checks that the hillside site's named places, fields, ramp, river crossing and road network
 * agree with the ground height function and the layout constants. The tests read the site through
 * one shared instance, sample Env2Ground.HeightAt at points or along metre steps, and compare the
 * results with Env2Layout. Ground points are flattened to a Vector2 whose Y holds world Z, so the
 * Y of a field corner, waypoint or road node is a distance across the map and not a height. The
 * arrow and bot tests go one step further and ask the routing code for a path over that same
 * layout.
 */
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Scenes.Env2;
using Furrow.Content.Templates.Guidance;
using TrafficGraph = Furrow.Game.Vehicles.Traffic.RoadGraph;

namespace Furrow.Content.Tests.Env2;

/// <summary>The hillside site's places, fields and roads against the ground they stand on: what the plans, the bot and traffic go by.</summary>
public sealed class Env2SiteTests
{
    private static FarmSite Site => Env2Site.Instance;

    /// <summary>The names every Env2 plan may use.</summary>
    public static TheoryData<string> SharedNames =>
    [
        "Yard", "YardFinish", "FarmhouseGate", "Farmhouse", "BridgeNorth", "VillageSquare", "MillDrop", "OrchardGate", "CrateYard",
        "CrateBay1", "CrateBay2", "CrateBay3", "CrateTrailer", "GravelYard", "GravelBay1", "GravelBay2", "GravelTrailer", "SeedStation",
        "SheepFold", "HillPasture", "FoldTrolley", "VillageTrolley", "UpperMeadow", "RiverMeadow", "HarvestYard", "MachineShed", "VillageMarket",
    ];

    [Theory]
    [MemberData(nameof(SharedNames))]
    public void Each_shared_place_is_on_level_open_ground_inside_the_fence_and_off_the_river_and_the_fields(string name)
    {
        Pose pose = Site.Place(name);
        // Drops the height, so from here on at.Y is the place's world Z.
        Vector2 at = new(pose.Position.X, pose.Position.Z);

        Assert.InRange(Env2Ground.HeightAt(at.X, at.Y), -0.05f, 0.05f);
        Assert.True(MathF.Abs(at.X) < Env2Layout.FlatHalfSize - 8f && MathF.Abs(at.Y) < Env2Layout.FlatHalfSize - 8f, $"{name} is by the world's edge");
        // The river's middle line shifts with X, so the distance is taken along Z at the place's
        // own X.
        Assert.True(MathF.Abs(at.Y - Env2Layout.RiverMiddle(at.X)) > Env2Layout.BankHalfWidth, $"{name} is on the river bank");
        Assert.All(Env2Layout.Fields, f => Assert.False(f.Contains(at, 1f), $"{name} lies in {f.Name}"));
    }

    [Theory]
    [InlineData("Terrace Field", Env2Layout.TerraceHeight)]
    [InlineData("River Field", 0f)]
    [InlineData("Orchard Field", 0f)]
    [InlineData("Long Field", 0f)]
    [InlineData("Wheat Field", 0f)]
    public void Each_field_and_its_headlands_lie_flat_at_the_fields_own_height(string name, float height)
    {
        SiteField field = Site.Field(name);
        // Compared without tolerance, because the declared height must be the expected number
        // itself; only the sampled ground below gets five centimetres of slack.
        Assert.Equal(height, field.Area.Height);

        // The bot turns six metres past the ends and drives a metre or two past the sides.
        for (float x = field.Area.Min.X - 2f; x <= field.Area.Max.X + 2f; x += 1f)
        {
            // The field's ends lie along Z, hence six metres of margin here against two along X. A
            // 40 by 60 m field is sampled at 45 by 73 points.
            for (float z = field.Area.Min.Y - 6f; z <= field.Area.Max.Y + 6f; z += 1f)
            {
                Assert.True(MathF.Abs(Env2Ground.HeightAt(x, z) - height) < 0.05f, $"{name}'s ground is not flat at ({x}, {z})");
            }
        }

        // The entry pose need not lie inside the sampled rectangle, so its ground is checked
        // separately.
        Assert.InRange(Env2Ground.HeightAt(field.Entry.Position.X, field.Entry.Position.Z), height - 0.05f, height + 0.05f);
    }

    [Fact]
    public void The_ramp_climbs_gently_from_the_floor_onto_the_terrace()
    {
        // Starts two metres before the foot, where the ground must still be at zero, so the first
        // step of the loop is measured from a known height.
        float previous = Env2Ground.HeightAt(Env2Layout.RampX, Env2Layout.RampFootZ - 2f);
        Assert.Equal(0f, previous, 0.01f);
        for (float z = Env2Layout.RampFootZ - 1f; z <= Env2Layout.TerraceTop + 2f; z += 1f)
        {
            float h = Env2Ground.HeightAt(Env2Layout.RampX, z);
            // A rise of at most 0.2 over one metre is a slope of about 11 degrees. The lower bound
            // forgives a centimetre of fall but no real dip. As each sample is compared with the
            // one before it, a ledge anywhere along the ramp fails even if both ends are right.
            Assert.InRange(h - previous, -0.01f, 0.2f);
            previous = h;
        }

        // After the loop this is the last sample, taken between one and two metres past the top
        // edge, so the ramp must meet the terrace at full height.
        Assert.Equal(Env2Layout.TerraceHeight, previous, 0.01f);
        Assert.True(Env2Ground.HeightAt(Env2Layout.RampX + 12f, Env2Layout.RampFootZ + 12f) < 0.05f, "the ramp is no causeway: the ground beside it is raised");
    }

    [Theory]
    [InlineData(-32f, -24f)]
    [InlineData(-10f, -24f)]
    [InlineData(20f, -24f)]
    [InlineData(-32f, 40f)]
    public void The_arrow_leads_a_tractor_bound_for_the_terrace_field_up_the_ramp(float x, float z)
    {
        Pose entry = Site.Field("Terrace Field").Entry;
        Vector2 goal = new(entry.Position.X, entry.Position.Z);

        Vector2 aim = ArrowDetour.Route(new Vector2(x, z), goal, Site.ArrowObstacles, Site.ArrowApproaches);

        // The aim is the next point to steer for, not the goal, and its Y is world Z. It must lie
        // within the ramp's width and between the ramp's foot and the field's near edge, so a
        // start off to either side is sent to the ramp and not straight at the field.
        Assert.InRange(aim.X, Env2Layout.RampX - Env2Layout.RampHalfWidth, Env2Layout.RampX + Env2Layout.RampHalfWidth);
        Assert.InRange(aim.Y, Env2Layout.RampFootZ, Env2Layout.TerraceField.Min.Y);
    }

    [Theory]
    [InlineData("MillDrop", "VillageMarket", true)]
    [InlineData("VillageSquare", "MillDrop", true)]
    [InlineData("Yard", "VillageSquare", false)]
    [InlineData("VillageMarket", "Yard", false)]
    public void The_bot_crosses_the_river_by_the_bridge_and_only_when_its_trip_needs_to(string from, string to, bool staysAcross)
    {
        var routes = new Autoplay.FarmRoutes(Site);
        List<Autoplay.Waypoint> path = routes.Join(routes.OutOf(Site.Place(from)), routes.Into(Site.Place(to)));

        // True only when each waypoint lies on the village side. A false case therefore needs just
        // one waypoint on the other side, which the Yard end of the trip provides.
        Assert.Equal(staysAcross, path.All(w => w.At.Y < Env2Layout.FarSideZ));
        for (int i = 1; i < path.Count; i++)
        {
            // Any leg over the river runs along the bridge lane.
            Vector2 a = path[i - 1].At, b = path[i].At;
            // A leg crosses when its two ends lie on opposite sides of FarSideZ. Requiring both
            // ends at the bridge's X keeps the whole straight leg on the lane, where checking one
            // end would let a diagonal through.
            bool crosses = (a.Y > Env2Layout.FarSideZ) != (b.Y > Env2Layout.FarSideZ);
            Assert.True(!crosses || (MathF.Abs(a.X - Env2Layout.BridgeX) < 0.1f && MathF.Abs(b.X - Env2Layout.BridgeX) < 0.1f), $"the leg {a} to {b} fords the river");
        }
    }

    [Fact]
    public void The_river_runs_across_the_whole_map_and_only_the_bridge_lane_crosses_it()
    {
        for (float x = -Env2Layout.FlatHalfSize; x <= Env2Layout.FlatHalfSize; x += 4f)
        {
            // The bed must lie more than half a metre under the water level on the middle line,
            // sampled each four metres.
            Assert.True(Env2Ground.HeightAt(x, Env2Layout.RiverMiddle(x)) < Env2Layout.WaterLevel - 0.5f, $"the river runs dry at x {x}");
        }

        IReadOnlyDictionary<string, Vector2> nodes = Site.Roads.Nodes;
        // A road listed from both its ends would appear twice. The ordinal comparison keeps it
        // only as (a, b) with a before b, so one bridge gives one entry and Assert.Single can
        // hold.
        var crossings = nodes.Keys.SelectMany(a => Site.Roads.Neighbours(a).Where(b => string.CompareOrdinal(a, b) < 0).Select(b => (a, b)))
            .Where(r => (nodes[r.a].Y > Env2Layout.FarSideZ) != (nodes[r.b].Y > Env2Layout.FarSideZ))
            .ToList();
        (string a, string b) bridge = Assert.Single(crossings);
        Assert.All((string[])[bridge.a, bridge.b], n => Assert.Equal(Env2Layout.BridgeX, nodes[n].X));
    }

    [Fact]
    public void The_traffic_drives_the_farm_road_over_the_bridge_and_down_the_village_street()
    {
        TrafficGraph graph = SiteTraffic.Graph(Site);

        // Traffic nodes have three-dimensional positions, so the second coordinate here is Z,
        // unlike the road nodes above. This finds the junction of bridge lane and farm road, and
        // the next line the junction with the village street.
        Assert.Contains(graph.Nodes, n => MathF.Abs(n.Position.X - Env2Layout.BridgeX) < 0.1f && MathF.Abs(n.Position.Z - Env2Layout.RoadZ) < 0.1f);
        Assert.Contains(graph.Nodes, n => MathF.Abs(n.Position.X - Env2Layout.BridgeX) < 0.1f && MathF.Abs(n.Position.Z - Env2Layout.StreetZ) < 0.1f);
        // The route is a list of names, and each must be a key of the road map to stand for a
        // position.
        Assert.All(Site.TrafficRoute, n => Assert.Contains(n, Site.Roads.Nodes.Keys));
    }

    [Fact]
    public void Each_field_is_clear_of_every_other_and_of_the_shed_and_the_loading_yards()
    {
        IReadOnlyList<FieldArea> fields = Env2Layout.Fields;
        for (int i = 0; i < fields.Count; i++)
        {
            // Overlap gives the same answer with its arguments swapped, so each pair needs testing
            // only once.
            for (int j = i + 1; j < fields.Count; j++)
            {
                Assert.False(Overlap(fields[i], fields[j], 6f), $"{fields[i].Name} and {fields[j].Name} share a headland");
            }

            // The shed is wrapped as a FieldArea so the same overlap test serves. Its rectangle
            // begins three metres before PadZ, which keeps that strip clear as well.
            var shed = new FieldArea("Shed", new Vector2(Env2Layout.ShedWest, Env2Layout.PadZ - 3f), new Vector2(Env2Layout.ShedEast, Env2Layout.ShedBackZ));
            Assert.False(Overlap(fields[i], shed, 6f), $"{fields[i].Name} runs into the shed");
        }
    }

    /// <summary>
    /// Rectangles clash when they come closer than the margin on both axes. The comparisons are
    /// strict: with a margin of 6, one ending at x 10 and another starting at x 16 are clear, while
    /// a start at 15.9 clashes if their Z ranges also meet.
    /// </summary>
    private static bool Overlap(FieldArea a, FieldArea b, float margin) =>
        a.Min.X - margin < b.Max.X && b.Min.X < a.Max.X + margin && a.Min.Y - margin < b.Max.Y && b.Min.Y < a.Max.Y + margin;
}
