/*
 * Builds a running game host for tests: it registers the scenes, installs the standard systems
 * with scripted input and loads "Test" through a TestDriver. Tests then run frames through Driver
 * and read the outcome from Scene, Host and Log.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests;

/// <summary>A host with one or more scenes built by the test, already switched into the first.</summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld(Action<Scene>? build = null, params SceneDefinition[] more)
    {
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Test", build ?? (_ => { })));
        foreach (SceneDefinition d in more)
        {
            catalog.Add(d);
        }

        Host = new GameHost(catalog, new EngineLog(Log.Add)) { RethrowExceptions = true };
        // Installed before the load, so the systems are in place when the first scene starts.
        StandardSystems.Install(Host, Input);
        Driver = new TestDriver(Host);
        Driver.Load("Test");
    }

    public GameHost Host { get; }

    public ScriptedInputSource Input { get; } = new();

    public TestDriver Driver { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Host.Scenes.ActiveScene;

    public void Dispose() => Host.Dispose();
}
