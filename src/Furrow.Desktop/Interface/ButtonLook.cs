namespace Furrow.Desktop.Interface;

/// <summary>The state a button is painted in.</summary>
public enum ButtonLook
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
