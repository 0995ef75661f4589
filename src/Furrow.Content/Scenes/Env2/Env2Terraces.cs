using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using L = Furrow.Content.Scenes.Env2.Env2Layout;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// What makes the terraces read as built: dry-stone walls along the top of each bank (solid, so a tractor on a
/// terrace keeps off its edge), gaps where the ramp comes up, and the ramp's gravel track climbing the first bank.
/// </summary>
internal static class Env2Terraces
{
    private const float WallHeight = 0.7f;
    private const float WallWest = -L.FlatHalfSize;
    private static readonly Lazy<Mesh> Shared = new(Paint);

    public static void PrepareShared() => _ = Shared.Value;

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject root = scene.CreateObject("Terraces", parent);
        FieldBeds.Renderer(root, Shared.Value).CastShadows = true;
        foreach ((float x0, float x1, float z, float y) in Walls())
        {
            SceneObject wall = scene.CreateObject("Terrace Wall", root.Transform);
            PropPlacer.Block(wall, new Vector3((x0 + x1) * 0.5f, y + (WallHeight * 0.5f), z), new Vector3(x1 - x0, WallHeight + 0.3f, 0.7f));
        }

        return root;
    }

    /// <summary>Runs of wall (x from, x to, z, ground height): the first terrace's broken by the ramp.</summary>
    private static IEnumerable<(float X0, float X1, float Z, float Y)> Walls()
    {
        float z1 = L.TerraceTop + 0.6f, z2 = L.UpperTerraceTop + 0.6f;
        yield return (WallWest, L.RampX - L.RampHalfWidth - 1.5f, z1, L.TerraceHeight);
        yield return (L.RampX + L.RampHalfWidth + 1.5f, L.TerraceEastX, z1, L.TerraceHeight);
        yield return (WallWest, L.TerraceEastX, z2, L.TerraceHeight * 2f);
    }

    private static Mesh Paint()
    {
        var b = new MeshBuilder(420, 0.05f);
        foreach ((float x0, float x1, float z, float y) in Walls())
        {
            // Stones of uneven length and height along the run.
            var rng = new Random((int)(z * 10f));
            for (float x = x0; x < x1;)
            {
                float len = MathF.Min(x1 - x, 0.8f + ((float)rng.NextDouble() * 1.2f));
                float h = WallHeight * (0.85f + ((float)rng.NextDouble() * 0.3f));
                Color32 c = Color32.Lerp(Env2Colors.Stone, Env2Colors.StoneDark, (float)rng.NextDouble());
                b.Box(new Vector3(x + (len * 0.5f), y + (h * 0.5f) - 0.1f, z), new Vector3(len - 0.05f, h + 0.2f, 0.7f), c);
                x += len;
            }
        }

        // The ramp's track: gravel from the floor up onto the terrace, a few centimetres over the ground.
        const float Lift = 0.05f, Step = 2f;
        float w = L.RampHalfWidth - 0.8f;
        for (float z = L.RampFootZ - 2f; z < L.TerraceField.Min.Y - 1f; z += Step)
        {
            float y0 = Env2Ground.HeightAt(L.RampX, z) + Lift, y1 = Env2Ground.HeightAt(L.RampX, z + Step) + Lift;
            b.QuadFacing(new Vector3(L.RampX - w, y0, z), new Vector3(L.RampX + w, y0, z), new Vector3(L.RampX + w, y1, z + Step),
                new Vector3(L.RampX - w, y1, z + Step), Vector3.UnitY, Env2Colors.Gravel);
        }

        // Along the terrace's foot from the ramp's top to the field.
        float top = L.TerraceHeight + Lift, zc = L.TerraceField.Min.Y - 1.5f;
        b.QuadFacing(new Vector3(L.RampX - w, top, zc - 2.5f), new Vector3(-6f, top, zc - 2.5f), new Vector3(-6f, top, zc + 2.5f),
            new Vector3(L.RampX - w, top, zc + 2.5f), Vector3.UnitY, Env2Colors.Gravel);
        return b.Build("Env2/Terraces");
    }
}
