using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Navigation;

/// <summary>
/// A trigger volume that collects the authored waypoints in order: when the current waypoint's own collider meets it,
/// that waypoint is switched off and the next one becomes current, wrapping to the first after the last.
/// </summary>
public sealed class ArrowCollider : Component
{
    public SceneObject? targetObjects;
    public List<Transform?> waypoints = [];
    public Transform? waypoint;
    public int WPindexPointer;

    /// <summary>Refills each entry of the list with the child of <see cref="targetObjects"/> at the same index.</summary>
    public void loadTargets()
    {
        for (int i = 0; i < waypoints.Count; i++)
        {
            waypoints[i] = targetObjects is { } root && i < root.Transform.ChildCount ? root.Transform.GetChild(i) : null;
        }
    }

    protected override void OnStart()
    {
        WPindexPointer = 0;
        waypoint = waypoints.Count > 0 ? waypoints[0] : null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (waypoint is null || other.SceneObject != waypoint.SceneObject)
        {
            return;
        }

        waypoint.SceneObject.SetActive(false);
        WPindexPointer = (WPindexPointer + 1) % waypoints.Count;
        waypoint = waypoints[WPindexPointer];
    }
}
