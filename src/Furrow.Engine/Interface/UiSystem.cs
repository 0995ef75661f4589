using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;

namespace Furrow.Engine.Interface;

/// <summary>
/// The interface's part of every frame. In phase 5, after the start pass and before the frame updates, it lays out
/// the canvases, hit-tests the pointers and dispatches presses, releases, clicks, drags and the wheel to widgets, then
/// runs keyboard and pad navigation. It runs every frame whatever the time scale, so paused screens work; widget
/// events it raises run inside this phase, so gameplay sees their effects in the same frame's updates. The desktop's
/// painter reads <see cref="CollectDrawList"/> after the frame.
/// </summary>
public sealed class UiSystem : IFrameService
{
    private readonly InputManager _input;
    private readonly UiWalker _walker = new();
    private readonly PointerRouter _pointers = new();
    private readonly FocusNavigator _navigator = new();
    private readonly List<CanvasRegistry> _registries = [];
    private GameHost? _host;

    private UiSystem(InputManager input)
    {
        _input = input;
    }

    /// <summary>Raised when "Cancel" (Esc, pad B) goes down, with the front panel (null when none is up). Gameplay decides what back means.</summary>
    public event Action<UiPanel?>? BackPressed;

    /// <summary>While set, Esc and pad B raise no <see cref="BackPressed"/>: a layer covering the game takes them.</summary>
    public bool SwallowBackPresses { get; set; }

    /// <summary>The widget with keyboard and pad focus, in the front panel.</summary>
    public Selectable? Focused => _navigator.Focused;

    /// <summary>The player is navigating with keys or the pad (not the pointer), so the focused widget is drawn highlighted.</summary>
    public bool FocusVisible => _navigator.FocusVisible;

    public UiPanel? FrontPanel => _navigator.FrontPanel;

    /// <summary>The widget clicked last (by a pointer or the submit key), and the input frame it happened in.</summary>
    public Selectable? LastClicked =>
        _pointers.LastClickFrame >= _navigator.LastSubmitFrame ? _pointers.LastClicked : _navigator.LastSubmitted;

    public long LastClickFrame => Math.Max(_pointers.LastClickFrame, _navigator.LastSubmitFrame);

    /// <summary>Puts the interface on a host that already has an <see cref="InputManager"/>: a frame service, a service, and a canvas registry per scene.</summary>
    public static UiSystem Install(GameHost host)
    {
        InputManager input = host.GetService<InputManager>()
            ?? throw new InvalidOperationException("Install the InputManager on the host before the UiSystem.");
        var ui = new UiSystem(input) { _host = host };
        host.AddSystem(scene => new CanvasRegistry(scene));
        host.AddFrameService(ui);
        host.SetService(ui);
        return ui;
    }

    /// <summary>Gives a widget the focus (it must be in the front panel to keep it), showing it when asked.</summary>
    public void SetFocus(Selectable? widget, bool visible = true)
    {
        _navigator.Focused = widget;
        _navigator.FocusVisible = visible && widget is not null;
    }

    /// <summary>Runs the layout groups of every shown canvas.</summary>
    public void UpdateLayout()
    {
        CollectRoots();
        IReadOnlyList<Canvas> roots = _walker.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            LayoutGroup.ApplyUnder(roots[i].SceneObject);
        }
    }

    /// <summary>Lays out and lists what to draw, bottom first. Call it after the frame, before drawing.</summary>
    public void CollectDrawList(List<UiDrawItem> into)
    {
        UpdateLayout();
        _walker.Walk();
        into.Clear();
        into.AddRange(_walker.Items);
    }

    /// <summary>The topmost graphic that takes hits at a point in window pixels, as of now.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        UpdateLayout();
        _walker.Walk();
        return UiHit.Raycast(_walker.Items, screenPoint);
    }

    /// <summary>The widget a press at a point in window pixels would reach, as of now: null where something else covers it.</summary>
    public Objects.Component? ReceiverAt(Vector2 screenPoint) => Raycast(screenPoint) is { } hit ? UiHit.Receiver(hit) : null;

    void IFrameService.OnBeforeFrameUpdates(GameHost host)
    {
        _host = host;
        UpdateLayout();
        _walker.Walk();
        if (_input.PointerDelta != Vector2.Zero || _input.Touches.Count > 0)
        {
            _navigator.FocusVisible = false;
        }

        _pointers.Route(_input, _walker.Items);
        if (_pointers.AnyPressThisFrame)
        {
            _navigator.FocusVisible = false;
        }

        if (_navigator.Navigate(_input, _walker.Panels, host.Clock.UnscaledDeltaTime))
        {
            RaiseBack(host);
        }
    }

    private void CollectRoots()
    {
        if (_host is null)
        {
            return;
        }

        _registries.Clear();
        AddRegistry(_host.Scenes.ActiveScene);
        AddRegistry(_host.Scenes.KeptScene);
        _walker.CollectRoots(_registries);
    }

    private void AddRegistry(Scenes.Scene scene)
    {
        if (scene.GetSystem<CanvasRegistry>() is { } registry)
        {
            _registries.Add(registry);
        }
    }

    private void RaiseBack(GameHost host)
    {
        UiPanel? front = _navigator.FrontPanel;
        if (BackPressed is null || SwallowBackPresses)
        {
            return;
        }

        if (host.RethrowExceptions)
        {
            BackPressed(front);
            return;
        }

        try
        {
            BackPressed(front);
        }
        catch (Exception ex)
        {
            host.Log.Exception(ex, "A back handler threw;");
        }
    }
}
