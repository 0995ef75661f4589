using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Templates.Guidance;

/// <summary>
/// Lays the guidance arrow's model in a plane tilted back towards the camera, keeping the bearing its parent turns
/// to: a goal ahead reads as an arrow up the screen, one behind as an arrow down it, one to the side as a sideways
/// arrow. Flat, an arrow seen from a low chase camera shows only its edge, and a fixed tilt makes ahead and behind
/// look alike.
/// </summary>
public sealed class ArrowTilt : Component
{
    /// <summary>Degrees the arrow's plane leans back from level towards the camera.</summary>
    public float Lean { get; set; } = 50f;

    protected override void OnLateUpdate()
    {
        Transform? parent = Transform.Parent;
        if (parent is null || Scene.GetSystem<RenderWorld>()?.ActiveCamera is not { } camera)
        {
            return;
        }

        Vector3 bearing = parent.Forward with { Y = 0f };
        Vector3 view = camera.Transform.Forward with { Y = 0f };
        if (bearing.LengthSquared() < 1e-6f || view.LengthSquared() < 1e-6f)
        {
            return;
        }

        float yaw = MathF.Atan2(bearing.X, bearing.Z);
        Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Vector3.Normalize(view)));
        Quaternion lean = Quaternion.CreateFromAxisAngle(right, -Lean * MathF.PI / 180f);
        Transform.Rotation = lean * Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }
}
