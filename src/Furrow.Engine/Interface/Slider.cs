/*
 * Keeps a number inside a range and mirrors it in the anchors of a fill and a handle. Pointer
 * input goes through SetFromPoint and NormalizedValue, and keyboard or pad input through Move;
 * both end in the Value setter. Every change of value, range or rounding passes through Apply,
 * which limits the number, redraws, and raises OnValueChanged last. UpdateVisuals only reads the
 * state, so it can be called at any time.
 */
using System.Numerics;

namespace Furrow.Engine.Interface;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by stretching <see cref="FillRect"/> (its
/// anchors along the slider's direction) and moving <see cref="HandleRect"/>. Dragging on it sets the value when it is
/// interactable; a non-interactable slider (a health or progress bar) only shows it. With focus, left and right (or up
/// and down for vertical sliders) step it by a tenth of the range, or by 1 for whole numbers.
/// </summary>
public sealed class Slider : Selectable
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;
    private SliderDirection _direction;

    public Slider()
    {
        OnValueChanged = new UiValueEvent<float>(this, nameof(OnValueChanged));
    }

    public UiValueEvent<float> OnValueChanged { get; }

    public float MinValue
    {
        get => _min;
        // The stored value is fitted to the new range at once, against the current other bound, so
        // the order of setting both matters. With range 0..1 and value 0, setting the minimum to 5
        // gives the range 1..5 and the value 1. Listeners hear of it only if the value moved.
        set { _min = value; Apply(_value, notify: true); }
    }

    public float MaxValue
    {
        get => _max;
        set { _max = value; Apply(_value, notify: true); }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Apply(_value, notify: true); }
    }

    public SliderDirection Direction
    {
        get => _direction;
        set { _direction = value; UpdateVisuals(); }
    }

    /// <summary>Kept within the range (either order of min and max) and rounded for whole numbers; NaN is ignored.</summary>
    public float Value
    {
        get => _value;
        set => Apply(value, notify: true);
    }

    /// <summary>Where the value sits in the range, 0..1 (0 when the range is empty).</summary>
    public float NormalizedValue
    {
        // Works for a reversed range too: with min 10 and max 0, the value 7.5 gives -2.5 / -10 =
        // 0.25.
        get => _max == _min ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        // Reading back can differ with whole numbers: on 0..5, setting 0.25 gives 1.25, stored as
        // 1 and read as 0.2.
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// Assigning a rectangle does not move it; its anchors are set at the next Apply, direction
    /// change or enable.
    /// </summary>
    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public override bool KeepsDrag => true;

    public void SetValueWithoutNotify(float value) => Apply(value, notify: false);

    internal override bool Move(NavigationDirection direction)
    {
        bool vertical = _direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        // Moves across the slider's direction give 0 and return false, leaving them free for focus
        // navigation. A move along it returns true even when the value is already at its end.
        int sign = (direction, vertical) switch
        {
            (NavigationDirection.Right, false) or (NavigationDirection.Up, true) => 1,
            (NavigationDirection.Left, false) or (NavigationDirection.Down, true) => -1,
            _ => 0,
        };
        if (sign == 0 || !IsInteractableInHierarchy)
        {
            return false;
        }

        bool reversed = _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        float step = _wholeNumbers ? 1f : (_max - _min) * 0.1f;
        Value = _value + step * sign * (reversed ? -1 : 1) * MathF.Sign(_max - _min);
        return true;
    }

    protected internal override void OnEnable() => UpdateVisuals();

    protected override void OnPressed(Vector2? screenPoint)
    {
        // The submit key presses without a point, which leaves the value as it is.
        if (screenPoint is { } p)
        {
            SetFromPoint(p);
        }
    }

    protected override void OnDragged(Vector2 screenPoint) => SetFromPoint(screenPoint);

    private void SetFromPoint(Vector2 screenPoint)
    {
        // Checked again here because BeginPress raises OnPointerDown before OnPressed, and a
        // handler may have turned the slider off in between.
        if (!IsInteractableInHierarchy)
        {
            return;
        }

        // The fill's anchors are fractions of its parent, so the pointer is measured against that
        // parent to make the fill end under it. The slider's own rectangle serves when there is no
        // such parent.
        RectTransform? area = FillRect?.Transform.Parent?.SceneObject.GetComponent<RectTransform>();
        UiRect rect = area?.ScreenRect ?? GetComponent<RectTransform>()?.ScreenRect ?? default;
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // Screen Y grows downwards, so bottom to top measures from YMax: with YMax 300 and height
        // 200, a point at 250 gives 0.25. Points outside the rectangle are clamped by
        // NormalizedValue.
        float t = _direction switch
        {
            SliderDirection.LeftToRight => (screenPoint.X - rect.X) / rect.Width,
            SliderDirection.RightToLeft => (rect.XMax - screenPoint.X) / rect.Width,
            SliderDirection.BottomToTop => (rect.YMax - screenPoint.Y) / rect.Height,
            _ => (screenPoint.Y - rect.Y) / rect.Height,
        };
        NormalizedValue = t;
    }

    private void Apply(float value, bool notify)
    {
        if (float.IsNaN(value))
        {
            // Falls back to the stored value but carries on, so a range change is still applied to
            // it.
            value = _value;
        }

        // Math.Clamp throws when its lower bound exceeds the upper one, so the bounds are sorted
        // first.
        float lo = MathF.Min(_min, _max);
        float hi = MathF.Max(_min, _max);
        value = Math.Clamp(value, lo, hi);
        // Rounds only if the range contains a whole number: 0.2..0.8 has none and keeps fractions.
        // The second clamp keeps rounding inside: on 0.5..3.5, 3.5 rounds to 4 and comes back to
        // 3.
        if (_wholeNumbers && MathF.Ceiling(lo) <= MathF.Floor(hi))
        {
            value = Math.Clamp(MathF.Round(value, MidpointRounding.AwayFromZero), MathF.Ceiling(lo), MathF.Floor(hi));
        }

        bool changed = value != _value;
        _value = value;
        UpdateVisuals();
        if (changed && notify)
        {
            // Raised after the value and visuals are updated, so a handler that reads the slider
            // sees the new state.
            OnValueChanged.Invoke(value);
        }
    }

    private void UpdateVisuals()
    {
        // Anchors are set on both axes, so a direction change leaves nothing of the old one. At
        // 0.25 from right to left, the fill spans 0.75 to 1 and the handle sits at 0.75.
        float n = NormalizedValue;
        if (FillRect is not null)
        {
            (FillRect.AnchorMin, FillRect.AnchorMax) = _direction switch
            {
                SliderDirection.LeftToRight => (Vector2.Zero, new Vector2(n, 1)),
                SliderDirection.RightToLeft => (new Vector2(1 - n, 0), Vector2.One),
                SliderDirection.BottomToTop => (Vector2.Zero, new Vector2(1, n)),
                _ => (new Vector2(0, 1 - n), Vector2.One),
            };
        }

        // Both anchors meet along the slider's direction, so the handle's length there comes from
        // its SizeDelta alone.
        if (HandleRect is not null)
        {
            (HandleRect.AnchorMin, HandleRect.AnchorMax) = _direction switch
            {
                SliderDirection.LeftToRight => (new Vector2(n, 0), new Vector2(n, 1)),
                SliderDirection.RightToLeft => (new Vector2(1 - n, 0), new Vector2(1 - n, 1)),
                SliderDirection.BottomToTop => (new Vector2(0, n), new Vector2(1, n)),
                _ => (new Vector2(0, 1 - n), new Vector2(1, 1 - n)),
            };
        }
    }
}
