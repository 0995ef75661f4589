using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>The level's one marker effect, which the checkpoint volumes move to themselves to show where to go.</summary>
internal static class TriggerMarker
{
    public static SceneObject? TakeTo(Component trigger)
    {
        if (Level_Manager.instance?.Elemental is not { IsDestroyed: false } marker)
        {
            return null;
        }

        marker.Transform.Position = trigger.Transform.Position;
        marker.SetActive(true);
        return marker;
    }
}
