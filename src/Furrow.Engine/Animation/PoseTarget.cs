using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Animation;

/// <summary>One animated object below the root and the transform writes gathered for it during one sample.</summary>
internal sealed class PoseTarget
{
    public PoseTarget(string path, SceneObject? obj)
    {
        Path = path;
        Object = obj;
        if (obj is not null)
        {
            ReadEuler(obj.Transform);
        }
    }

    public string Path { get; }

    public SceneObject? Object { get; private set; }

    // Pending writes: one bit per axis in the masks, the values beside them.
    public Vector3 PositionWrite;
    public Vector3 EulerWrite;
    public Vector3 ScaleWrite;

    public int PositionMask { get; set; }

    public int EulerMask { get; set; }

    public int ScaleMask { get; set; }

    public bool RotationPending { get; set; }

    public Quaternion Rotation { get; set; }

    /// <summary>Our own Euler angles, kept so axes the clip leaves alone keep their numbers (no round trip through the quaternion).</summary>
    public Vector3 Euler { get; private set; }

    public bool HasWrittenRotation { get; private set; }

    public Quaternion WrittenRotation { get; private set; }

    /// <summary>-1 nothing to do, 0 switch off, 1 switch on.</summary>
    public int ActivePending { get; set; } = -1;

    /// <summary>In the pending list of its channels.</summary>
    public bool Queued { get; set; }

    /// <summary>The object, unless it was destroyed and removed since it was bound.</summary>
    public SceneObject? Live()
    {
        if (Object is not null && !SceneObject.Exists(Object))
        {
            Object = null;
        }

        return Object;
    }

    /// <summary>Euler base for channels not in the clip; read again if something else turned the object since our last write.</summary>
    public Vector3 CurrentEuler(Transform transform)
    {
        if (!HasWrittenRotation || transform.LocalRotation != WrittenRotation)
        {
            ReadEuler(transform);
        }

        return Euler;
    }

    /// <summary>Applies the gathered transform writes; the active flag is left to the caller, as it may run hooks.</summary>
    public void FlushTransform(Transform transform)
    {
        if (PositionMask != 0)
        {
            transform.LocalPosition = Merge(transform.LocalPosition, PositionWrite, PositionMask);
        }

        if (EulerMask != 0)
        {
            Euler = Merge(CurrentEuler(transform), EulerWrite, EulerMask);
            transform.LocalEulerAngles = Euler;
            Remember(transform);
        }

        if (RotationPending)
        {
            transform.LocalRotation = Rotation;
            Remember(transform);
            ReadEuler(transform);
        }

        if (ScaleMask != 0)
        {
            transform.LocalScale = Merge(transform.LocalScale, ScaleWrite, ScaleMask);
        }

        PositionMask = 0;
        EulerMask = 0;
        ScaleMask = 0;
        RotationPending = false;
    }

    private static Vector3 Merge(Vector3 current, Vector3 written, int mask) => new(
        (mask & 1) != 0 ? written.X : current.X,
        (mask & 2) != 0 ? written.Y : current.Y,
        (mask & 4) != 0 ? written.Z : current.Z);

    private void Remember(Transform transform)
    {
        HasWrittenRotation = true;
        WrittenRotation = transform.LocalRotation;
    }

    private void ReadEuler(Transform transform)
    {
        Vector3 e = transform.LocalEulerAngles;
        Euler = new Vector3(EulerMath.Signed(e.X), EulerMath.Signed(e.Y), EulerMath.Signed(e.Z));
    }
}
