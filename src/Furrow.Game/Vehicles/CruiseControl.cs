using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.UI;
using Furrow.Packages.Controls;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Vehicles;

/// <summary>
/// Cruise control for long field passes: the "Cruise" button (X) holds the speed the player's vehicle
/// goes at, working its throttle through the gas pedal's input; the brake, the button again, reversing or another
/// vehicle end it. Extra gas from the player still adds speed; the hold comes back when it is let go.
/// </summary>
public sealed class CruiseControl : Component
{
    /// <summary>Below this the button does nothing: there is no pass to hold.</summary>
    public const float MinKmh = 3f;

    private const float Gain = 0.12f;
    private const float Learn = 0.06f;
    private VehicleController? _vehicle;
    private float _bias;

    public bool Engaged => _vehicle is not null;

    /// <summary>The speed held, km/h; 0 while off.</summary>
    public float HeldKmh { get; private set; }

    public void Toggle()
    {
        if (Engaged)
        {
            End();
        }
        else if (VehicleRegistry.Of(Host).PlayerVehicle is { CanControl: true, IsReversing: false, Speed: >= MinKmh } vehicle && vehicle.ForwardSpeed > 0f)
        {
            _vehicle = vehicle;
            HeldKmh = vehicle.Speed;
            _bias = Math.Clamp(vehicle.GasInput, 0.2f, 1f);
        }
    }

    public void End()
    {
        _vehicle = null;
        HeldKmh = 0f;
        Host.GetService<InputManager>()?.SetVirtualAxis(ControlNames.GasPedal, 0f);
    }

    protected override void OnUpdate()
    {
        InputManager? input = Host.GetService<InputManager>();
        if (input is not null && input.HasButton(AidKeys.Cruise) && input.GetButtonDown(AidKeys.Cruise))
        {
            Toggle();
        }

        if (_vehicle is not { } vehicle)
        {
            return;
        }

        if (vehicle != VehicleRegistry.Of(Host).PlayerVehicle || !vehicle.IsRunning || !vehicle.CanControl || vehicle.IsReversing ||
            vehicle.BrakeInput > 0.05f)
        {
            End();
            return;
        }

        float dt = Time.DeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        float error = HeldKmh - (vehicle.ForwardSpeed * 3.6f);
        _bias = Math.Clamp(_bias + (Learn * error * dt), 0f, 1f);
        input?.SetVirtualAxis(ControlNames.GasPedal, Math.Clamp(_bias + (Gain * error), 0f, 1f));
    }

    protected override void OnDisable()
    {
        if (Engaged)
        {
            End();
        }
    }
}
