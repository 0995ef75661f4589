namespace Furrow.Game.Missions;

public sealed partial class LevelMeta
{
    /// <summary>How a level starts; <see cref="Harvester"/> is the player's selected vehicle.</summary>
    public enum ControlType
    {
        TP_Control = 0,
        Tractor_Control = 1,
        Animal_Control = 2,
        Loader_Control = 3,
        Nothing = 4,
        Career_Truck = 5,
        Harvester = 6,
        Drone = 7,
    }
}
