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
        new(0, ScriptKind.Tutorial, MachineType.Harvestor_Wheat, CropStatus.Riped, null, 420f,
        [
            "Drive the tractor down the track to the field gate",
            "Take the harvester parked across the track",
            "Press Start machine to run the harvester",
            "Drive the harvester through the open gate into the wheat",
            "Harvest the ripe wheat: drive up and down the field",
        ]),
        null,
        new(2, ScriptKind.L1, MachineType.Plaining_Machine, CropStatus.Cultivated, null, 420f,
        [
            "Drive into the glowing Planer station in the yard and press Mount",
            "Press Start, then level the cut field beyond the gate: drive up and down it",
        ]),
        new(3, ScriptKind.TractorTutorial, MachineType.Plowing_Machine, CropStatus.Plained, null, 420f,
        [
            "Press Start, then plough the levelled field beyond the gate: drive up and down it",
        ]),
        new(4, ScriptKind.L1, MachineType.Seeding_Machine, CropStatus.Plowed, null, 420f,
        [
            "Drive into the glowing Seeder station in the yard and press Mount",
            "Press Start, then sow the ploughed field beyond the gate: drive up and down it",
        ]),
        new(5, ScriptKind.TractorTutorial, MachineType.Watering_Machine, CropStatus.SowedSeeds, CropStatus.SowedSeeds, 540f,
        [
            "Press Start, then water the sown wheat field beyond the gate",
            "Then water the sown corn field west of the wheat",
        ]),
        new(6, ScriptKind.Default, MachineType.Spraying_Machine, CropStatus.Waterd, null, 420f,
        [
            "Mount the Sprayer at its glowing station, press Start, spray the wheat field",
        ]),
    ];

    public static GameplayLevel? Find(int index) => index >= 0 && index < All.Count ? All[index] : null;
}
