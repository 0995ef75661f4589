/*
 * Measures one interface frame: the host runs a frame at 1/60 s, then the UI system collects what
 * is to be drawn. Setup installs the standard systems with a scripted input source, loads the menu
 * scene made by Build, and runs the benchmark method itself to get past the first frames. The
 * host, UI system and item list are then shared by all measured calls.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Scenes;

namespace Furrow.Benchmarks;

/// <summary>
/// A menu-like screen (two canvases, a laid-out column of buttons, texts and images) run as the desktop runs it: the
/// engine frame, then the painter's draw list. The steady-state frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class InterfaceFrameBenchmarks
{
    /// <summary>
    /// One list is passed to every frame, since a new one each time would show up in the memory
    /// figures.
    /// </summary>
    private readonly List<UiDrawItem> _items = [];
    private GameHost? _host;
    private UiSystem? _ui;

    [GlobalSetup]
    public void Setup()
    {
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Menu", Build));
        _host = new GameHost(catalog, new EngineLog(_ => { }));
        StandardSystems.Install(_host, new ScriptedInputSource());
        _ui = _host.GetService<UiSystem>();
        _host.Scenes.LoadScene("Menu");
        // Two simulated seconds, so that first-time work such as JIT compilation falls outside the
        // measurement.
        for (int i = 0; i < 120; i++)
        {
            FrameAndDrawList();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public int FrameAndDrawList()
    {
        _host!.RunFrame(1.0 / 60.0);
        _ui!.CollectDrawList(_items);
        return _items.Count;
    }

    private static void Build(Scene scene)
    {
        Canvas back = UiObjects.CreateCanvas(scene, "Backdrop", sortOrder: -10);
        UiObjects.CreateImage(UiObjects.CreateStretched(back.Transform, "Sky").Transform, "Fill", new Vector2(0.5f), Vector2.Zero, new Vector2(1920, 1080));
        Canvas menu = UiObjects.CreateCanvas(scene, "Menu");
        RectTransform column = UiObjects.CreateRect(menu.Transform, "Column", new Vector2(0.5f), Vector2.Zero, new Vector2(600, 800));
        column.SceneObject.AddComponent<VerticalLayoutGroup>().Spacing = 12f;
        // Eight buttons of 80 with seven gaps of 12 need 724 of the column's 800 in height.
        for (int i = 0; i < 8; i++)
        {
            UiObjects.CreateButton(column.Transform, $"Button {i}", new Vector2(0.5f), Vector2.Zero, new Vector2(560, 80), $"Level {i + 1}");
        }

        UiObjects.CreateText(menu.Transform, "Title", "Furrow", new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(800, 120), 72f);
        UiObjects.CreateCanvas(scene, "Overlay", sortOrder: 5);
    }
}
