using System.Collections.Concurrent;
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Models;
using Furrow.Content.Models.Crops;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Templates.Fields;

/// <summary>
/// What a field looks like at each stage, laid over its bed: stubble, grass and stones, furrows, sown rows, wet soil,
/// young crop. <see cref="Before"/> is the look a level starts with; <see cref="After"/> the finished field its
/// checkpoint progress shows when the task ends. Each look is one mesh, surface and crop together, made once a run;
/// stubble stands on it as one instanced renderer.
/// </summary>
internal static class FieldLooks
{
    private static readonly ConcurrentDictionary<(string Field, FieldStage Stage, bool After), Lazy<Mesh>> Meshes = new();

    public static SceneObject Before(Scene scene, Transform parent, FieldArea area, FieldStage stage)
    {
        SceneObject look = scene.CreateObject("Field Look", parent);
        Surface(look, MeshOf(area, stage, after: false));
        Stubble(scene, look, area, stage, after: false);
        if (stage == FieldStage.Stony)
        {
            Clods(scene, look, area);
        }

        return look;
    }

    /// <summary>The look once the level's tool has worked the whole field, built inactive; showing, it hides <paramref name="before"/>.</summary>
    public static SceneObject After(Scene scene, Transform parent, FieldArea area, FieldStage stage, SceneObject before)
    {
        SceneObject done = scene.CreateObject("Field Done", parent);
        Surface(done, MeshOf(area, stage, after: true));
        Stubble(scene, done, area, stage, after: true);
        done.AddComponent<LookSwap>().Replaced = before;
        done.SetActive(false);
        return done;
    }

    private static Mesh MeshOf(FieldArea area, FieldStage stage, bool after) =>
        Meshes.GetOrAdd((area.Name, stage, after), key => new Lazy<Mesh>(() => Build(area, key.Stage, key.After))).Value;

    private static Mesh Build(FieldArea area, FieldStage stage, bool after)
    {
        var merge = new MeshMerge();
        float y = FieldSurface.LookHeight + (after ? 0.002f : 0f);
        switch ((stage, after))
        {
            case (FieldStage.Stubble, false) or (FieldStage.Ripe, _):
                // The cutter's passes show as light and dark bands down the field, a row of straw along each.
                merge.Add(FieldSurface.Grid(area.Name + "/Stubble", area, 1f, y, (x, z, i, j) => Color32.Lerp(FarmColors.Stubble, Palette.Soil,
                    (PassOf(area, x) % 2 == 0 ? 0.22f : 0.36f) + 0.06f * MathF.Sin(x * 0.21f + z * 0.13f)), 355), Matrix4x4.Identity);
                StrawRows(merge, area, y);
                break;
            case (FieldStage.Stony, false):
                merge.Add(FieldSurface.Grid(area.Name + "/Stony", area, 2f, y, GrassAndSoil, 350), Matrix4x4.Identity);
                Scatter(merge, area, "Stones", 3.2f, 351, 0.9f, 1.4f, y);
                break;
            case (FieldStage.Stony, true):
                merge.Add(FieldSurface.Grid(area.Name + "/Levelled", area, 3f, y,
                    (x, z, i, j) => Color32.Lerp(Palette.Soil, FarmColors.Yard, (i + j) % 2 == 0 ? 0.25f : 0.32f), 353), Matrix4x4.Identity);
                break;
            case (FieldStage.Stubble, true) or (FieldStage.Ploughed, false):
                merge.Add(Furrows(area, y), Matrix4x4.Identity);
                break;
            case (FieldStage.Ploughed, true) or (FieldStage.Seeded, false):
                merge.Add(FieldSurface.Rows(area.Name + "/Sown", area, 0.8f, y, Color32.Lerp(Palette.SoilDark, Palette.SoilWet, 0.4f), Palette.Soil, 358),
                    Matrix4x4.Identity);
                Scatter(merge, area, "CropSeed", 2f, 359, 1f, 1f, y);
                break;
            case (FieldStage.Seeded, true):
                merge.Add(FieldSurface.Rows(area.Name + "/Wet", area, 0.7f, y, Palette.SoilWet, Color32.Lerp(Palette.SoilWet, Palette.SoilDark, 0.5f), 354),
                    Matrix4x4.Identity);
                break;
            case (FieldStage.Young, _):
                merge.Add(Furrows(area, y), Matrix4x4.Identity);
                Scatter(merge, area, after ? "CropYoung" : "CropShoot", 1.4f, 352, after ? 1f : 1.2f, after ? 1.3f : 1.6f, y);
                break;
        }

        return merge.Build($"{area.Name}/{stage}{(after ? " done" : "")}");
    }

    private static bool ShowsStubble(FieldStage stage, bool after) => (stage, after) is (FieldStage.Stubble, false) or (FieldStage.Ripe, _);

    private static int PassOf(FieldArea area, float x) => (int)MathF.Floor((x - area.Min.X) / Pass);

    /// <summary>Width of one pass of the cutter, for the bands and the straw rows.</summary>
    private const float Pass = 3.5f;

    /// <summary>A windrow down the middle of each pass, broken where the cutter lifted.</summary>
    private static void StrawRows(MeshMerge merge, FieldArea area, float y)
    {
        var rng = new Random(362);
        for (float x = area.Min.X + Pass * 0.5f; x < area.Max.X - 1f; x += Pass)
        {
            float z = area.Min.Y + 1f + (float)rng.NextDouble();
            while (z < area.Max.Y - 2f)
            {
                float length = MathF.Min(5f + (float)rng.NextDouble() * 5f, area.Max.Y - 1f - z);
                int seed = rng.Next(1000);
                merge.Add(CropStands.StrawRow(length, 0.9f, seed), Matrix4x4.CreateTranslation(x + ((float)rng.NextDouble() - 0.5f) * 0.4f, y, z));
                z += length + 0.8f + (float)rng.NextDouble() * 1.5f;
            }
        }
    }

    /// <summary>Cut stalks all over a stubble look, instanced so the dense stand costs one draw.</summary>
    private static void Stubble(Scene scene, SceneObject look, FieldArea area, FieldStage stage, bool after)
    {
        if (ShowsStubble(stage, after))
        {
            CropPlanting.Plant(scene, look.Transform, "Stubble", CropStands.Stubble, area.Min, area.Max, 0.55f, 363);
        }
    }

    private static Mesh Furrows(FieldArea area, float y) =>
        FieldSurface.Rows(area.Name + "/Furrows", area, 0.8f, y + 0.001f, Palette.SoilDark, Palette.Soil, 357);

    /// <summary>Kit models dotted over the field on a jittered grid, turned and sized a little at random.</summary>
    private static void Scatter(MeshMerge merge, FieldArea area, string model, float spacing, int seed, float minScale, float maxScale, float y)
    {
        var rng = new Random(seed);
        Model item = ModelCatalog.Get(model);
        for (float x = area.Min.X + spacing * 0.5f; x < area.Max.X; x += spacing)
        {
            for (float z = area.Min.Y + spacing * 0.5f; z < area.Max.Y; z += spacing)
            {
                float jx = ((float)rng.NextDouble() - 0.5f) * spacing * 0.6f, jz = ((float)rng.NextDouble() - 0.5f) * spacing * 0.6f;
                float scale = minScale + (float)rng.NextDouble() * (maxScale - minScale);
                float yaw = (float)rng.NextDouble() * MathF.Tau;
                merge.Add(item, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(x + jx, y, z + jz));
            }
        }
    }

    /// <summary>Loose clods the planer gathers up: each sticks to the blade it touches and shrinks away.</summary>
    private static void Clods(Scene scene, SceneObject look, FieldArea area)
    {
        var rng = new Random(360);
        for (int i = 0; i < 28; i++)
        {
            SceneObject clod = scene.CreateObject("Clod", look.Transform);
            clod.Layer = Layers.Trigger;
            clod.Transform.Position = new Vector3(area.Min.X + 1.5f + (float)rng.NextDouble() * (area.Size.X - 3f), 0.05f,
                area.Min.Y + 1.5f + (float)rng.NextDouble() * (area.Size.Y - 3f));
            clod.Transform.LocalScale = new Vector3(1.6f + (float)rng.NextDouble());
            ModelSpawner.Spawn(scene, "Clod", clod.Transform);
            var box = clod.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(0.5f, 0.4f, 0.4f);
            clod.AddComponent<disbaleonCollision>().time = 1.1f;
        }
    }

    private static Color32 GrassAndSoil(float x, float z, int i, int j)
    {
        float n = MathF.Sin(x * 0.5f) * MathF.Cos(z * 0.37f) + 0.4f * MathF.Sin((x - z) * 0.9f);
        return n > 0.3f ? Palette.Grass : n > -0.2f ? Color32.Lerp(Palette.GrassDark, Palette.Soil, 0.5f) : Palette.Soil;
    }

    private static void Surface(SceneObject look, Mesh mesh)
    {
        var r = look.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        r.CastShadows = false;
    }
}
