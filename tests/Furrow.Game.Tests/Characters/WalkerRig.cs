/*
 * Sets up the character for the walking tests and offers short ways to steer and read it. The
 * constructor builds everything in RigWorld's author callback, then looks the controller up in the
 * loaded scene. Stick feeds the input manager, the controller acts on it as frames are stepped
 * through World, and Yaw and State read the outcome.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Characters;
using Furrow.Game.Tests.Cameras;

namespace Furrow.Game.Tests.Characters;

/// <summary>
/// One steered character at the origin facing +Z on a kinematic capsule, with an animator of the three states it
/// plays ("Idle", "Walk", "Walk Back", one-second loops), and the orientation it swings to while it moves.
/// </summary>
public sealed class WalkerRig : IDisposable
{
    /// <summary>
    /// Public so that tests can work out expected distances from the same speed the character is
    /// given.
    /// </summary>
    public const float MoveSpeed = 2f;
    public const float TurnSpeed = 90f;

    public WalkerRig(float targetYaw = 0f)
    {
        World = new RigWorld(scene =>
        {
            SceneObject aim = RigWorld.Marker(scene, "Target Rotation", Vector3.Zero, targetYaw);
            SceneObject person = scene.CreateObject("Person");
            // A kinematic body is not pushed by gravity or forces, so movement seen in a test
            // comes from the controller.
            person.AddComponent<Rigidbody>().IsKinematic = true;
            person.AddComponent<CapsuleCollider>();
            var animator = person.AddComponent<Animator>();
            animator.Controller = Controller();
            var walker = person.AddComponent<Human_Controller>();
            walker.moveSpeed = MoveSpeed;
            walker.turnSpeed = TurnSpeed;
            walker.targetRotation = aim.Transform;
            walker.Person = animator;
        });
        Walker = World.Scene.FindFirst<Human_Controller>()!;
    }

    public RigWorld World { get; }

    public Human_Controller Walker { get; }

    public Transform Person => Walker.Transform;

    /// <summary>
    /// Signed, so a quarter turn to the left reads as -90 rather than 270.
    /// </summary>
    public float Yaw => EulerMath.Signed(Person.EulerAngles.Y);

    public string State => Walker.Person!.GetCurrentStateName();

    /// <summary>Holds the on-screen stick as the touch controls would.</summary>
    public void Stick(float vertical, float horizontal = 0f)
    {
        InputManager input = World.Host.RequireService<InputManager>();
        // Both axes are written on every call, so Stick(0.4f) also centres the steering. The
        // values stay held until the next call, and a test lets go with Stick(0f).
        input.SetVirtualAxis(DefaultInputBindings.Vertical, vertical);
        input.SetVirtualAxis(DefaultInputBindings.Horizontal, horizontal);
    }

    public void Dispose() => World.Dispose();

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Person");
        AnimatorLayer layer = controller.AddLayer("Base Layer");
        // The names must match the states the controller plays and the tests compare. Idle is also
        // what a character at rest is expected to show.
        foreach (string state in (string[])["Idle", "Walk", "Walk Back"])
        {
            var clip = new AnimationClip(state, WrapMode.Loop);
            clip.Add("", AnimatedProperty.LocalScaleY, new AnimationCurve(CurveInterpolation.Linear, new Keyframe(0f, 1f), new Keyframe(1f, 1f)));
            layer.AddState(state, clip);
        }

        return controller;
    }
}
