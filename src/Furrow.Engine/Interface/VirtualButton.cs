using System.Numerics;
using Furrow.Engine.Input;

namespace Furrow.Engine.Interface;

/// <summary>
/// An on-screen button that holds a named input button (such as "Mount") while it is held, so gameplay reading
/// <see cref="InputManager.GetButtonDown"/> cannot tell it from the key bound to the same name.
/// </summary>
public sealed class VirtualButton : Selectable
{
    private string _buttonName = DefaultInputBindings.Mount;

    public string ButtonName
    {
        get => _buttonName;
        set
        {
            ReleaseAll();
            _buttonName = value;
        }
    }

    protected override void OnPressed(Vector2? screenPoint)
    {
        if (IsInteractableInHierarchy)
        {
            Host.GetService<InputManager>()?.SetVirtualButton(_buttonName, true);
        }
    }

    protected override void OnReleased() => Host.GetService<InputManager>()?.SetVirtualButton(_buttonName, false);
}
