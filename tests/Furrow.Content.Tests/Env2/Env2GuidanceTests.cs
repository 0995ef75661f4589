/*
 * Checks the guidance that leads players along the Env2 roads. One test plays the grain truck's
 * level to its win and looks at the fly-over and the chevrons; the other works on the site's road
 * graph alone, computing a way with RoadRoute and placing chevrons along it with RoadArrows.
 * FromRoad and FromSegment measure how far a chevron lies from the nearest road.
 */
using System.Numerics;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Scenes.Env2;
using Furrow.Content.Templates.Guidance;
using Furrow.Content.Tests.Playthrough;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Navigation;

namespace Furrow.Content.Tests.Env2;

public class Env2GuidanceTests
{
    [Fact]
    public void The_grain_truck_opens_on_a_fly_over_and_takes_the_chevrons_over_the_bridge_on_its_way_to_the_market()
    {
        using FarmRun run = FarmRun.Level(11, scene: SceneNames.Env2);
        // Index 10 is level 11, as levels count from 1.
        SceneObject level = run.Manager.ref_Level[10]!;
        DrawArrow path = level.GetComponentInChildren<DrawArrow>(includeInactive: true)!;
        SceneObject flyOver = level.Transform.Find("Finish Marker/Fly Over")!.SceneObject;
        run.RunUntil(() => flyOver.ActiveInHierarchy, 5, "the fly-over");
        Vector2 bridge = Env2Site.Instance.Roads.Nodes["Bridge"];
        // A chevron in line with the bridge and at a smaller Z than its north end shows that the
        // path runs on over the bridge.
        Assert.Contains(path.Points, p => MathF.Abs(p.Transform.Position.X - bridge.X) < 1f && p.Transform.Position.Z < bridge.Y);

        run.PlayToWin();

        Assert.False(flyOver.ActiveSelf);
        // A chevron is switched off once taken, and up to two may be left at the win: of 40, at
        // least 38 must be off.
        Assert.True(path.Points.Count(p => !p.ActiveSelf) >= path.Points.Count - 2, "the truck left chevrons behind it untaken");
    }

    public static TheoryData<string, string> FarGoals => new()
    {
        { "Yard", "VillageMarket" },
        { "FarmhouseDrive", "MillDrop" },
        { "GravelYard", "VillageSquare" },
    };

    [Theory]
    [MemberData(nameof(FarGoals))]
    public void The_way_by_road_from_the_farm_to_the_village_crosses_the_one_bridge_with_its_chevrons_on_the_road(string from, string to)
    {
        FarmSite site = Env2Site.Instance;
        IReadOnlyList<Vector2> way = RoadRoute.Between(site.Roads, RoadArrows.Flat(site.Place(from).Position), RoadArrows.Flat(site.Place(to).Position));

        Vector2 north = site.Roads.Nodes["Bridge"], south = site.Roads.Nodes["BridgeSouth"];
        int over = way.ToList().FindIndex(p => Vector2.Distance(p, north) < 0.5f);
        // Greater than zero rules out both -1, when no point lies at the bridge, and 0, when the
        // way would begin there. The very next point must then be the south end.
        Assert.True(over > 0, "the way never reaches the bridge");
        Assert.True(Vector2.Distance(way[over + 1], south) < 0.5f, "the way does not go over the bridge");

        // Off the road only on the ways onto it from the start and off it to the goal.
        foreach ((Vector2 at, _) in RoadArrows.Stations(way))
        {
            // The first and last legs join the start and goal to the road, so a chevron on either
            // may lie off it; the others must stay within half the road's width of its middle.
            bool endLeg = FromSegment(at, way[0], way[1]) < 0.1f || FromSegment(at, way[^2], way[^1]) < 0.1f;
            Assert.True(endLeg || FromRoad(site.Roads, at) <= Env2Layout.RoadWidth / 2f, $"a chevron at {at} lies off the road");
        }
    }

    private static float FromRoad(RoadGraph roads, Vector2 at)
    {
        float nearest = float.PositiveInfinity;
        foreach ((string a, Vector2 pa) in roads.Nodes)
        {
            foreach (string b in roads.Neighbours(a))
            {
                // A road listed by both its junctions is measured twice, which leaves the minimum
                // as it is.
                nearest = MathF.Min(nearest, FromSegment(at, pa, roads.Nodes[b]));
            }
        }

        return nearest;
    }

    private static float FromSegment(Vector2 at, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        // Here t is the share of the way from a to b, held between 0 and 1 so that points past an
        // end measure to that end. From (0, 0) to (10, 0), the point (13, 4) gives 1.3, held to 1,
        // and a distance of 5. A segment of no length takes t as 0 to avoid dividing by zero.
        float t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(at - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(at, a + (ab * t));
    }
}
