using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Vehicles;

/// <summary>A clod on a stony field: touched by the planer it sticks to it and shrinks away (never quite to nothing).</summary>
public sealed class disbaleonCollision : Component
{
    public bool decrease;

    /// <summary>Shrink rate: the share of the remaining size lost per second.</summary>
    public float time = 1f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("planer"))
        {
            return;
        }

        Transform.SetParent(other.Transform, keepWorldPose: true);
        Transform.Position = other.Transform.Position;
        decrease = true;
    }

    // Towards a zero scale a spherical blend only shortens the vector, which is what a straight blend does.
    protected override void OnUpdate()
    {
        if (decrease)
        {
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, Vector3.Zero, time * Time.DeltaTime);
        }
    }
}
