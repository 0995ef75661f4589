using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Packages.Controls;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Drives a dynamic <see cref="Rigidbody"/> on its wheel colliders from the player's gas, brake and steering (or
/// nothing, when <see cref="CanControl"/> is off): engine, automatic gearbox, brakes that reverse once stopped, smoothed
/// steering, fuel, and an anti-roll bar per axle. Works in the physics-step updates; wheel visuals follow in the late
/// updates. <see cref="Stepped"/> lets gameplay look at every step.
/// </summary>
public sealed partial class VehicleController : Component
{
    private readonly List<VehicleWheel> _wheels = [];
    private VehicleSettings _settings = VehicleCatalog.Tractor2;
    private Powertrain? _powertrain;
    private float _fuel = float.NaN;

    /// <summary>
    /// The machine's data. Replacing it keeps the fuel level (capped to the new tank); the wheel colliders keep the
    /// suspension they were given (<see cref="VehicleAssembly.Configure"/> sets them from settings).
    /// </summary>
    public VehicleSettings Settings
    {
        get => _settings;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _settings = value;
            _powertrain = null;
            if (!float.IsNaN(_fuel))
            {
                _fuel = MathF.Min(_fuel, value.FuelCapacity);
            }
        }
    }

    public IReadOnlyList<VehicleWheel> Wheels => _wheels;

    public Rigidbody? Body => GetComponent<Rigidbody>();

    /// <summary>Off: the player's input is ignored (the parked machine holds its brakes); physics goes on.</summary>
    public bool CanControl { get; set; } = true;

    /// <summary>Off: no drive and no fuel use; steering and brakes still work.</summary>
    public bool EngineRunning { get; set; } = true;

    /// <summary>Running and with fuel in the tank.</summary>
    public bool EngineTurning => EngineRunning && FuelLevel > 0f;

    /// <summary>Gas as used on the last step, 0..1 (0 while the player has no control).</summary>
    public float GasInput { get; private set; }

    public float BrakeInput { get; private set; }

    /// <summary>The player's steering input on the last step, -1 (left) .. 1 (right), before smoothing.</summary>
    public float SteerInput { get; private set; }

    /// <summary>The smoothed steering the wheels follow, -1..1.</summary>
    public float Steering => _steering.Value;

    /// <summary>Kilometres per hour over the ground, whichever way: what "speed above 5" reads.</summary>
    public float Speed => MathF.Abs(ForwardSpeed) * 3.6f;

    /// <summary>Metres per second along the vehicle's forward axis; negative when rolling backwards.</summary>
    public float ForwardSpeed
    {
        get
        {
            Rigidbody? body = Body;
            return body is null ? 0f : System.Numerics.Vector3.Dot(body.Velocity, Transform.Forward);
        }
    }

    public bool IsReversing => _direction < 0;

    /// <summary>1 and up forward, -1 in reverse.</summary>
    public int Gear => _powertrain?.Gear ?? 1;

    public float EngineRpm => _powertrain?.Rpm ?? 0f;

    /// <summary>True when the host's registry holds this one as the player's vehicle.</summary>
    public bool IsPlayerVehicle => VehicleRegistry.Of(Host).PlayerVehicle == this;

    /// <summary>
    /// Raised once per physics step after the inputs are read and applied, and also once per frame while the world is
    /// frozen (time scale 0) with <see cref="StepSeconds"/> 0, so a lesson that waits for a control to unfreeze the
    /// world still sees the input. Handlers may read and change anything.
    /// </summary>
    public event Action<VehicleController>? Stepped;

    /// <summary>The length of the step being run: the physics step, or 0 while frozen.</summary>
    public float StepSeconds { get; private set; }

    public void AddWheel(VehicleWheel wheel)
    {
        ArgumentNullException.ThrowIfNull(wheel);
        _wheels.Add(wheel);
        _reference = null;
    }

    public void StartEngine() => EngineRunning = true;

    public void StopEngine() => EngineRunning = false;

    /// <summary>Makes this the player's vehicle on its host (see <see cref="VehicleRegistry.Register"/>).</summary>
    public void RegisterAsPlayer(bool canControl = true, bool engineRunning = true) =>
        VehicleRegistry.Of(Host).Register(this, canControl, engineRunning);

    protected override void OnUpdate()
    {
        if (Time.TimeScale == 0f)
        {
            ReadInput();
            StepSeconds = 0f;
            Stepped?.Invoke(this);
        }
    }

    protected override void OnPhysicsStep()
    {
        float dt = Time.DeltaTime;
        StepSeconds = dt;
        ReadInput();
        Drive(dt);
        Stepped?.Invoke(this);
    }

    protected override void OnLateUpdate() => PlaceVisuals();

    private void ReadInput()
    {
        if (!CanControl)
        {
            GasInput = BrakeInput = SteerInput = 0f;
            return;
        }

        IControlInput input = ControlInput.Of(Host);
        float vertical = input.GetAxisRaw(ControlNames.Vertical);
        float steer = input.GetAxisRaw(ControlNames.Horizontal) +
            (input.GetButton(ControlNames.SteerRight) ? 1f : 0f) - (input.GetButton(ControlNames.SteerLeft) ? 1f : 0f);
        float gas = MathF.Max(Math.Clamp(vertical, 0f, 1f), Math.Clamp(input.GetAxisRaw(ControlNames.GasPedal), 0f, 1f));
        float brake = MathF.Max(Math.Clamp(-vertical, 0f, 1f), Math.Clamp(input.GetAxisRaw(ControlNames.BrakePedal), 0f, 1f));
        GasInput = MathF.Max(gas, input.GetButton(ControlNames.Gas) ? 1f : 0f);
        BrakeInput = MathF.Max(brake, input.GetButton(ControlNames.Brake) ? 1f : 0f);
        SteerInput = Math.Clamp(steer, -1f, 1f);
    }
}
