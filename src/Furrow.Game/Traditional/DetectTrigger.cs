using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Traditional;

/// <summary>A checkpoint volume that completes when the player enters it, once; it and the marker effect then go.</summary>
public sealed class DetectTrigger : Component
{
    public SceneObject? Elemental;
    public bool done;

    protected override void OnEnable() => Elemental = TriggerMarker.TakeTo(this) ?? Elemental;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player") || done || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        done = true;
        SceneObject.SetActive(false);
        Elemental?.SetActive(false);
    }

    /// <summary>Completes the checkpoint from an authored event.</summary>
    public void Check_Completed()
    {
        done = true;
        SceneObject.SetActive(false);
    }
}
