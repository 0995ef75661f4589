/*
 * Subscribes to the vehicle's step event, so each step rewrites both driving axes from the current
 * speed. A test can change the two properties mid-run, and disposing unsubscribes and leaves both
 * axes at zero.
 */
using Furrow.Engine.Input;
using Furrow.Packages.Controls;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Packages.Tests.VehiclePhysics;

/// <summary>Holds a vehicle near a speed through the player's input, as a steady foot on the pedal would.</summary>
public sealed class Cruise : IDisposable
{
    private readonly VehicleController _vehicle;
    private readonly InputManager _input;

    public Cruise(VehicleController vehicle, InputManager input, float kmh, float steer = 0f)
    {
        _vehicle = vehicle;
        _input = input;
        TargetKmh = kmh;
        Steer = steer;
        vehicle.Stepped += Hold;
    }

    public float TargetKmh { get; set; }

    public float Steer { get; set; }

    public void Dispose()
    {
        _vehicle.Stepped -= Hold;
        _input.SetVirtualAxis(ControlNames.Vertical, 0f);
        _input.SetVirtualAxis(ControlNames.Horizontal, 0f);
    }

    private void Hold(VehicleController v)
    {
        float error = TargetKmh - v.Speed;
        // The pedal is proportional to the error: 2.5 km/h below the target gives full gas (2.5 *
        // 0.4 = 1), and 1.25 km/h above it reaches the braking limit of -0.5.
        _input.SetVirtualAxis(ControlNames.Vertical, Math.Clamp(error * 0.4f, -0.5f, 1f));
        _input.SetVirtualAxis(ControlNames.Horizontal, Steer);
    }
}
