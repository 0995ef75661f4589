using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>Flies its camera slowly round a point of interest, rising and sinking a little, always looking at it.</summary>
public sealed class CameraFlight : Component
{
    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 40f;

    public float Height { get; set; } = 14f;

    public float DegreesPerSecond { get; set; } = 2.5f;

    /// <summary>Turns the view left of the point of interest, so it sits right of the screen's middle (clear of the menu column).</summary>
    public float LookAsideDegrees { get; set; }

    /// <summary>Where on the circle the flight starts, in degrees.</summary>
    public float Angle { get; set; }

    private float _time;

    protected override void OnCreate() => Place();

    protected override void OnLateUpdate()
    {
        _time += Time.DeltaTime;
        Angle = EulerMath.Wrap(Angle + DegreesPerSecond * Time.DeltaTime);
        Place();
    }

    /// <summary>Where the camera is at <paramref name="angleDegrees"/> on the circle, <paramref name="seconds"/> into the flight.</summary>
    public Vector3 PositionAt(float angleDegrees, float seconds)
    {
        float a = angleDegrees * MathF.PI / 180f;
        float bob = MathF.Sin(seconds * 0.21f) * 1.8f;
        float reach = Radius + MathF.Sin(seconds * 0.13f) * 4f;
        return Centre + new Vector3(MathF.Sin(a) * reach, Height + bob, MathF.Cos(a) * reach);
    }

    private void Place()
    {
        Transform.Position = PositionAt(Angle, _time);
        Transform.LookAt(Centre + new Vector3(0f, 1.5f, 0f));
        Transform.Rotate(new Vector3(0f, -LookAsideDegrees, 0f), inWorldSpace: true);
    }
}
