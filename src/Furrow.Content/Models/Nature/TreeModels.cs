/*
 * Builds each tree through a private body method that runs twice, first in full and then with far
 * set, and joins the two meshes in WithFar before Model.FromMesh wraps them. Both runs share the
 * trunk and crown positions, so moving one moves it near and far alike and the outlines stay
 * matched. The flag lowers side and facet counts, drops small parts and switches the mesh name.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Nature;

/// <summary>
/// Three kinds of tree, each rooted at the origin: a round oak, a layered pine and a slim birch. Each has a plainer far
/// stand-in with the same outline (fewer sides and facets, no small branches or bark marks) for the belts of woods.
/// </summary>
internal static class TreeModels
{
    public static Model Oak() => Model.FromMesh("TreeOak", WithFar(OakBody(false), OakBody(true)));

    public static Model Pine() => Model.FromMesh("TreePine", WithFar(PineBody(false), PineBody(true)));

    public static Model Birch() => Model.FromMesh("TreeBirch", WithFar(BirchBody(false), BirchBody(true)));

    private static Mesh OakBody(bool far)
    {
        var b = new MeshBuilder(210, 0.05f);
        b.Frustum(Vector3.Zero, new Vector3(0f, 2.4f, 0f), 0.3f, 0.18f, far ? 4 : 6, Palette.Bark);
        if (!far)
        {
            b.Cylinder(new Vector3(0f, 1.8f, 0f), new Vector3(0.8f, 2.8f, 0.2f), 0.1f, 5, Palette.Bark);
        }

        b.LumpySphere(new Vector3(0f, 3.6f, 0f), 1.7f, far ? 0 : 1, 0.12f, 1, Palette.Leaf, new Vector3(1f, 0.85f, 1f));
        b.LumpySphere(new Vector3(1.0f, 3.0f, 0.4f), 1.0f, 0, 0.15f, 2, Palette.LeafLight);
        b.LumpySphere(new Vector3(-0.9f, 3.1f, -0.5f), 1.1f, 0, 0.15f, 3, Palette.Leaf);
        return b.Build(far ? "TreeOak/Far" : "TreeOak/Body");
    }

    private static Mesh PineBody(bool far)
    {
        var b = new MeshBuilder(211, 0.05f);
        b.Frustum(Vector3.Zero, new Vector3(0f, 1.6f, 0f), 0.22f, 0.16f, far ? 4 : 6, Palette.Bark);
        for (int i = 0; i < 3; i++)
        {
            // The tiers start at heights 1.1, 2.4 and 3.7 with radii 1.6, 1.2 and 0.8. They are
            // 2.0 tall, so neighbours overlap by 0.7 and the trunk top at 1.6 ends inside the
            // lowest.
            float y = 1.1f + i * 1.3f;
            float r = 1.6f - i * 0.4f;
            b.Frustum(new Vector3(0f, y, 0f), new Vector3(0f, y + 2.0f, 0f), r, 0.05f, far ? 5 : 8, i % 2 == 0 ? Palette.Pine : Palette.GrassDark);
        }

        return b.Build(far ? "TreePine/Far" : "TreePine/Body");
    }

    private static Mesh BirchBody(bool far)
    {
        var b = new MeshBuilder(212, 0.05f);
        b.Frustum(Vector3.Zero, new Vector3(0f, 3.2f, 0f), 0.16f, 0.1f, far ? 4 : 6, Palette.BirchBark);
        // Far trees skip the loop altogether. The 70 degree turn per mark spreads the marks around
        // the trunk.
        for (int i = 0; i < 4 && !far; i++)
        {
            float y = 0.5f + i * 0.7f;
            b.Box(new Vector3(0f, y, 0f), new Vector3(0.3f - i * 0.03f, 0.06f, 0.12f), Euler.Degrees(0f, i * 70f, 0f), Palette.SheepFace);
        }

        b.LumpySphere(new Vector3(0f, 4.2f, 0f), 1.1f, far ? 0 : 1, 0.12f, 4, Palette.LeafLight, new Vector3(0.9f, 1.55f, 0.9f));
        return b.Build(far ? "TreeBirch/Far" : "TreeBirch/Body");
    }

    /// <summary>
    /// Changes body in place and returns that same mesh; the far mesh is then reached through its
    /// Far property.
    /// </summary>
    private static Mesh WithFar(Mesh body, Mesh far)
    {
        body.Far = far;
        return body;
    }
}
