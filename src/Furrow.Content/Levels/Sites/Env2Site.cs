using System.Numerics;
using L = Furrow.Content.Scenes.Env2.Env2Layout;

namespace Furrow.Content.Levels.Sites;

/// <summary>The hillside farm by the river as a site: its places, fields, shed bays, roads and the way over the bridge.</summary>
internal static class Env2Site
{
    private const float TrafficTurn = L.FlatHalfSize - 14f;

    public static FarmSite Instance { get; } = new()
    {
        Name = "Env2",
        Places = new Dictionary<string, Pose>
        {
            // The farmyard south of the road: the stone barn to the west, the farmhouse to the east.
            ["Yard"] = new(-34f, -33f, 90f),
            ["YardFinish"] = new(-42f, -37f, 180f),
            ["Farmhouse"] = new(-18f, -40f, 30f),
            ["FarmhouseDrive"] = new(-10f, -33f, 270f),
            ["FarmhouseGate"] = new(-4f, -36f, 180f),

            // On the lane just short of the bridge, and the square across it.
            ["BridgeNorth"] = new(L.BridgeX, -40f, 180f),
            ["VillageSquare"] = new(78f, -100f, 180f),
            ["MillDrop"] = new(50f, -86f, 0f),
            ["OrchardGate"] = new(-88f, -14f, 0f),

            // The crate yard below the terrace: three bays in a row facing the crate trailer, the lane between the
            // yards to their east.
            ["CrateYard"] = new(-10f, 2f, 0f),
            ["CrateBay1"] = new(-10f, 15f, 0f),
            ["CrateBay2"] = new(-4f, 15f, 0f),
            ["CrateBay3"] = new(2f, 15f, 0f),
            ["CrateTrailer"] = new(-4f, 35f, 90f),

            // Riverbank gravel heaped in two bays facing the gravel trailer, east of the lane.
            ["GravelYard"] = new(30f, 2f, 0f),
            ["GravelBay1"] = new(30f, 14f, 0f),
            ["GravelBay2"] = new(36f, 14f, 0f),
            ["GravelTrailer"] = new(33f, 31f, 90f),

            // Out east along the road, in the open.
            ["SeedStation"] = new(112f, -34f, 270f),

            // The sheep fold behind the shed walks its animals to a trolley on the open ground east of it.
            ["SheepFold"] = new(-62f, 22f, 180f),
            ["FoldTrolley"] = new(-46f, 4f, 180f),
            ["HillPasture"] = new(118f, 40f, 270f),
            ["VillageTrolley"] = new(100f, -114f, 0f),
            ["UpperMeadow"] = new(-20f, 34f, 0f),
            ["RiverMeadow"] = new(14f, -44f, 0f),
            ["HarvestYard"] = new(48f, 12f, 0f),
        },
        Fields =
        [
            // Up the ramp onto the terrace, along its foot to the field's south-west corner.
            new(L.TerraceField, new Pose(-10f, L.TerraceField.Min.Y - 2.5f, 0f))
            {
                Exit = [new(-10f, L.TerraceField.Min.Y - 1.5f), new(L.RampX, L.TerraceField.Min.Y - 1.5f), new(L.RampX, L.RampFootZ - 4f), new(L.RampX, L.RoadZ)],
            },
            new(L.RiverField, new Pose(L.RiverField.Center2.X, L.RiverField.Max.Y + 2.5f, 180f)),
            new(L.OrchardField, new Pose(L.OrchardField.Center2.X, L.OrchardField.Min.Y - 2.5f, 0f)),
            new(L.LongField, new Pose(-30f, L.LongField.Max.Y + 2.5f, 180f))
            {
                Exit = [new(-30f, L.LongField.Max.Y + 1.5f), new(-30f, L.StreetZ), new(L.BridgeX, L.StreetZ), new(L.BridgeX, L.RoadZ)],
            },
            new(L.WheatField, new Pose(L.WheatField.Center2.X, L.WheatField.Min.Y - 2.5f, 0f)),
        ],
        Tools = new ToolBays(L.PadCenter, L.ToolHitch, bay => new Pose(L.BayX(bay), L.PadZ - 1f, 180f)),
        ParkingBays = new Dictionary<string, Pose>
        {
            ["MachineShed"] = new(L.MachineShed.X + 6f, L.MachineShed.Z + 2f, 270f),

            // A lay-by off the village street, east of the square.
            ["VillageMarket"] = new(100f, -100f, 90f),
        },
        Roads = Roads(),
        RoadZ = L.RoadZ,
        Across = new FarSide([new(L.BridgeX, L.RoadZ), new(L.BridgeX, L.StreetZ)], L.StreetZ, L.FarSideZ),
        LoadingLaneX = 16f,
        ArrowObstacles = L.ArrowObstacles,
        ArrowApproaches = L.ArrowApproaches,

        // Along the farm road, over the bridge and down the village street.
        TrafficRoute = ["RoadWest", "OrchardLane", "RampLane", "CrateLane", "LoadingLane", "Bridge", "BridgeSouth", "MillLane", "Square", "StreetEast"],
        TrafficTurns = (new Vector2(-TrafficTurn, L.RoadZ), new Vector2(TrafficTurn, L.StreetZ)),
    };

    private static RoadGraph Roads()
    {
        const float y = L.RoadZ, s = L.StreetZ;
        const float far = L.FlatHalfSize + 30f;
        var nodes = new Dictionary<string, Vector2>
        {
            ["RoadWest"] = new(-far, y),
            ["OrchardLane"] = new(L.OrchardField.Center2.X, y),
            ["RampLane"] = new(L.RampX, y),
            ["CrateLane"] = new(-10f, y),
            ["LoadingLane"] = new(16f, y),
            ["Bridge"] = new(L.BridgeX, y),
            ["RiverLane"] = new(L.RiverField.Center2.X, y),
            ["RoadEast"] = new(far, y),
            ["OrchardFieldGate"] = new(L.OrchardField.Center2.X, L.OrchardField.Min.Y - 1.5f),
            ["RampFoot"] = new(L.RampX, L.RampFootZ),
            ["RampTop"] = new(L.RampX, L.TerraceField.Min.Y - 1.5f),
            ["TerraceFieldGate"] = new(-10f, L.TerraceField.Min.Y - 1.5f),
            ["CrateYard"] = new(-10f, 2f),
            ["YardGate"] = new(-34f, -33f),
            ["BridgeSouth"] = new(L.BridgeX, s),
            ["StreetWest"] = new(-far, s),
            ["LongFieldGate"] = new(-30f, s),
            ["MillLane"] = new(50f, s),
            ["Square"] = new(78f, s),
            ["StreetEast"] = new(far, s),
        };
        (string, string)[] roads =
        [
            ("RoadWest", "OrchardLane"), ("OrchardLane", "RampLane"), ("RampLane", "CrateLane"), ("CrateLane", "LoadingLane"),
            ("LoadingLane", "Bridge"), ("Bridge", "RiverLane"), ("RiverLane", "RoadEast"), ("OrchardLane", "OrchardFieldGate"),
            ("RampLane", "RampFoot"), ("RampFoot", "RampTop"), ("RampTop", "TerraceFieldGate"), ("CrateLane", "CrateYard"),
            ("RampLane", "YardGate"), ("Bridge", "BridgeSouth"), ("StreetWest", "LongFieldGate"), ("LongFieldGate", "BridgeSouth"),
            ("BridgeSouth", "MillLane"), ("MillLane", "Square"), ("Square", "StreetEast"),
        ];
        return new RoadGraph(nodes, roads);
    }
}
