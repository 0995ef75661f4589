using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using L = Furrow.Content.Scenes.Env2.Env2Layout;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// Dark hedgerows along the farm road, round the river field and the sheep fold: bushy blocks of two greens in one
/// mesh, each run solid its whole length. They keep clear of every lane, pad and headland a tractor uses.
/// </summary>
internal static class Env2Hedges
{
    private const float Height = 1.7f;
    private const float Thickness = 1.4f;

    private static readonly Lazy<Mesh> Mesh = new(Paint);

    public static Mesh Shared => Mesh.Value;

    public static void Build(Scene scene, Transform parent)
    {
        SceneObject hedges = scene.CreateObject("Hedges", parent);
        FieldBeds.Renderer(hedges, Shared).CastShadows = true;
        foreach ((Vector2 a, Vector2 b) in Runs())
        {
            SceneObject run = scene.CreateObject("Hedge", hedges.Transform);
            Vector2 c = (a + b) * 0.5f, size = Vector2.Abs(b - a) + new Vector2(Thickness);
            PropPlacer.Block(run, new Vector3(c.X, Height * 0.5f, c.Y), new Vector3(size.X, Height, size.Y));
        }
    }

    /// <summary>Runs along x or z, from one end to the other.</summary>
    private static IEnumerable<(Vector2 A, Vector2 B)> Runs()
    {
        float north = L.RoadZ + 6f, south = L.RoadZ - 6f;
        yield return (new(-L.FlatHalfSize, north), new(L.OrchardField.Min.X - 4f, north));
        yield return (new(-L.FlatHalfSize, south), new(-60f, south));
        yield return (new(90f, north), new(L.FlatHalfSize, north));

        // Round the river field's ends, clear of the bridge lane and its headlands.
        yield return (new(L.RiverField.Min.X - 5f, L.RiverField.Min.Y - 2f), new(L.RiverField.Min.X - 5f, L.RiverField.Max.Y));
        yield return (new(L.RiverField.Max.X + 5f, L.RiverField.Min.Y - 2f), new(L.RiverField.Max.X + 5f, L.RiverField.Max.Y));

        // The sheep fold: three sides, open towards the trolley.
        yield return (new(-72f, 30f), new(-52f, 30f));
        yield return (new(-72f, 12f), new(-72f, 30f));
        yield return (new(-52f, 20f), new(-52f, 30f));
    }

    private static Mesh Paint()
    {
        var b = new MeshBuilder(461, 0.06f);
        var rng = new Random(23);
        foreach ((Vector2 a, Vector2 e) in Runs())
        {
            Vector2 d = e - a;
            float length = d.Length();
            Vector2 along = d / length;
            for (float s = 0f; s < length; s += 1.6f)
            {
                Vector2 p = a + (along * s);
                float h = Height * (0.85f + ((float)rng.NextDouble() * 0.3f));
                Color32 c = rng.NextDouble() < 0.5 ? Env2Colors.Hedge : Env2Colors.HedgeLight;
                b.LumpySphere(new Vector3(p.X, h * 0.5f, p.Y), 1f, 0, 0.2f, rng.Next(), c, new Vector3(1.1f, h * 0.55f, Thickness * 0.6f));
            }
        }

        return b.Build("Env2/Hedges");
    }
}
