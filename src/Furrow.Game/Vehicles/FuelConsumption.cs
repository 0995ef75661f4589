using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Vehicles;

/// <summary>
/// The fuel bar of a mission: follows the player's tank and, when it is nearly empty, loses the mission with the
/// fuel-end outcome and opens the revive screen. The slider's range must cover the tank.
/// </summary>
public sealed class FuelConsumption : Component
{
    private Slider? fuelSlider;
    private VehicleController? vehicle;

    protected override void OnStart()
    {
        fuelSlider = GetComponent<Slider>();
        vehicle = Scene.FindFirst<VehicleController>();
    }

    protected override void OnUpdate()
    {
        LevelManager? m = LevelManager.Instance;
        if (m is null || m.gameOver || m.gameWin || fuelSlider is null)
        {
            return;
        }

        // The bar may start before the vehicle is switched on (on-foot levels): look again until there is one.
        if (vehicle is not { IsRunning: true })
        {
            vehicle = Scene.FindFirst<VehicleController>();
            if (vehicle is null)
            {
                return;
            }
        }

        fuelSlider.Value = vehicle.FuelLevel;
        if (fuelSlider.Value <= 5f)
        {
            m.gameOver = true;
            m.gameOverScenario = LevelManager.GameOverScenario.FuelEnd;
            m.reviveScreen?.SetActive(true);
            fuelSlider.Value = fuelSlider.MaxValue;
        }
    }
}
