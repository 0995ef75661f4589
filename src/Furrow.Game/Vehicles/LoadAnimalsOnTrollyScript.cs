using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Packages.CharacterControl;

namespace Furrow.Game.Vehicles;

/// <summary>
/// The animal trolley: the player walks the farm animals into its volume one after the other. Each one delivered is
/// shown loaded on the trolley and the next animal takes over (the camera moves to it 3 s later); after the level's
/// last animal the level is won 5 s later. On level 15 one animal wins and the watering objects appear.
/// </summary>
public sealed class LoadAnimalsOnTrollyScript : Component
{
    public Transform?[] PlayerAnimlObjects = [];
    public SceneObject?[] LoadedObjects = [];
    public SceneObject?[] wateringObjects = [];

    protected override void OnStart() => LevelMeta.NoOfAnimlsDrop = 0;

    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject animal = other.SceneObject;
        if (!animal.CompareTag("PlayerAnimal"))
        {
            return;
        }

        SceneObject?[] controllers = Game_Controller.Instance.ref_LevelManager?.TPAnimalsController ?? [];
        At(controllers, LevelMeta.NoOfAnimlsDrop)?.SetActive(false);
        LevelMeta.NoOfAnimlsDrop += 1;
        int delivered = LevelMeta.NoOfAnimlsDrop;
        if (AnimalLevelRules.IsSingleAnimalLevel)
        {
            foreach (SceneObject? water in wateringObjects)
            {
                water?.SetActive(true);
            }
        }
        else
        {
            CallLater(nameof(findOtherAnimal), 3f);
        }

        // Past the level's count there is no next animal (level 15 walks one even when the list holds more).
        if (delivered < AnimalLevelRules.AnimalCount)
        {
            At(controllers, delivered)?.SetActive(true);
        }

        At(LoadedObjects, delivered - 1)?.SetActive(true);
        animal.Tag = "Untagged";
        if (delivered == AnimalLevelRules.AnimalCount)
        {
            CallLater(nameof(LevelComplete), 5f);
        }
    }

    private void findOtherAnimal()
    {
        if (At(PlayerAnimlObjects, LevelMeta.NoOfAnimlsDrop) is { } next && FindFirst<OrbitCamera>() is { } camera)
        {
            camera.Target = next;
        }
    }

    private void LevelComplete() => Game_Controller.Instance.ref_LevelManager?.gameWinScreen?.SetActive(true);

    private static T? At<T>(T?[] list, int index)
        where T : class => index >= 0 && index < list.Length ? list[index] : null;
}
