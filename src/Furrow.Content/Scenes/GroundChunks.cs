using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes;

/// <summary>
/// A farm's height field as flat-shaded meshes in square chunks, so the parts out of view are skipped; each triangle
/// takes the farm's own tone from its corners. Placed with its collider and the invisible fence that keeps vehicles in.
/// </summary>
internal static class GroundChunks
{
    /// <summary>The tint of one triangle from its corners (grid-local) and which half of its cell it is (1 or 2).</summary>
    public delegate Color32 Tone(Vector3 a, Vector3 b, Vector3 c, int half);

    public static Mesh[] Build(float[,] h, float cell, int chunkCells, int seed, string name, Tone tone)
    {
        int points = h.GetLength(0);
        var chunks = new List<Mesh>();
        for (int ci = 0; ci < points - 1; ci += chunkCells)
        {
            for (int cj = 0; cj < points - 1; cj += chunkCells)
            {
                var b = new MeshBuilder(seed, 0f);
                for (int i = ci; i < Math.Min(ci + chunkCells, points - 1); i++)
                {
                    for (int j = cj; j < Math.Min(cj + chunkCells, points - 1); j++)
                    {
                        Vector3 P(int a, int c) => new(a * cell, h[a, c], c * cell);
                        Vector3 p00 = P(i, j), p10 = P(i + 1, j), p11 = P(i + 1, j + 1), p01 = P(i, j + 1);
                        b.TriangleFacing(p00, p10, p11, Vector3.UnitY, tone(p00, p10, p11, 1));
                        b.TriangleFacing(p00, p11, p01, Vector3.UnitY, tone(p00, p11, p01, 2));
                    }
                }

                chunks.Add(b.Build($"{name} {ci / chunkCells},{cj / chunkCells}"));
            }
        }

        return [.. chunks];
    }

    /// <summary>The "Ground" object: the height field's collider (a copy of <paramref name="heights"/>) and its chunks,
    /// its grid's corner at (-half, -half).</summary>
    public static SceneObject Place(Scene scene, Transform parent, float[,] heights, float cell, Mesh[] chunks, float half)
    {
        SceneObject ground = scene.CreateObject("Ground", parent);
        ground.Layer = Layers.Ground;
        ground.Transform.Position = new Vector3(-half, 0f, -half);
        var collider = ground.AddComponent<TerrainCollider>();
        collider.Heights = (float[,])heights.Clone();
        collider.CellSize = cell;
        foreach (Mesh chunk in chunks)
        {
            SceneObject part = scene.CreateObject(chunk.Name, ground.Transform);
            var renderer = part.AddComponent<MeshRenderer>();
            renderer.Mesh = chunk;
            renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
            renderer.CastShadows = false;
        }

        return ground;
    }

    /// <summary>The "World Edge": invisible walls, as (centre, size) boxes.</summary>
    public static void Fence(Scene scene, Transform parent, ReadOnlySpan<(Vector3 Center, Vector3 Size)> walls)
    {
        SceneObject bounds = scene.CreateObject("World Edge", parent);
        bounds.Layer = Layers.Default;
        foreach ((Vector3 center, Vector3 size) in walls)
        {
            var wall = bounds.AddComponent<BoxCollider>();
            wall.Center = center;
            wall.Size = size;
        }
    }
}
