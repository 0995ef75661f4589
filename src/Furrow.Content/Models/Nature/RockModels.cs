/*
 * Builds a rock, a scatter of loose stones and a soil clod as single-mesh models made of lumpy
 * spheres. Each method fills a MeshBuilder of its own and wraps the result with Model.FromMesh, so
 * the three can be called in any order.
 */
using System.Numerics;

namespace Furrow.Content.Models.Nature;

/// <summary>Field stones and soil clods: lumpy faceted spheres sunk a little into the ground.</summary>
internal static class RockModels
{
    public static Model Rock()
    {
        var b = new MeshBuilder(220, 0.06f);
        b.LumpySphere(new Vector3(0f, 0.25f, 0f), 0.6f, 1, 0.22f, 7, Palette.Stone, new Vector3(1.2f, 0.7f, 1f));
        b.LumpySphere(new Vector3(0.55f, 0.1f, 0.3f), 0.28f, 0, 0.2f, 8, Palette.StoneDark);
        return Model.FromMesh("Rock", b.Build("Rock/Body"));
    }

    public static Model Stones()
    {
        var b = new MeshBuilder(221, 0.06f);
        var rng = new Random(221);
        for (int i = 0; i < 4; i++)
        {
            // The draws come in the order x, z, radius from one fixed-seed Random, so an extra
            // draw here would shift the later stones. Centres fall within 0.4 of the origin along
            // X and Z.
            var at = new Vector3((float)rng.NextDouble() - 0.5f, 0.03f, (float)rng.NextDouble() - 0.5f) * new Vector3(0.8f, 1f, 0.8f);
            b.LumpySphere(at, 0.08f + (float)rng.NextDouble() * 0.06f, 0, 0.2f, i, i % 2 == 0 ? Palette.Stone : Palette.StoneDark,
                new Vector3(1f, 0.6f, 1f));
        }

        return Model.FromMesh("Stones", b.Build("Stones/Body"));
    }

    public static Model Clod()
    {
        var b = new MeshBuilder(222, 0.06f);
        b.LumpySphere(new Vector3(0f, 0.04f, 0f), 0.16f, 0, 0.3f, 9, Palette.SoilDark, new Vector3(1.3f, 0.6f, 1f));
        b.LumpySphere(new Vector3(0.16f, 0.02f, 0.06f), 0.08f, 0, 0.3f, 10, Palette.Soil);
        return Model.FromMesh("Clod", b.Build("Clod/Body"));
    }
}
