using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Game.Navigation;

/// <summary>
/// Puts its object on the map: a rectangle of <see cref="Size"/> metres (across, along) centred on the object and
/// turned with its heading. Scene builders add these for roads and fields; buildings the map finds by itself.
/// </summary>
public sealed class MapMark : Component
{
    public MapMarkKind Kind { get; set; }

    /// <summary>Width along the object's X and length along its Z, in metres.</summary>
    public Vector2 Size { get; set; } = new(4f, 4f);

    /// <summary>Adds a marked child of <paramref name="parent"/> over the feature's ground rectangle.</summary>
    public static MapMark Add(Transform parent, MapFeature feature)
    {
        SceneObject obj = parent.SceneObject.Scene.CreateObject($"Map {feature.Kind}", parent);
        obj.Transform.Position = new Vector3(feature.Centre.X, 0f, feature.Centre.Y);
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, feature.HeadingDegrees * MathF.PI / 180f);
        MapMark mark = obj.AddComponent<MapMark>();
        mark.Kind = feature.Kind;
        mark.Size = feature.Size;
        return mark;
    }
}
