using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Desktop.Scenes;

/// <summary>Turns its object about the up axis at a steady rate (scaled time).</summary>
internal sealed class Turntable : Component
{
    public float DegreesPerSecond { get; set; } = 20f;

    protected override void OnUpdate() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, DegreesPerSecond * MathF.PI / 180f * Time.DeltaTime);
}
