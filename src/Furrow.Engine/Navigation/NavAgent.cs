using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Navigation;

/// <summary>
/// Walks its object along paths on the scene's navigation grid, every frame (frame time, so a time scale of 0 holds
/// it): accelerates to <see cref="Speed"/>, brakes before the end, turns to face where it goes, keeps to walkable
/// cells, stands on the grid's ground and keeps apart from other agents. Setting a destination calculates the path at
/// once; <see cref="PathStatus"/> tells whether it reaches the point.
/// </summary>
public sealed partial class NavAgent : Component
{
    private readonly NavPath _path = new();
    private int _corner;
    private Vector3 _velocity;

    /// <summary>Top speed in metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second of turning.</summary>
    public float TurnSpeed { get; set; } = 120f;

    /// <summary>Metres per second squared of speeding up and slowing down.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>The agent stops this far before the end of its path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Radius kept clear of other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Height of the object's origin above the ground.</summary>
    public float HeightOffset { get; set; }

    /// <summary>Slow down on the last segment so the agent stops at the end rather than overshooting.</summary>
    public bool BrakeAtEnd { get; set; } = true;

    public bool TurnToHeading { get; set; } = true;

    /// <summary>While set the agent slows to a halt and keeps its path; clearing it resumes.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>True while there is a path left to walk.</summary>
    public bool HasPath => _corner < _path.Corners.Count;

    public NavPathStatus PathStatus { get; private set; } = NavPathStatus.Invalid;

    /// <summary>Length of the path left to walk; 0 without a path (arrived or none).</summary>
    public float RemainingDistance => HasPath ? Remaining(Transform.Position) : 0f;

    public Vector3 Velocity => _velocity;

    /// <summary>The corner the agent is heading for.</summary>
    public Vector3 NextCorner => HasPath ? _path.Corners[_corner] : Transform.Position;

    /// <summary>The corners of the current path (from the start of the path).</summary>
    public IReadOnlyList<Vector3> PathCorners => _path.Corners;

    public bool IsOnNavGrid => NavigationSystem.Of(this).FindNearestPoint(Transform.Position, 1f, out _);

    /// <summary>Calculates a path from where the agent stands and starts along it; false when it cannot be calculated.</summary>
    public bool SetDestination(Vector3 target)
    {
        Destination = target;
        if (!NavigationSystem.Of(this).CalculatePath(Transform.Position, target, _path))
        {
            PathStatus = NavPathStatus.Invalid;
            _corner = 0;
            _path.Clear();
            return false;
        }

        PathStatus = _path.Status;
        _corner = Math.Min(1, _path.Corners.Count - 1);
        return true;
    }

    /// <summary>Calculates a path from the agent's position without following it.</summary>
    public bool CalculatePath(Vector3 target, NavPath path) =>
        NavigationSystem.Of(this).CalculatePath(Transform.Position, target, path);

    /// <summary>Follows a path calculated earlier.</summary>
    public bool SetPath(NavPath path)
    {
        _path.CopyFrom(path);
        PathStatus = path.Status;
        _corner = Math.Min(1, _path.Corners.Count);
        Destination = _path.Corners.Count > 0 ? _path.Corners[^1] : Transform.Position;
        return path.Status != NavPathStatus.Invalid;
    }

    public void ClearPath()
    {
        _path.Clear();
        _corner = 0;
    }

    public void Stop() => IsStopped = true;

    public void Resume() => IsStopped = false;

    /// <summary>Puts the agent on the grid point nearest to <paramref name="position"/> and drops its path.</summary>
    public bool PlaceAt(Vector3 position)
    {
        ClearPath();
        _velocity = Vector3.Zero;
        if (!NavigationSystem.Of(this).FindNearestPoint(position, 5f, out NavPoint hit))
        {
            return false;
        }

        Transform.Position = hit.Position + new Vector3(0f, HeightOffset, 0f);
        return true;
    }

    protected internal override void OnUpdate() => Move(Time.DeltaTime);

    private float Remaining(Vector3 position)
    {
        float length = Flat(_path.Corners[_corner] - position).Length();
        for (int i = _corner + 1; i < _path.Corners.Count; i++)
        {
            length += Flat(_path.Corners[i] - _path.Corners[i - 1]).Length();
        }

        return length;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
