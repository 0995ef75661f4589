using Furrow.Engine.Input;
using Furrow.Engine.Interface;

namespace Furrow.Game.UI;

/// <summary>
/// On the gameplay screen: Esc (or pad B), P and the pad's Start press the pause button while no panel is up, the way a
/// desktop player expects to pause. Panels in front handle Esc themselves.
/// </summary>
public sealed class EscapeToPause : BackKeyListener
{
    public Button? pauseButton;

    protected override void OnUpdate()
    {
        if (Host.GetService<InputManager>() is { } input && input.GetButtonDown(DefaultInputBindings.Pause) &&
            Host.GetService<UiSystem>() is { FrontPanel: null })
        {
            Press(pauseButton);
        }
    }

    protected override void OnBackPressed(UiPanel? front)
    {
        if (front is null)
        {
            Press(pauseButton);
        }
    }
}
