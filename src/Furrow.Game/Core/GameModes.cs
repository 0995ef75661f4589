namespace Furrow.Game.Core;

/// <summary>
/// The game's modes by the numbers <c>MainMenuScript.CurrentSelectedMode</c> and the "CurrentSelectedMode" key hold,
/// and the one table of what each mode plays: its scene, its level lists and how it is controlled.
/// </summary>
public static class GameModes
{
    /// <summary>No mode picked yet this run.</summary>
    public const int None = 0;

    public const int Traditional = 1;

    public const int RododiZizi = 2;

    public const int Drone = 3;

    public static GameMode TraditionalMode { get; } = new(Traditional, "Traditional", SceneNames.Mode1LevelSelection,
        [PrefKeys.TraditionalUnlockedLevel], ModeControl.Machines);

    /// <summary>The farm levels: the first list plays on Env1 with the first tractor, the second on Env2.</summary>
    public static GameMode RododiZiziMode { get; } = new(RododiZizi, "Rododi Zizi", SceneNames.Env1, PrefKeys.LevelLists, ModeControl.Tractor);

    public static GameMode DroneMode { get; } = new(Drone, "Drone mode", SceneNames.DroneMode, [PrefKeys.UnlockedDroneModeLevels], ModeControl.Drone);

    /// <summary>The animated activity levels: no mode number of their own, their outcome scene and keys apart.</summary>
    public static GameMode ActivityScheme { get; } = new(None, "Activities", SceneNames.GameOver,
        [PrefKeys.ActivityUnlockedLevel, PrefKeys.ActivityLevel], ModeControl.Animations);

    /// <summary>The modes a player picks, by number.</summary>
    public static IReadOnlyList<GameMode> Table { get; } = [TraditionalMode, RododiZiziMode, DroneMode];

    /// <summary>The modes by number and name, as the command line lists them: "1 Traditional, 2 Rododi Zizi, 3 Drone mode".</summary>
    public static string Listing => string.Join(", ", Table.Select(m => $"{m.Number} {m.Name}"));
}
