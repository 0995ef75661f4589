using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Content.Templates.Loaders;

/// <summary>Shows the inside marking while the parking vehicle's middle ("Player") is in the volume, else the outside one.</summary>
public sealed class ParkingTolerance : Component
{
    public SceneObject? Outside;
    public SceneObject? Inside;

    public bool IsIn => Inside?.ActiveSelf ?? false;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.CompareTag("Player"))
        {
            Show(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.CompareTag("Player"))
        {
            Show(false);
        }
    }

    private void Show(bool inside)
    {
        Inside?.SetActive(inside);
        Outside?.SetActive(!inside);
    }
}
