using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Buildings;

/// <summary>
/// A farm field gate facing +Z: two stout posts <see cref="Width"/> apart and a pair of five-bar wooden leaves meeting
/// in the middle, "Leaf" hinged on the left post (the origin) and "LeafRight" on the right one; turning them about Y
/// opens them.
/// </summary>
internal static class FieldGateModel
{
    // Wide enough that a harvester swinging in off the track clears both posts with its header.
    public const float Width = 13f;

    public static Model Build()
    {
        const string Name = "FieldGate";
        var root = new ModelPart(Name);
        var posts = new MeshBuilder(560);
        posts.BevelBox(new Vector3(-0.2f, 0.8f, 0f), new Vector3(0.3f, 1.6f, 0.3f), 0.04f, Palette.DarkWood);
        posts.BevelBox(new Vector3(Width + 0.2f, 0.8f, 0f), new Vector3(0.3f, 1.6f, 0.3f), 0.04f, Palette.DarkWood);
        root.Add("Posts", posts.Build(Name + "/Posts"));
        Mesh leaf = Leaf(Name, (Width * 0.5f) - 0.1f);
        root.Add("Leaf", leaf);
        root.Add("LeafRight", leaf, new Vector3(Width, 0f, 0f), new Vector3(0f, 180f, 0f));
        return new Model(Name, root);
    }

    /// <summary>A five-bar leaf hinged at its origin and reaching along +X.</summary>
    private static Mesh Leaf(string name, float length)
    {
        var leaf = new MeshBuilder(561);
        for (int bar = 0; bar < 5; bar++)
        {
            leaf.Box(new Vector3(length * 0.5f, 0.3f + bar * 0.25f, 0f), new Vector3(length, 0.09f, 0.07f), Palette.Wood);
        }

        leaf.Box(new Vector3(0.08f, 0.8f, 0f), new Vector3(0.12f, 1.25f, 0.09f), Palette.Wood);
        leaf.Box(new Vector3(length - 0.08f, 0.8f, 0f), new Vector3(0.12f, 1.25f, 0.09f), Palette.Wood);
        float angle = MathF.Atan2(1.0f, length);
        leaf.Box(new Vector3(length * 0.5f, 0.8f, 0f), new Vector3(MathF.Sqrt((length * length) + 1f), 0.08f, 0.07f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle), Palette.Wood);
        return leaf.Build(name + "/Leaf");
    }
}
