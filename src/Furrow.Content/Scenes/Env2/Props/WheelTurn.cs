using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;

namespace Furrow.Content.Scenes.Env2.Props;

/// <summary>Turns its object steadily about its local x axis: the mill's water wheel in the race.</summary>
public sealed class WheelTurn : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; } = 24f;

    private float _angle;

    protected override void OnUpdate()
    {
        _angle = (_angle + (Speed * Time.DeltaTime)) % 360f;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, _angle * MathF.PI / 180f);
    }
}
