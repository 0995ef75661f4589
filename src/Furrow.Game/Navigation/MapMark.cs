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

    /// <summary>Adds a marked child of <paramref name="parent"/> spanning from one ground point to another.</summary>
    public static MapMark Span(Transform parent, MapMarkKind kind, Vector2 from, Vector2 to, float width)
    {
        SceneObject obj = parent.SceneObject.Scene.CreateObject($"Map {kind}", parent);
        Vector2 along = to - from;
        obj.Transform.Position = new Vector3((from.X + to.X) * 0.5f, 0f, (from.Y + to.Y) * 0.5f);
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(along.X, along.Y));
        MapMark mark = obj.AddComponent<MapMark>();
        mark.Kind = kind;
        mark.Size = new Vector2(width, along.Length());
        return mark;
    }

    /// <summary>Adds a marked, unturned child of <paramref name="parent"/> over a ground rectangle.</summary>
    public static MapMark Area(Transform parent, MapMarkKind kind, Vector2 min, Vector2 max)
    {
        SceneObject obj = parent.SceneObject.Scene.CreateObject($"Map {kind}", parent);
        obj.Transform.Position = new Vector3((min.X + max.X) * 0.5f, 0f, (min.Y + max.Y) * 0.5f);
        MapMark mark = obj.AddComponent<MapMark>();
        mark.Kind = kind;
        mark.Size = Vector2.Abs(max - min);
        return mark;
    }
}
