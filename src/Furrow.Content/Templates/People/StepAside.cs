using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.People;

/// <summary>
/// A person on foot steps out of the way of the player's vehicle: when it comes at them and they stand in its path,
/// they walk sideways off its line until it has room to pass.
/// </summary>
public sealed class StepAside : Component
{
    /// <summary>How near a vehicle has to be before a person minds it, metres.</summary>
    public const float Notice = 14f;

    /// <summary>Half the width of the path a person keeps clear of, from the vehicle's line.</summary>
    public const float Clear = 3.2f;

    /// <summary>Slower than this the vehicle is taken for standing, metres a second.</summary>
    public const float Moving = 1f;

    public float Pace { get; set; } = 2.6f;

    /// <summary>Whether the person is stepping aside this frame.</summary>
    public bool Stepping { get; private set; }

    protected override void OnUpdate()
    {
        Stepping = false;
        if (VehicleRegistry.Of(Host).PlayerVehicle is not { SceneObject.ActiveInHierarchy: true } vehicle || vehicle.Body is not { } body)
        {
            return;
        }

        Vector2 velocity = new(body.Velocity.X, body.Velocity.Z);
        float speed = velocity.Length();
        Vector3 me = Transform.Position, car = vehicle.Transform.Position;
        Vector2 rel = new(me.X - car.X, me.Z - car.Z);
        if (speed < Moving || rel.Length() > Notice)
        {
            return;
        }

        Vector2 heading = velocity / speed;
        float ahead = Vector2.Dot(rel, heading);
        Vector2 lateral = rel - (heading * ahead);
        float side = lateral.Length();
        if (ahead < -2f || side >= Clear)
        {
            return;
        }

        // Dead ahead, either side will do: the right of the vehicle's heading.
        Vector2 away = side > 0.05f ? lateral / side : new Vector2(heading.Y, -heading.X);
        float step = MathF.Min(Pace * Time.DeltaTime, Clear - side);
        Transform.Position = me + new Vector3(away.X * step, 0f, away.Y * step);
        Stepping = step > 0f;
    }
}
