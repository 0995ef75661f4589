using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Traditional;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Machines;

/// <summary>
/// A tool's attach cut-scene: when switched on it fades the screen back in from the station's fade-out, takes the
/// cut-scene camera and sweeps it round the player's machine from the side where the tool hangs to the front, looking
/// at the hitch, and after <see cref="Duration"/> seconds of game time hands the view back by switching the camera and
/// itself off.
/// </summary>
public sealed class AttachCutScene : Component
{
    private float _t;

    public SceneObject? CutCamera { get; set; }

    public float Duration { get; set; } = 2.6f;

    /// <summary>Where the sweep starts, degrees round the machine from straight behind it.</summary>
    public float StartAngle { get; set; } = 35f;

    public float SweepAngle { get; set; } = 115f;

    public float Radius { get; set; } = 9f;

    public float Height { get; set; } = 3.6f;

    protected override void OnEnable()
    {
        // The station fades the screen out as it mounts the tool; the sweep fades it back in.
        Level_Manager.instance?.FadeIn();
        _t = 0f;
        CutCamera?.SetActive(true);
        Place();
    }

    protected override void OnLateUpdate()
    {
        _t += Time.DeltaTime;
        Place();
        if (_t >= Duration)
        {
            CutCamera?.SetActive(false);
            SceneObject.SetActive(false);
        }
    }

    private void Place()
    {
        if (CutCamera is null || VehicleRegistry.Of(Host).PlayerVehicle is not { } vehicle)
        {
            return;
        }

        float k = Math.Clamp(_t / Duration, 0f, 1f);
        float eased = k * k * (3f - 2f * k);
        float angle = (StartAngle + SweepAngle * eased) * MathF.PI / 180f;
        Transform machine = vehicle.Transform;
        Vector3 back = -machine.Forward;
        Vector3 right = machine.Right;
        Vector3 around = (back * MathF.Cos(angle)) + (right * MathF.Sin(angle));
        Vector3 focus = machine.Position - (machine.Forward * 1.5f) + new Vector3(0f, 1f, 0f);
        CutCamera.Transform.Position = focus + (around * Radius) + new Vector3(0f, Height, 0f);
        CutCamera.Transform.LookAt(focus);
    }
}
