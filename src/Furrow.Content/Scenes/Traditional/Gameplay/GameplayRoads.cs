/*
 * Lays the farm's ground surfaces and registers their outlines for the map. Two meshes, one for
 * the yard with the track and one for the lane, are built on first use and then reused by each
 * scene build, which only adds a renderer per mesh. The map outlines are computed separately from
 * the same plan constants, so a change to a surface's shape has to be made in both places.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Buildings;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Navigation;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// The gravel machine yard with a concrete apron per tool station (yellow lines along them), the gravel farm track
/// to the fields with grass down its middle and a patch at the gateway, and the asphalt lane out to the county road.
/// Flat layers stacked a few millimetres apart so none of them flickers. One mesh, made once a run.
/// </summary>
internal static class GameplayRoads
{
    private static readonly Lazy<Mesh[]> Shared = new(() => [Yard(), Lane()]);

    /// <summary>
    /// Reading the lazy value builds both meshes now, so a later scene build finds them ready;
    /// repeated calls build nothing more.
    /// </summary>
    public static void PrepareShared() => _ = Shared.Value;

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject roads = scene.CreateObject("Yard And Track", parent);
        foreach (Mesh mesh in Shared.Value)
        {
            SceneObject part = scene.CreateObject(mesh.Name, roads.Transform);
            var renderer = part.AddComponent<MeshRenderer>();
            // The mesh object is shared between builds, so altering it through one renderer would
            // alter it for the others too.
            renderer.Mesh = mesh;
            renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
            renderer.CastShadows = false;
        }

        Marks(roads.Transform);
        return roads;
    }

    /// <summary>The yard, the track, the lane and the two fields, as the map draws them.</summary>
    private static void Marks(Transform roads)
    {
        MapMark.Add(roads, new MapFeature(MapMarkKind.Road, (FarmPlan.YardMin + FarmPlan.YardMax) * 0.5f, FarmPlan.YardMax - FarmPlan.YardMin, 0f));
        float trackLength = FarmPlan.YardMax.X - FarmPlan.TrackWest;
        // The size holds width then length, and the 90 degree turn lays the length along X: from
        // 280 to 404 that is 124 m, centred on x = 342. The width matches the gravel strip, not
        // the wider verge.
        MapMark.Add(roads, new MapFeature(MapMarkKind.Road, new Vector2(FarmPlan.TrackWest + (trackLength * 0.5f), FarmPlan.TrackZ), new Vector2(4.8f, trackLength), 90f));
        // Lane() repeats these figures: x = 390, from z = 41, the track verge's north edge, to z =
        // 120.
        float laneX = FarmPlan.CenterX - 10f, laneStart = FarmPlan.TrackZ + 3f;
        MapMark.Add(roads, new MapFeature(MapMarkKind.Road, new Vector2(laneX, (laneStart + 120f) * 0.5f), new Vector2(5f, 120f - laneStart), 0f));
        foreach (FieldArea field in (FieldArea[])[FarmPlan.Wheat, FarmPlan.Corn])
        {
            MapMark.Add(roads, new MapFeature(MapMarkKind.Field, field.Center2, field.Size, 0f));
        }
    }

    private static Mesh Yard()
    {
        var b = new MeshBuilder(580, 0.02f);
        Rect(b, (FarmPlan.YardMin + FarmPlan.YardMax) * 0.5f, FarmPlan.YardMax - FarmPlan.YardMin, 0.02f, FarmColors.Gravel);
        float apronLength = FarmPlan.MountX + 6f - FarmPlan.ApronWest;
        float apronX = FarmPlan.ApronWest + (apronLength * 0.5f);
        // Six aprons, as many as the stations the scene lays out and the sheds behind them. At 12
        // m spacing and 10 m width, 2 m of gravel shows between neighbours.
        for (int i = 0; i < 6; i++)
        {
            float z = FarmPlan.StationZ(i);
            Rect(b, new Vector2(apronX, z), new Vector2(apronLength, FarmPlan.ApronWidth), 0.026f, FarmColors.Pad);
            Rect(b, new Vector2(apronX, z - (FarmPlan.ApronWidth * 0.5f) + 0.3f), new Vector2(apronLength, 0.25f), 0.032f, Palette.ArrowYellow);
            Rect(b, new Vector2(apronX, z + (FarmPlan.ApronWidth * 0.5f) - 0.3f), new Vector2(apronLength, 0.25f), 0.032f, Palette.ArrowYellow);
        }

        float trackLength = FarmPlan.YardMax.X - FarmPlan.TrackWest;
        var track = new Vector2(FarmPlan.TrackWest + (trackLength * 0.5f), FarmPlan.TrackZ);
        Rect(b, track, new Vector2(trackLength, 6f), 0.014f, FarmColors.Verge);
        Rect(b, track, new Vector2(trackLength, 4.8f), 0.022f, FarmColors.Gravel);
        Rect(b, track, new Vector2(trackLength, 0.7f), 0.028f, Palette.Grass);
        Vector3 gate = FarmPlan.GateCenter;
        // The patch spans z = 29 to 36 and so overlaps the track's south edge, which begins at z =
        // 35; its height must stay above the verge and gravel there.
        Rect(b, new Vector2(gate.X, gate.Z + 0.5f), new Vector2(FieldGateModel.Width + 2f, 7f), 0.03f, FarmColors.Gravel);
        return b.Build("Traditional/Yard And Track");
    }

    private static Mesh Lane()
    {
        var lane = new RoadPainter(5f);
        lane.Stretch(new Vector2(FarmPlan.CenterX - 10f, FarmPlan.TrackZ + 3f), new Vector2(FarmPlan.CenterX - 10f, 120f));
        return lane.Build("Traditional/County Lane");
    }

    /// <summary>
    /// The Y of center and size runs along world Z, while y is the height that decides which
    /// overlapping layer shows.
    /// </summary>
    private static void Rect(MeshBuilder b, Vector2 center, Vector2 size, float y, Color32 color)
    {
        Vector2 h = size * 0.5f;
        b.QuadFacing(new Vector3(center.X - h.X, y, center.Y - h.Y), new Vector3(center.X + h.X, y, center.Y - h.Y),
            new Vector3(center.X + h.X, y, center.Y + h.Y), new Vector3(center.X - h.X, y, center.Y + h.Y), Vector3.UnitY, color);
    }
}
