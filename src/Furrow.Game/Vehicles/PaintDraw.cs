using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Vehicles;

/// <summary>
/// The band the tool leaves on a worked field: a ring of quad sections laid at the vehicle's paint position, one
/// dynamic mesh in world space with the level's own material. When the ring is full the oldest sections go.
/// </summary>
public sealed partial class PaintDraw : Component
{
    public const int MAX_MARKS = 2048;
    public const float GROUND_OFFSET = 0.02f;
    public const float MIN_DISTANCE = 0.25f;
    public const float MIN_SQR_DISTANCE = MIN_DISTANCE * MIN_DISTANCE;
    public const float MAX_OPACITY = 1f;

    public bool isDrawing = true;
    public Material?[] skidmarksMaterial = [];
    public WheelCollider? rightWheel;
    public WheelCollider? leftWheel;
    public WheelContact wheelHitInfo;
    public int lastSkid = -1;
    public WheelColliderPool[] wheelColliderPool = [];
    public PositionPool[] positionPool = [];
    public Transform? startPos;
    public float MARK_WIDTH = 1f;
    public int markIndex;
    public MarkSection[] skidmarks = [];
    public Color32 black = new(0, 0, 0, 255);
    public SceneObject? dustParticles;
    public bool isShowDust;
}
