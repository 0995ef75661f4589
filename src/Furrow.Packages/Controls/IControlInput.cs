namespace Furrow.Packages.Controls;

/// <summary>
/// What the packages read from the player: named axes (-1..1 for keys and sticks; drag and wheel axes may go beyond)
/// and named buttons. Keyboard, pad and on-screen controls all feed the same names.
/// </summary>
public interface IControlInput
{
    float GetAxis(string name);

    bool GetButton(string name);

    /// <summary>True only in the frame the button went down.</summary>
    bool GetButtonDown(string name);
}
