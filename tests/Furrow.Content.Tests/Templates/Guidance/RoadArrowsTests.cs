/*
 * Checks guidance by road from the route up to the chevrons a tractor collects. RoadRoute.Between
 * turns a graph, a start and a goal into corner points, RoadArrows.Stations spaces positions with
 * headings along such a way, and RoadArrows.Build lays them out as chevrons with a signpost. The
 * route and spacing tests work on plain 2D points, while the other two run a farm scene. In 2D, X
 * is the world's X and Y is the world's Z.
 */
using System.Numerics;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Models;
using Furrow.Content.Templates.Guidance;
using Furrow.Content.Templates.Tractors;
using Furrow.Content.Tests.FarmJobs;
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.Navigation;

namespace Furrow.Content.Tests.Templates.Guidance;

public class RoadArrowsTests
{
    /// <summary>An L of road: south end, a bend at the north west, the east end; and a lane off the bend to a spur.</summary>
    private static RoadGraph Roads() => new(
        new Dictionary<string, Vector2>
        {
            ["South"] = new(0f, -20f),
            ["Bend"] = new(0f, 80f),
            ["East"] = new(60f, 80f),
            ["Spur"] = new(0f, 120f),
            ["Island"] = new(200f, 200f),
            ["IslandEnd"] = new(220f, 200f),
        },
        [("South", "Bend"), ("Bend", "East"), ("Bend", "Spur"), ("Island", "IslandEnd")]);

    /// <summary>
    /// Rows hold start, goal and expected corners. In the first, (3, 5) steps aside to (0, 5) on
    /// the South-Bend road, turns at (0, 80), leaves the road at (50, 80) and ends at (50, 84).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2[]> Ways => new()
    {
        // Onto the road beside the start, round the bend, off it beside the goal.
        { new(3f, 5f), new(50f, 84f), [new(3f, 5f), new(0f, 5f), new(0f, 80f), new(50f, 80f), new(50f, 84f)] },

        // Start and goal beside one road: straight along it, never through a junction behind.
        { new(-2f, 10f), new(2f, 60f), [new(-2f, 10f), new(0f, 10f), new(0f, 60f), new(2f, 60f)] },

        // Already on the road: no step aside first.
        { new(0f, 70f), new(30f, 80f), [new(0f, 70f), new(0f, 80f), new(30f, 80f)] },

        // Nearest road not joined to the start's: the straight line.
        { new(0f, 0f), new(210f, 201f), [new(0f, 0f), new(210f, 201f)] },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_way_by_road_joins_the_nearest_roads_by_the_shortest_route(Vector2 from, Vector2 to, Vector2[] expected)
    {
        IReadOnlyList<Vector2> way = RoadRoute.Between(Roads(), from, to);

        // Compared first, so a missing or extra corner fails here and the loop indexes both lists
        // within range.
        Assert.Equal(expected.Length, way.Count);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.True(Vector2.Distance(expected[i], way[i]) < 0.01f, $"corner {i}: {way[i]}, expected {expected[i]}");
        }
    }

    [Fact]
    public void Chevrons_lie_every_few_metres_and_none_by_the_ends()
    {
        Vector2[] way = [new(0f, 0f), new(0f, 30f), new(30f, 30f)];

        var stations = RoadArrows.Stations(way).ToList();

        Assert.Equal(new Vector2(0f, RoadArrows.StartGap), stations[0].At);
        // Pairs each station with its successor. Distance is measured straight, so a pair across
        // the bend may lie closer than the spacing but not farther apart.
        Assert.All(stations.Zip(stations.Skip(1)), pair => Assert.True(Vector2.Distance(pair.First.At, pair.Second.At) <= RoadArrows.Spacing + 1e-3f));
        // The way is 60 m long and the last station lies on the second leg, so it has 30 m plus
        // its X behind it; what remains must be at least the end gap.
        Assert.True(RoadRoute.Length(way) - (30f + stations[^1].At.X) >= RoadArrows.EndGap - 1e-3f);
        Assert.Equal(Vector2.UnitY, stations[0].Heading);
        Assert.Equal(Vector2.UnitX, stations[^1].Heading);
        // A 15 m way leaves no room for a chevron between the two end gaps, and the result is
        // empty rather than an error.
        Assert.Empty(RoadArrows.Stations([new(0f, 0f), new(0f, 15f)]));
    }

    [Fact]
    public void Driving_the_road_takes_the_chevrons_in_order_and_a_skipped_one_goes_with_the_next()
    {
        PlayerTractorParts tractor = null!;
        DrawArrow path = null!;
        SceneObject goal = null!;
        using var run = new FarmJobsRun(scene =>
        {
            tractor = PlayerTractor.Build(scene, 0, null);
            // The tractor starts at the south of the first leg facing +Z, so holding W alone
            // follows the road to the north.
            tractor.Root.Transform.SetPositionAndRotation(new Vector3(0f, 0.4f, 0f), Euler.Degrees(0f, 0f, 0f));
            tractor.Root.SetActive(true);
            goal = scene.CreateObject("Goal");
            goal.Transform.Position = new Vector3(60f, 0f, 82f);
            path = RoadArrows.Build(scene, scene.CreateObject("Marker").Transform, Roads(), Vector3.Zero, goal.Transform.Position, goal.Transform);
        });
        tractor.Controller.RegisterAsPlayer();
        run.Run(0.5);

        // Laid on the floor, each pointing on along the road.
        Assert.All(path.Points, p => Assert.Equal(RoadArrowLayer.Lift, p.Transform.Position.Y, 2));
        Assert.All(path.Points.Take(8), p => Assert.True(Vector3.Dot(p.Transform.Forward, Vector3.UnitZ) > 0.99f));
        Assert.True(Vector3.Dot(path.Points[^1].Transform.Forward, Vector3.UnitX) > 0.99f);
        // The collected chevrons must refer back to the very path that owns them, not just to an
        // equal one.
        Assert.All(path.Points, p => Assert.Same(path, p.GetComponent<DrawnArrow>()!.m_DrawArrow));

        run.Hold(Key.W, 6);
        float reached = tractor.Root.Transform.Position.Z;
        Assert.True(reached > 20f, $"the tractor only got to {reached}");
        // Only chevrons on the first leg, at X 0, can be judged by Z; those past the bend share
        // nearly the same Z.
        foreach (SceneObject chevron in path.Points.Where(p => MathF.Abs(p.Transform.Position.X) < 0.1f))
        {
            // Chevrons within 3 m of the tractor are left unjudged, as its position need not match
            // the point where it collects. Having reached 25, those below 22 must be gone and
            // those beyond 28 must still show.
            bool passed = chevron.Transform.Position.Z < reached - 3f;
            bool ahead = chevron.Transform.Position.Z > reached + 3f;
            Assert.True(!passed || !chevron.ActiveSelf, $"the chevron at {chevron.Transform.Position.Z} was passed at {reached} and still shows");
            Assert.True(!ahead || chevron.ActiveSelf, $"the chevron at {chevron.Transform.Position.Z} is ahead and was taken");
        }

        // Cutting across to a chevron a few on takes every one before it.
        ArrowCollider collector = run.Scene.FindFirst<ArrowCollider>()!;
        // The pointer is the index of the next chevron to take. From 5, the jump lands on 9, which
        // must hide 0 to 9 and move the pointer to 10.
        int skipTo = collector.WPindexPointer + 4;
        tractor.Root.Transform.Position = path.Points[skipTo].Transform.Position + new Vector3(0f, 0.4f, 0f);
        run.Run(0.5);
        Assert.All(path.Points.Take(skipTo + 1), p => Assert.False(p.ActiveSelf));
        Assert.All(path.Points.Skip(skipTo + 1), p => Assert.True(p.ActiveSelf));
        Assert.Equal(skipTo + 1, collector.WPindexPointer);
    }

    [Fact]
    public void The_signpost_at_the_start_points_at_the_goal_across_the_fields()
    {
        SceneObject goal = null!;
        using var run = new FarmJobsRun(scene =>
        {
            goal = scene.CreateObject("Goal");
            goal.Transform.Position = new Vector3(60f, 0f, 82f);
            RoadArrows.Build(scene, scene.CreateObject("Marker").Transform, Roads(), Vector3.Zero, goal.Transform.Position, goal.Transform);
        });
        run.Run(0.2);

        Transform board = run.Scene.FindFirst<DirectionalArrow>()!.Transform;
        Vector3 toGoal = goal.Transform.Position - board.Position;
        // From the start the road leaves along +Z while the goal lies about 36 degrees to the
        // side. The limit of 0.999 allows under 3 degrees, so a board pointing along the road
        // would fail.
        Assert.True(Vector3.Dot(board.Forward, Vector3.Normalize(toGoal with { Y = 0f })) > 0.999f);
        Assert.Equal(0f, board.Forward.Y, 4);
    }
}
