using Furrow.Engine.Physics;

namespace Furrow.Game.Vehicles;

/// <summary>The rear wheels of one selectable vehicle, whose ground contact decides whether marks are laid.</summary>
public sealed class WheelColliderPool
{
    public WheelCollider? rearLeftWheelCol;
    public WheelCollider? rearRightWheelCol;
}
