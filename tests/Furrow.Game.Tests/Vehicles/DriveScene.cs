using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;

namespace Furrow.Game.Tests.Vehicles;

/// <summary>
/// A headless scene with physics and flat ground for the scripted vehicles, built by the test, with a "Game Over"
/// scene to go on to; 60 frames a second.
/// </summary>
public sealed class DriveScene : IDisposable
{
    public DriveScene(Action<Scene> build, string groundName = "Ground")
    {
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Drive", scene =>
        {
            SceneObject ground = scene.CreateObject(groundName);
            ground.Layer = Layers.Ground;
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
            build(scene);
        }));
        catalog.Add(new SceneDefinition(SceneNames.GameOver, scene => scene.CreateObject("Score")));
        Host = new GameHost(catalog, new EngineLog(Log.Add)) { RethrowExceptions = true };
        StandardSystems.Install(Host, new ScriptedInputSource());
        Driver = new TestDriver(Host);
        Driver.Load("Drive");
    }

    public GameHost Host { get; }

    public TestDriver Driver { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Host.Scenes.ActiveScene;

    public void Step(int frames = 1) => Driver.Step(frames);

    public void Run(double seconds) => Driver.RunSeconds(seconds);

    /// <summary>
    /// A 2 t body on <paramref name="count"/> wheel colliders in pairs from the front, each with a wheel mesh under it,
    /// and the same number of separate visible wheels.
    /// </summary>
    public static (Rigidbody Body, WheelCollider[] Wheels, Transform[] Visible) Vehicle(Scene scene, int count, Vector3 at = default)
    {
        SceneObject root = scene.CreateObject("Vehicle");
        root.Transform.Position = at + new Vector3(0f, 0.3f, 0f);
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 2000f;
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 1f, 0f);
        box.Size = new Vector3(2f, 0.8f, 6f);
        var wheels = new WheelCollider[count];
        var visible = new Transform[count];
        float share = 2000f / count;
        for (int i = 0; i < count; i++)
        {
            SceneObject w = scene.CreateObject($"Wheel {i}", root.Transform);
            w.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -1f : 1f, 0.5f, 2.5f - (i / 2 * (5f / Math.Max(1, (count / 2) - 1))));
            wheels[i] = w.AddComponent<WheelCollider>();
            wheels[i].Radius = 0.5f;
            wheels[i].Spring = share * 9.81f / 0.15f;
            wheels[i].Damper = 1.2f * MathF.Sqrt(wheels[i].Spring * share);
            scene.CreateObject($"Wheel {i} Mesh", w.Transform);
            visible[i] = scene.CreateObject($"Visible {i}", root.Transform).Transform;
        }

        return (body, wheels, visible);
    }

    public void Dispose() => Host.Dispose();
}
