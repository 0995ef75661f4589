using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.UI;

namespace Furrow.Game.Navigation;

/// <summary>
/// Opens and closes the full-screen map on the "Map" button (M) or a click on the minimap or the map itself.
/// It does not open while the world stands still (a pause or a card is up).
/// </summary>
public sealed class MapToggle : Component
{
    public SceneObject? fullMap;

    public bool IsOpen => fullMap is { ActiveSelf: true };

    public void Toggle()
    {
        if (fullMap is null || (!IsOpen && Time.TimeScale <= 0f))
        {
            return;
        }

        fullMap.SetActive(!IsOpen);
    }

    protected override void OnUpdate()
    {
        if (Host.GetService<InputManager>() is { } input && input.HasButton(AidKeys.Map) && input.GetButtonDown(AidKeys.Map))
        {
            Toggle();
        }
        else if (IsOpen && Time.TimeScale <= 0f)
        {
            fullMap!.SetActive(false);
        }
    }
}
