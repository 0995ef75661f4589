using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// The gravel machine yard with a concrete apron per tool station (yellow lines between them), the farm track to the
/// fields with its spur through the gate, and the lane out to the county road. One mesh, made once a run.
/// </summary>
internal static class GameplayRoads
{
    private static readonly Lazy<Mesh> Shared = new(Paint);

    public static void PrepareShared() => _ = Shared.Value;

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject roads = scene.CreateObject("Yard And Track", parent);
        var renderer = roads.AddComponent<MeshRenderer>();
        renderer.Mesh = Shared.Value;
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        renderer.CastShadows = false;
        return roads;
    }

    private static Mesh Paint()
    {
        var p = new RoadPainter(5f);
        Vector2 yardSize = FarmPlan.YardMax - FarmPlan.YardMin;
        p.Apron((FarmPlan.YardMin + FarmPlan.YardMax) * 0.5f, yardSize, 0f, FarmColors.Gravel);
        float apronLength = FarmPlan.MountX + 6f - FarmPlan.ApronWest;
        for (int i = 0; i < 6; i++)
        {
            float z = FarmPlan.StationZ(i);
            p.Apron(new Vector2(FarmPlan.ApronWest + (apronLength * 0.5f), z), new Vector2(apronLength, FarmPlan.ApronWidth), 0f, FarmColors.Pad);
            foreach (float edge in (ReadOnlySpan<float>)[z - (FarmPlan.ApronWidth * 0.5f), z + (FarmPlan.ApronWidth * 0.5f)])
            {
                p.Apron(new Vector2(FarmPlan.ApronWest + (apronLength * 0.5f), edge), new Vector2(apronLength, 0.25f), 0f, Palette.ArrowYellow);
            }
        }

        p.Stretch(new Vector2(FarmPlan.TrackWest, FarmPlan.TrackZ), new Vector2(FarmPlan.YardMax.X, FarmPlan.TrackZ), dashes: false);
        p.Joint(new Vector2(FarmPlan.YardLaneX, FarmPlan.TrackZ), 5f);
        Vector3 gate = FarmPlan.GateCenter;
        p.Apron(new Vector2(gate.X, gate.Z + 1f), new Vector2(8f, 8f), 0f, FarmColors.Gravel);

        // The lane out to the county road, north past the harvesters.
        p.Stretch(new Vector2(FarmPlan.CenterX - 10f, FarmPlan.TrackZ), new Vector2(FarmPlan.CenterX - 10f, 118f));
        return p.Build("Traditional/Yard And Track");
    }
}
