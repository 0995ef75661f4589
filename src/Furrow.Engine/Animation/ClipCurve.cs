namespace Furrow.Engine.Animation;

/// <summary>A float curve of a clip, bound to a property of the object at <paramref name="Path"/> ("" is the animated object itself, "Body/Arm" a descendant).</summary>
public sealed record ClipCurve(string Path, AnimatedProperty Property, AnimationCurve Curve);
