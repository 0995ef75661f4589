/*
 * Gives the physics tests a running host with one loaded scene and helpers to fill and advance it.
 * The constructor registers the scene and the systems, then loads, so World can be queried as soon
 * as it returns. Ground and Box are static so that build callbacks can use them before the
 * instance exists.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Navigation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Physics;

/// <summary>A host with the physics and navigation systems and one scene built by the test.</summary>
public sealed class PhysicsScene : IDisposable
{
    public PhysicsScene(Action<Scene> build, float step = 0.02f)
    {
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Test", build));
        // Log is filled by its property initializer, which runs before this constructor body, so
        // Log.Add is already usable here.
        Host = new GameHost(catalog, new EngineLog(Log.Add)) { RethrowExceptions = true };
        Host.Clock.FixedDeltaTime = step;
        Host.AddSystem(s => new PhysicsWorld(s));
        Host.AddSystem(s => new NavigationSystem(s));
        Driver = new TestDriver(Host);
        Driver.Load("Test");
    }

    public GameHost Host { get; }

    public TestDriver Driver { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Host.Scenes.ActiveScene;

    public PhysicsWorld World => Scene.GetSystem<PhysicsWorld>()!;

    public SceneObject Find(string name) => Scene.FindByName(name) ?? throw new InvalidOperationException($"No '{name}'.");

    /// <summary>Runs frames until the physics world has taken this many more steps.</summary>
    public void Steps(int count)
    {
        // The target is relative to the current count, and >= still ends the wait if a frame takes
        // more than one step.
        long target = World.StepCount + count;
        Driver.RunUntil(() => World.StepCount >= target, 60, $"{count} physics steps");
    }

    public static SceneObject Ground(Scene scene, float size = 200f)
    {
        SceneObject ground = scene.CreateObject("Ground");
        // With a thickness of 1, the centre at -0.5 puts the top face at y = 0, the level from
        // which tests measure heights.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(size, 1, size);
        return ground;
    }

    public static SceneObject Box(Scene scene, string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        SceneObject obj = scene.CreateObject(name);
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return obj;
    }

    public void Dispose() => Host.Dispose();
}
