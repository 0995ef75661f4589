namespace Furrow.Game.Core;

/// <summary>The scenes of the game in build order; the names are the ones menus and levels load by.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "Main Menu";
    public const string DroneMode = "DroneMode";
    public const string Env1 = "Env1";
    public const string Env2 = "Env2";
    public const string Mode1LevelSelection = "Mode1LevelSelection";
    public const string Gameplay = "Gameplay";
    public const string GameplayCity = "Gameplay_city";
    public const string GameOver = "Game Over";

    /// <summary>Position 0 is the start-up scene, position 2 the drone scene.</summary>
    public static readonly IReadOnlyList<string> BuildOrder =
        [Splash, MainMenu, DroneMode, Env1, Env2, Mode1LevelSelection, Gameplay, GameplayCity, GameOver];
}
