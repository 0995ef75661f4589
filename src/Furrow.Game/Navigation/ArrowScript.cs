using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Navigation;

/// <summary>
/// An arrow that points at the next of ten waypoints (the first ten children of <see cref="targetObjects"/>); a
/// waypoint tagged "Target" that reaches the arrow's trigger volume is collected and the arrow moves on, wrapping to
/// the first after the tenth.
/// </summary>
public sealed class ArrowScript : Component
{
    public const int WaypointCount = 10;

    public SceneObject? targetObjects;
    public List<Transform?> waypoints = [];
    public Transform? waypoint;
    public int WPindexPointer;

    public void loadTargets()
    {
        waypoints = [.. Enumerable.Repeat<Transform?>(null, WaypointCount)];
        for (int i = 0; i < WaypointCount; i++)
        {
            waypoints[i] = targetObjects is { } root && i < root.Transform.ChildCount ? root.Transform.GetChild(i) : null;
        }
    }

    protected override void OnStart()
    {
        loadTargets();
        WPindexPointer = 0;
    }

    protected override void OnUpdate()
    {
        waypoint = waypoints[WPindexPointer];
        if (waypoint is not null)
        {
            Transform.LookAt(waypoint.Position);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Target"))
        {
            return;
        }

        other.SceneObject.SetActive(false);
        WPindexPointer = (WPindexPointer + 1) % waypoints.Count;
    }
}
