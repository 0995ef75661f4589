using System.Numerics;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// What a frame's draw queue culls against: the camera's frustum and, with shadows on, the frusta of the sun's two
/// maps (the dynamic one drawn each frame, the static one drawn when it changes), the direction the light travels
/// and how far the maps reach along it; and <see cref="DetailDistance"/>, the distance at which a thing one metre in
/// radius is left out of the view; a mesh with a far stand-in is drawn as it from <see cref="FarShare"/> of that distance on.
/// </summary>
internal readonly record struct CullingView(Frustum View, Vector3 Eye, bool Shadows, Frustum Sun, Frustum StaticSun, Vector3 SunDirection,
    float ShadowDepth, float ShadowMargin, float DetailDistance)
{
    /// <summary>A far stand-in is drawn from this share of the distance that drops a thing: then it is a few dozen pixels high.</summary>
    public const float FarShare = 0.05f;

    /// <summary>Whether a box of that size and place is small enough from the eye for a mesh's far stand-in.</summary>
    public bool Far(in Furrow.Engine.Rendering.Bounds b)
    {
        float reach = b.Extents.Length() * DetailDistance * FarShare;
        return Vector3.DistanceSquared(Eye, b.Center) > reach * reach;
    }

    /// <summary>Whether every instance in a cell, each <paramref name="radius"/> in size, is small enough from the eye for the stand-in.</summary>
    public bool FarCell(in Furrow.Engine.Rendering.Bounds cell, float radius)
    {
        float reach = radius * DetailDistance * FarShare;
        return Vector3.DistanceSquared(Eye, Vector3.Clamp(Eye, cell.Min, cell.Max)) > reach * reach;
    }

    /// <summary>Whether a box of that size and place is too small to see from the eye.</summary>
    public bool TooSmall(in Furrow.Engine.Rendering.Bounds b)
    {
        float radius = b.Extents.Length();
        return Vector3.DistanceSquared(Eye, b.Center) > radius * radius * DetailDistance * DetailDistance;
    }
}
