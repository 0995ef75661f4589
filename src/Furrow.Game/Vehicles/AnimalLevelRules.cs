using Furrow.Game.Core;
using Furrow.Game.Missions.Rules;

namespace Furrow.Game.Vehicles;

/// <summary>How many animals a level walks into the trolley: one where the single-animal rule holds (which also waters), four elsewhere.</summary>
internal static class AnimalLevelRules
{
    public static bool IsSingleAnimalLevel => LevelRules.SingleAnimal.Holds(Game_Controller.Instance.levelNumber);

    public static int AnimalCount => IsSingleAnimalLevel ? 1 : 4;
}
