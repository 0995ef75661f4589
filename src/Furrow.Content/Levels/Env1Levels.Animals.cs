using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Animals;
using Furrow.Game.Missions;

namespace Furrow.Content.Levels;

public static partial class Env1Levels
{
    /// <summary>Levels that walk animals into the trolley: four from the pen on level 13, one from the far pasture on
    /// level 15 (the last of the list), which waters them; cows roam a meadow near the walk and run off as it passes.</summary>
    private static readonly LevelPlan[] AnimalLevels =
    [
        new()
        {
            Number = 13,
            Control = LevelMeta.ControlType.Animal_Control,
            Steps =
            [
                new StartWithAnimals("AnimalPen", [FarmAnimal.Cow, FarmAnimal.Sheep, FarmAnimal.Goat, FarmAnimal.Sheep]),
                new RoamingAnimals("MiddleMeadow", [FarmAnimal.Cow, FarmAnimal.Cow, FarmAnimal.Goat]),
                new WalkAnimals("YardTrolley") { Guide = "Walk each animal up the ramp into the trolley" },
            ],
            Reward = 1800,
            Seconds = 300,
            Dialogues =
            [
                "Level 13: market day! Walk the cow, the sheep and the goat from the pen up the ramp into the trolley, one at a time.",
                "All aboard!",
            ],
        },
        new()
        {
            Number = 15,
            Control = LevelMeta.ControlType.Animal_Control,
            Steps =
            [
                new StartWithAnimals("EastPasture", [FarmAnimal.Cow]),
                new RoamingAnimals("EastMeadow", [FarmAnimal.Sheep, FarmAnimal.Goat, FarmAnimal.Sheep]),
                new WalkAnimals("FarmhouseTrolley") { Watering = true, Guide = "Bring the cow home to the trolley by the farmhouse" },
            ],
            Reward = 2000,
            Seconds = 300,
            Dialogues =
            [
                "Level 15: the prize cow is out in the far pasture. Walk her home to the trolley by the farmhouse.",
                "Home at last!",
            ],
        },
    ];
}
