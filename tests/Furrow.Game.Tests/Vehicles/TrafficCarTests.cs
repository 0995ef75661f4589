/*
 * Checks how a TrafficCar drives the lanes of a RoadGraph: keeping its lane, following, stopping,
 * passing a block, giving way at a merge and choosing its way. A test builds a graph, opens a
 * RoadWorld on it, places cars and blocks by distance along a lane and runs frames. Checks made
 * after every frame catch a brief touch, while the assertions after a run read where things ended.
 * On a straight two-way road Lanes[0] and Lanes[1] run in opposite directions, so StraightLength -
 * d on one lies about d along the other.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Vehicles.Traffic;

namespace Furrow.Game.Tests.Vehicles;

public class TrafficCarTests
{
    /// <summary>A two-way square ring, 80 m a side, corners at the origin and (80, 80), 12 m/s.</summary>
    private static RoadGraph Ring() =>
        RoadGraph.Loop([new(0f, 0f, 0f), new(0f, 0f, 80f), new(80f, 0f, 80f), new(80f, 0f, 0f)], 12f);

    /// <summary>A long straight two-way road along +Z from the origin, with a turning place at each end.</summary>
    private static RoadGraph Straight(float length = 200f) =>
        RoadGraph.FromSegments([new(Vector3.Zero, new Vector3(0f, 0f, length), 12f)]);

    [Fact]
    public void A_car_keeps_to_the_right_of_the_centre_line_all_round_the_ring_and_slows_for_the_corners()
    {
        RoadGraph graph = Ring();
        using var world = new RoadWorld(graph);
        TrafficCar car = world.Car(graph.Lanes[0], 5f);
        var lanes = new HashSet<TrafficLane>();
        // Starting from the largest value makes the test fail if the car never reaches a corner.
        float fastest = 0f, slowestInCorner = float.MaxValue;

        world.Run(60, () =>
        {
            lanes.Add(car.Lane!);
            // Link is set while the car crosses from one lane to the next. Only on the lane proper
            // must its side offset, the Y of Locate, be zero; the remaining frames give the corner
            // speed.
            if (car.Link is null && car.Distance > 0f)
            {
                Vector2 at = car.Lane!.Locate(car.Transform.Position);
                Assert.Equal(0f, at.Y, 0.01f);
                fastest = MathF.Max(fastest, car.Speed);
            }
            else
            {
                slowestInCorner = MathF.Min(slowestInCorner, car.Speed);
            }
        });

        Assert.Equal(4, lanes.Count);
        Assert.All(lanes, l => Assert.Equal(graph.Lanes[0].Offset, l.Offset));
        // Four two-way sides make eight lanes, and the even indices all run the same way round, so
        // four different even lanes are one full lap.
        Assert.True(lanes.All(l => l.Index % 2 == 0), "it stays on the lanes of its own direction");
        // The car could do 14 m/s, so a top of 12 shows that it keeps to the limit of the road.
        Assert.Equal(12f, fastest, 0.01f);
        Assert.True(slowestInCorner < 7f, $"took the corners at {slowestInCorner:0.0} m/s");
    }

    [Fact]
    public void A_faster_car_settles_behind_a_slower_one_and_never_closes_in()
    {
        RoadGraph graph = Straight(400f);
        using var world = new RoadWorld(graph);
        TrafficCar slow = world.Car(graph.Lanes[0], 40f, topSpeed: 5f, name: "Slow");
        TrafficCar fast = world.Car(graph.Lanes[0], 0f, name: "Fast");
        float closest = float.MaxValue;

        // In 40 seconds the slow car goes from 40 m to about 240 m of a 400 m road, so both cars
        // stay on one straight lane and Gap holds.
        world.Run(40, () => closest = MathF.Min(closest, Gap(fast, slow)));

        Assert.Equal(5f, fast.Speed, 0.2f);
        // The upper limit is the standing gap, plus what the car covers in Headway seconds at 5
        // m/s, plus 1.5 m of slack.
        Assert.InRange(Gap(fast, slow), fast.MinGap, fast.MinGap + (fast.Headway * 5f) + 1.5f);
        Assert.True(closest >= fast.MinGap - 0.1f, $"came within {closest:0.00} m");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Something_solid_in_the_lane_stops_the_car_short_of_it(bool dynamic)
    {
        RoadGraph graph = Straight();
        using var world = new RoadWorld(graph);
        TrafficCar car = world.Car(graph.Lanes[0], 0f);
        Vector3 spot = graph.Lanes[0].PointAt(60f) + new Vector3(0f, 1f, 0f);

        // As wide as the road, so going round is not an option.
        var block = world.Block(spot, new Vector3(8f, 2f, 4f), dynamic);
        world.Run(20, () => Assert.False(RoadWorld.Overlaps(car, block), "drove into the block"));

        Assert.True(car.IsBlocked);
        Assert.False(car.IsGoingRound);
        Assert.True(car.IsBraking);
        float front = car.Distance + car.HalfLength;
        // The block is centred at 60 m and 4 m long, so its near face is at 58 m. Taking away the
        // car's front leaves the free space between them.
        Assert.InRange(60f - 2f - front, 0.6f, car.ObstacleGap + 0.5f);
    }

    [Fact]
    public void The_brake_lights_stay_on_a_moment_after_the_braking_ends_rather_than_flickering()
    {
        RoadGraph graph = Straight();
        using var world = new RoadWorld(graph);
        TrafficCar car = world.Car(graph.Lanes[0], 0f);
        car.BrakeLights = world.Scene.CreateObject("Brake Lights");
        SceneObject block = world.Block(graph.Lanes[0].PointAt(60f) + new Vector3(0f, 1f, 0f), new Vector3(8f, 2f, 4f));
        world.Run(20);
        Assert.True(car.BrakeLights.ActiveSelf);

        block.SetActive(false);
        world.Driver.RunUntil(() => !car.IsBraking, 5, "the car to pull away");
        // Half the hold time after braking ends the lights must still be on; one more full hold
        // makes one and a half, by which time they must be off.
        world.Run(TrafficCar.BrakeLightHold / 2f);
        Assert.True(car.BrakeLights.ActiveSelf);

        world.Run(TrafficCar.BrakeLightHold);
        Assert.False(car.IsBraking);
        Assert.False(car.BrakeLights.ActiveSelf);
    }

    [Fact]
    public void After_the_wait_it_goes_round_a_block_on_the_clear_other_lane_and_back_into_its_own()
    {
        RoadGraph graph = Straight();
        using var world = new RoadWorld(graph);
        TrafficCar car = world.Car(graph.Lanes[0], 0f);
        var block = world.Block(graph.Lanes[0].PointAt(60f) + new Vector3(0f, 1f, 0f), new Vector3(2.2f, 2f, 4.5f), dynamic: true);
        // -1 means not yet seen. Only the first blocked frame and the first passing frame are
        // kept, so their difference is the time the car waited.
        double waitedFrom = -1, pulledOut = -1;
        bool wentLeft = false;
        float? backInLane = null;

        world.Run(25, () =>
        {
            Assert.False(RoadWorld.Overlaps(car, block), "touched the block");
            if (car.IsBlocked && waitedFrom < 0)
            {
                waitedFrom = world.Driver.Elapsed;
            }

            if (car.IsGoingRound && pulledOut < 0)
            {
                pulledOut = world.Driver.Elapsed;
            }

            // A side offset below zero is to the left of the lane, and more than 3 m of it means
            // that the car really pulled out.
            wentLeft |= car.Lane!.Locate(car.Transform.Position).Y < -3f;
            // Sampled once, on the first frame beyond 90 m, which is 30 m past the middle of the
            // block. The lane test keeps out a car that has turned back on the other lane.
            if (backInLane is null && car.Lane == graph.Lanes[0] && car.Distance > 90f)
            {
                backInLane = car.Lane.Locate(car.Transform.Position).Y;
            }
        });

        Assert.True(pulledOut - waitedFrom >= car.GoRoundAfter, $"pulled out after {pulledOut - waitedFrom:0.0} s");
        Assert.True(wentLeft);
        Assert.False(car.IsGoingRound);
        Assert.NotNull(backInLane);
        Assert.Equal(0f, backInLane.Value, 0.01f);
    }

    [Fact]
    public void An_oncoming_car_that_comes_up_while_another_goes_round_holds_back_for_it()
    {
        RoadGraph graph = Straight(260f);
        using var world = new RoadWorld(graph);
        TrafficCar car = world.Car(graph.Lanes[0], 0f);
        var block = world.Block(graph.Lanes[0].PointAt(60f) + new Vector3(0f, 1f, 0f), new Vector3(2.2f, 2f, 4.5f));
        TrafficLane other = graph.Lanes[1];
        TrafficCar oncoming = null!;
        bool oncomingWaited = false;

        world.Run(40, () =>
        {
            if (car.IsGoingRound && oncoming is null)
            {
                // Out of sight when the pass began, but soon on its way towards it.
                oncoming = world.Car(other, other.StraightLength - 112f, name: "Oncoming");
            }

            Assert.False(RoadWorld.Overlaps(car, block));
            if (oncoming is not null)
            {
                Assert.False(Touches(car, oncoming) || Touches(oncoming, car), "the cars met head on");
                oncomingWaited |= car.IsGoingRound && oncoming.Speed < 0.05f && oncoming.Distance > 1f;
            }
        });

        Assert.NotNull(oncoming);
        Assert.True(oncomingWaited, "the oncoming car never had to hold back");
        Assert.False(car.IsGoingRound);
        // The block stands about 60 m before the end of the oncoming lane, so a car within 50 m of
        // that end has passed it. One that has already moved on to another lane counts too.
        Assert.True(oncoming.Lane != other || oncoming.Distance > other.StraightLength - 50f, "the oncoming car got past in the end");
    }

    [Theory]
    [InlineData("block")]
    [InlineData("car")]
    public void It_waits_behind_the_block_while_the_other_lane_is_not_clear(string onOtherLane)
    {
        RoadGraph graph = Straight();
        using var world = new RoadWorld(graph);
        TrafficCar car = world.Car(graph.Lanes[0], 0f);
        var block = world.Block(graph.Lanes[0].PointAt(60f) + new Vector3(0f, 1f, 0f), new Vector3(2.2f, 2f, 4.5f));
        TrafficLane other = graph.Lanes[1];
        if (onOtherLane == "block")
        {
            // 75 m from the end of the oncoming lane is about 15 m beyond the first block, in the
            // stretch needed for getting back in.
            world.Block(other.PointAt(other.StraightLength - 75f) + new Vector3(0f, 1f, 0f), new Vector3(2.2f, 2f, 4.5f), name: "Parked");
        }
        else
        {
            // A slow oncoming car still some way down the road.
            world.Car(other, other.StraightLength - 95f, topSpeed: 1f, name: "Oncoming");
        }

        world.Run(15, () => Assert.False(RoadWorld.Overlaps(car, block)));

        Assert.True(car.IsBlocked);
        // The waiting time is used up, so only the occupied lane can be what holds the car back.
        Assert.True(car.BlockedSeconds > car.GoRoundAfter);
        Assert.False(car.IsGoingRound);
        Assert.Equal(0f, car.Lane!.Locate(car.Transform.Position).Y, 0.01f);
    }

    [Fact]
    public void At_a_merge_the_second_car_waits_until_the_first_has_crossed()
    {
        // Two one-way roads meet and go on as one: their links across the node always conflict.
        var centre = new Vector3(0f, 0f, 0f);
        RoadGraph graph = RoadGraph.FromSegments(
        [
            new(new Vector3(-60f, 0f, 0f), centre, 10f, TwoWay: false),
            new(new Vector3(0f, 0f, -60f), centre, 10f, TwoWay: false),
            new(centre, new Vector3(60f, 0f, 0f), 10f, TwoWay: false),
        ]);
        using var world = new RoadWorld(graph);
        // Both cars start 20 m along equal 60 m roads with the same limit, so they reach the node
        // together and one has to give way.
        TrafficCar west = world.Car(graph.Lanes[0], 20f, name: "West");
        TrafficCar south = world.Car(graph.Lanes[1], 20f, name: "South");
        bool someoneWaited = false;

        world.Run(20, () =>
        {
            Assert.False(west.Link is not null && south.Link is not null, "both crossed the node at once");
            someoneWaited |= (west.Link is not null && south.Speed < 0.05f) || (south.Link is not null && west.Speed < 0.05f);
        });

        Assert.True(someoneWaited);
        Assert.Same(graph.Lanes[2], west.Lane);
        Assert.Same(graph.Lanes[2], south.Lane);
        // Distance is measured at the middle of a car, so two equal cars need MinGap plus two half
        // lengths between their values.
        Assert.True(MathF.Abs(west.Distance - south.Distance) >= west.MinGap + (2f * west.HalfLength));
    }

    [Fact]
    public void The_same_seed_takes_the_same_ways_and_another_seed_other_ways()
    {
        RoadGraph graph = Grid();
        List<int> Route(int seed)
        {
            // A new world for each route leaves the seed as the only difference between runs on
            // the shared graph.
            using var world = new RoadWorld(graph);
            TrafficCar car = world.Car(graph.Lanes[0], 0f, seed);
            var route = new List<int>();
            world.Run(90, () =>
            {
                // A lane is noted only when it differs from the last one, so the list holds the
                // turns taken and not the frames spent.
                if (route.Count == 0 || route[^1] != car.Lane!.Index)
                {
                    route.Add(car.Lane!.Index);
                }
            });
            return route;
        }

        List<int> first = Route(7);
        Assert.Equal(first, Route(7));
        Assert.NotEqual(first, Route(8));
        // Without this, a car that never left its first lanes could make the equal routes above
        // mean little.
        Assert.True(first.Count > 6);
    }

    [Fact]
    public void Thirty_cars_on_a_grid_never_touch_and_keep_moving()
    {
        RoadGraph graph = Grid();
        using var world = new RoadWorld(graph);
        var cars = new List<TrafficCar>();
        for (int i = 0; i < 30; i++)
        {
            TrafficLane lane = graph.Lanes[i % graph.Lanes.Count];
            // The grid has 24 lanes, so cars 24 to 29 share lanes 0 to 5 with the first ones. The
            // remainder brings a distance such as 10 * 7 = 70 m back within a lane of a 60 m
            // street.
            cars.Add(world.Car(lane, i * 7f % lane.StraightLength, seed: i));
        }

        // Four windows of 30 seconds, each with its own starting places, show up a jam that forms
        // late, which one comparison over the whole run could miss.
        for (int window = 0; window < 4; window++)
        {
            var start = cars.Select(c => c.Transform.Position).ToList();
            world.Run(30, () =>
            {
                foreach (TrafficCar a in cars)
                {
                    // The two loops meet a pair in both orders, so the one-way Touches is enough
                    // here.
                    Assert.DoesNotContain(cars, b => b != a && Touches(a, b));
                }
            });
            Assert.All(cars, (c, i) => Assert.True(Vector3.Distance(c.Transform.Position, start[i]) > 20f, $"car {i} stood still"));
        }
    }

    /// <summary>A three-by-three grid of two-way streets, 60 m apart.</summary>
    internal static RoadGraph Grid()
    {
        var segments = new List<RoadSegment>();
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 2; j++)
            {
                // With i = 1 and j = 0 this adds (60, 0) to (60, 60) along Z, and the next line
                // (0, 60) to (60, 60) along X. They share the end point (60, 60), which makes the
                // crossing. In all there are 3 * 2 * 2 = 12 segments.
                segments.Add(new RoadSegment(new Vector3(i * 60f, 0f, j * 60f), new Vector3(i * 60f, 0f, (j + 1) * 60f), 11f));
                segments.Add(new RoadSegment(new Vector3(j * 60f, 0f, i * 60f), new Vector3((j + 1) * 60f, 0f, i * 60f), 11f));
            }
        }

        return RoadGraph.FromSegments(segments);
    }

    /// <summary>True when a point of one car's outline lies inside the other's turned box.</summary>
    private static bool Touches(TrafficCar a, TrafficCar b)
    {
        // Tests one way only: a corner of b can lie inside a while no outline point of a lies
        // inside b, so a full check needs both orders.
        Transform t = b.Transform;
        return RoadWorld.Outline(a).Any(p =>
        {
            // An outline point holds the world Z in its Y. Height is dropped on both sides, so the
            // comparison is made on the ground plane.
            Vector3 d = new Vector3(p.X, 0f, p.Y) - (t.Position with { Y = 0f });
            return MathF.Abs(Vector3.Dot(d, t.Forward)) < b.HalfLength && MathF.Abs(Vector3.Dot(d, t.Right)) < b.HalfWidth;
        });
    }

    /// <summary>
    /// Bumper to bumper along a straight line, so it is right only while both cars are on the same
    /// straight lane.
    /// </summary>
    private static float Gap(TrafficCar behind, TrafficCar ahead) =>
        Vector3.Distance(behind.Transform.Position, ahead.Transform.Position) - behind.HalfLength - ahead.HalfLength;
}
