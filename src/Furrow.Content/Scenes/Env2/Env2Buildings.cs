using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Scenes.Env2.Props;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using L = Furrow.Content.Scenes.Env2.Env2Layout;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// The farm's stone buildings (tool shed, barn, farmhouse, machine shed) and the village across the river: cottages
/// along the street, the mill with its turning wheel, the square with its stalls and well. Each is solid to drive into.
/// </summary>
internal static class Env2Buildings
{
    private static readonly Lazy<Model> Shed = new(StoneShedModel.Build);
    private static readonly Lazy<Model> Mill = new(MillModel.Build);
    private static readonly Lazy<Model> Wheel = new(MillModel.Wheel);
    private static readonly Lazy<Model> Farmhouse = new(VillageHouses.Farmhouse);
    private static readonly Lazy<Model> Barn = new(VillageHouses.Barn);
    private static readonly Lazy<Mesh> WellMesh = new(WellBody);
    private static readonly Lazy<Model[]> Cottages = new(() => [.. Enumerable.Range(0, 6).Select(i => VillageHouses.Cottage(600 + i))]);

    public static void PrepareShared()
    {
        _ = Shed.Value;
        _ = Mill.Value;
        _ = Wheel.Value;
        _ = Farmhouse.Value;
        _ = Barn.Value;
        _ = Cottages.Value;
        _ = WellMesh.Value;
    }

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject root = scene.CreateObject("Buildings", parent);
        var p = new PropPlacer(scene, root.Transform);
        ToolShed(p);

        // The farmhouse and the barn face the yard and the road to the north.
        SceneObject house = p.Place(Farmhouse.Value, L.Farmhouse);
        PropPlacer.Block(house, Farmhouse.Value.Bounds.Center, Farmhouse.Value.Bounds.Size);
        SceneObject barn = p.Place(Barn.Value, L.Barn);
        PropPlacer.Block(barn, Barn.Value.Bounds.Center, Barn.Value.Bounds.Size);
        SceneObject machines = p.Place("Shed", L.MachineShed, 90f);
        PropPlacer.Block(machines, new Vector3(0f, 1.8f, -2.9f), new Vector3(9f, 3.6f, 0.4f));

        // The mill on the south bank, its wheel in the water on the river side.
        SceneObject mill = p.Place(Mill.Value, L.Mill, 0f);
        PropPlacer.Block(mill, new Vector3(0f, MillModel.HalfSize.Y, 0f), MillModel.HalfSize * 2f);
        SceneObject wheel = ModelSpawner.Spawn(scene, Wheel.Value, mill.Transform);
        wheel.Transform.LocalPosition = MillModel.WheelAxle;
        wheel.AddComponent<WheelTurn>();

        var rng = new Random(61);
        foreach ((Vector3 at, float yaw) in Village())
        {
            Model cottage = Cottages.Value[rng.Next(Cottages.Value.Length)];
            SceneObject home = p.Place(cottage, at, yaw);
            PropPlacer.Block(home, cottage.Bounds.Center, cottage.Bounds.Size);
        }

        foreach (Vector3 at in (ReadOnlySpan<Vector3>)[L.Square + new Vector3(-6f, 0f, -4f), L.Square + new Vector3(6f, 0f, -4f)])
        {
            p.Solid("MarketStall", at, 0f, shrink: 0.3f);
        }

        Well(scene, root.Transform, L.Square + new Vector3(0f, 0f, -1f));
        return root;
    }

    private static void ToolShed(PropPlacer p)
    {
        float width = StoneShedModel.Width;
        SceneObject tools = p.Place(Shed.Value, new Vector3(L.ShedWest + (width * 0.5f), 0f, L.ShedFrontZ));
        tools.Name = "Tool Shed";
        PropPlacer.Block(tools, new Vector3(0f, 2.2f, StoneShedModel.Depth - 0.3f), new Vector3(width + 1.2f, 4.4f, 0.6f));
        for (int i = 0; i <= L.BayCount; i++)
        {
            bool end = i == 0 || i == L.BayCount;
            float x = (-width * 0.5f) + (i * L.BayWidth) + (i == 0 ? -0.3f : i == L.BayCount ? 0.3f : 0f);
            PropPlacer.Block(tools, new Vector3(x, end ? 2.2f : 0.7f, StoneShedModel.Depth * 0.5f), new Vector3(end ? 0.6f : 0.2f, end ? 4.4f : 1.4f, StoneShedModel.Depth));

            // The front post, full height, so the chase camera keeps out of it.
            PropPlacer.Block(tools, new Vector3(x, StoneShedModel.EaveHeight * 0.5f, 0.2f), new Vector3(0.3f, StoneShedModel.EaveHeight, 0.3f));
        }
    }

    /// <summary>Cottages along both sides of the street east of the bridge lane, leaving the mill's yard, the square and the market's lay-by open.</summary>
    private static IEnumerable<(Vector3 At, float Yaw)> Village()
    {
        foreach (float x in (float[])[78f, 90f, 102f, 114f, 126f])
        {
            yield return (new Vector3(x, 0f, L.StreetZ + 10f), 180f);
        }

        foreach (float x in (float[])[52f, 64f, 114f, 126f])
        {
            yield return (new Vector3(x, 0f, L.StreetZ - 12f), 0f);
        }

        // A few west of the lane, towards the long field.
        foreach (float x in (float[])[4f, 16f, 28f])
        {
            yield return (new Vector3(x, 0f, L.StreetZ - 12f), 0f);
        }
    }

    private static void Well(Scene scene, Transform parent, Vector3 at)
    {
        SceneObject well = scene.CreateObject("Well", parent);
        well.Transform.LocalPosition = at;
        FieldBeds.Renderer(well, WellMesh.Value).CastShadows = true;
        PropPlacer.Block(well, new Vector3(0f, 0.6f, 0f), new Vector3(2.4f, 1.2f, 2.4f));
    }

    private static Mesh WellBody()
    {
        var b = new MeshBuilder(451, 0.04f);
        b.Frustum(Vector3.Zero, new Vector3(0f, 0.9f, 0f), 1.2f, 1.2f, 10, Env2Colors.Stone, Env2Colors.StoneDark);
        foreach (float x in (float[])[-1f, 1f])
        {
            b.Box(new Vector3(x, 1.6f, 0f), new Vector3(0.16f, 1.6f, 0.16f), Env2Colors.Timber);
        }

        b.ExtrudeX([new(-0.9f, 2.3f), new(0.9f, 2.3f), new(0f, 3.1f)], -1.3f, 1.3f, Env2Colors.RoofTile, Env2Colors.Timber);
        return b.Build("Env2/Well");
    }
}
