using System.Numerics;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Scenes.Traditional.Gameplay;

namespace Furrow.Content.Autoplay.Traditional;

/// <summary>
/// The bot's ways round the Traditional farm: down the track to the gate, from the harvesters' parking into the
/// field, down the yard lane onto a station's apron, out of it and along the track through the gate, and the
/// lawnmower lanes over a field for a working width.
/// </summary>
internal static class FarmLevelRoutes
{
    private const float Road = 20f;
    private const float Yard = 12f;

    private static float GateX => FarmPlan.GateCenter.X;

    private const float LaneSpeed = 15f;
    private const float TurnSpeed = 9f;
    private const float Headland = 7f;

    /// <summary>Down the track to a stop just east of the gateway, out of the harvester's way.</summary>
    public static List<Waypoint> TrackToGate() =>
    [
        new(FarmPlan.TrackStart.X, FarmPlan.TrackZ, Road),
        new(GateX + 8f, FarmPlan.TrackZ, 10f),
    ];

    /// <summary>From the parked harvester (west of the gate, facing east) round into the gateway and to the field's edge.</summary>
    public static List<Waypoint> HarvesterIntoField(Vector3 parked) =>
    [
        new(parked.X + 2f, parked.Z, 8f),
        new(GateX - 7f, parked.Z - 1f, 8f),
        new(GateX - 1f, FarmPlan.TrackZ - 1f, 7f),
        new(GateX, FarmPlan.HedgeZ + 2f, 7f),
        .. GateIntoField(),
    ];

    /// <summary>From the top of the yard down the lane and east onto the apron of a station, into its volume.</summary>
    public static List<Waypoint> OntoApron(int station)
    {
        float z = FarmPlan.StationZ(station);
        return
        [
            new(FarmPlan.YardLaneX, FarmPlan.YardStart.Z - 2f, Yard),
            new(FarmPlan.YardLaneX, z + 8f, Yard),
            new(FarmPlan.YardLaneX + 4f, z + 2f, 8f),
            new(FarmPlan.ApronWest + 2f, z, 8f),
            new(FarmPlan.MountX - 3f, z, 5f),
        ];
    }

    /// <summary>From a mounted tool's spot (facing west) out of the yard, along the track and through the gate.</summary>
    public static List<Waypoint> ApronToField(int station)
    {
        float z = FarmPlan.StationZ(station);
        return
        [
            new(FarmPlan.MountX - 4f, z, 8f),
            new(FarmPlan.ApronWest, z, Yard),
            new(FarmPlan.YardLaneX + 1f, z + 5f, Yard),
            new(FarmPlan.YardLaneX, FarmPlan.TrackZ - 6f, Yard),
            new(FarmPlan.YardLaneX - 6f, FarmPlan.TrackZ, Road),
            new(GateX + 8f, FarmPlan.TrackZ, 10f),
            new(GateX, FarmPlan.HedgeZ + 2f, 8f),
            .. GateIntoField(),
        ];
    }

    /// <summary>Along the north headland from wherever the last lane ended to the corn field's corner.</summary>
    public static List<Waypoint> OverToCorn(Vector2 from) =>
    [
        new(from.X, FarmPlan.Wheat.Max.Y + 6f, 10f),
        new(FarmPlan.Corn.Max.X, FarmPlan.Corn.Max.Y + 6f, 10f),
    ];

    /// <summary>
    /// Up and down the field in lanes a working width apart (a little less, so the strips overlap), every other lane
    /// first and then the ones between, so each headland turn spans two lanes and stays wide.
    /// </summary>
    public static List<Waypoint> Lanes(FieldArea field, float workWidth, Vector2 from)
    {
        int columns = Math.Max(2, (int)MathF.Ceiling(field.Size.X / (workWidth - 0.6f)));
        float step = field.Size.X / columns;
        int[] order = [.. Enumerable.Range(0, columns).Where(i => i % 2 == 1), .. Enumerable.Range(0, columns).Where(i => i % 2 == 0)];
        if (MathF.Abs(from.X - field.Max.X) < MathF.Abs(from.X - field.Min.X))
        {
            order = [.. order.Select(i => columns - 1 - i)];
        }

        bool south = MathF.Abs(from.Y - field.Max.Y) <= MathF.Abs(from.Y - field.Min.Y);
        var path = new List<Waypoint>();
        foreach (int lane in order)
        {
            float x = field.Min.X + (step * (lane + 0.5f));
            float start = south ? field.Max.Y + 1.5f : field.Min.Y - 1.5f;
            float end = south ? field.Min.Y - 1f : field.Max.Y + 1f;
            float turn = south ? field.Min.Y - Headland : field.Max.Y + Headland;
            path.Add(new Waypoint(x, start, LaneSpeed));
            path.Add(new Waypoint(x, end, LaneSpeed));
            path.Add(new Waypoint(x, turn, TurnSpeed));
            south = !south;
        }

        return path;
    }

    private static IEnumerable<Waypoint> GateIntoField() => [new(GateX, FarmPlan.HedgeZ - 3f, 8f), new(GateX, FarmPlan.Wheat.Max.Y + 4f, 8f)];
}
