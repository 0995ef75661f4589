using Furrow.Engine.Objects;
using Furrow.Game.UI;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Cameras;

/// <summary>Keeps the scene's chase camera's top-down view north up or nose up, as the player's setting says.</summary>
public sealed class TopDownNorthUp : Component
{
    protected override void OnUpdate()
    {
        if (FindFirst<ChaseCamera>() is { } camera)
        {
            camera.TopDownNorthUp = AidSettings.TopDownNorthUp(Prefs);
        }
    }
}
