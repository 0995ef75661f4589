using Furrow.Engine.Rendering;

namespace Furrow.Game.Utilities;

/// <summary>A sprite button pressed through the main camera (tagged "MainCamera", else the scene's drawing camera).</summary>
public sealed class BtnScript : PointerButtonSprite
{
    protected override Camera? PointerCamera =>
        FindWithTag("MainCamera")?.GetComponent<Camera>() ?? Scene.GetSystem<RenderWorld>()?.ActiveCamera;
}
