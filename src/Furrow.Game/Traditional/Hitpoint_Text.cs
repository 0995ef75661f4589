using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>A floating damage number: shows the damage, hides itself after two seconds and is gone a second later.</summary>
public sealed class Hitpoint_Text : Component
{
    private const float ShownSeconds = 2f;
    private const float RemoveAfterHiddenSeconds = 1f;

    public Text? hitpointText;

    public void Show(int damage)
    {
        if (hitpointText is not null)
        {
            hitpointText.Value = damage.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        CallLater(nameof(DelayedDisabled), ShownSeconds);
    }

    public void DelayedDisabled()
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy(RemoveAfterHiddenSeconds);
    }
}
