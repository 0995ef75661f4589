/*
 * Checks the town's plan by geometry alone, without running the game. The solids of the buildings,
 * market, yard and street furniture are gathered once and tested against the carriageways and the
 * driving route. A last test ties the mount pose to the yard and to the start of that route.
 * Everything is seen from above: a Vector2 holds world X in X and world Z in Y.
 */
using System.Numerics;
using Furrow.Content.Scenes.Traditional.City;

namespace Furrow.Content.Tests.Traditional;

/// <summary>The town is laid out so a tractor with its trolley can drive from the grain yard to the market hall.</summary>
public class CityLayoutTests
{
    /// <summary>
    /// Half the width used for avenues and streets; the farm road takes its width from CityLayout.
    /// </summary>
    private const float HalfRoad = 4.5f;

    /// <summary>
    /// Built on first use and then shared by the tests, so the town's geometry is generated once.
    /// </summary>
    private static readonly Lazy<List<(Vector3 Center, Vector3 Size)>> Solids = new(() =>
    {
        var all = new List<(Vector3, Vector3)>();
        foreach (TownChunk chunk in CityBuildings.BuildAll().Append(CityMarket.Build()).Concat(CityYard.Build()).Concat(CityFurniture.Build().Select(f => f.Posts)))
        {
            all.AddRange(chunk.Solids);
        }

        return all;
    });

    /// <summary>Every carriageway of the town and the farm road, as x/z rectangles.</summary>
    private static IEnumerable<(string Name, Vector2 Min, Vector2 Max)> Carriageways()
    {
        foreach (float x in CityLayout.AvenuesX)
        {
            // An avenue runs along Z and is lengthened by half a road at both ends, so the corners
            // of the outermost junctions are covered. With x = 10 it spans 5.5 to 14.5.
            yield return ($"avenue x={x}", new(x - HalfRoad, CityLayout.South - HalfRoad), new(x + HalfRoad, CityLayout.North + HalfRoad));
        }

        foreach (float z in CityLayout.StreetsZ)
        {
            yield return ($"street z={z}", new(CityLayout.West - HalfRoad, z - HalfRoad), new(CityLayout.East + HalfRoad, z + HalfRoad));
        }

        float h = CityLayout.FarmRoadWidth * 0.5f;
        yield return ("farm road", new(CityLayout.East, CityLayout.FarmRoadZ - h), new(CityLayout.FarmRoadEnd, CityLayout.FarmRoadZ + h));
    }

    [Fact]
    public void Nothing_solid_stands_on_a_carriageway()
    {
        foreach ((Vector3 c, Vector3 s) in Solids.Value)
        {
            // Size is the full extent, hence the halves. Height is left out, so a solid hanging
            // over the road counts as standing on it.
            Vector2 min = new(c.X - s.X * 0.5f, c.Z - s.Z * 0.5f), max = new(c.X + s.X * 0.5f, c.Z + s.Z * 0.5f);
            foreach ((string name, Vector2 a, Vector2 b) in Carriageways())
            {
                // Two rectangles overlap only if they do so on both axes. The 0.01 lets a solid
                // touch the road's edge: one starting exactly at b.X is not below b.X - 0.01.
                bool overlaps = min.X < b.X - 0.01f && max.X > a.X + 0.01f && min.Y < b.Y - 0.01f && max.Y > a.Y + 0.01f;
                Assert.False(overlaps, $"a solid at {c} ({s}) stands on the {name}");
            }
        }
    }

    [Fact]
    public void The_route_from_the_yard_to_the_hall_leaves_room_for_a_tractor_and_trolley()
    {
        const float Clearance = 1.8f;
        Vector2[] route = CityLayout.Route;
        for (int i = 0; i + 1 < route.Length; i++)
        {
            // Samples each leg in steps of a fiftieth, so the spacing grows with the leg: 2 m on
            // one of 100 m.
            for (float t = 0f; t <= 1f; t += 0.02f)
            {
                Vector2 p = Vector2.Lerp(route[i], route[i + 1], t);
                foreach ((Vector3 c, Vector3 s) in Solids.Value)
                {
                    // Distance from the point to the solid's footprint, zero on an axis where the
                    // point lies within its span. A point level with a solid 2 wide and 3 from its
                    // centre on X gives dx = 2 and dz = 0, which clears 1.8.
                    float dx = MathF.Max(0f, MathF.Abs(p.X - c.X) - s.X * 0.5f);
                    float dz = MathF.Max(0f, MathF.Abs(p.Y - c.Z) - s.Z * 0.5f);
                    Assert.True(MathF.Sqrt(dx * dx + dz * dz) >= Clearance, $"the route passes {p} within {Clearance} m of a solid at {c} ({s})");
                }
            }
        }
    }

    [Fact]
    public void The_mount_pose_lies_on_the_yard_apron_and_faces_the_yard_gate()
    {
        Vector2 c = CityLayout.YardCentre, half = CityLayout.YardSize * 0.5f;
        var pose = new Vector2(CityLayout.StationX, CityLayout.Lane);
        Assert.InRange(pose.X, c.X - half.X, c.X + half.X);
        Assert.InRange(pose.Y, c.Y - half.Y, c.Y + half.Y);

        // Facing -X from the pose, the way out of the yard is clear to the street.
        Assert.Equal(pose, CityLayout.Route[0]);
        // The second waypoint is west of the yard with the same Z, so the first leg is a straight
        // run along -X.
        Assert.True(CityLayout.Route[1].X < CityLayout.YardWest && MathF.Abs(CityLayout.Route[1].Y - pose.Y) < 0.01f);
    }
}
