using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>Hears Esc (or pad B) through the interface's back event while this component runs.</summary>
public abstract class BackKeyListener : Component
{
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

    /// <summary>The back key was pressed; <paramref name="front"/> is the front-most panel, or null when none is up.</summary>
    protected abstract void OnBackPressed(UiPanel? front);

    protected static void Press(Button? button)
    {
        if (button is { IsRunning: true, IsInteractableInHierarchy: true })
        {
            button.OnClick.Invoke();
        }
    }
}
