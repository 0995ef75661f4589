/*
 * Builds the ground tile models for the states of a field. The flat and bumpy tiles go through
 * Grid, which takes height and colour as functions of grid indices, while the ploughed tile lays
 * its own sloping strips. Each builder keeps its outer edges along X at Lift, and the grid tiles
 * do so along Z too, so neighbours meet without a step there. Fixed seeds make repeated calls give
 * the same bumps.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Ground;

/// <summary>
/// Square field tiles, <see cref="TileSize"/> metres a side, centred on the origin with their surface
/// <see cref="Lift"/> above it (so a tile laid on flat ground never flickers against it), one per look a field passes
/// through: unlevelled grass and stones, levelled soil, ploughed furrows, watered soil.
/// </summary>
internal static class GroundPatchModels
{
    public const float TileSize = 2f;
    public const float Lift = 0.02f;
    private const float Half = TileSize * 0.5f;

    public static Model Unlevelled()
    {
        var b = new MeshBuilder(250, 0.06f);
        var rng = new Random(250);
        const int N = 4;
        // Heights are rolled once per grid corner, before drawing, because Grid asks for a shared
        // corner several times and differing answers would tear the surface. Rim corners stay at
        // Lift; the nine inner ones lie between 0.02 and 0.14.
        var heights = new float[N + 1, N + 1];
        for (int i = 0; i <= N; i++)
        {
            for (int j = 0; j <= N; j++)
            {
                bool edge = i == 0 || j == 0 || i == N || j == N;
                heights[i, j] = Lift + (edge ? 0f : (float)rng.NextDouble() * 0.12f);
            }
        }

        Grid(b, N, (i, j) => heights[i, j], (i, j) => (i + j * 3) % 4 == 0 ? Palette.GrassDark : (i * j) % 3 == 1 ? Palette.Soil : Palette.Grass);
        // Both stones are centred just 0.02 above the rim level, which leaves their lower part
        // buried.
        b.LumpySphere(new Vector3(0.4f, Lift + 0.02f, -0.3f), 0.12f, 0, 0.25f, 1, Palette.Stone, new Vector3(1.2f, 0.7f, 1f));
        b.LumpySphere(new Vector3(-0.5f, Lift + 0.02f, 0.45f), 0.09f, 0, 0.25f, 2, Palette.StoneDark, new Vector3(1f, 0.7f, 1.2f));
        return Model.FromMesh("GroundUnlevelled", b.Build("GroundUnlevelled/Body"));
    }

    public static Model Levelled()
    {
        var b = new MeshBuilder(251, 0.05f);
        Grid(b, 2, (_, _) => Lift, (_, _) => Palette.Soil);
        return Model.FromMesh("GroundLevelled", b.Build("GroundLevelled/Body"));
    }

    public static Model Ploughed()
    {
        var b = new MeshBuilder(252, 0.05f);
        const int Ridges = 5;
        // Five ridges of 0.4 fill the 2 metre tile: the first rises from x = -1 to its crest at
        // -0.8 and falls to -0.6, where the next begins. A ridge count that divides the width this
        // way ends the last one exactly at the tile's edge.
        float w = TileSize / Ridges;
        for (int i = 0; i < Ridges; i++)
        {
            float x0 = -Half + i * w;
            var left = new Vector3(x0, Lift, 0f);
            var top = new Vector3(x0 + w * 0.5f, Lift + 0.1f, 0f);
            var right = new Vector3(x0 + w, Lift, 0f);
            var dz = new Vector3(0f, 0f, Half);
            // The slope rises 0.1 over a run of 0.2, so (-1, 2, 0) is its upward normal; the other
            // slope mirrors it.
            b.QuadFacing(left - dz, top - dz, top + dz, left + dz, new Vector3(-1f, 2f, 0f), Palette.SoilDark);
            b.QuadFacing(top - dz, right - dz, right + dz, top + dz, new Vector3(1f, 2f, 0f), Palette.Soil);
        }

        return Model.FromMesh("GroundPloughed", b.Build("GroundPloughed/Body"));
    }

    public static Model Wet()
    {
        var b = new MeshBuilder(253, 0.05f);
        Grid(b, 2, (_, _) => Lift, (_, _) => Palette.SoilWet);
        // Puddles are six-triangle fans, flattened to 0.7 along Z and raised 0.005 above the soil
        // so the two surfaces do not coincide.
        foreach (var (at, r) in (ReadOnlySpan<(Vector3, float)>)[(new Vector3(0.35f, Lift + 0.005f, 0.2f), 0.22f), (new Vector3(-0.45f, Lift + 0.005f, -0.4f), 0.15f)])
        {
            for (int k = 0; k < 6; k++)
            {
                float a0 = k * MathF.Tau / 6f;
                float a1 = (k + 1) * MathF.Tau / 6f;
                b.TriangleFacing(at, at + new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0) * 0.7f) * r, at + new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1) * 0.7f) * r,
                    Vector3.UnitY, Palette.Water);
            }
        }

        return Model.FromMesh("GroundWet", b.Build("GroundWet/Body"));
    }

    /// <summary>An n-by-n grid of quads over the tile, each split into two flat triangles.</summary>
    private static void Grid(MeshBuilder b, int n, Func<int, int, float> height, Func<int, int, Color32> color)
    {
        float step = TileSize / n;
        // Maps indices to the centred tile: with n = 4 the step is 0.5, so corner (0, 0) is at x =
        // z = -1 and (4, 4) at 1.
        Vector3 At(int i, int j) => new(-Half + i * step, height(i, j), -Half + j * step);
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
            {
                Color32 c = color(i, j);
                b.TriangleFacing(At(i, j), At(i + 1, j), At(i + 1, j + 1), Vector3.UnitY, c);
                b.TriangleFacing(At(i, j), At(i + 1, j + 1), At(i, j + 1), Vector3.UnitY, c);
            }
        }
    }
}
