/*
 * Moves a focus among the selectable widgets of one panel and presses them on behalf of keyboard
 * and pad. Navigate is the per-frame entry: it picks the front panel, rebuilds the candidate list,
 * repairs the focus, drops a press whose widget can no longer take it, then handles Tab,
 * directions and submit in that order. The later steps rely on the candidate list and focus
 * settled by the earlier ones. The held direction, repeat timer and pressed widget carry over
 * between frames.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>
/// Keyboard and pad navigation of the front panel: Tab (Shift+Tab back) walks the focus order, arrows, the d-pad and
/// the left stick move to the nearest widget that way (a focused slider steps instead), holding a direction repeats
/// it, "Submit" (Enter, pad A) presses the focused widget and clicks it on release, "Cancel" (Esc, pad B) raises back.
/// While the focus is hidden (after pointer use) the first navigation key only shows it. Runs on real time.
/// </summary>
internal sealed class FocusNavigator
{
    /// <summary>The keyboard and pad press a widget as this pointer.</summary>
    public const int SubmitPointerId = -2;

    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.12f;
    private const float StickThreshold = 0.5f;

    private readonly List<Selectable> _candidates = [];
    /// <summary>
    /// Compared each frame so that the focus resets only when the front panel changes.
    /// </summary>
    private UiPanel? _lastFront;
    /// <summary>
    /// The widget held down by submit, kept until release even if the focus moves meanwhile.
    /// </summary>
    private Selectable? _submitting;
    private NavigationDirection? _heldDirection;
    private float _repeatTimer;

    public Selectable? Focused { get; set; }

    public bool FocusVisible { get; set; }

    public UiPanel? FrontPanel { get; private set; }

    public Selectable? LastSubmitted { get; private set; }

    public long LastSubmitFrame { get; private set; } = -1;

    /// <summary>Runs one frame; returns true when "Cancel" went down (the caller raises back).</summary>
    public bool Navigate(InputManager input, List<UiPanel> panels, float realDelta)
    {
        FrontPanel = PickFront(panels);
        CollectCandidates(FrontPanel);
        if (FrontPanel != _lastFront)
        {
            _lastFront = FrontPanel;
            Focused = FrontPanel?.DefaultSelection is { } d && _candidates.Contains(d) ? d : null;
        }

        // A panel whose default widget shows up later (buttons under a bar that fills first) still lands on it.
        if (Focused is null || !_candidates.Contains(Focused))
        {
            // A focus that is still a candidate stays put. Otherwise the default wins if it can be
            // focused, then the first candidate in hierarchy order, then nothing.
            Focused = FrontPanel?.DefaultSelection is { } d && _candidates.Contains(d) ? d : _candidates.Count > 0 ? _candidates[0] : null;
        }

        // Ending the press without a click keeps a widget that stopped or was disabled while held
        // from being clicked on release.
        if (_submitting is { } s && (!s.IsRunning || !s.IsInteractableInHierarchy))
        {
            s.EndPress(SubmitPointerId, click: false);
            _submitting = null;
        }

        if (input.GetKeyDown(Key.Tab))
        {
            Step(input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift) ? -1 : 1);
        }

        // Directions go before submit, so a press in the same frame lands on the newly focused
        // widget.
        HandleDirection(input, realDelta);
        HandleSubmit(input);
        return input.HasButton(DefaultInputBindings.Cancel) && input.GetButtonDown(DefaultInputBindings.Cancel);
    }

    private static UiPanel? PickFront(List<UiPanel> panels)
    {
        UiPanel? front = null;
        foreach (UiPanel panel in panels)
        {
            // At equal priority the later panel in the list wins.
            if (CanvasGroup.Effect(panel.SceneObject).Interactable && (front is null || panel.Priority >= front.Priority))
            {
                front = panel;
            }
        }

        return front;
    }

    private void CollectCandidates(UiPanel? panel)
    {
        _candidates.Clear();
        if (panel is not null)
        {
            Collect(panel.SceneObject);
        }
    }

    private void Collect(SceneObject obj)
    {
        // Returning here prunes the whole subtree, so nothing below an inactive object or a
        // disabled canvas can be focused. The walk is depth first, which sets the order Tab
        // follows.
        if (!obj.ActiveSelf || obj.GetComponent<Canvas>() is { Enabled: false })
        {
            return;
        }

        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is Selectable { IsRunning: true, Navigable: true } s && s.IsInteractableInHierarchy)
            {
                _candidates.Add(s);
            }
        }

        IReadOnlyList<Transform> children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Transform child = children[i];
            Collect(child.SceneObject);
        }
    }

    /// <summary>
    /// Returns true when the focus was hidden, telling the caller that this key is used up by
    /// showing it.
    /// </summary>
    private bool Reveal()
    {
        if (FocusVisible)
        {
            return false;
        }

        FocusVisible = true;
        return true;
    }

    private void Step(int by)
    {
        if (Reveal() || _candidates.Count == 0)
        {
            return;
        }

        int index = Focused is null ? -1 : _candidates.IndexOf(Focused);
        // Adding the count before the second remainder wraps backward steps: with 4 candidates,
        // stepping -1 from index 0 gives (-1 + 4) % 4 = 3.
        Focused = _candidates[((index + by) % _candidates.Count + _candidates.Count) % _candidates.Count];
    }

    private void HandleDirection(InputManager input, float realDelta)
    {
        NavigationDirection? direction = HeldDirection(input);
        if (direction is null)
        {
            // Forgetting the direction lets a fresh tap act at once instead of waiting for the
            // repeat timer.
            _heldDirection = null;
            return;
        }

        if (direction == _heldDirection)
        {
            _repeatTimer -= realDelta;
            if (_repeatTimer > 0f)
            {
                return;
            }

            // Adding rather than assigning keeps the overshoot, so the repeat rate holds across
            // uneven frames: a timer at -0.02 becomes 0.10.
            _repeatTimer += RepeatInterval;
        }
        else
        {
            _heldDirection = direction;
            _repeatTimer = RepeatDelay;
        }

        if (Reveal() || Focused is null)
        {
            return;
        }

        // Move returning true means the widget used the direction itself, so the focus stays; with
        // no neighbour that way it stays too.
        if (!Focused.Move(direction.Value))
        {
            Focused = Nearest(Focused, direction.Value) ?? Focused;
        }
    }

    /// <summary>
    /// Keys and d-pad are checked before the stick, and Up comes first, so Up and Left held
    /// together give Up.
    /// </summary>
    private static NavigationDirection? HeldDirection(InputManager input)
    {
        if (input.GetKey(Key.Up) || input.GetPadButton(GamepadButtons.DpadUp))
        {
            return NavigationDirection.Up;
        }

        if (input.GetKey(Key.Down) || input.GetPadButton(GamepadButtons.DpadDown))
        {
            return NavigationDirection.Down;
        }

        if (input.GetKey(Key.Left) || input.GetPadButton(GamepadButtons.DpadLeft))
        {
            return NavigationDirection.Left;
        }

        if (input.GetKey(Key.Right) || input.GetPadButton(GamepadButtons.DpadRight))
        {
            return NavigationDirection.Right;
        }

        Vector2 stick = input.Gamepad.Connected ? input.Gamepad.LeftStick : Vector2.Zero;
        if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) < StickThreshold)
        {
            return null;
        }

        // The larger axis decides; an exact diagonal counts as vertical.
        if (MathF.Abs(stick.X) > MathF.Abs(stick.Y))
        {
            return stick.X > 0 ? NavigationDirection.Right : NavigationDirection.Left;
        }

        return stick.Y > 0 ? NavigationDirection.Up : NavigationDirection.Down;
    }

    /// <summary>The candidate nearest in a direction on screen, sideways distance counting double.</summary>
    private Selectable? Nearest(Selectable from, NavigationDirection direction)
    {
        Vector2 origin = ScreenCentre(from);
        Vector2 axis = direction switch
        {
            NavigationDirection.Up => new Vector2(0, -1),
            NavigationDirection.Down => new Vector2(0, 1),
            NavigationDirection.Left => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        };
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (Selectable s in _candidates)
        {
            Vector2 d = ScreenCentre(s) - origin;
            float along = Vector2.Dot(d, axis);
            // Only widgets more than half a pixel ahead qualify, which rules out those level with
            // or behind the focused one.
            if (s == from || along <= 0.5f)
            {
                continue;
            }

            // The cross product gives the sideways distance. Going right, a widget offset by (100,
            // 30) scores 100 + 60 = 160 and loses to one at (150, 0) scoring 150.
            float score = along + 2f * MathF.Abs(d.X * axis.Y - d.Y * axis.X);
            if (score < bestScore)
            {
                bestScore = score;
                best = s;
            }
        }

        return best;
    }

    /// <summary>
    /// A widget without a RectTransform counts as sitting at the window's top left corner.
    /// </summary>
    private static Vector2 ScreenCentre(Selectable s) => s.GetComponent<RectTransform>()?.ScreenRect.Center ?? Vector2.Zero;

    private void HandleSubmit(InputManager input)
    {
        const string submit = DefaultInputBindings.Submit;
        if (!input.HasButton(submit))
        {
            return;
        }

        // Unlike Tab and directions, submit acts even while the focus is hidden, showing it and
        // pressing in one go. A second press cannot begin until the first has ended.
        if (input.GetButtonDown(submit) && Focused is { } target && _submitting is null)
        {
            FocusVisible = true;
            _submitting = target;
            target.BeginPress(SubmitPointerId, null);
        }

        if (!input.GetButton(submit) && _submitting is { } held)
        {
            _submitting = null;
            // Moving the focus away before release ends the press without a click. The submit is
            // recorded only when EndPress returns true.
            if (held.EndPress(SubmitPointerId, click: held == Focused))
            {
                LastSubmitted = held;
                LastSubmitFrame = input.Frame;
            }
        }
    }
}
