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
/// highlight that goes once the tractor's rear first rolls in), with the patch grid under it.
/// </summary>
internal static class FieldTask
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Vector2, Lazy<Mesh>> Outlines = new();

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

    private static void Quad(MeshBuilder b, float x0, float x1, float z0, float z1, float y, Color32 c) =>
        b.QuadFacing(new Vector3(x0, y, z0), new Vector3(x1, y, z0), new Vector3(x1, y, z1), new Vector3(x0, y, z1), Vector3.UnitY, c);
}
