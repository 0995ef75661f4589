using System.Numerics;

namespace Furrow.Content.Models.Buildings;

/// <summary>
/// A farm field gate facing +Z: two stout posts <see cref="Width"/> apart and a five-bar wooden leaf, "Leaf", hinged
/// on the left post (the origin) and reaching along +X; turning it about Y opens it.
/// </summary>
internal static class FieldGateModel
{
    public const float Width = 9f;

    public static Model Build()
    {
        const string Name = "FieldGate";
        var root = new ModelPart(Name);
        var posts = new MeshBuilder(560);
        posts.BevelBox(new Vector3(-0.2f, 0.8f, 0f), new Vector3(0.3f, 1.6f, 0.3f), 0.04f, Palette.DarkWood);
        posts.BevelBox(new Vector3(Width + 0.2f, 0.8f, 0f), new Vector3(0.3f, 1.6f, 0.3f), 0.04f, Palette.DarkWood);
        root.Add("Posts", posts.Build(Name + "/Posts"));
        var leaf = new MeshBuilder(561);
        float length = Width - 0.1f;
        for (int bar = 0; bar < 5; bar++)
        {
            leaf.Box(new Vector3(length * 0.5f, 0.3f + bar * 0.25f, 0f), new Vector3(length, 0.09f, 0.07f), Palette.Wood);
        }

        leaf.Box(new Vector3(0.08f, 0.8f, 0f), new Vector3(0.12f, 1.25f, 0.09f), Palette.Wood);
        leaf.Box(new Vector3(length - 0.08f, 0.8f, 0f), new Vector3(0.12f, 1.25f, 0.09f), Palette.Wood);
        float angle = MathF.Atan2(1.0f, length);
        leaf.Box(new Vector3(length * 0.5f, 0.8f, 0f), new Vector3(MathF.Sqrt((length * length) + 1f), 0.08f, 0.07f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle), Palette.Wood);
        root.Add("Leaf", leaf.Build(Name + "/Leaf"));
        return new Model(Name, root);
    }
}
