using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Rendering;

/// <summary>
/// A flat picture in the world at its object's pose (a sign, a shadow blob, a marker), unlit and blended by alpha.
/// It faces the camera when <see cref="FaceCamera"/>, otherwise lies in the object's X-Y plane facing -Z.
/// </summary>
public sealed class SpriteRenderer : Component
{
    /// <summary>The picture; null draws a flat <see cref="Color"/> square.</summary>
    public Texture? Texture { get; set; }

    public Color32 Color { get; set; } = Color32.White;

    /// <summary>Width and height in metres before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool FaceCamera { get; set; }
}
