using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>
/// Esc (or pad B) presses this panel's Back button while the panel is in front, so every menu goes back one step the
/// way its Back button does. Sits on the object that carries the panel's <see cref="UiPanel"/>.
/// </summary>
public sealed class BackOnEscape : Component
{
    public Button? backButton;

    private UiSystem? ui;

    protected override void OnEnable()
    {
        ui = Host.GetService<UiSystem>();
        if (ui is not null)
        {
            ui.BackPressed += OnBackPressed;
        }
    }

    protected override void OnDisable()
    {
        if (ui is not null)
        {
            ui.BackPressed -= OnBackPressed;
        }
    }

    private void OnBackPressed(UiPanel? front)
    {
        if (front is not null && front.SceneObject == SceneObject && backButton is { IsRunning: true, IsInteractableInHierarchy: true })
        {
            backButton.OnClick.Invoke();
        }
    }
}
