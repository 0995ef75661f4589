using Furrow.Engine.Objects;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles;

/// <summary>
/// On an animal level's object: the level manager keeps one array of walked animals for the whole scene, so the
/// level hands it its own animals, in delivery order, as it is switched on (before its set-up shows the first one).
/// </summary>
public sealed class LevelAnimals : Component
{
    public SceneObject?[] Animals = [];

    protected override void OnEnable()
    {
        if (LevelManager.Instance is { } manager)
        {
            manager.TPAnimalsController = Animals;
        }
    }
}
