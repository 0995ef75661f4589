using System.Numerics;

namespace Furrow.Content.Scenes.Env1;

/// <summary>A rectangular field on the ground, from its south-west corner to its north-east corner (x, z).</summary>
internal sealed record FieldArea(string Name, Vector2 Min, Vector2 Max)
{
    /// <summary>Metres the field's ground stands above the farm's floor (a terrace).</summary>
    public float Height { get; init; }

    public Vector2 Size => Max - Min;

    public Vector2 Center2 => (Min + Max) * 0.5f;

    public Vector3 Center => new(Center2.X, Height, Center2.Y);

    public bool Contains(Vector2 p, float margin = 0f) =>
        p.X >= Min.X - margin && p.X <= Max.X + margin && p.Y >= Min.Y - margin && p.Y <= Max.Y + margin;
}
