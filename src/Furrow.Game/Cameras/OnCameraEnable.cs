using Furrow.Engine.Objects;

namespace Furrow.Game.Cameras;

/// <summary>An alternative camera: while it is on, the vehicle camera is hidden.</summary>
public sealed class OnCameraEnable : Component
{
    public SceneObject? Vhc__Camera;

    protected override void OnEnable() => Vhc__Camera?.SetActive(false);

    protected override void OnDisable() => Vhc__Camera?.SetActive(true);
}
