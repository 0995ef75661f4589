using System.Numerics;

namespace Furrow.Game.Navigation;

/// <summary>One rectangle on the map: its kind, its centre on the ground (X, Z), its size and its heading in degrees.</summary>
public readonly record struct MapFeature(MapMarkKind Kind, Vector2 Centre, Vector2 Size, float HeadingDegrees);
