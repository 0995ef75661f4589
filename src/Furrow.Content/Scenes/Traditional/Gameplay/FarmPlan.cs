using System.Numerics;
using Furrow.Content.Models.Buildings;
using Furrow.Content.Scenes.Env1;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// Where everything stands on the Traditional farm, world metres (+X east, +Z north). The farm lies round x = 400:
/// the machine yard in the east with its row of tool stations along x = 398 (every station's mount pose), each
/// station's apron opening west; the farm track runs west from the yard along the hedge of the fields; the wheat and
/// the corn field lie south of it behind one gate, the harvesters parked across the track west of the gate, facing it.
/// </summary>
internal static class FarmPlan
{
    public const float CenterX = 400f;

    /// <summary>The x every station puts a mounted tractor at, facing west.</summary>
    public const float MountX = 398f;

    public const float StationSpacing = 12f;
    public const float FirstStationZ = -42f;
    public const float ApronWidth = 10f;
    public const float ApronWest = 378f;

    /// <summary>The yard lane the aprons open onto.</summary>
    public const float YardLaneX = 369f;

    public const float TrackZ = 38f;
    public const float TrackWest = 280f;
    public const float HedgeZ = 32f;

    public const float CropCell = 2f;

    public static readonly Vector2 YardMin = new(358f, -50f);
    public static readonly Vector2 YardMax = new(404f, 32f);

    public static readonly FieldArea Wheat = new("Wheat Field", new Vector2(316f, -6f), new Vector2(346f, 18f));
    public static readonly FieldArea Corn = new("Corn Field", new Vector2(290f, -2f), new Vector2(308f, 18f));

    /// <summary>The middle of the gateway, square off the track so a harvester turns in with its header clear.</summary>
    public static readonly Vector3 GateCenter = new(329.5f, 0f, HedgeZ);

    /// <summary>The gate's hinge post, the west end of the gateway.</summary>
    public static Vector3 GateHinge => GateCenter - new Vector3(FieldGateModel.Width * 0.5f, 0f, 0f);

    public static readonly Vector3 WheatHarvesterPark = new(316f, 0f, 44f);
    public static readonly Vector3 CornHarvesterPark = new(302f, 0f, 44f);

    /// <summary>Level 1 starts on the track east of the gate, facing it.</summary>
    public static readonly Vector3 TrackStart = new(372f, 0f, TrackZ);

    /// <summary>The tool levels start at the top of the yard, facing down the row of stations.</summary>
    public static readonly Vector3 YardStart = new(YardLaneX, 0f, 30f);

    public static float StationZ(int station) => FirstStationZ + (StationSpacing * station);
}
