using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Engine.Tests.Physics;

/// <summary>Moves its kinematic body (or, without one, its transform) by a fixed offset every physics step.</summary>
public sealed class StepMover : Component
{
    public Vector3 PerStep { get; set; }

    public int Step { get; private set; }

    /// <summary>Called with the step number before the move.</summary>
    public Action<int>? BeforeMove { get; set; }

    protected internal override void OnPhysicsStep()
    {
        Step++;
        BeforeMove?.Invoke(Step);
        if (SceneObject.GetComponent<Rigidbody>() is { } body)
        {
            body.MoveTo(Transform.Position + PerStep);
        }
        else
        {
            Transform.Position += PerStep;
        }
    }
}
