using Furrow.Game.Core;

namespace Furrow.Game.Vehicles;

/// <summary>How many animals a level walks into the trolley: one on level 15 (which also waters), four elsewhere.</summary>
internal static class AnimalLevelRules
{
    public const int SingleAnimalLevel = 15;

    public static bool IsSingleAnimalLevel => Game_Controller.Instance.levelNumber == SingleAnimalLevel;

    public static int AnimalCount => IsSingleAnimalLevel ? 1 : 4;
}
