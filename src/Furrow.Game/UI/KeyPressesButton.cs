using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>
/// Lets a key press the on-screen button it sits on, the way a finger would: the tool buttons ("Attach", "Detach",
/// "Drop Seeds") answer the "Mount" key (E, pad A) that already boards the tractor. Checked every frame; it presses
/// only while the button shows, takes clicks and no panel (pause, tutorial text) is in front.
/// </summary>
public sealed class KeyPressesButton : Component
{
    /// <summary>The named input button that presses this button.</summary>
    public string inputButton = DefaultInputBindings.Mount;

    protected override void OnUpdate()
    {
        if (GetComponent<Button>() is not { IsInteractableInHierarchy: true } button ||
            Host.GetService<InputManager>() is not { } input || !input.GetButtonDown(inputButton) ||
            Host.GetService<UiSystem>() is { FrontPanel: not null })
        {
            return;
        }

        button.OnClick.Invoke();
    }
}
