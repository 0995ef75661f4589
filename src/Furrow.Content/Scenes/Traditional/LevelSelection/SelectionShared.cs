using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>The objects of "Mode1LevelSelection" that several panels point at, made first so every panel can be wired to them.</summary>
internal sealed class SelectionShared
{
    public required Canvas Canvas { get; init; }

    public required UI_Handler Handler { get; init; }

    /// <summary>The source every button's click plays on.</summary>
    public required AudioSource Click { get; init; }

    /// <summary>The flying farm behind the start panel and the level list.</summary>
    public required SceneObject Flight { get; init; }

    /// <summary>The machines' yard behind the picker.</summary>
    public required MachineYard Yard { get; init; }

    /// <summary>A button of the scene: clicks, and calls <paramref name="method"/> of the handler.</summary>
    public Button Bind(Button button, string method)
    {
        Clicks(button);
        button.OnClick.BindMessage(Handler, method);
        return button;
    }

    public Button Bind(Button button, string method, object? argument)
    {
        Clicks(button);
        button.OnClick.BindMessage(Handler, method, argument);
        return button;
    }

    public Button Clicks(Button button)
    {
        button.OnClick.Add(() => Click.PlayOneShot(Click.Clip));
        return button;
    }
}
