using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Scenes.Env1;
using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Drone;

/// <summary>
/// The five drone levels (index 0 to 4), flown over the north of the Env1 farm: each is a list of jobs, a job being a
/// tool pickup somewhere on the farm and the field that tool works. The last job's field is the one the level script
/// counts (the win at 90 %); earlier fields must be worked first, since the next pickup only shows once they are.
/// </summary>
internal static class DroneLevels
{
    public const int Count = 5;

    /// <summary>The share of a field a job asks for: the level script's drone rule.</summary>
    public const float FieldShare = 90f;

    /// <summary>Metres per crop cell of the drone fields.</summary>
    public const float Cell = 2f;

    /// <summary>The launch pad north of the loop road, facing the fields.</summary>
    public static readonly Pose Pad = new(0f, 60f, 0f);

    public static readonly FieldArea West = new("West Field", new Vector2(-60f, 66f), new Vector2(-32f, 86f));
    public static readonly FieldArea Middle = new("Middle Field", new Vector2(-14f, 66f), new Vector2(14f, 86f));
    public static readonly FieldArea East = new("East Field", new Vector2(32f, 66f), new Vector2(60f, 86f));

    // Pickup spots: beside the pad, the tool shed's apron, the barn's forecourt, the fuel station, the west and east edges.
    private static readonly Vector3 BesidePad = new(9f, 0f, 60f);
    private static readonly Vector3 ShedApron = new(-22f, 0f, -19f);
    private static readonly Vector3 BarnForecourt = new(0f, 0f, -34f);
    private static readonly Vector3 FuelStation = new(27f, 0f, -31f);
    private static readonly Vector3 WestEdge = new(-46f, 0f, 60f);
    private static readonly Vector3 EastEdge = new(46f, 0f, 60f);

    public static IReadOnlyList<DroneLevelPlan> All { get; } =
    [
        new(0, "Level the stubble", 500, 300f, [new(Slot.Leveller, BesidePad, Middle)]),
        new(1, "Plough from the air", 600, 300f, [new(Slot.Plough, ShedApron, West)]),
        new(2, "Sow the east field", 700, 300f, [new(Slot.Seeder, BarnForecourt, East)]),
        new(3, "Water, then spray", 900, 480f, [new(Slot.Watering, WestEdge, West), new(Slot.Sprayer, FuelStation, East)]),
        new(4, "A season from the air", 1200, 600f,
            [new(Slot.Leveller, BesidePad, West), new(Slot.Plough, ShedApron, Middle), new(Slot.Seeder, EastEdge, East)]),
    ];

    public static DroneLevelPlan? Find(int index) => index >= 0 && index < All.Count ? All[index] : null;

    /// <summary>The stage a tool's field waits at: the one that tool works.</summary>
    public static CropStatus StageFor(int slot) => slot switch
    {
        Slot.Leveller => CropStatus.Cultivated,
        Slot.Plough => CropStatus.Plained,
        Slot.Seeder => CropStatus.Plowed,
        Slot.Watering => CropStatus.SowedSeeds,
        _ => CropStatus.Waterd,
    };

    /// <summary>The drone tool slots, in the attacher's order.</summary>
    public static class Slot
    {
        public const int Leveller = 0;
        public const int Plough = 1;
        public const int Seeder = 2;
        public const int Watering = 3;
        public const int Sprayer = 4;
    }
}
