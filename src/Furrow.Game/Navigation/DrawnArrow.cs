using Furrow.Engine.Objects;

namespace Furrow.Game.Navigation;

/// <summary>One segment of a <see cref="DrawArrow"/> path, knowing the path it belongs to.</summary>
public sealed class DrawnArrow : Component
{
    public DrawArrow? m_DrawArrow;
}
