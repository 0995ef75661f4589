namespace Furrow.Packages.Controls;

/// <summary>
/// What the packages read from the player: named axes (-1..1 for keys and sticks; drag and wheel axes may go beyond)
/// and named buttons. Keyboard, pad and on-screen controls all feed the same names.
/// </summary>
public interface IControlInput
{
    /// <summary>The eased value, keys gliding in and out.</summary>
    float GetAxis(string name);

    /// <summary>Without easing: keys give -1, 0 or 1 at once; sticks and on-screen controls as they are.</summary>
    float GetAxisRaw(string name);

    bool GetButton(string name);

    /// <summary>True only in the frame the button went down.</summary>
    bool GetButtonDown(string name);
}
