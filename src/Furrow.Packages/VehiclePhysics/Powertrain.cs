namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Engine, automatic gearbox and final drive: from the road speed, the throttle and the direction of travel to the
/// drive force at the tyres. The final drive is chosen so the top gear meets the governor at the top speed, and the
/// reverse gear so reverse meets it at the reverse speed.
/// </summary>
internal sealed class Powertrain
{
    private const float Efficiency = 0.85f;
    private const float UpshiftRpm = 0.92f;
    private const float DownshiftRpm = 0.5f;
    private const float LaunchRpm = 0.6f;
    private const float RatedRpm = 0.9f;

    private readonly VehicleSettings _settings;
    private readonly float _radius;
    private readonly float _maxOmega;
    private readonly float _finalDrive;
    private readonly float _reverseRatio;
    private readonly float _peakTorque;
    private float _shiftTimer;

    public Powertrain(VehicleSettings settings, float driveWheelRadius)
    {
        _settings = settings;
        _radius = driveWheelRadius;
        _maxOmega = settings.MaxRpm * MathF.PI / 30f;
        float topRatio = settings.GearRatios[^1];
        _finalDrive = _maxOmega * _radius / (settings.TopSpeed * topRatio);
        _reverseRatio = _maxOmega * _radius / (settings.ReverseSpeedKmh / 3.6f * _finalDrive);
        float rated = settings.TorqueCurve.Evaluate(RatedRpm);
        _peakTorque = settings.PowerKw * 1000f / (RatedRpm * _maxOmega * MathF.Max(rated, 0.1f));
    }

    /// <summary>1 and up forward, -1 reverse.</summary>
    public int Gear { get; private set; } = 1;

    public float Rpm { get; private set; }

    /// <summary>
    /// Newtons along the vehicle's forward axis (negative in reverse). <paramref name="uphill"/> is the share of gravity
    /// the slope sets against the direction of travel: the traction limit caps the pull on the level, not on a hill.
    /// </summary>
    public float Update(float forwardSpeed, float throttle, int direction, bool engineOn, float uphill, float dt)
    {
        if (!engineOn)
        {
            Rpm = 0f;
            _shiftTimer = 0f;
            Gear = direction < 0 ? -1 : 1;
            return 0f;
        }

        float roadSpeed = MathF.Max(0f, forwardSpeed * direction);
        if (direction < 0)
        {
            Gear = -1;
        }
        else
        {
            if (Gear < 1)
            {
                Gear = 1;
            }

            ChooseGear(roadSpeed);
        }

        float ratio = RatioOf(Gear);
        float rpmFraction = roadSpeed / _radius * ratio * _finalDrive / _maxOmega;
        float idle = _settings.IdleRpm / _settings.MaxRpm;
        float floor = MathF.Abs(Gear) == 1 ? idle + (throttle * (LaunchRpm - idle)) : idle;
        float engine = MathF.Max(rpmFraction, floor);
        Rpm = engine * _settings.MaxRpm;
        if (_shiftTimer > 0f)
        {
            _shiftTimer -= dt;
            return 0f;
        }

        float torque = _peakTorque * _settings.TorqueCurve.Evaluate(engine) * throttle;
        float force = torque * ratio * _finalDrive * Efficiency / _radius;
        float limit = _settings.MassKg * (_settings.MaxDriveAcceleration + (9.81f * MathF.Max(0f, uphill)));
        return MathF.Min(force, limit) * (direction < 0 ? -1f : 1f);
    }

    private void ChooseGear(float roadSpeed)
    {
        if (_shiftTimer > 0f)
        {
            return;
        }

        int top = _settings.GearRatios.Count;
        float rpm = RpmFraction(roadSpeed, Gear);
        if (Gear < top && rpm > UpshiftRpm)
        {
            Shift(Gear + 1);
        }
        else if (Gear > 1 && rpm < DownshiftRpm && RpmFraction(roadSpeed, Gear - 1) < UpshiftRpm * 0.9f)
        {
            Shift(Gear - 1);
        }
    }

    private void Shift(int gear)
    {
        Gear = gear;
        _shiftTimer = _settings.ShiftSeconds;
    }

    private float RpmFraction(float roadSpeed, int gear) => roadSpeed / _radius * RatioOf(gear) * _finalDrive / _maxOmega;

    private float RatioOf(int gear) => gear < 0 ? _reverseRatio : _settings.GearRatios[Math.Clamp(gear - 1, 0, _settings.GearRatios.Count - 1)];
}
