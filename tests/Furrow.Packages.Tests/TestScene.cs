/*
 * Sets up a GameHost with a single scene named Test and runs it without a window, so tests can
 * step time and script input. The constructor installs the systems, then loads the scene, so the
 * build callback has run by the time it returns and objects captured there can be used. Scene and
 * World are looked up on each access and follow the active scene. The static helpers make box
 * colliders for use inside build callbacks.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Packages.Tests;

/// <summary>A headless host with the engine's standard systems over scripted input, and one scene built by the test.</summary>
public sealed class TestScene : IDisposable
{
    public TestScene(Action<Scene> build, float step = 0.02f)
    {
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Test", build));
        // With rethrowing on, an exception in game code fails the test. Log is set by its
        // initializer before this body runs, so its Add can be passed here.
        Host = new GameHost(catalog, new EngineLog(Log.Add)) { RethrowExceptions = true };
        Host.Clock.FixedDeltaTime = step;
        Source = new ScriptedInputSource();
        // Must come before the lookup below, which needs the InputManager to be registered.
        StandardSystems.Install(Host, Source);
        Input = Host.RequireService<InputManager>();
        Driver = new TestDriver(Host);
        Driver.Load("Test");
    }

    public GameHost Host { get; }

    public TestDriver Driver { get; }

    public ScriptedInputSource Source { get; }

    public InputManager Input { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Host.Scenes.ActiveScene;

    public PhysicsWorld World => Scene.GetSystem<PhysicsWorld>()!;

    public void RunSeconds(double seconds) => Driver.RunSeconds(seconds);

    public void RunUntil(Func<bool> condition, double limitSeconds, string what) => Driver.RunUntil(condition, limitSeconds, what);

    public static SceneObject Ground(Scene scene, float size = 400f)
    {
        SceneObject ground = scene.CreateObject("Ground");
        // The box is 1 m thick, so a centre at -0.5 puts its top at Y = 0.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(size, 1, size);
        return ground;
    }

    public static SceneObject Box(Scene scene, string name, Vector3 center, Vector3 size)
    {
        SceneObject obj = scene.CreateObject(name);
        obj.Transform.Position = center;
        obj.AddComponent<BoxCollider>().Size = size;
        return obj;
    }

    public void Dispose() => Host.Dispose();
}
