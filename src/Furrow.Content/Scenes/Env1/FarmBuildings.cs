using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1.Props;
using Furrow.Content.Templates.Props;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Env1;

/// <summary>The farmhouse, barn, silo, machine shed, tool shed, fuel station and the yard lamps, each solid to drive into.</summary>
internal static class FarmBuildings
{
    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject root = scene.CreateObject("Buildings", parent);
        var p = new PropPlacer(scene, root.Transform);

        SceneObject house = p.Place(FarmhouseModel.Value, FarmLayout.Farmhouse);
        PropPlacer.Block(house, new Vector3(0f, 3f, 0f), Props.FarmhouseModel.HalfSize * 2f + new Vector3(0f, 0f, 0f));
        PropPlacer.Block(house, new Vector3(Props.FarmhouseModel.HalfSize.X + 1.1f, 1.5f, 1f), new Vector3(2.2f, 3f, 3.6f));

        p.Solid("Barn", FarmLayout.Barn, shrink: 0.3f);
        p.Solid("Silo", FarmLayout.Silo, shrink: 0.4f);
        p.Solid("Silo", FarmLayout.Silo + new Vector3(5f, 0f, 1f), scale: 0.8f, shrink: 0.4f);
        SceneObject machines = p.Place("Shed", FarmLayout.MachineShed);
        PropPlacer.Block(machines, new Vector3(0f, 1.8f, -2.9f), new Vector3(9f, 3.6f, 0.4f));

        float width = Props.ToolShedModel.Width;
        SceneObject tools = p.Place(ToolShedModel.Value, new Vector3(FarmLayout.ShedWest + width * 0.5f, 0f, FarmLayout.ShedFrontZ));
        tools.Name = "Tool Shed";
        PropPlacer.Block(tools, new Vector3(0f, 2f, Props.ToolShedModel.Depth - 0.1f), new Vector3(width, 4f, 0.3f));
        for (int i = 0; i <= FarmLayout.BayCount; i++)
        {
            bool end = i == 0 || i == FarmLayout.BayCount;
            float x = -width * 0.5f + i * FarmLayout.BayWidth;
            PropPlacer.Block(tools, new Vector3(x, end ? 2f : 0.7f, Props.ToolShedModel.Depth * 0.5f), new Vector3(0.3f, end ? 4f : 1.4f, Props.ToolShedModel.Depth));

            // The front post, full height, so the chase camera keeps out of it; it stands on the divider's footprint.
            float post = Props.ToolShedModel.FrontHeight;
            PropPlacer.Block(tools, new Vector3(x, post * 0.5f, 0.13f), new Vector3(0.3f, post, 0.26f));
        }

        SceneObject fuel = p.Place("FuelStation", FarmLayout.FuelStation);
        PropPlacer.Block(fuel, new Vector3(0f, 0.8f, 0f), new Vector3(4.2f, 1.6f, 1.2f));
        PropPlacer.Block(fuel, new Vector3(0f, 1.5f, -3f), new Vector3(4f, 3f, 1.8f));

        foreach (Vector3 at in Lamps())
        {
            Lamp(scene, root.Transform, at);
        }

        return root;
    }

    internal static IEnumerable<Vector3> Lamps()
    {
        float edge = FarmLayout.YardRoadZ - FarmLayout.RoadWidth * 0.5f - 1.2f;

        // In the line of the tool shed's end walls, just behind the front: anywhere round the corners a post catches
        // a tractor turning onto the pad, or traps it against the wall.
        float shedEast = FarmLayout.ShedWest + FarmLayout.BayCount * FarmLayout.BayWidth;
        yield return new Vector3(shedEast, 0f, FarmLayout.ShedFrontZ + 0.5f);
        yield return new Vector3(FarmLayout.ShedWest, 0f, FarmLayout.ShedFrontZ + 0.5f);
        // Beside the machine shed's apron, west of every line from the bays to the barn's forecourt: a post on one
        // hides behind the cab and stops the tractor.
        yield return new Vector3(-31.5f, 0f, edge);
        yield return new Vector3(9f, 0f, -40f);
        yield return new Vector3(FarmLayout.FarmhouseDriveX + 4f, 0f, -38f);
        yield return new Vector3(12f, 0f, edge);
    }

    private static void Lamp(Scene scene, Transform parent, Vector3 at)
    {
        SceneObject lamp = ModelSpawner.Spawn(scene, LampModel.Value, parent);
        lamp.Transform.LocalPosition = at;

        // The arm reaches towards the nearest road.
        lamp.Transform.LocalRotation = Euler.Degrees(0f, at.Z < FarmLayout.YardRoadZ ? 0f : 180f, 0f);
        // The whole post, not only the part a tractor meets: the chase camera must not stand inside it.
        PropPlacer.Block(lamp, new Vector3(0f, LampPostModel.PostHeight * 0.5f, 0f), new Vector3(0.4f, LampPostModel.PostHeight, 0.4f));
        SceneObject bulb = scene.CreateObject("Lamp Light", lamp.Transform);
        bulb.Transform.LocalPosition = LampPostModel.LampHead - new Vector3(0f, 0.3f, 0f);
        var light = bulb.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = new Color32(255, 214, 150);
        light.Intensity = 1.6f;
        light.Range = 16f;
        var night = lamp.AddComponent<NightLamp>();
        night.Glow = lamp.Transform.Find("Glow")?.SceneObject;
    }

    private static readonly Lazy<Model> LampModel = new(LampPostModel.Build);
    private static readonly Lazy<Model> FarmhouseModel = new(Props.FarmhouseModel.Build);
    private static readonly Lazy<Model> ToolShedModel = new(Props.ToolShedModel.Build);

    public static void PrepareShared()
    {
        _ = LampModel.Value;
        _ = FarmhouseModel.Value;
        _ = ToolShedModel.Value;
    }
}
