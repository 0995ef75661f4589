using System.Numerics;

namespace Furrow.Packages.VehiclePhysics;

public sealed partial class VehicleController
{
    /// <summary>Puts every wheel visual where its collider says the wheel is: on the suspension, steered and spun.</summary>
    private void PlaceVisuals()
    {
        foreach (VehicleWheel wheel in _wheels)
        {
            if (wheel.Visual is { } visual)
            {
                wheel.Collider.GetWorldPose(out Vector3 position, out Quaternion rotation);
                visual.SetPositionAndRotation(position, rotation);
            }
        }
    }
}
