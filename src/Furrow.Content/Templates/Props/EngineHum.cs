using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Props;

/// <summary>The engine loop of a vehicle: its pitch climbs with the road speed and it swells a little under throttle.</summary>
public sealed class EngineHum : Component
{
    private VehicleController? _vehicle;
    private AudioSource? _source;

    public float IdlePitch { get; set; } = 0.75f;

    public float TopPitch { get; set; } = 1.7f;

    protected override void OnStart()
    {
        _vehicle = GetComponent<VehicleController>();
        _source = GetComponent<AudioSource>();
    }

    protected override void OnUpdate()
    {
        if (_vehicle is null || _source is null)
        {
            return;
        }

        float speed = Math.Clamp(_vehicle.Speed / MathF.Max(1f, _vehicle.Settings.TopSpeedKmh), 0f, 1f);
        _source.Pitch = IdlePitch + (TopPitch - IdlePitch) * speed + 0.08f * _vehicle.GasInput;
        _source.Volume = _vehicle.EngineTurning ? 0.32f + 0.18f * _vehicle.GasInput + 0.1f * speed : 0f;
    }
}
