using System.Numerics;

namespace Furrow.Content.Levels;

/// <summary>A place on the farm and the heading there, degrees clockwise from north (+Z).</summary>
public readonly record struct Pose(Vector3 Position, float Yaw)
{
    public Pose(float x, float z, float yaw)
        : this(new Vector3(x, 0f, z), yaw)
    {
    }

    public Vector3 Forward => new(MathF.Sin(Yaw * MathF.PI / 180f), 0f, MathF.Cos(Yaw * MathF.PI / 180f));
}
