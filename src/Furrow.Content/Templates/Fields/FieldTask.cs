using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;

namespace Furrow.Content.Templates.Fields;

/// <summary>
/// The work on one field: a trigger volume over it carrying <see cref="LevelProgreass"/> and a glowing outline (the
/// highlight that goes once the tractor's rear first rolls in), with the patch grid under it, and marker stakes round
/// the worked area that stay: where a level works only part of a field, they show where the work ends.
/// </summary>
internal static class FieldTask
{
    private const float StakeSpacing = 6f;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Vector2, Lazy<Mesh>> Outlines = new();
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Vector2, Lazy<Mesh>> Stakes = new();

    public static LevelProgreass Build(Scene scene, Transform parent, FieldTaskLayout layout, Slider? slider, SceneObject? finished,
        Action<SceneObject, Vector2>? dress = null)
    {
        Vector2 size = layout.Max - layout.Min;
        Vector2 center = (layout.Min + layout.Max) * 0.5f;
        SceneObject task = scene.CreateObject("Field Task", parent);
        task.Layer = Layers.Trigger;
        task.Transform.Position = new Vector3(center.X, 0f, center.Y);
        var volume = task.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, 1.5f, 0f);
        volume.Size = new Vector3(size.X, 3f, size.Y);
        var highlight = task.AddComponent<MeshRenderer>();
        highlight.Mesh = Outlines.GetOrAdd(size, s => new Lazy<Mesh>(() => Outline(s))).Value;
        highlight.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.GlowTransparent, Color32.White);
        highlight.CastShadows = false;
        SceneObject stakes = scene.CreateObject("Work Edge Stakes", task.Transform);
        var posts = stakes.AddComponent<MeshRenderer>();
        posts.Mesh = Stakes.GetOrAdd(size, s => new Lazy<Mesh>(() => StakeRing(s))).Value;
        posts.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        var progress = task.AddComponent<LevelProgreass>();
        progress.LevelProgressValue = layout.Threshold;
        progress.LevelSuccessOnCompletion = layout.WinsAtThreshold;
        progress.progressSlider = slider;
        progress.finalChunksContainer = finished;
        progress.boxContainer = DetectorGrid.Build(scene, task.Transform, layout.Min, layout.Max, layout.Columns, layout.Rows, layout.Patches, dress);
        return progress;
    }

    /// <summary>A bright band round the field's edge over a faint wash, so the field to work stands out from afar.</summary>
    private static Mesh Outline(Vector2 size)
    {
        var b = new MeshBuilder(340, 0f);
        float hx = size.X * 0.5f, hz = size.Y * 0.5f;
        const float Y = 0.05f, Band = 0.6f;
        Color32 edge = Palette.RingCyan.WithAlpha(0.85f);
        Quad(b, -hx, hx, -hz, -hz + Band, Y, edge);
        Quad(b, -hx, hx, hz - Band, hz, Y, edge);
        Quad(b, -hx, -hx + Band, -hz + Band, hz - Band, Y, edge);
        Quad(b, hx - Band, hx, -hz + Band, hz - Band, Y, edge);
        Quad(b, -hx + Band, hx - Band, -hz + Band, hz - Band, Y - 0.01f, Palette.RingCyan.WithAlpha(0.12f));
        return b.Build("Field Highlight");
    }

    /// <summary>Thin white posts with orange tops, a few metres apart along the worked area's edge.</summary>
    private static Mesh StakeRing(Vector2 size)
    {
        var b = new MeshBuilder(341, 0f);
        float hx = size.X * 0.5f, hz = size.Y * 0.5f;
        int across = Math.Max(1, (int)MathF.Round(size.X / StakeSpacing)), along = Math.Max(1, (int)MathF.Round(size.Y / StakeSpacing));
        for (int i = 0; i <= across; i++)
        {
            float x = -hx + (size.X * i / across);
            Stake(b, x, -hz);
            Stake(b, x, hz);
        }

        for (int j = 1; j < along; j++)
        {
            float z = -hz + (size.Y * j / along);
            Stake(b, -hx, z);
            Stake(b, hx, z);
        }

        return b.Build("Work Edge Stakes");
    }

    private static void Stake(MeshBuilder b, float x, float z)
    {
        b.Box(new Vector3(x, 0.45f, z), new Vector3(0.08f, 0.9f, 0.08f), Palette.CowWhite);
        b.Box(new Vector3(x, 1.05f, z), new Vector3(0.1f, 0.3f, 0.1f), Palette.Orange);
    }

    private static void Quad(MeshBuilder b, float x0, float x1, float z0, float z1, float y, Color32 c) =>
        b.QuadFacing(new Vector3(x0, y, z0), new Vector3(x1, y, z0), new Vector3(x1, y, z1), new Vector3(x0, y, z1), Vector3.UnitY, c);
}
