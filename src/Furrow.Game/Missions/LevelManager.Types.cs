namespace Furrow.Game.Missions;

public sealed partial class LevelManager
{
    public enum VehicleControl
    {
        Keyboard = 0,
        Touch = 1,
    }

    /// <summary>Why the level was lost; the revive screen refills fuel or health by it.</summary>
    public enum GameOverScenario
    {
        none = 0,
        HealthEnd = 1,
        FuelEnd = 2,
    }
}
