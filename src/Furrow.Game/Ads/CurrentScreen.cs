namespace Furrow.Game.Ads;

/// <summary>The screen an ad manager was authored for; a tag only.</summary>
public enum CurrentScreen
{
    Splash = 0,
    MainMenu = 1,
    Exit = 2,
    LevelSelection = 3,
    Loading = 4,
    GamePlay = 5,
    LevelComplete = 6,
    LevelFailed = 7,
    LevelPaused = 8,
    VehicleSelection = 9,
}
