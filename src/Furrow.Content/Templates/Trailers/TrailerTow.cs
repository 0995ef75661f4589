using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Content.Templates.Trailers;

/// <summary>
/// Keeps a trailer on its vehicle's hitch: the drawbar eye stays on the hitch and the axle trails behind it, so the
/// trailer swings round in the bends instead of turning stiffly with the tractor. Moves in the late updates, after
/// the vehicle.
/// </summary>
public sealed class TrailerTow : Component
{
    public Transform? Vehicle { get; set; }

    /// <summary>The hitch in the vehicle's own axes.</summary>
    public Vector3 Hitch { get; set; } = new(0f, 0.6f, -2.4f);

    /// <summary>From the trailer's axle to its drawbar eye, metres.</summary>
    public float Drawbar { get; set; } = 2.75f;

    public float HitchHeight { get; set; } = 0.6f;

    protected override void OnEnable()
    {
        if (Vehicle is { } vehicle)
        {
            Place(vehicle.Forward);
        }
    }

    protected override void OnLateUpdate()
    {
        if (Vehicle is not { SceneObject.IsDestroyed: false } vehicle)
        {
            return;
        }

        Vector3 towards = vehicle.TransformPoint(Hitch) - Transform.Position;
        towards.Y = 0f;
        Place(towards.LengthSquared() > 1e-4f ? towards : vehicle.Forward);
    }

    private void Place(Vector3 heading)
    {
        Vector3 hitch = Vehicle!.TransformPoint(Hitch);
        heading.Y = 0f;
        heading = heading.LengthSquared() > 1e-6f ? Vector3.Normalize(heading) : Vector3.UnitZ;
        Vector3 axle = hitch - (heading * Drawbar);
        axle.Y = hitch.Y - HitchHeight;
        Transform.SetPositionAndRotation(axle, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z)));
    }
}
