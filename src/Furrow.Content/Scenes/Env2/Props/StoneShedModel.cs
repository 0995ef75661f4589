using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;
using L = Furrow.Content.Scenes.Env2.Env2Layout;

namespace Furrow.Content.Scenes.Env2.Props;

/// <summary>
/// The hillside farm's tool shed: <see cref="L.BayCount"/> bays under a clay-tiled roof pitched front to back, on a
/// rough stone back wall and gable ends, oak posts on stone pads between the bays; open towards -Z. Origin at the
/// middle of its open front, on the ground.
/// </summary>
internal static class StoneShedModel
{
    public const float Depth = L.ShedBackZ - L.ShedFrontZ;
    public const float EaveHeight = 4.4f;
    public const float RidgeHeight = 6.6f;
    public const float Width = L.BayWidth * L.BayCount;

    public static Model Build()
    {
        var b = new MeshBuilder(431, 0.04f);
        float hw = Width * 0.5f;
        b.Box(new Vector3(0f, 0.06f, Depth * 0.5f), new Vector3(Width + 0.4f, 0.12f, Depth + 0.4f), Palette.Concrete);
        Stones(b, new Vector3(0f, 0f, Depth - 0.3f), Width + 1.2f, EaveHeight, 0.6f, alongX: true);
        foreach (float x in (ReadOnlySpan<float>)[-hw - 0.3f, hw + 0.3f])
        {
            Stones(b, new Vector3(x, 0f, Depth * 0.5f), Depth, EaveHeight, 0.6f, alongX: false);

            // The gable's triangle of stone up to the ridge.
            b.ExtrudeX([new(0f, EaveHeight), new(Depth, EaveHeight), new(Depth * 0.5f, RidgeHeight)], x - 0.3f, x + 0.3f, Env2Colors.Stone);
        }

        for (int i = 1; i < L.BayCount; i++)
        {
            float x = -hw + (i * L.BayWidth);
            b.Box(new Vector3(x, 0.25f, 0.2f), new Vector3(0.6f, 0.5f, 0.6f), Env2Colors.StoneDark);
            b.Box(new Vector3(x, EaveHeight * 0.5f, 0.2f), new Vector3(0.3f, EaveHeight, 0.3f), Env2Colors.Timber);
            b.Box(new Vector3(x, 0.7f, Depth * 0.5f), new Vector3(0.14f, 1.4f, Depth - 0.6f), Env2Colors.Timber);
        }

        b.Box(new Vector3(0f, EaveHeight - 0.2f, 0.2f), new Vector3(Width + 0.6f, 0.4f, 0.4f), Env2Colors.Timber);

        // Tiles in courses down both pitches, alternating shades so the roof reads from the road.
        const int Courses = 7;
        for (int side = 0; side < 2; side++)
        {
            float zEave = side == 0 ? -0.8f : Depth + 0.8f;
            for (int c = 0; c < Courses; c++)
            {
                float t0 = (float)c / Courses, t1 = (float)(c + 1) / Courses;
                Vector3 P(float t, float x) => new(x, EaveHeight - 0.2f + ((RidgeHeight - EaveHeight + 0.3f) * t), zEave + (((Depth * 0.5f) - zEave) * t));
                Color32 tile = c % 2 == 0 ? Env2Colors.RoofTile : Color32.Lerp(Env2Colors.RoofTile, Palette.BarnRed, 0.5f);
                b.Quad(P(t0, -hw - 0.8f), P(t0, hw + 0.8f), P(t1, hw + 0.8f), P(t1, -hw - 0.8f), tile);
                b.Quad(P(t1, -hw - 0.8f), P(t1, hw + 0.8f), P(t0, hw + 0.8f), P(t0, -hw - 0.8f), tile);
            }
        }

        return Model.FromMesh("Env2ToolShed", b.Build("Env2/ToolShed"));
    }

    /// <summary>A wall of rough stone courses about a foot point, running along x or z.</summary>
    public static void Stones(MeshBuilder b, Vector3 foot, float length, float height, float thickness, bool alongX)
    {
        var rng = new Random((int)(foot.X * 7f + foot.Z * 13f));
        for (float y = 0f; y < height - 0.01f; y += 0.5f)
        {
            float h = MathF.Min(0.5f, height - y);
            for (float s = -length * 0.5f; s < length * 0.5f - 0.01f;)
            {
                float len = MathF.Min((length * 0.5f) - s, 0.7f + ((float)rng.NextDouble() * 0.9f));
                Color32 c = Color32.Lerp(Env2Colors.Stone, Env2Colors.StoneDark, (float)rng.NextDouble() * 0.8f);
                Vector3 center = foot + new Vector3(alongX ? s + (len * 0.5f) : 0f, y + (h * 0.5f), alongX ? 0f : s + (len * 0.5f));
                b.Box(center, alongX ? new Vector3(len - 0.03f, h - 0.03f, thickness) : new Vector3(thickness, h - 0.03f, len - 0.03f), c);
                s += len;
            }
        }
    }
}
