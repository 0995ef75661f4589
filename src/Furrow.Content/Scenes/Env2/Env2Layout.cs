using System.Numerics;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Templates.Guidance;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// Where everything stands on the hillside farm, in metres (+X east, +Z north, the floor at y = 0). The farm road runs
/// east-west; north of it the fields, the tool shed and the loading yards, then terraces stepping up the slope (a ramp
/// climbs to the first); south of it the farmyard, then the river, crossed by one bridge on the lane to the village
/// street, with the mill, the square and the long field beyond.
/// </summary>
internal static class Env2Layout
{
    public const float RoadWidth = 6f;
    public const float RoadZ = -24f;

    /// <summary>The lane from the farm road over the bridge to the village street.</summary>
    public const float BridgeX = 40f;

    public const float StreetZ = -94f;

    /// <summary>Half the side of the farmed ground; the hills rise beyond it.</summary>
    public const float FlatHalfSize = 140f;

    public const float WorldHalfSize = 200f;

    /// <summary>The river's middle line wanders a few metres either side of this z.</summary>
    public const float RiverZ = -70f;

    public const float WaterHalfWidth = 6f;

    /// <summary>From the river's middle to where its banks meet the floor.</summary>
    public const float BankHalfWidth = 12f;

    public const float WaterLevel = -0.9f;

    public const float RiverBed = -2.4f;

    /// <summary>The bridge deck's ends, north and south, clear of both banks.</summary>
    public const float BridgeNorthZ = -50f;

    public const float BridgeSouthZ = -82f;

    /// <summary>Ground south of this lies across the river.</summary>
    public const float FarSideZ = -56f;

    /// <summary>The first terrace: its bank runs from the floor at <see cref="TerraceFoot"/> up to its top at
    /// <see cref="TerraceTop"/>, <see cref="TerraceHeight"/> high; the second steps up as much again further north.</summary>
    public const float TerraceFoot = 44f;

    public const float TerraceTop = 48f;

    public const float TerraceHeight = 3f;

    public const float UpperTerraceFoot = 96f;

    public const float UpperTerraceTop = 100f;

    /// <summary>The terraces stop short of the river's valley, sloping away east of this x.</summary>
    public const float TerraceEastX = 28f;

    /// <summary>The ramp up the first terrace: the lane's middle, half its flat top, and where it starts climbing.</summary>
    public const float RampX = -32f;

    public const float RampHalfWidth = 4f;

    public const float RampFootZ = 24f;

    /// <summary>Six tool bays side by side in the stone shed, opening south to the farm road; bay i holds tool i.</summary>
    public const float ShedWest = -66f;

    public const float BayWidth = 5f;

    public const int BayCount = 6;

    public const float ShedFrontZ = RoadZ + 11f;

    public const float ShedBackZ = ShedFrontZ + 10f;

    public const float ShedEast = ShedWest + (BayCount * BayWidth);

    public const float ToolHitchZ = ShedFrontZ + 2f;

    public const float PadZ = ToolHitchZ - Templates.Tractors.TractorCopy.Reach;

    public static float BayX(int bay) => ShedWest + (BayWidth * (bay + 0.5f));

    public static Vector3 PadCenter(int bay) => new(BayX(bay), 0f, PadZ);

    public static Vector3 ToolHitch(int bay) => new(BayX(bay), Models.Tools.ToolKit.HitchHeight, ToolHitchZ);

    public static readonly FieldArea TerraceField = new("Terrace Field", new Vector2(-24f, 58f), new Vector2(4f, 84f)) { Height = TerraceHeight };
    public static readonly FieldArea RiverField = new("River Field", new Vector2(54f, -46f), new Vector2(84f, -31f));
    public static readonly FieldArea OrchardField = new("Orchard Field", new Vector2(-100f, 2f), new Vector2(-76f, 28f));
    public static readonly FieldArea LongField = new("Long Field", new Vector2(-56f, -132f), new Vector2(-4f, -102f));
    public static readonly FieldArea WheatField = new("Wheat Field", new Vector2(56f, 4f), new Vector2(84f, 30f));

    public static IReadOnlyList<FieldArea> Fields { get; } = [TerraceField, RiverField, OrchardField, LongField, WheatField];

    public static readonly Vector3 Farmhouse = new(-12f, 0f, -46f);
    public static readonly Vector3 Barn = new(-42f, 0f, -47f);
    public static readonly Vector3 MachineShed = new(-64f, 0f, -38f);
    public static readonly Vector3 Mill = new(62f, 0f, -79f);
    public static readonly Vector3 Square = new(78f, 0f, -108f);

    /// <summary>
    /// What a straight line to a goal must not cross: the shed, and the first terrace's bank either side of the ramp,
    /// so the arrow leads a tractor bound for the terrace up the ramp.
    /// </summary>
    public static IReadOnlyList<(Vector2 Min, Vector2 Max)> ArrowObstacles { get; } =
    [
        (new Vector2(ShedWest, ShedFrontZ), new Vector2(ShedEast, ShedBackZ)),
        (new Vector2(-FlatHalfSize, TerraceFoot - 1f), new Vector2(RampX - RampHalfWidth - 1.5f, TerraceTop + 1f)),
        (new Vector2(RampX + RampHalfWidth + 1.5f, TerraceFoot - 1f), new Vector2(TerraceEastX + 8f, TerraceTop + 1f)),
    ];

    /// <summary>The concrete apron between the farm road and the bays, entered from the road's north edge.</summary>
    public static IReadOnlyList<ArrowApproach> ArrowApproaches { get; } =
        [new ArrowApproach(new Vector2(ShedWest - 2f, RoadZ + (RoadWidth * 0.5f)), new Vector2(ShedEast + 2f, ShedFrontZ))];

    /// <summary>The river's middle at an x.</summary>
    public static float RiverMiddle(float x) => RiverZ + (3f * MathF.Sin((x * 0.025f) + 0.6f));
}
