using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Content.Templates.People;

/// <summary>
/// Keeps a walking person upright and on the ground after the walk has moved them: turned about the vertical only,
/// feet on the ground below (terraces, ramps, the bridge deck). Runs in the late updates.
/// </summary>
public sealed class GroundedWalk : Component
{
    /// <summary>How far above the feet the ground is looked for, so a step up a ramp is found too.</summary>
    public const float Reach = 1.5f;

    private static readonly int GroundMask = 1 << Layers.Ground;

    protected override void OnLateUpdate()
    {
        Transform.Rotation = EulerMath.FromEuler(0f, Transform.EulerAngles.Y, 0f);
        Vector3 at = Transform.Position;
        if (Scene.GetSystem<PhysicsWorld>() is { } physics &&
            physics.Raycast(at + new Vector3(0f, Reach, 0f), -Vector3.UnitY, out RayHit hit, Reach * 3f, GroundMask))
        {
            Transform.Position = at with { Y = hit.Point.Y };
        }
    }
}
