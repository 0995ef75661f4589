using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Cameras;

/// <summary>
/// A third-person orbit camera turned by dragging. It pulls in toward the target at once when walls or terrain come
/// between them and glides back out to its full distance when the way is clear. Moves in the late updates.
/// </summary>
public sealed partial class CameraMovement : Component
{
    public Transform? target;
    public float distance = 10f;
    public float xSpeed = 10f;
    public float ySpeed = 10f;
    public float yMinLimit = 10f;
    public float yMaxLimit = 80f;
    public float xMinLimit = -360f;
    public float xMaxLimit = 360f;
    public float distanceMin = 0.5f;
    public float distanceMax = 10f;
    public float thinRadius = 0.15f;
    public float thickRadius = 0.3f;

    /// <summary>Layers the probes collide with; every layer but "Ignore Raycast" unless the scene says otherwise.</summary>
    public int layerMask = PhysicsWorld.DefaultQueryLayers;

    public Quaternion rotation = Quaternion.Identity;
    public Vector3 position;
    public float x;
    public float y;

    protected override void OnStart()
    {
        Vector3 euler = Transform.EulerAngles;
        x = euler.Y;
        y = EulerMath.Signed(euler.X);
    }

    protected override void OnLateUpdate()
    {
        if (target is null)
        {
            return;
        }

        float dt = Time.DeltaTime;
        x += Input.GetAxis(DefaultInputBindings.MouseX) * xSpeed;
        y -= Input.GetAxis(DefaultInputBindings.MouseY) * ySpeed;
        x = ClampAngle(x, xMinLimit, xMaxLimit);
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        rotation = EulerMath.FromEuler(y, x, 0f);

        if (distance < distanceMax)
        {
            distance = CameraMath.Lerp(distance, distanceMax, 2f * dt);
        }

        position = target.Position + Vector3.Transform(new Vector3(0f, 0f, -distance), rotation);
        Transform.SetPositionAndRotation(position, rotation);
        AvoidObstacles(target.Position, dt);
    }

    private static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f)
        {
            angle += 360f;
        }

        if (angle > 360f)
        {
            angle -= 360f;
        }

        return Math.Clamp(angle, min, max);
    }
}
