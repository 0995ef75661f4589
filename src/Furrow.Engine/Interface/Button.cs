namespace Furrow.Engine.Interface;

/// <summary>
/// A button: <see cref="OnClick"/> runs on a press and release over it (or Enter or pad A while it has focus). Held
/// controls such as gas and brake bind <see cref="Selectable.OnPointerDown"/> and <see cref="Selectable.OnPointerUp"/>
/// or read <see cref="Selectable.IsHeld"/>.
/// </summary>
public sealed class Button : Selectable
{
    public Button()
    {
        OnClick = new UiEvent(this, nameof(OnClick));
    }

    public UiEvent OnClick { get; }

    protected override void OnClicked() => OnClick.Invoke();
}
