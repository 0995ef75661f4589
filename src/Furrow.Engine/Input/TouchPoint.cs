using System.Numerics;

namespace Furrow.Engine.Input;

/// <summary>A finger the input source sees on the screen now, in window pixels; ids stay the same while it stays down.</summary>
public readonly record struct TouchPoint(int Id, Vector2 Position);
