/*
 * Assembles a game host for interface tests: a one-scene catalog, scripted input, the UI system
 * and a driver, with the scene already loaded when the constructor returns. Tests then act through
 * Driver or Source and read results from Scene, Find and Log. Disposing the world disposes the
 * host.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Interface;

/// <summary>A host with scripted input and the interface installed, switched into a scene the test builds.</summary>
public sealed class UiWorld : IDisposable
{
    public UiWorld(Action<Scene> build, int width = 1920, int height = 1080)
    {
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Ui", build));
        // Rethrowing lets an exception raised inside the host fail the test. Log is usable here
        // because property initializers run before the constructor body.
        Host = new GameHost(catalog, new EngineLog(Log.Add)) { RethrowExceptions = true };
        Source = new ScriptedInputSource();
        Source.SetWindowSize(width, height);
        Input = InputManager.Install(Host, Source);
        Ui = UiSystem.Install(Host);
        Driver = new TestDriver(Host);
        // Loading comes last, so input and interface are installed before the build callback fills
        // the scene.
        Driver.Load("Ui");
    }

    public GameHost Host { get; }

    public TestDriver Driver { get; }

    public ScriptedInputSource Source { get; }

    public InputManager Input { get; }

    public UiSystem Ui { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Host.Scenes.ActiveScene;

    /// <summary>
    /// A widget without the component raises an error naming both, rather than handing the test a
    /// null.
    /// </summary>
    public T Find<T>(string name)
        where T : class => Driver.FindWidgetObject(name).GetComponent<T>()
        ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}.");

    public void Dispose() => Host.Dispose();

    /// <summary>A 1920x1080 overlay canvas named "Canvas" with a 300x120 button named <paramref name="name"/> at its centre.</summary>
    public static Button CentreButton(Scene scene, string name = "Play", Canvas? canvas = null)
    {
        // Pass a canvas to reuse one that exists; otherwise each call creates another.
        canvas ??= UiObjects.CreateCanvas(scene, "Canvas");
        return UiObjects.CreateButton(canvas.Transform, name, new Vector2(0.5f), Vector2.Zero, new Vector2(300, 120));
    }
}
