/*
 * Derives each finger's phase and movement by comparing the snapshot's touch points with the
 * positions remembered from the frame before, and picks the drag that feeds the pointer axes.
 * UpdateTouches must run before UpdateDevices, which looks for touches that have just begun.
 * DragDelta reads the finished list whenever a drag axis is read.
 */
using System.Numerics;

namespace Furrow.Engine.Input;

public sealed partial class InputManager
{
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<int, Vector2> _touchPositions = [];
    private readonly HashSet<int> _seenTouchIds = [];

    /// <summary>Fingers this frame, including those lifted since the last frame (phase <see cref="TouchPhase.Ended"/>).</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    public int TouchCount => _touches.Count;

    public Touch GetTouch(int index) => _touches[index];

    private void UpdateTouches()
    {
        _touches.Clear();
        _seenTouchIds.Clear();
        foreach (TouchPoint point in _current.Touches)
        {
            // When an id occurs twice in a snapshot, the first point counts.
            if (!_seenTouchIds.Add(point.Id))
            {
                continue;
            }

            if (_touchPositions.TryGetValue(point.Id, out Vector2 last))
            {
                Vector2 delta = point.Position - last;
                TouchPhase phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
                _touches.Add(new Touch(point.Id, point.Position, delta, phase));
            }
            else
            {
                _touches.Add(new Touch(point.Id, point.Position, Vector2.Zero, TouchPhase.Began));
            }
        }

        // A remembered finger missing from the snapshot is reported once as Ended, at its last
        // known position.
        foreach ((int id, Vector2 position) in _touchPositions)
        {
            if (!_seenTouchIds.Contains(id))
            {
                _touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Ended));
            }
        }

        // Cleared only after the loop above has read the old positions. Leaving out ended fingers
        // lets a reused id start again as Began.
        _touchPositions.Clear();
        foreach (Touch touch in _touches)
        {
            if (touch.Phase != TouchPhase.Ended)
            {
                _touchPositions[touch.Id] = touch.Position;
            }
        }
    }

    /// <summary>This frame's drag of the pointer that drives the camera axes: the mouse while a button is held, else a finger.</summary>
    private Vector2 DragDelta()
    {
        if (IsMouseDragging() && !_capturedPointers.Contains(MousePointerId))
        {
            return PointerDelta;
        }

        foreach (Touch touch in _touches)
        {
            // The first uncaptured finger decides, even when it rests and its delta is zero.
            if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary && !_capturedPointers.Contains(touch.Id))
            {
                return touch.Delta;
            }
        }

        return Vector2.Zero;
    }

    private bool IsMouseDragging()
    {
        for (var b = PointerButton.Left; b <= PointerButton.Middle; b++)
        {
            // Needs the button held in both snapshots, so movement in the frame of the press is
            // not a drag.
            if (_current.IsPointerButtonHeld(b) && _previous.IsPointerButtonHeld(b))
            {
                return true;
            }
        }

        return false;
    }
}
