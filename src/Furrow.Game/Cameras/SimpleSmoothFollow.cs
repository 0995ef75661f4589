/*
 * Trails the tagged object by easing yaw and height separately, then placing the camera behind it
 * and aiming at its position.
 */
using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Game.Cameras;

/// <summary>A plain chase camera behind the object tagged "Truck", looked up every frame. Moves in the late updates.</summary>
public sealed class SimpleSmoothFollow : Component
{
    public Transform? target;
    public float distance = 6f;
    public float height = 1.5f;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;
    public SceneObject? tempObj;

    protected override void OnLateUpdate()
    {
        // When no object is found the camera stays where it is, and target keeps its last value.
        tempObj = FindWithTag("Truck");
        if (tempObj is null)
        {
            return;
        }

        target = tempObj.Transform;
        float dt = Time.DeltaTime;
        Vector3 targetPosition = target.Position;
        // Turning from 350 to 10 degrees goes forward by 20; with damping 3 and a 0.02 s frame,
        // this step reaches 351.2.
        float angle = CameraMath.LerpAngle(Transform.EulerAngles.Y, target.EulerAngles.Y, rotationDamping * dt);
        float h = CameraMath.Lerp(Transform.Position.Y, targetPosition.Y + height, heightDamping * dt);
        Vector3 position = targetPosition - (CameraMath.Forward(CameraMath.Yaw(angle)) * distance);
        position.Y = h;
        Transform.Position = position;
        Transform.LookAt(targetPosition);
    }
}
