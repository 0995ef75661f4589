using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.Showroom;

/// <summary>Turns its object slowly about the vertical axis, so a model shows every side.</summary>
public sealed class Turntable : Component
{
    public float DegreesPerSecond { get; set; } = 12f;

    /// <summary>The current turn in degrees; it starts where the layout set it.</summary>
    public float Angle { get; set; }

    protected override void OnUpdate()
    {
        Angle = EulerMath.Wrap(Angle + DegreesPerSecond * Time.DeltaTime);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Angle * MathF.PI / 180f);
    }
}
