using System.Numerics;

namespace Furrow.Engine.Input;

/// <summary>One finger on the screen this frame: position in window pixels (origin top left, +Y down).</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
