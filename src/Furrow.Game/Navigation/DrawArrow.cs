using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Navigation;

/// <summary>A path of arrow segments laid along the ground, each pointing at the next and lying flat on what is below it.</summary>
public sealed class DrawArrow : Component
{
    public Template? ArrowPrefab;
    public List<SceneObject> Points = [];

    public void RefreshDirection()
    {
        PhysicsWorld? physics = Scene.GetSystem<PhysicsWorld>();
        for (int i = 0; i < Points.Count - 1; i++)
        {
            Transform segment = Points[i].Transform;
            segment.LookAt(Points[i + 1].Transform.Position);
            Vector3 up = segment.Up;
            if (physics is not null && physics.Raycast(segment.Position, -up, out RayHit hit))
            {
                segment.Rotation = Quaternion.Concatenate(segment.Rotation, FromTo(up, hit.Normal));
            }
        }
    }

    /// <summary>The shortest rotation that turns direction <paramref name="from"/> onto <paramref name="to"/>.</summary>
    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 a = Vector3.Normalize(from);
        Vector3 b = Vector3.Normalize(to);
        float dot = Vector3.Dot(a, b);
        if (dot > 0.999999f)
        {
            return Quaternion.Identity;
        }

        Vector3 axis = Vector3.Cross(a, b);
        if (axis.LengthSquared() < 1e-12f)
        {
            axis = MathF.Abs(a.X) < 0.9f ? Vector3.Cross(a, Vector3.UnitX) : Vector3.Cross(a, Vector3.UnitY);
        }

        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(dot, -1f, 1f)));
    }
}
