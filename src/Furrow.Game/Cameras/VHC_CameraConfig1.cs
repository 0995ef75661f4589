using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Cameras;

/// <summary>
/// Sizes the chase camera to the vehicle it sits on: on creation it measures the vehicle's model in the vehicle's own
/// axes and takes the distance and height from its length. The values reach the chase camera only through
/// <see cref="SetCameraSettings"/>.
/// </summary>
public sealed class VHC_CameraConfig1 : Component
{
    public bool automatic = true;
    private Bounds combinedBounds;
    public float distance = 10f;
    public float height = 5f;

    public void SetCameraSettings()
    {
        if (FindFirst<ChaseCamera>() is { } chase)
        {
            chase.Distance = distance;
            chase.Height = height;
        }
    }

    protected override void OnCreate()
    {
        if (!automatic)
        {
            return;
        }

        Quaternion rotation = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        bool measured = Measure();
        Transform.Rotation = rotation;
        if (measured)
        {
            distance = combinedBounds.Size.Z * 1.1f;
            height = combinedBounds.Size.Z * 0.35f;
        }
    }

    private bool Measure()
    {
        if (SceneObject.GetComponentInChildren<MeshRenderer>() is not { } first)
        {
            return false;
        }

        combinedBounds = first.WorldBounds;
        MeshRenderer? own = GetComponent<MeshRenderer>();
        foreach (MeshRenderer renderer in SceneObject.GetComponentsInChildren<MeshRenderer>())
        {
            // Particle effects would stretch the box by wherever their particles happen to be.
            if (renderer != own && renderer.GetComponent<ParticleEffect>() is null)
            {
                combinedBounds = combinedBounds.Encapsulate(renderer.WorldBounds);
            }
        }

        return true;
    }
}
