/*
 * Turns one frame of mouse, touch and wheel input into presses, drags, clicks, scrolling and hover
 * on widgets. Route is the entry point: it drops presses that are no longer valid, handles the
 * mouse and then the touches, cancels vanished fingers, and ends with wheel and hover. Press opens
 * a PointerState for a pointer id, Move and TryHandOver work on it, and Release or Cancel removes
 * it. Within a state, either Pressed or Scrolling is set, or neither, so a drag has one receiver
 * at a time.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>
/// Routes the mouse (left button) and each finger to widgets: press on the topmost widget that takes hits, hold until
/// that pointer lets go, click when it lets go over the same widget. A press that moves past the drag threshold on a
/// button inside a scroll view hands the drag to the scroll view instead (no click then).
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>Canvas units a press may travel before a scroll view around it takes it as a drag.</summary>
    private const float DragThreshold = 12f;

    /// <summary>
    /// Keyed by pointer id. An entry exists from press to release or cancel even when the press hit
    /// nothing.
    /// </summary>
    private readonly Dictionary<int, PointerState> _pointers = [];
    /// <summary>
    /// Kept between calls to reuse its storage; it holds meaning only inside Route.
    /// </summary>
    private readonly List<int> _ended = [];
    private Selectable? _hovered;

    public Selectable? LastClicked { get; private set; }

    /// <summary>
    /// Stays -1 until the first click, then holds the input frame of the latest one.
    /// </summary>
    public long LastClickFrame { get; private set; } = -1;

    public bool AnyPressThisFrame { get; private set; }

    public void Route(InputManager input, List<UiDrawItem> items)
    {
        AnyPressThisFrame = false;
        // Must come before new input is handled, so that a widget that became unusable since the
        // last call lets go without a click instead of getting this frame's drag or release.
        DropInvalidPresses();
        RouteMouse(input, items);
        foreach (Touch touch in input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press(input, items, touch.Id, touch.Position);
                    break;
                case TouchPhase.Ended:
                    Release(input, items, touch.Id, touch.Position);
                    break;
                default:
                    Move(touch.Id, touch.Position);
                    break;
            }
        }

        // Fingers the source stopped reporting without an end (a lost window) let go without a click.
        _ended.Clear();
        foreach (int id in _pointers.Keys)
        {
            // The mouse is left out because its press ends through RouteMouse, not through the
            // touch list. Ids are collected first so that Cancel does not remove entries from the
            // dictionary being walked.
            if (id != InputManager.MousePointerId && !input.Touches.Any(t => t.Id == id))
            {
                _ended.Add(id);
            }
        }

        foreach (int id in _ended)
        {
            Cancel(input, id);
        }

        Scroll(input, items);
        Hover(input, items);
    }

    private void RouteMouse(InputManager input, List<UiDrawItem> items)
    {
        const int id = InputManager.MousePointerId;
        Vector2 position = input.PointerPosition;
        if (input.GetPointerButtonDown(PointerButton.Left))
        {
            Press(input, items, id, position);
        }
        else if (input.GetPointerButton(PointerButton.Left))
        {
            Move(id, position);
        }
        else if (input.GetPointerButtonUp(PointerButton.Left))
        {
            Release(input, items, id, position);
        }
    }

    private void Press(InputManager input, List<UiDrawItem> items, int id, Vector2 position)
    {
        AnyPressThisFrame = true;
        // If the id still has an entry, its old widget lets go without a click before the new
        // press replaces it.
        Cancel(input, id);
        var state = new PointerState { PressPosition = position, LastPosition = position };
        _pointers[id] = state;
        Graphic? hit = UiHit.Raycast(items, position);
        // Any graphic under the pointer captures it, even one whose receiver ignores the press.
        input.SetPointerCaptured(id, hit is not null);
        switch (hit is null ? null : UiHit.Receiver(hit))
        {
            // A selectable that is not interactable matches neither case, so its press does
            // nothing and does not scroll a view around it either.
            case Selectable selectable when selectable.IsInteractableInHierarchy:
                state.Pressed = selectable;
                // With no candidate, Move never tries a hand-over, which is how a slider inside a
                // scroll view keeps its drag.
                state.ScrollCandidate = selectable.KeepsDrag ? null : UiHit.ScrollAbove(selectable);
                selectable.BeginPress(id, position);
                break;
            case ScrollView scroll:
                state.Scrolling = scroll;
                break;
        }
    }

    private void Move(int id, Vector2 position)
    {
        if (!_pointers.TryGetValue(id, out PointerState? state))
        {
            return;
        }

        Vector2 delta = position - state.LastPosition;
        // Updated before any hand-over, so the move after one adds only the new distance.
        state.LastPosition = position;
        if (state.Pressed is { } pressed)
        {
            if (state.ScrollCandidate is { } candidate && TryHandOver(id, state, candidate, position))
            {
                return;
            }

            pressed.Drag(id, position);
        }
        else if (state.Scrolling is { } scroll && delta != Vector2.Zero)
        {
            scroll.DragBy(ToCanvas(scroll, delta));
        }
    }

    private static bool TryHandOver(int id, PointerState state, ScrollView scroll, Vector2 position)
    {
        // Measured from the press point, so slow drags add up. At a canvas scale of 2, 20 pixels
        // are 10 units and stay a press, while 24 pixels are 12 units and hand over if the view
        // can scroll along the longer axis.
        Vector2 travel = ToCanvas(scroll, position - state.PressPosition);
        int axis = MathF.Abs(travel.X) >= MathF.Abs(travel.Y) ? 0 : 1;
        if (travel.Length() < DragThreshold || !scroll.CanScroll(axis))
        {
            return false;
        }

        // The button lets go before the view takes over, so it raises its up event without a
        // click. The view then gets the whole travel, not just the last step, and the content
        // catches up with the pointer.
        state.Pressed!.EndPress(id, click: false);
        state.Pressed = null;
        state.ScrollCandidate = null;
        state.Scrolling = scroll;
        scroll.DragBy(travel);
        return true;
    }

    private void Release(InputManager input, List<UiDrawItem> items, int id, Vector2 position)
    {
        if (!_pointers.Remove(id, out PointerState? state))
        {
            return;
        }

        input.SetPointerCaptured(id, false);
        if (state.Pressed is not { } pressed)
        {
            return;
        }

        Graphic? hit = UiHit.Raycast(items, position);
        // Compares receivers, not graphics, so a release over another graphic with the same
        // receiver still counts as a click.
        bool over = hit is not null && UiHit.Receiver(hit) == pressed;
        // EndPress is false when the widget was no longer held, or stopped running or being
        // interactable by the time its release was handled; such a release is not recorded as a
        // click.
        if (pressed.EndPress(id, over))
        {
            LastClicked = pressed;
            LastClickFrame = input.Frame;
        }
    }

    private void Cancel(InputManager input, int id)
    {
        if (_pointers.Remove(id, out PointerState? state))
        {
            state.Pressed?.EndPress(id, click: false);
            input.SetPointerCaptured(id, false);
        }
    }

    /// <summary>A held widget that stopped running or can no longer be worked lets go of its pointer, without a click.</summary>
    private void DropInvalidPresses()
    {
        foreach ((int id, PointerState state) in _pointers)
        {
            // IsHeldBy is false when the widget let go by itself, for example through ReleaseAll;
            // EndPress then does nothing and only the state is cleared. The entry stays, so
            // capture lasts until the pointer is released or cancelled.
            if (state.Pressed is { } s && (!s.IsRunning || !s.IsInteractableInHierarchy || !s.IsHeldBy(id)))
            {
                s.EndPress(id, click: false);
                state.Pressed = null;
                state.ScrollCandidate = null;
            }

            if (state.Scrolling is { IsRunning: false })
            {
                state.Scrolling = null;
            }
        }
    }

    private static void Scroll(InputManager input, List<UiDrawItem> items)
    {
        if (input.WheelDelta == 0f || !input.PointerPresent)
        {
            return;
        }

        // Only the topmost hit counts: a graphic with no scroll view at or above it blocks the
        // wheel from views behind it.
        if (UiHit.Raycast(items, input.PointerPosition) is { } hit && UiHit.ScrollAtOrAbove(hit) is { } scroll)
        {
            scroll.Scroll(input.WheelDelta);
        }
    }

    private void Hover(InputManager input, List<UiDrawItem> items)
    {
        Selectable? now = null;
        if (input.PointerPresent && UiHit.Raycast(items, input.PointerPosition) is { } hit)
        {
            // Interactability is not checked here; Selectable.State puts disabled ahead of
            // hovered.
            now = UiHit.Receiver(hit) as Selectable;
        }

        if (now == _hovered)
        {
            return;
        }

        if (_hovered is not null)
        {
            _hovered.IsHovered = false;
        }

        _hovered = now;
        if (now is not null)
        {
            now.IsHovered = true;
        }
    }

    /// <summary>
    /// Window pixels run down and canvas units run up, so Y changes sign: at scale 2, (10, 6)
    /// becomes (5, -3). Without a canvas the scale counts as 1.
    /// </summary>
    private static Vector2 ToCanvas(Component widget, Vector2 screenDelta)
    {
        float scale = widget.GetComponent<RectTransform>()?.Canvas?.ScaleFactor ?? 1f;
        return new Vector2(screenDelta.X / scale, -screenDelta.Y / scale);
    }

    private sealed class PointerState
    {
        public Vector2 PressPosition { get; init; }

        public Vector2 LastPosition { get; set; }

        public Selectable? Pressed { get; set; }

        public ScrollView? ScrollCandidate { get; set; }

        public ScrollView? Scrolling { get; set; }
    }
}
