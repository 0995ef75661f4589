namespace Furrow.Engine.Animation;

/// <summary>A rotation curve of a clip, driving the local rotation of the object at <paramref name="Path"/>.</summary>
public sealed record ClipRotation(string Path, RotationCurve Curve);
