namespace Furrow.Engine.Input;

/// <summary>
/// The axes and buttons every host starts with. Keyboard, pad and on-screen widgets feed the same names, so gameplay
/// reads "Horizontal" or "Mount" without caring which one the player used.
/// </summary>
public static class DefaultInputBindings
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";

    public const string Mount = "Mount";
    public const string Camera = "Camera";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";
    public const string Pause = "Pause";
    public const string Jump = "Jump";

    /// <summary>Puts a stuck or overturned vehicle back on its trail.</summary>
    public const string ResetVehicle = "ResetVehicle";

    public static IEnumerable<InputAxis> Axes()
    {
        yield return new InputAxis(Horizontal)
        {
            PositiveKeys = [Key.D, Key.Right],
            NegativeKeys = [Key.A, Key.Left],
            PositiveButtons = GamepadButtons.DpadRight,
            NegativeButtons = GamepadButtons.DpadLeft,
            PadAxis = GamepadAxis.LeftX,
        };
        // The D-pad's up and down are left to the game's own buttons; menus read the D-pad directly.
        yield return new InputAxis(Vertical)
        {
            PositiveKeys = [Key.W, Key.Up],
            NegativeKeys = [Key.S, Key.Down],
            PadAxis = GamepadAxis.LeftY,
        };

        // The right stick turns orbit cameras like a gentle drag.
        yield return new InputAxis(MouseX) { Pointer = PointerAxis.DragX, PadAxis = GamepadAxis.RightX, PadScale = 0.5f };
        yield return new InputAxis(MouseY) { Pointer = PointerAxis.DragY, PadAxis = GamepadAxis.RightY, PadScale = 0.5f };
        yield return new InputAxis(MouseScrollWheel) { Pointer = PointerAxis.Wheel };
    }

    public static IEnumerable<ButtonBinding> Buttons()
    {
        yield return new ButtonBinding(Mount, [Key.E], GamepadButtons.A);
        yield return new ButtonBinding(Camera, [Key.C], GamepadButtons.Y);
        yield return new ButtonBinding(Submit, [Key.Enter, Key.KeypadEnter], GamepadButtons.A);
        yield return new ButtonBinding(Cancel, [Key.Escape], GamepadButtons.B);
        yield return new ButtonBinding(Pause, [Key.P], GamepadButtons.Start);
        yield return new ButtonBinding(Jump, [Key.Space], GamepadButtons.X);
        yield return new ButtonBinding(ResetVehicle, [Key.R], GamepadButtons.Back);
    }
}
