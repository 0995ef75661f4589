namespace Furrow.Packages.VehiclePhysics;

/// <summary>The tank: it starts full, the running engine drinks from it by throttle, an empty tank stops the drive.</summary>
public sealed partial class VehicleController
{
    public float FuelCapacity => _settings.FuelCapacity;

    /// <summary>Litres in the tank, 0..capacity.</summary>
    public float FuelLevel
    {
        get => float.IsNaN(_fuel) ? _settings.FuelCapacity : _fuel;
        set => _fuel = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, _settings.FuelCapacity);
    }

    /// <summary>Off: the tank never drains (menus, cut-scenes, machines that need no fuel watch).</summary>
    public bool UseFuel { get; set; } = true;

    public bool IsOutOfFuel => FuelLevel <= 0f;

    /// <summary>Fills the tank to the brim.</summary>
    public void Refuel() => FuelLevel = FuelCapacity;

    public void Refuel(float litres) => FuelLevel += MathF.Max(0f, litres);

    /// <summary>Litres per second the engine burns now at the given throttle.</summary>
    public float FuelRate(float throttle) =>
        EngineTurning ? _settings.FuelUseIdle + ((_settings.FuelUseFullThrottle - _settings.FuelUseIdle) * Math.Clamp(throttle, 0f, 1f)) : 0f;

    private void BurnFuel(float throttle, float dt)
    {
        if (UseFuel)
        {
            FuelLevel -= FuelRate(throttle) * dt;
        }
    }
}
