using System.Numerics;
using Furrow.Content.Scenes.Env1;

namespace Furrow.Content.Levels.Sites;

/// <summary>The Env1 farm as a site: its places, fields, shed bays and roads, from the farm layout's measures.</summary>
internal static class Env1Site
{
    private const float TrafficTurn = FarmLayout.FlatHalfSize - 13f;

    public static FarmSite Instance { get; } = new()
    {
        Name = "Env1",
        Places = new Dictionary<string, Pose>
        {
            ["Farmhouse"] = new(48f, -38f, 0f),
            ["FarmhouseDrive"] = new(48f, -36f, 180f),

            // Across the barn's forecourt, so the chase camera starts out in the yard rather than in the barn.
            ["BarnYard"] = new(-4f, -33.5f, 90f),
            ["BarnFinish"] = new(0f, -34f, 180f),

            // The fork yard north of the tool shed, beside the west field and clear of the tree at (-8, 20): three bays
            // in a row facing the pallet trailer.
            ["ForkYard"] = new(-24f, 3f, 0f),
            ["PalletBay1"] = new(-24f, 16f, 0f),
            ["PalletBay2"] = new(-18f, 16f, 0f),
            ["PalletBay3"] = new(-12f, 16f, 0f),
            ["PalletTrailer"] = new(-18f, 36f, 90f),

            // The sand yard across the middle lane: two bays facing the sand trailer, west of the east field.
            ["SandYard"] = new(6f, 2f, 0f),
            ["SandBay1"] = new(6f, 14f, 0f),
            ["SandBay2"] = new(12f, 14f, 0f),
            ["SandTrailer"] = new(9f, 31f, 90f),

            // The animal levels: animals wait in a pen or a far pasture and walk to a trolley whose ramp faces them.
            ["AnimalPen"] = new(14f, 27f, 180f),
            ["YardTrolley"] = new(8f, -15f, 180f),
            ["EastPasture"] = new(88f, 40f, 270f),
            ["FarmhouseTrolley"] = new(56f, -14f, 180f),
            ["MiddleMeadow"] = new(-14f, 14f, 0f),
            ["EastMeadow"] = new(74f, 44f, 0f),

            // Deliveries: the seed station's bay out west in the open, the drop at field C's edge.
            ["SeedStation"] = new(-74f, -36f, 90f),
            ["FieldCDrop"] = new(88f, 7f, 0f),
        },
        Fields =
        [
            // Field A by the track past the shed's west end, field B from the middle lane.
            new(FarmLayout.FieldA, new Pose(-38f, 1.5f, 0f))
            {
                Exit = [new(FarmLayout.FieldA.Center2.X, FarmLayout.FieldA.Min.Y - 1f), new(-44f, -6f), new(-44f, FarmLayout.YardRoadZ)],
            },
            new(FarmLayout.FieldB, new Pose(13.5f, 17f, 90f))
            {
                Exit =
                [
                    new(FarmLayout.FieldB.Min.X - 1f, FarmLayout.FieldB.Center2.Y), new(FarmLayout.MiddleLaneX, FarmLayout.FieldB.Center2.Y),
                    new(FarmLayout.MiddleLaneX, FarmLayout.YardRoadZ),
                ],
            },
            new(FarmLayout.FieldC, new Pose(88f, 0f, 0f)),
            new(FarmLayout.FieldD, new Pose(-88f, 0f, 0f)),
        ],
        Tools = new ToolBays(FarmLayout.PadCenter, FarmLayout.ToolHitch, bay => new Pose(FarmLayout.BayX(bay), FarmLayout.PadZ - 1f, 180f)),
        ParkingBays = new Dictionary<string, Pose>
        {
            ["FuelParking"] = new(FarmLayout.FuelParking, 90f),

            // Where the grain truck unloads: a lay-by off the country road out west, across from field D.
            ["Market"] = new(-88f, -37f, 270f),
        },
        Roads = Roads(),
        RoadZ = FarmLayout.YardRoadZ,

        // The farm's middle lane, beside both loading yards.
        LoadingLaneX = -1f,
        ArrowObstacles = FarmLayout.ArrowObstacles,
        ArrowApproaches = FarmLayout.ArrowApproaches,

        // The country road along the farm, not the lanes between the fields: a car turning off it would take the
        // lamp posts and trees by the bends for something in its way.
        TrafficRoute = ["YardWest", "LoopSouthWest", "ShedTrack", "Middle", "FarmhouseLane", "LoopSouthEast", "YardEast"],

        // Far enough inside the edge's fence that a car turning round does not take the fence for a block.
        TrafficTurns = (new Vector2(-TrafficTurn, FarmLayout.YardRoadZ), new Vector2(TrafficTurn, FarmLayout.YardRoadZ)),
    };

    private static RoadGraph Roads()
    {
        const float y = FarmLayout.YardRoadZ;
        const float far = FarmLayout.FlatHalfSize + 30f;
        var nodes = new Dictionary<string, Vector2>
        {
            ["YardWest"] = new(-far, y),
            ["LoopSouthWest"] = new(FarmLayout.LoopWest, y),
            ["ShedTrack"] = new(FarmLayout.ShedTrackX, y),
            ["Middle"] = new(FarmLayout.MiddleLaneX, y),
            ["FarmhouseLane"] = new(FarmLayout.FarmhouseDriveX, y),
            ["LoopSouthEast"] = new(FarmLayout.LoopEast, y),
            ["YardEast"] = new(far, y),
            ["LoopNorthWest"] = new(FarmLayout.LoopWest, FarmLayout.LoopNorth),
            ["MiddleNorth"] = new(FarmLayout.MiddleLaneX, FarmLayout.LoopNorth),
            ["LoopNorthEast"] = new(FarmLayout.LoopEast, FarmLayout.LoopNorth),
            ["BarnForecourt"] = new(FarmLayout.BarnForecourt.X, FarmLayout.BarnForecourt.Z),
            ["FarmhouseDoor"] = new(FarmLayout.FarmhouseDriveX, -44f),
            ["FieldAGate"] = new(FarmLayout.ShedTrackX, -6f),
        };
        (string, string)[] roads =
        [
            ("YardWest", "LoopSouthWest"), ("LoopSouthWest", "ShedTrack"), ("ShedTrack", "Middle"), ("Middle", "FarmhouseLane"),
            ("FarmhouseLane", "LoopSouthEast"), ("LoopSouthEast", "YardEast"), ("LoopSouthWest", "LoopNorthWest"),
            ("LoopNorthWest", "MiddleNorth"), ("MiddleNorth", "LoopNorthEast"), ("LoopNorthEast", "LoopSouthEast"),
            ("Middle", "MiddleNorth"), ("Middle", "BarnForecourt"), ("FarmhouseLane", "FarmhouseDoor"), ("ShedTrack", "FieldAGate"),
        ];
        return new RoadGraph(nodes, roads);
    }
}
