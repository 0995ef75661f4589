using System.Collections;
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Packages.Controls;

namespace Furrow.Content.Autoplay;

/// <summary>
/// What the bot presses: the walking stick and the pedals through the named axes the on-screen controls feed, and
/// widgets through the pointer (a press in one frame, the release in the next), like a player's thumbs.
/// </summary>
internal sealed class BotHands
{
    private readonly GameHost _host;
    private SceneObject? _pressed;

    public BotHands(GameHost host)
    {
        _host = host;
    }

    private InputManager? Input => _host.GetService<InputManager>();

    private BotPointerSource? Pointer => Input?.Source as BotPointerSource;

    /// <summary>The left stick (walking) or the keyboard's driving axes: x right, y forward, each -1..1.</summary>
    public void Stick(float x, float y)
    {
        Input?.SetVirtualAxis(ControlNames.Horizontal, Math.Clamp(x, -1f, 1f));
        Input?.SetVirtualAxis(ControlNames.Vertical, Math.Clamp(y, -1f, 1f));
    }

    /// <summary>Steering -1 (left) .. 1 (right), and the gas or brake pedal 0..1.</summary>
    public void Drive(float steer, float gas, float brake) => Stick(steer, gas > 0f ? gas : -brake);

    public void LetGo() => Stick(0f, 0f);

    /// <summary>
    /// Taps the widget on that object: true on the frame the finger comes down, after which the caller waits a
    /// frame and calls <see cref="Lift"/>. False when the widget is not on screen.
    /// </summary>
    public bool Press(SceneObject? widget)
    {
        if (Pointer is not { } pointer || widget is not { ActiveInHierarchy: true } || !TryCentre(widget, out Vector2 at))
        {
            return false;
        }

        pointer.Active = true;
        pointer.Position = at;
        pointer.Down = true;
        _pressed = widget;
        return true;
    }

    public void Lift()
    {
        if (Pointer is { } pointer && _pressed is not null)
        {
            pointer.Down = false;
            _pressed = null;
        }
    }

    /// <summary>A whole tap on the widget: down, up a frame later, and the pointer handed back; nothing when it is not on screen.</summary>
    public IEnumerator Tap(SceneObject? widget)
    {
        if (!Press(widget))
        {
            yield break;
        }

        yield return Wait.NextFrame;
        Lift();
        yield return Wait.NextFrame;
        Release();
        yield return Wait.NextFrame;
    }

    /// <summary>The widget of that name at or under <paramref name="root"/>, shown or not.</summary>
    public static SceneObject? Widget(SceneObject root, string name)
    {
        if (root.Name == name && root.GetComponent<Selectable>() is not null)
        {
            return root;
        }

        foreach (Transform child in root.Transform.Children)
        {
            if (Widget(child.SceneObject, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>After the release has been seen, the real pointer (the mouse, in a window) gets its say again.</summary>
    public void Release()
    {
        if (Pointer is { } pointer)
        {
            pointer.Active = false;
        }
    }

    private bool TryCentre(SceneObject widget, out Vector2 centre)
    {
        centre = default;
        if (widget.GetComponent<RectTransform>() is not { } rect)
        {
            return false;
        }

        _host.GetService<UiSystem>()?.UpdateLayout();
        centre = rect.ScreenRect.Center;
        return true;
    }
}
