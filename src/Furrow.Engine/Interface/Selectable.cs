using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Interface;

/// <summary>
/// A widget the pointer and the keyboard can work: a button, a toggle, a slider, a virtual button, a joystick. The
/// <see cref="UiSystem"/> presses it when a pointer goes down over it (or Enter or pad A while it has focus), raises
/// <see cref="OnPointerDown"/>, keeps it held until that pointer lets go wherever it is, then raises
/// <see cref="OnPointerUp"/>, and clicks it when the release is over it again. A widget that is not interactable
/// still takes the pointer (shielding what lies beneath) but does nothing. All of it runs on real time. A subclass
/// that overrides <see cref="OnDisable"/> calls the base, which lets go of the widget.
/// </summary>
public abstract class Selectable : Component
{
    private readonly HashSet<int> _holders = [];
    private Graphic? _targetGraphic;
    private bool _interactable = true;

    protected Selectable()
    {
        OnPointerDown = new UiEvent(this, nameof(OnPointerDown));
        OnPointerUp = new UiEvent(this, nameof(OnPointerUp));
    }

    /// <summary>Making it not interactable lets go of it at once if it was held.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value)
            {
                ReleaseAll();
            }
        }
    }

    public TintColors Colors { get; set; } = TintColors.Default;

    /// <summary>The graphic tinted by the state; the first graphic of this object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic ?? (Owner is null ? null : GetComponent<Graphic>());
        set
        {
            _targetGraphic = value;
            if (value is not null)
            {
                value.TintSource = this;
            }
        }
    }

    /// <summary>Raised when the first pointer (or the submit key) presses it: held buttons such as gas start here.</summary>
    public UiEvent OnPointerDown { get; }

    /// <summary>Raised when the last holder lets go, wherever it is, or when the widget stops running or turns non-interactable while held.</summary>
    public UiEvent OnPointerUp { get; }

    public bool IsHeld => _holders.Count > 0;

    /// <summary>The mouse is over it (nothing in front of it takes the pointer first).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>It has the keyboard and pad focus and the player is navigating with them: drawn highlighted.</summary>
    public bool IsFocused => Host.GetService<UiSystem>() is { } ui && ui.Focused == this && ui.FocusVisible;

    /// <summary>Interactable, and no canvas group above says otherwise.</summary>
    public bool IsInteractableInHierarchy => _interactable && CanvasGroup.Effect(SceneObject).Interactable;

    public SelectionState State
    {
        get
        {
            if (!IsInteractableInHierarchy)
            {
                return SelectionState.Disabled;
            }

            if (IsHeld)
            {
                return SelectionState.Pressed;
            }

            return IsHovered || IsFocused ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    public Color32 CurrentTint => Colors.For(State);

    /// <summary>Off: the pointer can press it, but keyboard and pad focus pass it by (a picture that also steps a show).</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Takes part in keyboard and pad focus order.</summary>
    public virtual bool Navigable => Focusable;

    /// <summary>Keeps a drag that started on it (a slider, a joystick) instead of handing it to a scroll view around it.</summary>
    public virtual bool KeepsDrag => false;

    /// <summary>Lets go of every holder: raises <see cref="OnPointerUp"/> once if it was held; no click.</summary>
    public void ReleaseAll()
    {
        if (_holders.Count == 0)
        {
            return;
        }

        _holders.Clear();
        Released();
    }

    internal bool IsHeldBy(int pointerId) => _holders.Contains(pointerId);

    /// <summary>A pointer (or the submit key, with no point) pressed it.</summary>
    internal void BeginPress(int pointerId, Vector2? screenPoint)
    {
        bool first = _holders.Count == 0;
        if (!_holders.Add(pointerId))
        {
            return;
        }

        if (first)
        {
            OnPointerDown.Invoke();
        }

        OnPressed(screenPoint);
    }

    internal void Drag(int pointerId, Vector2 screenPoint)
    {
        if (_holders.Contains(pointerId))
        {
            OnDragged(screenPoint);
        }
    }

    /// <summary>The holder let go; the click follows when the release counts as one. True when it clicked.</summary>
    internal bool EndPress(int pointerId, bool click)
    {
        if (!_holders.Remove(pointerId))
        {
            return false;
        }

        if (_holders.Count == 0)
        {
            Released();
        }

        if (!click || !IsRunning || !IsInteractableInHierarchy)
        {
            return false;
        }

        OnClicked();
        return true;
    }

    /// <summary>A navigation move while focused; true when the widget used it (a slider stepping), so focus stays.</summary>
    internal virtual bool Move(NavigationDirection direction) => false;

    protected internal override void OnDisable() => ReleaseAll();

    /// <summary>Pressed by a pointer at a point in window pixels, or by the submit key (no point).</summary>
    protected virtual void OnPressed(Vector2? screenPoint)
    {
    }

    protected virtual void OnDragged(Vector2 screenPoint)
    {
    }

    /// <summary>The last holder let go (the up event is raised after this).</summary>
    protected virtual void OnReleased()
    {
    }

    protected virtual void OnClicked()
    {
    }

    private void Released()
    {
        OnReleased();
        OnPointerUp.Invoke();
    }
}
