/*
 * Assembles a drivable car from a Rigidbody, one chassis box and four child WheelColliders, with
 * suspension values derived from the mass. Build creates it inside a scene callback, Drive then
 * sets the wheel inputs, and the speed properties read the result from the body. Drive relies on
 * the wheel order that Build produces.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Physics;

/// <summary>A 3 t four-wheeled machine: a 1.8 x 0.8 x 4 m body on 0.5 m wheels, rear-wheel drive, front steering.</summary>
public sealed class TestCar
{
    private TestCar(SceneObject root, Rigidbody body, WheelCollider[] wheels)
    {
        Root = root;
        Body = body;
        Wheels = wheels;
    }

    public SceneObject Root { get; }

    public Rigidbody Body { get; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public WheelCollider[] Wheels { get; }

    public float Speed => Body.Velocity.Length();

    /// <summary>Signed speed along the body's forward axis.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Root.Transform.Forward);

    public static TestCar Build(Scene scene, Vector3 position, float mass = 3000f)
    {
        SceneObject root = scene.CreateObject("Car");
        root.Tag = "Tractor";
        root.Transform.Position = position;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = mass;
        var chassis = root.AddComponent<BoxCollider>();
        chassis.Center = new Vector3(0, 0.9f, 0);
        chassis.Size = new Vector3(1.8f, 0.8f, 4f);
        float share = mass / 4f;
        // A quarter of the weight compresses the spring by 0.15 m, half the suspension distance,
        // whatever the mass. For 3000 kg that is 750 * 9.81 / 0.15 = 49050.
        float spring = share * 9.81f / 0.15f;
        var wheels = new WheelCollider[4];
        int i = 0;
        // Front before rear, then left before right, fixes the indices: 0 and 1 steer, 2 and 3
        // drive.
        foreach (float z in new[] { 1.4f, -1.4f })
        {
            foreach (float x in new[] { -0.95f, 0.95f })
            {
                SceneObject w = scene.CreateObject($"Wheel{i}", root.Transform);
                w.Transform.LocalPosition = new Vector3(x, 0.5f, z);
                var wheel = w.AddComponent<WheelCollider>();
                wheel.Radius = 0.5f;
                wheel.SuspensionDistance = 0.3f;
                wheel.Spring = spring;
                // Critical damping of a linear spring is 2 * sqrt(spring * mass), so a factor of
                // 1.2 gives 0.6 of it.
                wheel.Damper = 1.2f * MathF.Sqrt(spring * share);
                wheels[i++] = wheel;
            }
        }

        return new TestCar(root, body, wheels);
    }

    /// <summary>
    /// Each call overwrites the inputs of all four wheels, so an omitted brake or steering argument
    /// resets it to zero. Both rear wheels get the full motorTorque, not half each.
    /// </summary>
    public void Drive(float motorTorque, float brakeTorque = 0f, float steerDegrees = 0f)
    {
        for (int i = 0; i < 4; i++)
        {
            Wheels[i].MotorTorque = i >= 2 ? motorTorque : 0f;
            Wheels[i].BrakeTorque = brakeTorque;
            Wheels[i].SteerAngle = i < 2 ? steerDegrees : 0f;
        }
    }
}
