using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Utilities;

/// <summary>The on-screen controls of a walking character: joystick, touch pad and two attack buttons with their pictures.</summary>
public sealed class MobileControlsUI : Component
{
    public SceneObject? joystick;
    public SceneObject? touchPad;
    public SceneObject? attack1;
    public SceneObject? attack2;
    public IconImages[] attacksIcons = [];

    public void DisableAllControls()
    {
        joystick?.SetActive(false);
        attack1?.SetActive(false);
        attack2?.SetActive(false);
    }

    /// <summary>Shows the picture named <paramref name="name"/> on the first attack button; the first picture for a name none has.</summary>
    public void ChangeAttackButtonImage(string name)
    {
        if (attacksIcons.Length == 0 || attack1 is null || attack1.Transform.ChildCount == 0
            || attack1.Transform.GetChild(0).SceneObject.GetComponent<Image>() is not { } image)
        {
            return;
        }

        IconImages icon = Array.Find(attacksIcons, i => i._name == name) ?? attacksIcons[0];
        image.SpriteName = icon._sprite;
    }

    /// <summary>A named picture for the attack button.</summary>
    public sealed record IconImages(string _name, string? _sprite);
}
