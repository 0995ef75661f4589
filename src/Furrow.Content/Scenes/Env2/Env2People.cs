using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Templates.People;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// The people of the second farm: villagers strolling the verges of the village street, round the square and about
/// the mill, off the driving lanes, and the farmhand by the farmhouse, who trails the farmer on a level that starts on
/// foot. Placed from the site's named places and road junctions.
/// </summary>
internal static class Env2People
{
    /// <summary>From a road's middle to where people walk beside it: past the lane's edge, short of the houses.</summary>
    public const float Verge = 4.6f;

    public static SceneObject Build(Scene scene, Transform parent, FarmSite site)
    {
        SceneObject root = scene.CreateObject("People", parent);
        Transform t = root.Transform;
        Vector2 square = site.Roads.Nodes["Square"], mill = site.Roads.Nodes["MillLane"], east = site.Roads.Nodes["StreetEast"];
        Vector2 bridge = site.Roads.Nodes["BridgeSouth"];
        float street = square.Y;

        // Along the north verge east of the square, where the cottages face the street, and back.
        VillagerWalk.Build(scene, t, "VillagerWoman", There(new Vector2(square.X + 4f, street + Verge), new Vector2(MathF.Min(east.X, square.X + 40f), street + Verge)), [3f, 0f, 4f]);

        // Round the square: along its street side past the well, then behind the two market stalls.
        Vector3 centre = site.Place("VillageSquare").Position;
        VillagerWalk.Build(scene, t, "VillagerElder",
            [Ground(centre, -9f, -4f), Ground(centre, 9f, -4f), Ground(centre, 9f, -15f), Ground(centre, -9f, -15f)], [3f, 0f, 2f, 0f]);

        // Along the south verge past the cottages west of the bridge lane's mouth, a look up the lane at the far end.
        VillagerWalk.Build(scene, t, "VillagerGirl", There(new Vector2(bridge.X - 26f, street - Verge), new Vector2(bridge.X + 6f, street - Verge)), [2f, 0f, 3f]);

        // The miller pacing in front of his mill, east of its yard, a word at each end.
        VillagerWalk.Build(scene, t, "VillagerMiller", There(new Vector2(mill.X + 7f, street + Verge), new Vector2(mill.X + 20f, street + Verge)), [5f, 0f, 5f]);

        Pose house = site.Place("Farmhouse");
        Farmhand.Build(scene, t, new Pose(house.Position + new Vector3(2.5f, 0f, -1.5f), house.Yaw));
        return root;
    }

    /// <summary>A walk there and back: the two ends and the middle, so the rests at the ends show as a pause.</summary>
    private static Vector3[] There(Vector2 a, Vector2 b)
    {
        Vector2 mid = (a + b) / 2f;
        return [new(a.X, 0f, a.Y), new(mid.X, 0f, mid.Y), new(b.X, 0f, b.Y), new(mid.X, 0f, mid.Y)];
    }

    private static Vector3 Ground(Vector3 centre, float x, float z) => new(centre.X + x, 0f, centre.Z + z);
}
