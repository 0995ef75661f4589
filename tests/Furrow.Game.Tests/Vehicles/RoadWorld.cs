using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles.Traffic;

namespace Furrow.Game.Tests.Vehicles;

/// <summary>
/// A headless scene with physics, flat ground and the traffic of one road graph; the test adds cars and obstacles
/// and drives frames at 60 a second.
/// </summary>
public sealed class RoadWorld : IDisposable
{
    public RoadWorld(RoadGraph graph)
    {
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Road", scene =>
        {
            SceneObject ground = scene.CreateObject("Ground");
            ground.Layer = Layers.Ground;
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(600f, 1f, 600f);
            Traffic = scene.CreateObject("Traffic").AddComponent<RoadTraffic>();
            Traffic.Graph = graph;
        }));
        Host = new GameHost(catalog, new EngineLog(Log.Add)) { RethrowExceptions = true };
        StandardSystems.Install(Host, new ScriptedInputSource());
        Driver = new TestDriver(Host);
        Driver.Load("Road");
        Graph = graph;
    }

    public GameHost Host { get; }

    public TestDriver Driver { get; }

    public RoadGraph Graph { get; }

    public RoadTraffic Traffic { get; private set; } = null!;

    public List<string> Log { get; } = [];

    public Scene Scene => Host.Scenes.ActiveScene;

    /// <summary>A car on a kinematic body with a box round it, <paramref name="distance"/> metres along the lane.</summary>
    public TrafficCar Car(TrafficLane lane, float distance, int seed = 1, float topSpeed = 14f, string name = "Car")
    {
        SceneObject root = Scene.CreateObject(name);
        root.Layer = Layers.Vehicle;
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = 1200f;
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.8f, 0f);
        box.Size = new Vector3(1.7f, 1.2f, 4.2f);
        var car = root.AddComponent<TrafficCar>();
        car.TopSpeed = topSpeed;
        car.Place(Traffic, lane, distance, seed);
        return car;
    }

    /// <summary>Something solid standing on the road: a static box, or a dynamic body like the player's vehicle.</summary>
    public SceneObject Block(Vector3 center, Vector3 size, bool dynamic = false, string name = "Block")
    {
        SceneObject obj = Scene.CreateObject(name);
        obj.Transform.Position = center;
        obj.AddComponent<BoxCollider>().Size = size;
        if (dynamic)
        {
            obj.AddComponent<Rigidbody>().Mass = 3000f;
        }

        return obj;
    }

    public void Step(int frames = 1) => Driver.Step(frames);

    public void Run(double seconds) => Driver.RunSeconds(seconds);

    /// <summary>Runs the seconds frame by frame, calling <paramref name="check"/> after every frame.</summary>
    public void Run(double seconds, Action check)
    {
        int frames = (int)Math.Ceiling(seconds / TestDriver.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            Driver.Step();
            check();
        }
    }

    /// <summary>The car's footprint on the ground as points round its turned box (corners and edge middles).</summary>
    public static IEnumerable<Vector2> Outline(TrafficCar car)
    {
        Transform t = car.Transform;
        for (int i = -2; i <= 2; i++)
        {
            foreach (float side in (float[])[-1f, 1f])
            {
                Vector3 along = t.Position + (t.Forward * (car.HalfLength * i / 2f)) + (t.Right * (car.HalfWidth * side));
                yield return new Vector2(along.X, along.Z);
                Vector3 across = t.Position + (t.Forward * (car.HalfLength * side)) + (t.Right * (car.HalfWidth * i / 2f));
                yield return new Vector2(across.X, across.Z);
            }
        }
    }

    /// <summary>True when any point of the car's outline lies inside the level box of the obstacle.</summary>
    public static bool Overlaps(TrafficCar car, SceneObject obstacle)
    {
        var box = obstacle.GetComponent<BoxCollider>()!;
        Vector3 c = obstacle.Transform.Position, h = box.Size * 0.5f;
        return Outline(car).Any(p => MathF.Abs(p.X - c.X) < h.X && MathF.Abs(p.Y - c.Z) < h.Z);
    }

    public void Dispose() => Host.Dispose();
}
