/*
 * Builds the lamp as two meshes under one root, because the glowing disc needs its own material
 * while post, foot, arm and shade share the body mesh.
 */
using System.Numerics;
using Furrow.Content.Models;

namespace Furrow.Content.Scenes.Env1.Props;

/// <summary>A yard lamp: a dark post with an arm reaching +Z and a glowing head at <see cref="LampHead"/>.</summary>
internal static class LampPostModel
{
    public const float PostHeight = 5.5f;

    /// <summary>
    /// Only the glow follows this point; arm and shade use their own numbers and must be moved
    /// along with it.
    /// </summary>
    public static readonly Vector3 LampHead = new(0f, 5.1f, 1.1f);

    public static Model Build()
    {
        var post = new MeshBuilder(322);
        post.Cylinder(Vector3.Zero, new Vector3(0f, PostHeight, 0f), 0.09f, 6, Palette.DarkSteel);
        post.Box(new Vector3(0f, 0.25f, 0f), new Vector3(0.4f, 0.5f, 0.4f), Palette.Concrete);
        post.Cylinder(new Vector3(0f, 5.4f, 0f), new Vector3(0f, 5.35f, 1.2f), 0.05f, 5, Palette.DarkSteel);
        post.Frustum(new Vector3(0f, 5.35f, 1.1f), new Vector3(0f, 5.05f, 1.1f), 0.12f, 0.32f, 8, Palette.DarkSteel);
        var glow = new MeshBuilder(323, 0f);
        // Reaches down to y 5.04, just below the shade's rim at 5.05, so the light shows from the
        // side.
        glow.Frustum(LampHead + new Vector3(0f, 0.02f, 0f), LampHead - new Vector3(0f, 0.06f, 0f), 0.28f, 0.24f, 8, Palette.Headlight);
        var root = new ModelPart("LampPost");
        root.Add("Body", post.Build("Env1/LampPost"));
        root.Add("Glow", glow.Build("Env1/LampGlow"), material: MaterialNames.Glow);
        return new Model("LampPost", root);
    }
}
