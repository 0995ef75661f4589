using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// The seven Traditional levels by index (<c>MissionDescription</c> 0 to 6). Index 1 sells grain in "Gameplay_city":
/// its entry here carries only its clock. The farm levels take the wheat field through its year: harvest, clear,
/// plough, sow, water (the corn field too), spray.
/// </summary>
internal static class GameplayLevels
{
    /// <summary>Seconds on the clock of the city level, which the flow controller reads from this scene's table too.</summary>
    public const float CityLevelTime = 300f;

    public static IReadOnlyList<GameplayLevel?> All { get; } =
    [
        new(0, LevelScript.Tutorial, MachineType.Harvestor_Wheat, CropStatus.Riped, null, 300f,
        [
            "Drive the tractor down the track to the field gate",
            "Take the harvester parked across the track",
            "Press Start to run the harvester",
            "Drive the harvester through the gate into the wheat",
            "Harvest the ripe wheat: drive up and down the field",
        ],
        [
            "The wheat is ripe. Drive to the field gate, take the harvester, start it and cut the whole field.",
        ]),
        null,
        new(2, LevelScript.L1, MachineType.Plaining_Machine, CropStatus.Cultivated, null, 300f,
        [
            "Drive into the glowing Planer station in the yard and press Mount",
            "Level the cut wheat field: drive the planer up and down it",
        ],
        [
            "The wheat is cut. Take the Planer from its station in the yard and level the stubble field.",
        ]),
        new(3, LevelScript.TractorTutorial, MachineType.Plowing_Machine, CropStatus.Plained, null, 300f,
        [
            "Plough the levelled wheat field: press Start, then drive up and down it",
        ],
        [
            "Take the Plough from its glowing station in the yard (press Mount there) and plough the levelled field.",
        ]),
        new(4, LevelScript.L1, MachineType.Seeding_Machine, CropStatus.Plowed, null, 300f,
        [
            "Drive into the glowing Seeder station in the yard and press Mount",
            "Sow the ploughed wheat field: press Start, then drive up and down it",
        ],
        [
            "The field is ploughed. Take the Seeder from its station in the yard and sow the whole field.",
        ]),
        new(5, LevelScript.TractorTutorial, MachineType.Watering_Machine, CropStatus.SowedSeeds, CropStatus.SowedSeeds, 420f,
        [
            "Water the sown wheat field: press Start, then drive up and down it",
            "Then water the sown corn field west of it",
        ],
        [
            "Both fields are sown. Take the Watering Machine from its glowing station in the yard and water the wheat, then the corn.",
        ]),
        new(6, LevelScript.Default, MachineType.Spraying_Machine, CropStatus.Waterd, null, 300f,
        [
            "Take the Sprayer at its glowing station (press Mount), press Start and spray the wheat field",
        ],
        [
            "The wheat is up. Take the Sprayer from its station in the yard and spray the whole field against pests.",
        ]),
    ];

    public static GameplayLevel? Find(int index) => index >= 0 && index < All.Count ? All[index] : null;
}
