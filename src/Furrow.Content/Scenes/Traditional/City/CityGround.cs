/*
 * Builds the land around the town in two stages. Meshes computes a height for each point of a 10 m
 * grid and cuts the grid into coloured chunks. Build then takes those meshes, hangs a renderer on
 * a child object for each, and adds the physics separately: one flat slab plus four walls. The
 * hills therefore exist only for the eye, and changing their shape does not change what a vehicle
 * can touch. Point turns grid indices into town coordinates, with the z coordinate held in the Y
 * of a Vector2.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// The ground round the town: flat meadow where the town and the farm road lie, rolling hills beyond so the world
/// has an edge you never reach, one flat collider to drive on and an invisible fence at the edge.
/// </summary>
internal static class CityGround
{
    /// <summary>
    /// Grid step. The padded spans, 980 by 770, divide evenly by it, giving 99 by 78 points; the
    /// cast to int truncates, so an uneven span would stop the grid short on the east or north.
    /// </summary>
    private const float Cell = 10f;
    private const float Margin = 160f;
    private const int ChunkCells = 12;

    public static Mesh[] Meshes()
    {
        int nx = (int)((CityLayout.WorldEast - CityLayout.WorldWest + Margin * 2f) / Cell) + 1;
        int nz = (int)((CityLayout.WorldNorth - CityLayout.WorldSouth + Margin * 2f) / Cell) + 1;
        var h = new float[nx, nz];
        for (int i = 0; i < nx; i++)
        {
            for (int j = 0; j < nz; j++)
            {
                Vector2 p = Point(i, j);
                // Distance past the nearer world edge along x, negative between the edges. The
                // larger of dx and dz is above zero only outside the world rectangle, so points
                // inside keep height 0.
                float dx = MathF.Max(CityLayout.WorldWest - p.X, p.X - CityLayout.WorldEast);
                float dz = MathF.Max(CityLayout.WorldSouth - p.Y, p.Y - CityLayout.WorldNorth);
                float d = MathF.Max(dx, dz);
                if (d > 0f)
                {
                    // Squaring the rise makes the slope start gently at the edge. Swell runs from
                    // 0.2 to 1, so full hills stand 16.8 + 0.4 to 30 high; 35 m out, rise is 0.5
                    // and the height is a quarter of that.
                    float rise = MathF.Min(1f, d / 70f);
                    float swell = 0.6f + 0.4f * MathF.Sin(p.X * 0.041f + 0.7f) * MathF.Cos(p.Y * 0.047f - 1.1f);
                    h[i, j] = rise * rise * (14f + 16f * swell);
                }
            }
        }

        var chunks = new List<Mesh>();
        for (int ci = 0; ci < nx - 1; ci += ChunkCells)
        {
            for (int cj = 0; cj < nz - 1; cj += ChunkCells)
            {
                // With cj stopping at 72 and a step in ci adding 84, no two chunks get the same
                // number here.
                var b = new MeshBuilder(951 + ci * 7 + cj, 0f);
                // Cells, not points, are shared out: a chunk's last cell reads the points its
                // neighbour starts with, so the chunks meet without a gap.
                for (int i = ci; i < Math.Min(ci + ChunkCells, nx - 1); i++)
                {
                    for (int j = cj; j < Math.Min(cj + ChunkCells, nz - 1); j++)
                    {
                        // The 0.02 drop keeps the flat meadow under the street surfaces and just
                        // below the collider's top at y = 0.
                        Vector3 P(int a, int c) => new(Point(a, c).X, h[a, c] - 0.02f, Point(a, c).Y);
                        Vector3 p00 = P(i, j), p10 = P(i + 1, j), p11 = P(i + 1, j + 1), p01 = P(i, j + 1);
                        b.TriangleFacing(p00, p10, p11, Vector3.UnitY, Tone(p00 + p10 + p11, 1));
                        b.TriangleFacing(p00, p11, p01, Vector3.UnitY, Tone(p00 + p11 + p01, 2));
                    }
                }

                chunks.Add(b.Build($"City/Ground {ci / ChunkCells},{cj / ChunkCells}"));
            }
        }

        return [.. chunks];
    }

    private static Vector2 Point(int i, int j) => new(CityLayout.WorldWest - Margin + i * Cell, CityLayout.WorldSouth - Margin + j * Cell);

    /// <summary>
    /// Colours a triangle from its centroid, so the pattern runs on across chunk borders. The salt
    /// shifts the wave between a cell's two triangles, and hay is blended in with height, up to 35
    /// percent from 20 m.
    /// </summary>
    private static Color32 Tone(Vector3 sum, int salt)
    {
        Vector3 c = sum / 3f;
        float n = MathF.Sin(c.X * 0.06f + salt) * MathF.Cos(c.Z * 0.05f) + 0.5f * MathF.Sin((c.X + c.Z) * 0.11f);
        float t = Math.Clamp(0.5f + n * 0.35f, 0f, 1f);
        Color32 low = Color32.Lerp(Palette.GrassDark, Palette.Grass, t);
        return Color32.Lerp(low, Palette.Hay, Math.Clamp(c.Y / 20f, 0f, 1f) * 0.35f);
    }

    public static void Build(Scene scene, Transform parent, Mesh[] meshes)
    {
        SceneObject ground = scene.CreateObject("Ground", parent);
        ground.Layer = Layers.Ground;
        var slab = ground.AddComponent<BoxCollider>();
        float cx = (CityLayout.WorldWest + CityLayout.WorldEast) * 0.5f, cz = (CityLayout.WorldSouth + CityLayout.WorldNorth) * 0.5f;
        // Centre -1 with height 2 puts the driving surface at y = 0. The slab reaches 20 m beyond
        // the walls on each side.
        slab.Center = new Vector3(cx, -1f, cz);
        slab.Size = new Vector3(CityLayout.WorldEast - CityLayout.WorldWest + 40f, 2f, CityLayout.WorldNorth - CityLayout.WorldSouth + 40f);
        foreach (Mesh mesh in meshes)
        {
            SceneObject part = scene.CreateObject(mesh.Name, ground.Transform);
            var renderer = part.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
            renderer.CastShadows = false;
        }

        SceneObject bounds = scene.CreateObject("World Edge", parent);
        float w = CityLayout.WorldWest, e = CityLayout.WorldEast, s = CityLayout.WorldSouth, n = CityLayout.WorldNorth;
        foreach ((Vector3 center, Vector3 size) in (ReadOnlySpan<(Vector3, Vector3)>)
                 [
                     (new(cx, 2f, s), new(e - w, 4f, 1f)), (new(cx, 2f, n), new(e - w, 4f, 1f)),
                     (new(w, 2f, cz), new(1f, 4f, n - s)), (new(e, 2f, cz), new(1f, 4f, n - s)),
                 ])
        {
            var wall = bounds.AddComponent<BoxCollider>();
            wall.Center = center;
            wall.Size = size;
        }
    }
}
