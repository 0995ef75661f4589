using Furrow.Engine.Input;

namespace Furrow.Packages.Controls;

/// <summary>
/// The packages' input over the engine's <see cref="InputManager"/>. It adds the names the packages read and the
/// engine does not define: the on-screen driving buttons, the pedals (pad triggers, Space brakes), and the drone's "Lift" (R, F, the right stick up and down) and "Yaw" (Q, E, the right
/// stick across) axes.
/// </summary>
public sealed class InputManagerControls : IControlInput
{
    private readonly InputManager _input;

    public InputManagerControls(InputManager input)
    {
        _input = input;
        foreach (string name in (string[])[ControlNames.Gas, ControlNames.Brake, ControlNames.SteerLeft, ControlNames.SteerRight])
        {
            DefineButton(name);
        }

        DefineAxis(new InputAxis(ControlNames.GasPedal) { PadAxis = GamepadAxis.RightTrigger, Snap = false });
        DefineAxis(new InputAxis(ControlNames.BrakePedal) { PositiveKeys = [Key.Space], PadAxis = GamepadAxis.LeftTrigger, Snap = false });
        DefineAxis(new InputAxis(ControlNames.Lift) { PositiveKeys = [Key.R], NegativeKeys = [Key.F], PadAxis = GamepadAxis.RightY });
        DefineAxis(new InputAxis(ControlNames.Yaw) { PositiveKeys = [Key.E], NegativeKeys = [Key.Q], PadAxis = GamepadAxis.RightX });
    }

    public float GetAxis(string name) => _input.GetAxis(name);

    public float GetAxisRaw(string name) => _input.GetAxisRaw(name);

    public bool GetButton(string name) => _input.GetButton(name);

    public bool GetButtonDown(string name) => _input.GetButtonDown(name);

    /// <summary>A button only on-screen controls hold; the keyboard drives through the axes instead.</summary>
    private void DefineButton(string name)
    {
        if (!_input.HasButton(name))
        {
            _input.DefineButton(new ButtonBinding(name, []));
        }
    }

    private void DefineAxis(InputAxis axis)
    {
        if (!_input.HasAxis(axis.Name))
        {
            _input.DefineAxis(axis);
        }
    }
}
