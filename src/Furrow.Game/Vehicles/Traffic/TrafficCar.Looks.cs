using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles.Traffic;

public sealed partial class TrafficCar
{
    private float _wheelSpin;
    private float _steer;
    private float _turnRate;
    private bool? _lightsShown;
    private float _lightsHeld;

    /// <summary>Seconds the brake lights stay on after the braking ends, so a car easing along behind another does
    /// not flicker them several times a second.</summary>
    public const float BrakeLightHold = 0.6f;
    private Vector3 _lastHeading = Vector3.UnitZ;

    /// <summary>Wheel meshes; each spins about its local X as the car rolls.</summary>
    public Transform[] Wheels { get; set; } = [];

    /// <summary>The front ones among <see cref="Wheels"/>, which also turn into the bends.</summary>
    public Transform[] SteeredWheels { get; set; } = [];

    public float WheelRadius { get; set; } = 0.34f;

    /// <summary>Metres between the axles, for how far the front wheels turn in a bend.</summary>
    public float WheelBase { get; set; } = 2.5f;

    /// <summary>Shown while the car brakes or stands, and for <see cref="BrakeLightHold"/> after.</summary>
    public SceneObject? BrakeLights { get; set; }

    private void WritePose()
    {
        TrafficLane lane = _lane!;
        Vector3 position, heading;
        if (_link is not null && _u < 0f)
        {
            _link.Sample(_link.Length + _u, out position, out heading);
        }
        else
        {
            float lateral = Lateral(_u, out float slope);
            position = lane.PointAt(_u, lateral);
            heading = Vector3.Normalize(lane.Direction + (lane.Right * slope));
        }

        Transform.SetPositionAndRotation(position, EulerMath.LookRotation(heading, Vector3.UnitY));
        _turnRate = Vector3.Cross(_lastHeading, heading).Y;
        _lastHeading = heading;
    }

    private void TurnWheels(float ds)
    {
        _wheelSpin = (_wheelSpin + (ds / WheelRadius * 180f / MathF.PI)) % 360f;
        if (ds > 1e-4f)
        {
            // Heading change per metre is the path's curvature; the wheels point along it.
            _steer = MathF.Atan(WheelBase * _turnRate / ds) * 180f / MathF.PI;
        }

        Quaternion spin = Quaternion.CreateFromAxisAngle(Vector3.UnitX, _wheelSpin * MathF.PI / 180f);
        Quaternion steer = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _steer * MathF.PI / 180f) * spin;
        foreach (Transform wheel in Wheels)
        {
            wheel.LocalRotation = Array.IndexOf(SteeredWheels, wheel) >= 0 ? steer : spin;
        }

        _lightsHeld = IsBraking ? BrakeLightHold : MathF.Max(0f, _lightsHeld - Time.DeltaTime);
        bool lit = IsBraking || _lightsHeld > 0f;
        if (BrakeLights is not null && _lightsShown != lit)
        {
            _lightsShown = lit;
            BrakeLights.SetActive(lit);
        }
    }
}
