/*
 * Turns its object to match the camera held by Level_Manager, looking that camera up again
 * whenever it is missing or destroyed.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Traditional;

/// <summary>A label that always faces the way the player's camera looks.</summary>
public sealed class LookAtCamera : Component
{
    public Camera? m_Camera;

    protected override void OnStart() => m_Camera = PlayerCamera();

    protected override void OnUpdate()
    {
        if (m_Camera is not { IsDestroyed: false } camera)
        {
            m_Camera = PlayerCamera();
            return;
        }

        Transform view = camera.Transform;
        // The target lies along the camera's forward direction, not at the camera, so the label's
        // forward matches the view.
        Transform.LookAt(Transform.Position + view.Forward, view.Up);
    }

    private static Camera? PlayerCamera() => Level_Manager.instance?.playerCamera?.GetComponent<Camera>();
}
