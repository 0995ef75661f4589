using Furrow.Engine.Objects;
using Furrow.Game.Missions;

namespace Furrow.Game.Characters;

/// <summary>
/// Stands where the animal the player walks is: roaming animals on an animal level mind it as they would the vehicle.
/// It follows whichever walked animal is out, and stays where the last one went in once all are delivered.
/// </summary>
public sealed class WalkedAnimalStandIn : Component
{
    protected override void OnLateUpdate()
    {
        foreach (SceneObject? animal in LevelManager.Instance?.TPAnimalsController ?? [])
        {
            if (animal is { ActiveInHierarchy: true })
            {
                Transform.Position = animal.Transform.Position;
                return;
            }
        }
    }
}
