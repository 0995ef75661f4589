namespace Furrow.Game.Farming;

/// <summary>The six mountable tools and where each one's station and attach cut-scene sit in the level manager's lists.</summary>
internal static class MachineryTools
{
    /// <summary>Index into <c>Level_Manager.playerTools</c>: stations are listed in machine-type order.</summary>
    public static int StationIndex(MachineType type) => (int)type - (int)MachineType.Watering_Machine;

    /// <summary>Index into <c>Level_Manager.InLevelCutScens</c>; -1 for a type that is not a tool.</summary>
    public static int CutSceneIndex(MachineType type) => type switch
    {
        MachineType.Watering_Machine => 5,
        MachineType.Spraying_Machine => 6,
        MachineType.Plowing_Machine => 3,
        MachineType.Plaining_Machine => 2,
        MachineType.Seeding_Machine => 4,
        MachineType.Trolly => 1,
        _ => -1,
    };
}
