using System.Numerics;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Navigation;
using L = Furrow.Content.Scenes.Env2.Env2Layout;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// The farm road, the bridge lane and the village street; the gravel lanes to the fields, yards and the ramp's foot;
/// the farmyard, the shed's pad and the square; with the marks that put them and the fields on the map. The ramp's own
/// climbing track is laid with the ramp.
/// </summary>
internal static class Env2Roads
{
    private static readonly Lazy<(Mesh Mesh, List<MapFeature> Plan)> Shared = new(Paint);

    public static void PrepareShared() => _ = Shared.Value;

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject roads = scene.CreateObject("Roads", parent);
        FieldBeds.Renderer(roads, Shared.Value.Mesh);
        foreach (MapFeature stretch in Shared.Value.Plan)
        {
            MapMark.Add(roads.Transform, stretch);
        }

        foreach (FieldArea field in L.Fields)
        {
            MapMark.Add(roads.Transform, new MapFeature(MapMarkKind.Field, field.Center2, field.Size, 0f));
        }

        return roads;
    }

    private static (Mesh Mesh, List<MapFeature> Plan) Paint()
    {
        var p = new RoadPainter(L.RoadWidth);
        const float y = L.RoadZ, s = L.StreetZ, far = L.FlatHalfSize + 40f;
        float edge = y + (L.RoadWidth * 0.5f);

        p.Stretch(new Vector2(-far, y), new Vector2(far, y));

        // The bridge lane stops at the deck's ends: the bridge carries its own roadway over the water.
        p.Stretch(new Vector2(L.BridgeX, y), new Vector2(L.BridgeX, L.BridgeNorthZ));
        p.Stretch(new Vector2(L.BridgeX, L.BridgeSouthZ), new Vector2(L.BridgeX, s));
        p.Joint(new Vector2(L.BridgeX, y), 3.6f);
        p.Joint(new Vector2(L.BridgeX, s), 3.6f);
        p.Stretch(new Vector2(-far, s), new Vector2(far, s));

        // Gravel lanes north to the fields and yards, from the road's edge.
        foreach ((float x, float to) in (ReadOnlySpan<(float, float)>)
                 [
                     (L.OrchardField.Center2.X, L.OrchardField.Min.Y), (L.RampX, L.RampFootZ + 1f), (-10f, 9f), (16f, 30f), (30f, 9f),
                     (L.WheatField.Center2.X, L.WheatField.Min.Y),
                 ])
        {
            p.Apron(new Vector2(x, (edge + to) * 0.5f), new Vector2(5f, to - edge), 0f, Env2Colors.Gravel);
        }

        // The shed's concrete pad, the loading yards' hard standing.
        float padDepth = L.ShedFrontZ - edge;
        p.Apron(new Vector2(L.ShedWest + (L.BayWidth * L.BayCount * 0.5f), L.ShedFrontZ - (padDepth * 0.5f)),
            new Vector2((L.BayWidth * L.BayCount) + 4f, padDepth), 0f, FarmColors.Pad);
        p.Apron(new Vector2(-4f, 10f), new Vector2(24f, 16f), 0f, Env2Colors.Gravel);
        p.Apron(new Vector2(33f, 10f), new Vector2(16f, 16f), 0f, Env2Colors.Gravel);

        // South of the road: the farmyard's cobbles and the machine shed's apron; the lay-by of the seed station.
        p.Apron(new Vector2(-28f, -36f), new Vector2(52f, 12f), 0f, Env2Colors.Cobble);
        p.Apron(new Vector2(L.MachineShed.X + 4f, L.MachineShed.Z + 2f), new Vector2(14f, 10f), 0f, Env2Colors.Gravel);
        p.Apron(new Vector2(112f, -33f), new Vector2(14f, 10f), 0f, FarmColors.Pad);

        // Across the river: the mill's yard, the square and the market's lay-by, the track to the long field.
        p.Apron(new Vector2(50f, -86f), new Vector2(10f, 10f), 0f, Env2Colors.Gravel);
        p.Apron(L.Square.AsXz(), new Vector2(22f, 16f), 0f, Env2Colors.Cobble);
        p.Apron(new Vector2(100f, -100f), new Vector2(14f, 8f), 0f, Env2Colors.Gravel);
        p.Apron(new Vector2(-30f, (s - (L.RoadWidth * 0.5f) + L.LongField.Max.Y) * 0.5f), new Vector2(5f, s - (L.RoadWidth * 0.5f) - L.LongField.Max.Y), 0f, Env2Colors.Gravel);
        return (p.Build("Env2/Roads"), p.Plan);
    }

    private static Vector2 AsXz(this Vector3 v) => new(v.X, v.Z);
}
