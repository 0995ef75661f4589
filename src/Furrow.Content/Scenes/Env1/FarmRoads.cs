using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Navigation;

namespace Furrow.Content.Scenes.Env1;

/// <summary>The yard road, the loop of lanes round fields A and B, the middle lane, the farm drives, yards and pads; with the marks that put them and the fields on the map.</summary>
internal static class FarmRoads
{
    private static readonly Lazy<(Mesh Mesh, List<MapFeature> Plan)> Shared = new(Paint);

    public static void PrepareShared() => _ = Shared.Value;

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject roads = scene.CreateObject("Roads", parent);
        var renderer = roads.AddComponent<MeshRenderer>();
        renderer.Mesh = Shared.Value.Mesh;
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        renderer.CastShadows = false;
        foreach (MapFeature stretch in Shared.Value.Plan)
        {
            MapMark.Add(roads.Transform, stretch);
        }

        foreach (FieldArea field in FarmLayout.Fields)
        {
            MapMark.Add(roads.Transform, new MapFeature(MapMarkKind.Field, field.Center2, field.Size, 0f));
        }

        return roads;
    }

    private static (Mesh Mesh, List<MapFeature> Plan) Paint()
    {
        var p = new RoadPainter(FarmLayout.RoadWidth);
        float y = FarmLayout.YardRoadZ, w = FarmLayout.LoopWest, e = FarmLayout.LoopEast, n = FarmLayout.LoopNorth;
        const float Cut = 8f;

        // The loop, its corners cut at 45 degrees.
        Vector2[] loop =
        [
            new(w + Cut, y), new(e - Cut, y), new(e, y + Cut), new(e, n - Cut), new(e - Cut, n), new(w + Cut, n), new(w, n - Cut), new(w, y + Cut),
        ];
        for (int i = 0; i < loop.Length; i++)
        {
            Vector2 a = loop[i], b = loop[(i + 1) % loop.Length];
            p.Stretch(a, b, dashes: Vector2.Distance(a, b) > 20f);
            p.Joint(b, FarmLayout.RoadWidth * 0.5f);
        }

        // The yard road runs on past the loop to the world's edge both ways: the farm lies along a country road.
        p.Stretch(new Vector2(-FarmLayout.FlatHalfSize - 30f, y), new Vector2(w + Cut, y));
        p.Stretch(new Vector2(e - Cut, y), new Vector2(FarmLayout.FlatHalfSize + 30f, y));
        p.Stretch(new Vector2(FarmLayout.MiddleLaneX, y), new Vector2(FarmLayout.MiddleLaneX, n));
        p.Joint(new Vector2(FarmLayout.MiddleLaneX, y), 3.6f);
        p.Joint(new Vector2(FarmLayout.MiddleLaneX, n), 3.6f);

        // Drives: the barn's down the middle, the farmhouse's to the east.
        p.Stretch(new Vector2(FarmLayout.MiddleLaneX, y), new Vector2(FarmLayout.MiddleLaneX, FarmLayout.BarnForecourt.Z), dashes: false);
        p.Stretch(new Vector2(FarmLayout.FarmhouseDriveX, y), new Vector2(FarmLayout.FarmhouseDriveX, -44f), dashes: false);
        p.Joint(new Vector2(FarmLayout.FarmhouseDriveX, y), 3.6f);

        p.Apron(new Vector2(FarmLayout.BarnForecourt.X, FarmLayout.BarnForecourt.Z - 1f), new Vector2(22f, 12f), 0f, FarmColors.Yard);
        p.Apron(new Vector2(FarmLayout.FarmhouseDriveX - 4f, -40f), new Vector2(12f, 10f), 0f, FarmColors.Gravel);
        p.Apron(new Vector2(FarmLayout.FuelStation.X, FarmLayout.FuelStation.Z + 2f), new Vector2(16f, 12f), 0f, FarmColors.Pad);
        p.Apron(new Vector2(FarmLayout.MachineShed.X, FarmLayout.MachineShed.Z + 6f), new Vector2(14f, 10f), 0f, FarmColors.Yard);
        float padDepth = FarmLayout.ShedFrontZ - (y + FarmLayout.RoadWidth * 0.5f);
        p.Apron(new Vector2(FarmLayout.ShedWest + FarmLayout.BayWidth * FarmLayout.BayCount * 0.5f, FarmLayout.ShedFrontZ - padDepth * 0.5f),
            new Vector2(FarmLayout.BayWidth * FarmLayout.BayCount + 4f, padDepth), 0f, FarmColors.Pad);


        // The track to field A past the shed's west end, the way the arrow leads a tractor from the pads to the field.
        float trackStart = y + FarmLayout.RoadWidth * 0.5f, trackEnd = FarmLayout.FieldA.Min.Y;
        p.Apron(new Vector2(FarmLayout.ShedTrackX, (trackStart + trackEnd) * 0.5f), new Vector2(5f, trackEnd - trackStart), 0f, FarmColors.Gravel);

        return (p.Build("Env1/Roads"), p.Plan);
    }
}
