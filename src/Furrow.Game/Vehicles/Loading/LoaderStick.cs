using Furrow.Engine.Input;
using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// The joystick of a fork or bucket: its <see cref="Vertical"/> is 1 while the up button is held (its key, pad button
/// or the on-screen button), -1 while the down button is, 0 with both or neither.
/// </summary>
public sealed class LoaderStick : Component
{
    public string UpButton = LoaderKeys.LiftUp;
    public string DownButton = LoaderKeys.LiftDown;

    public float Vertical =>
        Host.GetService<InputManager>() is { } input ? Held(input, UpButton) - Held(input, DownButton) : 0f;

    protected override void OnCreate()
    {
        if (Host.GetService<InputManager>() is { } input)
        {
            LoaderKeys.Define(input);
        }
    }

    private static float Held(InputManager input, string name) => input.HasButton(name) && input.GetButton(name) ? 1f : 0f;
}
