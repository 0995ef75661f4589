using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Vehicles;

/// <summary>
/// A traffic vehicle of the scenery: drives straight ahead at <see cref="speed"/> and, while inside a volume tagged
/// "signal", swings towards the heading of <see cref="tempobj"/> (set to yaw 90 degrees before the first frame).
/// It needs a body and a trigger volume of its own so the signal volumes report it.
/// </summary>
public sealed class Taffic : Component
{
    public const string SignalTag = "signal";

    /// <summary>Units per second.</summary>
    public float speed;

    public bool turn;

    /// <summary>Its rotation is the heading the vehicle turns to.</summary>
    public SceneObject? tempobj;

    protected override void OnStart()
    {
        tempobj?.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        Transform.Position += Transform.Forward * (speed * dt);
        if (turn && tempobj is not null)
        {
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, tempobj.Transform.Rotation, Math.Clamp(3f * dt, 0f, 1f));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(SignalTag))
        {
            turn = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.CompareTag(SignalTag))
        {
            turn = false;
        }
    }
}
