/*
 * Builds a fence segment with a post at its origin only, so the far end of a run relies on a
 * following segment for its post.
 */
using System.Numerics;

namespace Furrow.Content.Models.Buildings;

/// <summary>One two-metre fence segment along X from its origin post; segments chain end to end.</summary>
internal static class FenceModel
{
    public const float Length = 2f;

    public static Model Build()
    {
        var b = new MeshBuilder(170);
        b.Box(new Vector3(0f, 0.55f, 0f), new Vector3(0.12f, 1.1f, 0.12f), Palette.DarkWood);
        b.Box(new Vector3(0f, 1.13f, 0f), new Vector3(0.15f, 0.06f, 0.15f), Palette.Wood);
        // Rails are 0.1 longer than the segment and run from -0.05 to 2.05, so chained segments
        // overlap instead of leaving a seam.
        b.Box(new Vector3(Length * 0.5f, 0.95f, 0.07f), new Vector3(Length + 0.1f, 0.1f, 0.04f), Palette.Wood);
        b.Box(new Vector3(Length * 0.5f, 0.55f, 0.07f), new Vector3(Length + 0.1f, 0.1f, 0.04f), Palette.Wood);
        b.Box(new Vector3(Length * 0.5f, 0.75f, 0.075f), new Vector3(0.08f, 0.5f, 0.03f), Palette.DarkWood);
        return Model.FromMesh("Fence", b.Build("Fence/Body"));
    }
}
