using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Templates.Fields;

/// <summary>
/// What a field looks like at each stage, laid over its bed: stubble, grass and stones, furrows, sown rows, wet soil,
/// young crop. <see cref="Before"/> is the look a level starts with; <see cref="After"/> the finished field its
/// checkpoint progress shows when the task ends.
/// </summary>
internal static class FieldLooks
{
    public static SceneObject Before(Scene scene, Transform parent, FieldArea area, FieldStage stage)
    {
        SceneObject look = scene.CreateObject("Field Look", parent);
        switch (stage)
        {
            case FieldStage.Stubble:
            case FieldStage.Ripe:
                Stubble(scene, look, area);
                break;
            case FieldStage.Stony:
                Surface(look, FieldSurface.Grid(area.Name + "/Stony", area, 2f, FieldSurface.LookHeight, GrassAndSoil, 350));
                Scatter(scene, look, area, "Stones", 3.2f, 351, 0.9f, 1.4f);
                Clods(scene, look, area);
                break;
            case FieldStage.Ploughed:
                Furrows(look, area);
                break;
            case FieldStage.Seeded:
                Sown(scene, look, area);
                break;
            case FieldStage.Young:
                Furrows(look, area);
                Scatter(scene, look, area, "CropShoot", 1.4f, 352, 1.2f, 1.6f);
                break;
        }

        return look;
    }

    /// <summary>The look once the level's tool has worked the whole field, built inactive.</summary>
    public static SceneObject After(Scene scene, Transform parent, FieldArea area, FieldStage stage)
    {
        SceneObject done = scene.CreateObject("Field Done", parent);
        switch (stage)
        {
            case FieldStage.Stubble:
                Furrows(done, area);
                break;
            case FieldStage.Stony:
                Surface(done, FieldSurface.Grid(area.Name + "/Levelled", area, 3f, FieldSurface.LookHeight + 0.002f,
                    (x, z, i, j) => Color32.Lerp(Palette.Soil, FarmColors.Yard, (i + j) % 2 == 0 ? 0.25f : 0.35f), 353));
                break;
            case FieldStage.Ploughed:
                Sown(scene, done, area);
                break;
            case FieldStage.Seeded:
                Surface(done, FieldSurface.Rows(area.Name + "/Wet", area, 0.7f, FieldSurface.LookHeight + 0.002f, Palette.SoilWet,
                    Color32.Lerp(Palette.SoilWet, Palette.SoilDark, 0.5f), 354));
                break;
            case FieldStage.Young:
                Furrows(done, area);
                Scatter(scene, done, area, "CropYoung", 1.4f, 352, 1f, 1.3f);
                break;
            case FieldStage.Ripe:
                Stubble(scene, done, area);
                break;
        }

        done.SetActive(false);
        return done;
    }

    private static void Stubble(Scene scene, SceneObject look, FieldArea area)
    {
        Surface(look, FieldSurface.Grid(area.Name + "/Stubble", area, 2f, FieldSurface.LookHeight,
            (x, z, i, j) => Color32.Lerp(FarmColors.Stubble, Palette.Soil, 0.25f + 0.2f * MathF.Sin(x * 0.4f + z * 0.9f)), 355));
        Scatter(scene, look, area, "CropStubble", 2.2f, 356, 1.2f, 1.8f);
    }

    private static void Furrows(SceneObject look, FieldArea area) =>
        Surface(look, FieldSurface.Rows(area.Name + "/Furrows", area, 0.8f, FieldSurface.LookHeight + 0.001f, Palette.SoilDark, Palette.Soil, 357));

    private static void Sown(Scene scene, SceneObject look, FieldArea area)
    {
        Surface(look, FieldSurface.Rows(area.Name + "/Sown", area, 0.8f, FieldSurface.LookHeight + 0.001f,
            Color32.Lerp(Palette.SoilDark, Palette.SoilWet, 0.4f), Palette.Soil, 358));
        Scatter(scene, look, area, "CropSeed", 2f, 359, 1f, 1f);
    }

    /// <summary>Kit models dotted over the field on a jittered grid, turned and sized a little at random.</summary>
    private static void Scatter(Scene scene, SceneObject look, FieldArea area, string model, float spacing, int seed, float minScale, float maxScale)
    {
        var rng = new Random(seed);
        for (float x = area.Min.X + spacing * 0.5f; x < area.Max.X; x += spacing)
        {
            for (float z = area.Min.Y + spacing * 0.5f; z < area.Max.Y; z += spacing)
            {
                SceneObject item = ModelSpawner.Spawn(scene, model, look.Transform);
                float jx = ((float)rng.NextDouble() - 0.5f) * spacing * 0.6f, jz = ((float)rng.NextDouble() - 0.5f) * spacing * 0.6f;
                item.Transform.Position = new Vector3(x + jx, FieldSurface.LookHeight, z + jz);
                item.Transform.LocalRotation = Euler.Degrees(0f, (float)rng.NextDouble() * 360f, 0f);
                item.Transform.LocalScale = new Vector3(minScale + (float)rng.NextDouble() * (maxScale - minScale));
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
            var box = clod.AddComponent<Engine.Physics.BoxCollider>();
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
