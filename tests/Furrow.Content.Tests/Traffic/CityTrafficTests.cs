/*
 * Runs city traffic on a small fixed road graph in a headless physics scene. TownRun builds the
 * scene, with ground, streets and a seeded number of cars, and the tests read the cars from its
 * Traffic. They cover how cars are spread and repeated by seed, the cap on their number, and
 * driving, wheel spin and braking for an obstacle. Town is shared by the tests, while hosts and
 * scenes belong to one TownRun and go with it.
 */
using System.Numerics;
using Furrow.Content.Templates.Traffic;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles.Traffic;

namespace Furrow.Content.Tests.Traffic;

public class CityTrafficTests
{
    /// <summary>Two blocks of town: a ring 120 × 80 m with a street across its middle, 11 m/s.</summary>
    private static readonly RoadGraph Town = RoadGraph.FromSegments(
    [
        new(new Vector3(0f, 0f, 0f), new Vector3(60f, 0f, 0f), 11f),
        new(new Vector3(60f, 0f, 0f), new Vector3(120f, 0f, 0f), 11f),
        new(new Vector3(120f, 0f, 0f), new Vector3(120f, 0f, 80f), 11f),
        new(new Vector3(120f, 0f, 80f), new Vector3(60f, 0f, 80f), 11f),
        new(new Vector3(60f, 0f, 80f), new Vector3(0f, 0f, 80f), 11f),
        new(new Vector3(0f, 0f, 80f), new Vector3(0f, 0f, 0f), 11f),
        new(new Vector3(60f, 0f, 0f), new Vector3(60f, 0f, 80f), 9f),
    ]);

    /// <summary>
    /// One loaded town with its own host. The constructor returns with the scene loaded, so a test
    /// can read the cars at once; disposing it disposes the host.
    /// </summary>
    private sealed class TownRun : IDisposable
    {
        public TownRun(int cars, int seed, Action<Scene>? more = null)
        {
            var catalog = new SceneCatalog();
            catalog.Add(new SceneDefinition("Town", scene =>
            {
                SceneObject ground = scene.CreateObject("Ground");
                ground.Layer = Layers.Ground;
                // The box is 1 m thick and centred at -0.5, which puts its top at y = 0, the
                // height of the streets. At 300 m square around (60, 40) it reaches well past the
                // ring.
                ground.Transform.Position = new Vector3(60f, -0.5f, 40f);
                ground.AddComponent<BoxCollider>().Size = new Vector3(300f, 1f, 300f);
                SceneObject city = scene.CreateObject("City");
                Traffic = CityTraffic.Build(scene, city.Transform, Town, cars, seed);
                // Extra objects are added after the traffic is built, but still while the scene is
                // being made.
                more?.Invoke(scene);
            }));
            // The log drops what it is given, so exceptions are rethrown to make a test fail.
            Host = new GameHost(catalog, new EngineLog(_ => { })) { RethrowExceptions = true };
            StandardSystems.Install(Host, new ScriptedInputSource());
            Driver = new TestDriver(Host);
            Driver.Load("Town");
        }

        public GameHost Host { get; }

        public TestDriver Driver { get; }

        /// <summary>
        /// Set by the scene's build callback, which runs inside Driver.Load, so it is null only
        /// until the constructor is done.
        /// </summary>
        public RoadTraffic Traffic { get; private set; } = null!;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void One_call_spreads_the_cars_over_both_directions_of_every_street_and_repeats_with_its_seed()
    {
        using var first = new TownRun(12, 5);
        using var again = new TownRun(12, 5);
        using var other = new TownRun(12, 6);

        IReadOnlyList<TrafficCar> cars = first.Traffic.Cars;
        Assert.Equal(12, cars.Count);
        Assert.Equal("Traffic", first.Traffic.SceneObject.Name);
        Assert.Equal("City", first.Traffic.Transform.Parent!.SceneObject.Name);
        // Twelve cars must use at least 8 different lanes, and one or more of them an odd lane
        // index, which covers the second direction of a street.
        Assert.True(cars.Select(c => c.Lane!.Index).Distinct().Count() >= 8);
        Assert.Contains(cars, c => c.Lane!.Index % 2 == 1);
        foreach (TrafficCar a in cars)
        {
            // Compares a car with the others by straight distance, so cars on neighbouring or
            // crossing lanes must also start more than 5 m apart.
            Assert.All(cars.Where(b => b != a), b => Assert.True(Vector3.Distance(a.Transform.Position, b.Transform.Position) > 5f));
        }

        // Two separate hosts with seed 5 must give the same text; seed 6 must give another.
        Assert.Equal(Describe(first), Describe(again));
        Assert.NotEqual(Describe(first), Describe(other));
        // Counts the cars per model by object name and asks that at least 3 models are in use.
        Assert.True(TrafficCarTemplate.CarModels.Select(m => cars.Count(c => c.SceneObject.Name == "Traffic " + m)).Count(n => n > 0) >= 3);
    }

    [Fact]
    public void More_cars_than_the_streets_hold_are_cut_to_what_fits()
    {
        using var run = new TownRun(500, 1);

        // The cap is one car per 12 m of straight lane. The segments add up to 480 m, so two
        // full-length lanes on each would allow 960 / 12 = 80 cars, far below the 500 asked for.
        float lanes = Town.Lanes.Sum(l => l.StraightLength);
        Assert.InRange(run.Traffic.Cars.Count, 10, (int)(lanes / 12f));
    }

    [Fact]
    public void The_cars_drive_with_turning_wheels_and_light_up_their_brakes_when_they_stop()
    {
        TrafficLane lane = Town.Lanes[0];
        using var run = new TownRun(1, 3, scene =>
        {
            SceneObject crate = scene.CreateObject("Crate");
            // The crate waits off the edge of the ground, clear of the streets, until the car is
            // moving.
            crate.Transform.Position = new Vector3(-100f, 1f, -100f);
            crate.AddComponent<BoxCollider>().Size = new Vector3(12f, 2f, 3f);
        });
        TrafficCar car = run.Traffic.Cars[0];
        Transform wheel = car.Wheels[2];
        SceneObject brakes = car.BrakeLights!;
        // 8 m/s lies below both street speeds, 11 and 9, so the car can reach it wherever the seed
        // puts it.
        run.Driver.RunUntil(() => car.Speed > 8f, 20, "the car to get up to speed");
        Quaternion spin = wheel.LocalRotation;
        run.Driver.Step(5);

        Assert.NotEqual(spin, wheel.LocalRotation);
        Assert.False(brakes.ActiveSelf);

        // A crate across the street the car is heading along, wherever it started.
        TrafficLane ahead = car.Lane!;
        // The crate goes 25 m ahead of the car, but no nearer than 4 m to the end of the straight:
        // on a 50 m lane with the car at 30, min(46, 55) gives 46. The lane's offset is taken back
        // so that the 12 m width spans the street, and 1 m up rests the 2 m high box on the
        // ground.
        Vector3 spot = ahead.PointAt(MathF.Min(ahead.StraightLength - 4f, car.Distance + 25f), -ahead.Offset) + Vector3.UnitY;
        run.Host.Scenes.ActiveScene.FindByName("Crate")!.Transform.SetPositionAndRotation(spot, EulerMath.LookRotation(ahead.Direction, Vector3.UnitY));
        run.Driver.RunUntil(() => car.Speed < 0.01f, 10, "the car to stop for the crate");

        Assert.True(brakes.ActiveSelf);
        // Standing still is not enough: the car must also report that something blocks it.
        Assert.True(car.IsBlocked);
    }

    /// <summary>
    /// A text fingerprint of the layout: object name, lane index and distance along the lane to 0.1
    /// m, in car order.
    /// </summary>
    private static string Describe(TownRun run) =>
        string.Join(";", run.Traffic.Cars.Select(c => $"{c.SceneObject.Name}@{c.Lane!.Index}:{c.Distance:0.0}"));
}
