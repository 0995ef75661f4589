using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Builds a drivable machine from its settings: a root with the body, its box collider and the controller; per wheel a
/// child "Wheel {axle} L|R" with the wheel collider and a sibling "Wheel {axle} L|R Visual" for the wheel's model.
/// Models go under the root (or under the visuals) and take no part in the driving.
/// </summary>
public static class VehicleAssembly
{
    public static VehicleController Build(Scene scene, VehicleSettings settings, string? name = null, Transform? parent = null)
    {
        SceneObject root = scene.CreateObject(name ?? settings.Name, parent);
        var body = root.AddComponent<Rigidbody>();
        body.Mass = settings.MassKg;
        body.CenterOfMass = settings.CenterOfMass;
        body.AngularDrag = 0.3f;
        var box = root.AddComponent<BoxCollider>();
        box.Size = settings.BodySize;
        box.Center = settings.BodyCenter;
        var controller = root.AddComponent<VehicleController>();
        controller.Settings = settings;
        for (int i = 0; i < settings.Axles.Count; i++)
        {
            AxleSettings axle = settings.Axles[i];
            foreach (bool left in (ReadOnlySpan<bool>)[true, false])
            {
                string wheelName = $"Wheel {i} {(left ? "L" : "R")}";
                float mountY = axle.WheelRadius + (settings.SuspensionTravel * (1f - settings.SuspensionSag));
                var local = new Vector3((left ? -0.5f : 0.5f) * axle.Track, mountY, axle.Z);
                SceneObject wheelObject = scene.CreateObject(wheelName, root.Transform);
                wheelObject.Transform.LocalPosition = local;
                var collider = wheelObject.AddComponent<WheelCollider>();
                Configure(collider, settings, i);
                SceneObject visual = scene.CreateObject(wheelName + " Visual", root.Transform);
                visual.Transform.LocalPosition = local - new Vector3(0f, mountY - axle.WheelRadius, 0f);
                controller.AddWheel(new VehicleWheel
                {
                    Collider = collider,
                    Visual = visual.Transform,
                    Axle = i,
                    IsLeft = left,
                    Steered = axle.Steered,
                    Driven = axle.Driven,
                });
            }
        }

        return controller;
    }

    /// <summary>Suspension and tyre of one wheel from the machine's settings.</summary>
    public static void Configure(WheelCollider wheel, VehicleSettings settings, int axleIndex)
    {
        AxleSettings axle = settings.Axles[axleIndex];
        wheel.Radius = axle.WheelRadius;
        wheel.SuspensionDistance = settings.SuspensionTravel;
        wheel.Spring = settings.SpringFor(axleIndex);
        wheel.Damper = settings.DamperFor(axleIndex);
        wheel.Mass = 30f + (axle.WheelRadius * 120f);
        wheel.ForwardGrip = settings.ForwardGrip;
        wheel.SidewaysGrip = settings.SidewaysGrip;
        wheel.TyreForceHeight = MathF.Max(0f, settings.CenterOfMass.Y - settings.LeanHeight);
    }
}
