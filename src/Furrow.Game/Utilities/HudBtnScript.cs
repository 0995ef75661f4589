using Furrow.Engine.Rendering;

namespace Furrow.Game.Utilities;

/// <summary>A sprite button pressed through the authored HUD camera.</summary>
public sealed class HudBtnScript : PointerButtonSprite
{
    public Camera? hudCamera;

    protected override Camera? PointerCamera => hudCamera;
}
