using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;

namespace Furrow.Content.Tests.FarmJobs;

/// <summary>
/// A headless run of one small scene: flat ground 200 m across with the engine's systems and the keyboard under the
/// test's hands, and whatever farm job the test builds on it. Clears the game's statics before and after.
/// </summary>
public sealed class FarmJobsRun : IDisposable
{
    public FarmJobsRun(Action<Scene> build)
    {
        GameStatics.ResetForTests();
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Yard", scene =>
        {
            SceneObject floor = scene.CreateObject("Floor");
            floor.Layer = Layers.Ground;
            floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
            build(scene);
        }));
        Host = new GameHost(catalog, new HostServices { Prefs = new MemoryPreferenceStore(), Log = new EngineLog(Log.Add) }) { RethrowExceptions = true };
        Input = new ScriptedInputSource();
        StandardSystems.Install(Host, Input);
        Driver = new TestDriver(Host);
        Host.Scenes.LoadScene(0);
        Driver.Step();
    }

    public GameHost Host { get; }

    public TestDriver Driver { get; }

    public ScriptedInputSource Input { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Host.Scenes.ActiveScene;

    public void Run(double seconds) => Driver.RunSeconds(seconds);

    public void RunUntil(Func<bool> condition, double limitSeconds, string what) => Driver.RunUntil(condition, limitSeconds, what);

    /// <summary>Holds a key for a while, as a player would.</summary>
    public void Hold(Key key, double seconds)
    {
        Input.Press(key);
        Run(seconds);
        Input.Release(key);
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.ResetForTests();
    }
}
