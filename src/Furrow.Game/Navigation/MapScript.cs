using Furrow.Engine.Objects;

namespace Furrow.Game.Navigation;

/// <summary>Keeps the scene's "Hud Camera" at hand; it does nothing else during play.</summary>
public sealed class MapScript : Component
{
    public SceneObject? hudCamera;

    protected override void OnStart() => hudCamera = FindObject("Hud Camera");
}
