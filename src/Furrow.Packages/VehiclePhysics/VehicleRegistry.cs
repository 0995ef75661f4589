using Furrow.Engine.Hosting;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Per host: which vehicle is the player's, and the control scheme. Lives on the host as a service, so it outlasts
/// scene loads; a registered vehicle that has been destroyed reads as none.
/// </summary>
public sealed class VehicleRegistry
{
    private VehicleController? _player;
    private VehicleControlScheme _scheme = VehicleControlScheme.Touch;

    /// <summary>Raised after the player's vehicle changes (null when cleared).</summary>
    public event Action<VehicleController?>? PlayerVehicleChanged;

    /// <summary>Raised after the control scheme changes.</summary>
    public event Action<VehicleControlScheme>? ControlSchemeChanged;

    public VehicleController? PlayerVehicle => _player is { IsDestroyed: false } ? _player : null;

    public VehicleControlScheme ControlScheme
    {
        get => _scheme;
        set
        {
            if (_scheme != value)
            {
                _scheme = value;
                ControlSchemeChanged?.Invoke(value);
            }
        }
    }

    /// <summary>The host's registry, made on first use.</summary>
    public static VehicleRegistry Of(GameHost host)
    {
        VehicleRegistry? registry = host.GetService<VehicleRegistry>();
        if (registry is null)
        {
            registry = new VehicleRegistry();
            host.SetService(registry);
        }

        return registry;
    }

    /// <summary>Makes the vehicle the player's, sets whether it takes the player's input and starts or stops its engine.</summary>
    public void Register(VehicleController vehicle, bool canControl = true, bool engineRunning = true)
    {
        ArgumentNullException.ThrowIfNull(vehicle);
        vehicle.CanControl = canControl;
        vehicle.EngineRunning = engineRunning;
        bool changed = PlayerVehicle != vehicle;
        _player = vehicle;
        if (changed)
        {
            PlayerVehicleChanged?.Invoke(vehicle);
        }
    }

    public void Clear()
    {
        if (_player is not null)
        {
            _player = null;
            PlayerVehicleChanged?.Invoke(null);
        }
    }
}
