using System.Numerics;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// Where the town lies: a grid of two-way streets west of the farm road, the market square in its south-west, and
/// the trolley yard where the farm road comes in from the east. Every tool station puts the tractor at x = 398 facing
/// -X on "Mount", so the yard is laid round that line with its gate to the west.
/// </summary>
internal static class CityLayout
{
    /// <summary>North-south streets, west to east.</summary>
    public static readonly float[] AvenuesX = [80f, 150f, 220f, 290f, 360f];

    /// <summary>East-west streets, south to north.</summary>
    public static readonly float[] StreetsZ = [-140f, -70f, 0f, 70f];

    public const float Carriageway = 9f;
    public const float Pavement = 3.2f;
    public const float HalfStreet = Carriageway * 0.5f + Pavement;

    public static float West => AvenuesX[0];
    public static float East => AvenuesX[^1];
    public static float South => StreetsZ[0];
    public static float North => StreetsZ[^1];

    /// <summary>The street the farm road becomes, and its line through the yard.</summary>
    public const float FarmRoadZ = 0f;

    public const float FarmRoadEnd = 600f;
    public const float FarmRoadWidth = 8f;

    /// <summary>Traffic keeps right: the lane's centre this far from a street's centre line.</summary>
    public const float Lane = 2.3f;

    /// <summary>The x every tool station places the tractor at on "Mount".</summary>
    public const float StationX = 398f;

    /// <summary>The trolley yard: its apron spans the farm road, the grain trolley waits north of the lane.</summary>
    public static readonly Vector2 YardCentre = new(400f, 3f);

    public static readonly Vector2 YardSize = new(40f, 30f);
    public static float YardWest => YardCentre.X - YardSize.X * 0.5f;
    public static float YardEast => YardCentre.X + YardSize.X * 0.5f;

    /// <summary>The loose trolley, drawbar to the west, just north of the lane the tractor comes in on: its station's
    /// volume reaches over the lane, so a tractor driving in stops beside it and Mount hitches it in line.</summary>
    public static readonly Vector3 TrolleyParked = new(403f, 0f, Lane + 3.3f);

    /// <summary>Where the tractor starts: out on the farm road, facing the town.</summary>
    public static readonly Vector3 TractorStart = new(470f, 0f, Lane);

    public const float TractorStartYaw = -90f;

    /// <summary>The market square fills the block between these streets.</summary>
    public const float MarketWest = 150f;

    public const float MarketEast = 220f;
    public const float MarketSouth = -140f;
    public const float MarketNorth = -70f;
    public static float MarketMidZ => (MarketSouth + MarketNorth) * 0.5f;

    /// <summary>The market's gate on the east side, from the street at x = 220.</summary>
    public static Vector3 MarketEntry => new(MarketEast - HalfStreet - 1.5f, 0f, MarketMidZ);

    /// <summary>The unloading bay in front of the market hall's grain pit, across the square from the gate.</summary>
    public static Vector3 UnloadingBay => new(MarketWest + HalfStreet + 26.8f, 0f, MarketMidZ);

    /// <summary>The route the markers and the bot follow: out of the yard, west along the farm street, south on the
    /// street at x = 220, into the market at its gate.</summary>
    public static readonly Vector2[] Route =
    [
        new(StationX, Lane), new(300f, Lane), new(228f, Lane), new(221.5f, 0.5f), new(220f - Lane, -6f), new(220f - Lane, -96f),
        new(MarketEntry.X, MarketMidZ), new(UnloadingBay.X - 2f, MarketMidZ),
    ];

    public const float WorldWest = -20f;
    public const float WorldEast = 640f;
    public const float WorldSouth = -260f;
    public const float WorldNorth = 190f;
}
