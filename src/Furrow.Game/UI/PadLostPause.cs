using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>
/// On the gameplay screen: when the gamepad in use is unplugged, presses the pause button (if nothing is in front) and
/// shows a notice on the pause panel until it closes, so play never runs on without the player's hands.
/// </summary>
public sealed class PadLostPause : Component
{
    public const string Notice = "The gamepad was unplugged: plug it back in, or carry on with the keyboard and mouse.";

    public Button? pauseButton;
    public SceneObject? pausePanel;
    public SceneObject? notice;

    protected override void OnUpdate()
    {
        if (notice is { ActiveSelf: true } && pausePanel is { ActiveInHierarchy: false })
        {
            notice.SetActive(false);
        }

        if (Host.GetService<InputManager>() is not { GamepadInUseLostThisFrame: true })
        {
            return;
        }

        if (Host.GetService<UiSystem>() is { FrontPanel: null } && pauseButton is { IsRunning: true, IsInteractableInHierarchy: true })
        {
            pauseButton.OnClick.Invoke();
        }

        notice?.SetActive(true);
    }
}
