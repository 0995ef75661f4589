using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Characters;

/// <summary>
/// A character the player steers on foot with the touch controls: "Vertical" walks it forward or back (past 0.5 it
/// runs at 1.8 times the pace), a hard "Horizontal" deflection or the A and D keys turn it. While it moves it swings
/// toward <see cref="targetRotation"/>, faster the longer it has moved.
/// </summary>
public sealed partial class Human_Controller : Component
{
    public const float RunThreshold = 0.5f;
    public const float RunFactor = 1.8f;
    public const float TurnThreshold = 0.8f;

    public float moveSpeed;
    public float turnSpeed;
    public Transform? targetRotation;
    public Animator? Person;
    public Rigidbody? rb;
    public bool checkRot;
    public float t;
    public float s = 0.01f;

    protected override void OnStart()
    {
        t = 0f;
        s = 0.01f;
        rb = GetComponent<Rigidbody>();
    }

    protected override void OnPhysicsStep()
    {
        float v = Input.GetAxis(DefaultInputBindings.Vertical);
        float dt = Time.DeltaTime;
        Vector3 forward = Transform.Forward;
        if (v == 0f)
        {
            checkRot = false;
            PlayUnlessPlaying(IdleState);
        }
        else if (v < 0f)
        {
            checkRot = true;
            MoveBy(-forward * moveSpeed * dt);
            PlayUnlessPlaying("Walk Back");
        }
        else if (v <= RunThreshold)
        {
            checkRot = true;
            MoveBy(forward * moveSpeed * dt);
            PlayUnlessPlaying("Walk");
        }
        else
        {
            // Running keeps whatever is playing.
            checkRot = true;
            MoveBy(forward * moveSpeed * RunFactor * dt);
        }

        float h = Input.GetAxis(DefaultInputBindings.Horizontal);
        if (h < -TurnThreshold || Input.GetKeyDown(Key.A))
        {
            Transform.Rotate(new Vector3(0f, -turnSpeed * dt, 0f), inWorldSpace: true);
        }
        else if (h > TurnThreshold || Input.GetKeyDown(Key.D))
        {
            Transform.Rotate(new Vector3(0f, turnSpeed * dt, 0f), inWorldSpace: true);
        }

        if (checkRot && targetRotation is not null)
        {
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, targetRotation.Rotation, t);
        }
    }

    protected override void OnUpdate()
    {
        Transform.Rotation = EulerMath.FromEuler(0f, Transform.EulerAngles.Y, 0f);
        if (checkRot)
        {
            t += s;
            if (t >= 1f)
            {
                t = 1f;
            }
        }
    }

    private void MoveBy(Vector3 offset)
    {
        if (rb is not null)
        {
            rb.MoveTo(Transform.Position + offset);
        }
        else
        {
            Transform.Position += offset;
        }
    }
}
