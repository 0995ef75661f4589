/*
 * Runs a host without a window on a menu with a single button and counts its clicks while scripted
 * keys pass through ShortcutChordFilter. A key change on _keys reaches the host when the driver
 * steps, so the steps between changes decide which keys share a frame. The button's handler raises
 * _clicks, which the tests read at the end.
 */
using System.Numerics;
using Furrow.Desktop.Input;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Tests;

/// <summary>Alt+Enter toggles full screen in the window; the Enter of the chord must not press the focused button.</summary>
public sealed class ShortcutChordTests : IDisposable
{
    private readonly ScriptedInputSource _keys = new();
    private readonly GameHost _host;
    private readonly TestDriver _driver;
    private int _clicks;

    public ShortcutChordTests()
    {
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Menu", scene =>
        {
            Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
            canvas.SceneObject.AddComponent<UiPanel>();
            Button play = UiObjects.CreateButton(canvas.Transform, "Play", new Vector2(0.5f), Vector2.Zero, new Vector2(300, 100), "Play");
            play.OnClick.Add(() => _clicks++);
        }));
        // Log lines are thrown away, so exceptions are rethrown to make an error in the scene fail
        // the test.
        _host = new GameHost(catalog, new EngineLog(_ => { })) { RethrowExceptions = true };
        // The filter wraps the scripted keys, so the host sees only what it lets through.
        StandardSystems.Install(_host, new ShortcutChordFilter(_keys));
        _driver = new TestDriver(_host);
        _driver.Load("Menu");
        _driver.Step();
    }

    // Alt let go first or last, and Enter held or tapped within one frame: none of them is a submit.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Alt_enter_never_presses_the_focused_button(bool altUpFirst, bool tapped)
    {
        _keys.Press(Key.LeftAlt);
        _driver.Step();
        // A tap goes down and up within one frame, so altUpFirst plays no part in this branch.
        if (tapped)
        {
            _keys.Tap(Key.Enter);
            _driver.Step();
        }
        else
        {
            _keys.Press(Key.Enter);
            _driver.Step(2);
            // The other key stays down for two more frames. With Alt up first, Enter is then held
            // alone and must still not count as a fresh press.
            _keys.Release(altUpFirst ? Key.LeftAlt : Key.Enter);
            _driver.Step(2);
        }

        _keys.ReleaseAll();
        _driver.Step(2);

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void Enter_alone_still_presses_it_and_a_key_held_before_alt_carries_on()
    {
        _keys.Press(Key.W);
        _driver.Step();
        _keys.Press(Key.LeftAlt);
        _driver.Step();
        // W went down before Alt, so the filter must keep reporting it while Alt is held.
        Assert.True(_host.RequireService<InputManager>().GetKey(Key.W));
        // Alt has to be up before Enter goes down, or the next press would be the chord again.
        _keys.ReleaseAll();
        _driver.Step();

        _keys.Press(Key.Enter);
        _driver.Step();
        _keys.Release(Key.Enter);
        _driver.Step();

        Assert.Equal(1, _clicks);
    }

    public void Dispose() => _host.Dispose();
}
