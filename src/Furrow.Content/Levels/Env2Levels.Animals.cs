using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Animals;
using Furrow.Game.Missions;

namespace Furrow.Content.Levels;

public static partial class Env2Levels
{
    /// <summary>
    /// Levels that walk four animals into a trolley: the sheep from the fold behind the shed (8); the market flock from
    /// the lane above the bridge, over the river to the trolley in the village (13). Cattle roam a meadow by the walk.
    /// </summary>
    private static readonly LevelPlan[] AnimalLevels =
    [
        new()
        {
            Number = 8,
            Control = LevelMeta.ControlType.Animal_Control,
            Steps =
            [
                new StartWithAnimals("SheepFold", [FarmAnimal.Sheep, FarmAnimal.Sheep, FarmAnimal.Sheep, FarmAnimal.Sheep]),
                new RoamingAnimals("UpperMeadow", [FarmAnimal.Cow, FarmAnimal.Goat, FarmAnimal.Cow]),
                new WalkAnimals("FoldTrolley") { Guide = "Walk each sheep out of the fold and up the ramp into the trolley" },
            ],
            Reward = 2700,
            Seconds = 300,
            Dialogues =
            [
                "Level 8: the sheep are going to the autumn sale. Walk them out of the fold and up the ramp into the trolley, one at a time.",
                "All four aboard!",
            ],
        },
        new()
        {
            Number = 13,
            Control = LevelMeta.ControlType.Animal_Control,
            Steps =
            [
                new StartWithAnimals("BridgeNorth", [FarmAnimal.Sheep, FarmAnimal.Goat, FarmAnimal.Sheep, FarmAnimal.Goat]),
                new RoamingAnimals("RiverMeadow", [FarmAnimal.Cow, FarmAnimal.Cow, FarmAnimal.Goat]),
                new WalkAnimals("VillageTrolley") { Guide = "Walk each animal over the bridge to the trolley in the village" },
            ],
            Reward = 3550,
            Seconds = 360,
            Dialogues =
            [
                "Level 13: market day in the village! Walk the sheep and the goats over the bridge, one at a time, and up the ramp of the trolley by the square.",
                "The flock is in the village!",
            ],
        },
    ];
}
