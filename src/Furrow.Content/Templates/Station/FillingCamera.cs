using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Content.Templates.Station;

/// <summary>The seed station's close-up: while it shows it drifts slowly round the chute, looking at the pouring seed.</summary>
public sealed class FillingCamera : Component
{
    private float _angle;

    /// <summary>What it looks at, in the station's axes.</summary>
    public Vector3 Focus { get; set; } = new(0f, 2f, -1.5f);

    public float Radius { get; set; } = 10.5f;

    public float Height { get; set; } = 4.2f;

    /// <summary>Where the drift starts and how far it goes, degrees round the station from its front.</summary>
    public float StartAngle { get; set; } = 35f;

    public float DegreesPerSecond { get; set; } = 9f;

    public Transform? Station { get; set; }

    protected override void OnEnable()
    {
        _angle = StartAngle;
        Place();
    }

    protected override void OnLateUpdate()
    {
        _angle += DegreesPerSecond * Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        if (Station is null)
        {
            return;
        }

        float a = _angle * MathF.PI / 180f;
        Vector3 focus = Station.TransformPoint(Focus);
        Vector3 around = Station.TransformDirection(new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)));
        Transform.Position = focus + (around * Radius) + new Vector3(0f, Height, 0f);
        Transform.LookAt(focus);
    }
}
