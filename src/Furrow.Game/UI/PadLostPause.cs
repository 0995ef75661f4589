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

    private bool lost;
    private bool noticeShown;

    protected override void OnUpdate()
    {
        if (Host.GetService<InputManager>() is { GamepadInUseLostThisFrame: true })
        {
            lost = true;
            if (Host.GetService<UiSystem>() is { FrontPanel: null } && pauseButton is { IsRunning: true, IsInteractableInHierarchy: true })
            {
                pauseButton.OnClick.Invoke();
            }
        }

        // the pause may come up a little later (after its ad): the notice waits for the panel and goes with it
        bool paused = pausePanel is { ActiveInHierarchy: true };
        if (lost && paused && !noticeShown)
        {
            notice?.SetActive(true);
            noticeShown = true;
        }
        else if (noticeShown && !paused)
        {
            notice?.SetActive(false);
            (lost, noticeShown) = (false, false);
        }
    }
}
