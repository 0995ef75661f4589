/*
 * Builds the traffic graph from a farm site and checks where its cars can go. The first test takes
 * the real site and measures the lanes' straight stretches against the yard road, then the links
 * between lanes against the fence. The second gives the same builder a site whose traffic route
 * skips junctions and expects it to throw.
 */
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Scenes.Env1;
using Furrow.Game.Vehicles.Traffic;

namespace Furrow.Content.Tests.Env1;

/// <summary>The farm's traffic keeps to the country road and turns back well clear of the fence at the world's edge.</summary>
public sealed class SiteTrafficTests
{
    [Fact]
    public void Every_lane_and_turn_of_the_traffic_lies_on_the_yard_road_inside_the_edge()
    {
        // The type is named in full because the sites namespace has a RoadGraph of its own.
        Game.Vehicles.Traffic.RoadGraph graph = SiteTraffic.Graph(Env1Site.Instance);
        // The fence stands 6 beyond the flat ground, so the 15 of clearance below keeps turning
        // cars within FlatHalfSize minus 9 on X.
        float fence = FarmLayout.FlatHalfSize + 6f;

        Assert.NotEmpty(graph.Lanes);
        foreach (TrafficLane lane in graph.Lanes)
        {
            // Both ends are enough for a straight stretch: if they lie within the road's width, so
            // does everything between them.
            foreach (float along in (float[])[0f, lane.StraightLength])
            {
                Vector3 p = lane.PointAt(along);
                Assert.InRange(p.Z, FarmLayout.YardRoadZ - (FarmLayout.RoadWidth * 0.5f), FarmLayout.YardRoadZ + (FarmLayout.RoadWidth * 0.5f));
            }

            foreach (LaneLink link in lane.Next)
            {
                // A turn is curved, so it is sampled every half unit along its length instead of
                // at its ends.
                for (float d = 0f; d <= link.Length; d += 0.5f)
                {
                    link.Sample(d, out Vector3 p, out _);
                    Assert.True(MathF.Abs(p.X) < fence - 15f, $"a car turning at {p} comes within 15 m of the fence");
                }
            }
        }
    }

    [Fact]
    public void A_route_between_junctions_no_road_joins_is_refused()
    {
        // The roads are the real ones, but the route jumps from YardWest straight to Middle, while
        // the way by road runs through LoopSouthWest and ShedTrack.
        FarmSite site = new()
        {
            Name = "Test",
            Places = new Dictionary<string, Pose>(),
            Fields = [],
            Tools = Env1Site.Instance.Tools,
            ParkingBays = new Dictionary<string, Pose>(),
            Roads = Env1Site.Instance.Roads,
            TrafficRoute = ["YardWest", "Middle", "YardEast"],
            TrafficTurns = (new Vector2(-100f, -26f), new Vector2(100f, -26f)),
        };

        Assert.Throws<InvalidOperationException>(() => SiteTraffic.Graph(site));
    }
}
