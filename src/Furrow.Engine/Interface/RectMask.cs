using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>Clips the drawing and the pointer hits of everything beneath to this object's rectangle (a scroll view's viewport clips the same way).</summary>
public sealed class RectMask : Component
{
}
