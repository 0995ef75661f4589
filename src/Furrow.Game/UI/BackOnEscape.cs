using Furrow.Engine.Interface;

namespace Furrow.Game.UI;

/// <summary>
/// Esc (or pad B) presses this panel's Back button while the panel is in front, so every menu goes back one step the
/// way its Back button does. Sits on the object that carries the panel's <see cref="UiPanel"/>.
/// </summary>
public sealed class BackOnEscape : BackKeyListener
{
    public Button? backButton;

    protected override void OnBackPressed(UiPanel? front)
    {
        if (front is not null && front.SceneObject == SceneObject)
        {
            Press(backButton);
        }
    }
}
