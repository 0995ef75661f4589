namespace Furrow.Engine.Input;

/// <summary>An analogue axis of the first gamepad.</summary>
public enum GamepadAxis
{
    None,
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
