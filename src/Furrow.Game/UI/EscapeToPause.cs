using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>
/// On the gameplay screen: Esc (or pad B) presses the pause button while no panel is up, the way a desktop player
/// expects to pause. Panels in front handle Esc themselves.
/// </summary>
public sealed class EscapeToPause : Component
{
    public Button? pauseButton;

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
        if (front is null && pauseButton is { IsRunning: true, IsInteractableInHierarchy: true })
        {
            pauseButton.OnClick.Invoke();
        }
    }
}
