namespace Furrow.Game.Missions;

public sealed partial class TriggerCol
{
    public enum TruckParkType
    {
        FrontPark = 0,
        BackPark = 1,
        None = 2,
    }

    /// <summary>The tool standing at the volume; numbered in its own order and converted to tool numbers by name.</summary>
    public enum ToolType
    {
        cutter = 0,
        Watering = 1,
        Planer = 2,
        Seeder = 3,
        Hull = 4,
        SprayMachine = 5,
        None = 6,
    }

    /// <summary>The tool number of a volume's tool type, or null for <see cref="ToolType.None"/>.</summary>
    public static int? ToolNumber(ToolType type) => type switch
    {
        ToolType.Hull => 0,
        ToolType.cutter => 1,
        ToolType.Planer => 2,
        ToolType.Seeder => 3,
        ToolType.Watering => 4,
        ToolType.SprayMachine => 5,
        _ => null,
    };
}
