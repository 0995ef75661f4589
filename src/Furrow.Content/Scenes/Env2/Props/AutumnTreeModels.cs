/*
 * Builds four tree models out of tapered trunks and lumpy spheres. Each public factory makes its
 * mesh twice through one private builder, once in full and once with the far flag set, and WithFar
 * hangs the plainer mesh on the full one before Model.FromMesh names the result. Nothing is cached
 * here, so every call builds new meshes.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Env2.Props;

/// <summary>
/// The hillside's trees in autumn, each rooted at the origin with a plainer far stand-in of the same outline: a broad
/// oak gone ochre, a russet beech, a golden poplar, and the orchard's apple tree with its fruit.
/// </summary>
internal static class AutumnTreeModels
{
    /// <summary>
    /// These strings repeat the names the oak, beech and poplar factories give their models, so the
    /// two must change together; the apple is left out.
    /// </summary>
    public static readonly string[] Woods = ["Env2Oak", "Env2Beech", "Env2Poplar"];

    public static Model Oak() => Model.FromMesh("Env2Oak", WithFar(Crown(false, 3.6f, 1.8f, Env2Colors.LeafOchre, Env2Colors.LeafGold, 501), Crown(true, 3.6f, 1.8f, Env2Colors.LeafOchre, Env2Colors.LeafGold, 501)));

    public static Model Beech() => Model.FromMesh("Env2Beech", WithFar(Crown(false, 4.2f, 1.5f, Env2Colors.LeafRusset, Env2Colors.LeafOchre, 502), Crown(true, 4.2f, 1.5f, Env2Colors.LeafRusset, Env2Colors.LeafOchre, 502)));

    public static Model Poplar() => Model.FromMesh("Env2Poplar", WithFar(Poplar(false), Poplar(true)));

    public static Model Apple() => Model.FromMesh("Env2Apple", WithFar(Apple(false), Apple(true)));

    /// <summary>
    /// The seed also goes into the mesh name, so another tree built here needs a seed of its own.
    /// </summary>
    private static Mesh Crown(bool far, float height, float radius, Color32 leaf, Color32 light, int seed)
    {
        var b = new MeshBuilder(seed, 0.05f);
        // The trunk must end inside the crown: for the oak it stops at 2.52, above the crown's
        // nominal underside at 3.6 - 1.8 * 0.85 = 2.07. The beech has barely any overlap, 2.94
        // against 2.925.
        b.Frustum(Vector3.Zero, new Vector3(0f, height * 0.7f, 0f), 0.3f, 0.18f, far ? 4 : 6, Env2Colors.Bark);
        b.LumpySphere(new Vector3(0f, height, 0f), radius, far ? 0 : 1, 0.14f, seed, leaf, new Vector3(1f, 0.85f, 1f));
        b.LumpySphere(new Vector3(radius * 0.55f, height - 0.6f, radius * 0.2f), radius * 0.6f, 0, 0.15f, seed + 1, light);
        if (!far)
        {
            b.LumpySphere(new Vector3(-radius * 0.5f, height - 0.5f, -radius * 0.3f), radius * 0.65f, 0, 0.15f, seed + 2, leaf);
        }

        return b.Build(far ? $"Env2/Tree {seed} Far" : $"Env2/Tree {seed}");
    }

    private static Mesh Poplar(bool far)
    {
        var b = new MeshBuilder(503, 0.05f);
        b.Frustum(Vector3.Zero, new Vector3(0f, 2f, 0f), 0.22f, 0.16f, far ? 4 : 6, Env2Colors.Bark);
        // Stretched three times in height, the ball spans roughly 1.4 to 8.6 and so hides the
        // trunk's top at 2.
        b.LumpySphere(new Vector3(0f, 5f, 0f), 1.2f, far ? 0 : 1, 0.12f, 3, Env2Colors.LeafGold, new Vector3(0.8f, 3f, 0.8f));
        return b.Build(far ? "Env2/Poplar Far" : "Env2/Poplar");
    }

    private static Mesh Apple(bool far)
    {
        var b = new MeshBuilder(504, 0.05f);
        b.Frustum(Vector3.Zero, new Vector3(0f, 1.3f, 0f), 0.16f, 0.12f, far ? 4 : 6, Env2Colors.Bark);
        b.LumpySphere(new Vector3(0f, 2.1f, 0f), 1.3f, far ? 0 : 1, 0.15f, 5, Env2Colors.AppleLeaf, new Vector3(1.1f, 0.8f, 1.1f));
        if (!far)
        {
            // The fixed seed puts the fruit in the same places on every build; reordering the
            // draws would move it.
            var rng = new Random(9);
            for (int i = 0; i < 14; i++)
            {
                float a = (float)rng.NextDouble() * MathF.Tau, y = 1.7f + ((float)rng.NextDouble() * 1.1f);
                float r = 1.05f + ((float)rng.NextDouble() * 0.3f);
                b.Box(new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r), new Vector3(0.18f), Env2Colors.Apple);
            }
        }

        return b.Build(far ? "Env2/Apple Far" : "Env2/Apple");
    }

    /// <summary>
    /// Changes the body it is given and returns that same mesh.
    /// </summary>
    private static Mesh WithFar(Mesh body, Mesh far)
    {
        body.Far = far;
        return body;
    }
}
