using System.Numerics;
using Furrow.Content.Templates.Guidance;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// Where everything stands on the Env1 farm, in metres (+X east, +Z north, the ground at y = 0). The yard road runs
/// east-west along the south; a loop of lanes rings fields A and B, fields C and D lie outside it, and the tool shed
/// with its six bays faces the yard road.
/// </summary>
internal static class FarmLayout
{
    public const float RoadWidth = 6f;
    public const float YardRoadZ = -26f;
    public const float LoopWest = -62f;
    public const float LoopEast = 62f;
    public const float LoopNorth = 52f;
    public const float MiddleLaneX = 0f;
    public const float FarmhouseDriveX = 48f;

    /// <summary>Half the side of the flat ground; hills rise beyond it.</summary>
    public const float FlatHalfSize = 118f;

    public const float WorldHalfSize = 176f;

    public static readonly FieldArea FieldA = new("Field A", new Vector2(-50f, 4f), new Vector2(-26f, 30f));
    public static readonly FieldArea FieldB = new("Field B", new Vector2(16f, 4f), new Vector2(40f, 30f));
    public static readonly FieldArea FieldC = new("Field C", new Vector2(76f, 2f), new Vector2(100f, 28f));
    public static readonly FieldArea FieldD = new("Field D", new Vector2(-100f, 2f), new Vector2(-76f, 28f));

    public static IReadOnlyList<FieldArea> Fields { get; } = [FieldA, FieldB, FieldC, FieldD];

    /// <summary>Six tool bays side by side, opening south towards the yard road; bay i holds tool number i.</summary>
    public const float ShedWest = -37f;
    public const float BayWidth = 5f;
    public const float ShedFrontZ = -15f;
    public const float ShedBackZ = -5f;
    public const int BayCount = 6;

    /// <summary>The hitch of a tool standing in its bay, facing the pad.</summary>
    public const float ToolHitchZ = -13f;

    /// <summary>Centre of the concrete pad in front of the bays, where a tractor stops for the cut-scene.</summary>
    public const float PadZ = ToolHitchZ - Templates.Tractors.TractorCopy.Reach;

    public static float BayX(int bay) => ShedWest + BayWidth * (bay + 0.5f);

    public const float ShedEast = ShedWest + (BayCount * BayWidth);

    /// <summary>The fence close behind the tool shed: the strip along its back wall is too narrow for a tractor to get in.</summary>
    public const float ShedPenZ = -3.5f;

    /// <summary>Middle of the gravel track from the yard road up the shed's west end to field A.</summary>
    public const float ShedTrackX = -43f;

    /// <summary>The long buildings a straight line to a goal must not cross: the tool shed with its fenced strip behind.</summary>
    public static IReadOnlyList<(Vector2 Min, Vector2 Max)> ArrowObstacles { get; } =
        [(new Vector2(ShedWest, ShedFrontZ), new Vector2(ShedEast, ShedPenZ))];

    /// <summary>The concrete apron between the yard road and the bays, entered from the road's north edge.</summary>
    public static IReadOnlyList<ArrowApproach> ArrowApproaches { get; } =
        [new ArrowApproach(new Vector2(ShedWest - 2f, YardRoadZ + RoadWidth * 0.5f), new Vector2(ShedEast + 2f, ShedFrontZ))];

    public static Vector3 PadCenter(int bay) => new(BayX(bay), 0f, PadZ);

    /// <summary>The hitch point of the tool standing in a bay: its working pose rests on the floor below it.</summary>
    public static Vector3 ToolHitch(int bay) => new(BayX(bay), Models.Tools.ToolKit.HitchHeight, ToolHitchZ);

    public static readonly Vector3 Farmhouse = new(38f, 0f, -42f);
    public static readonly Vector3 FarmhouseDoor = new(43.5f, 0f, -41f);
    public static readonly Vector3 Barn = new(0f, 0f, -46f);
    public static readonly Vector3 BarnForecourt = new(0f, 0f, -36f);
    public static readonly Vector3 Silo = new(12f, 0f, -44f);
    public static readonly Vector3 FuelStation = new(27f, 0f, -36.5f);
    public static readonly Vector3 FuelParking = new(27f, 0f, -32.6f);
    public static readonly Vector3 MachineShed = new(-24f, 0f, -42f);
}
