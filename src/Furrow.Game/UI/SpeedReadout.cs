using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Vehicles;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.UI;

/// <summary>
/// The driving HUD's speedometer: the player's vehicle's speed in km/h, its gear (F forward, N standing with no pedal
/// pressed, R reversing) and the cruise control's hold while it is on, its key's prompt while it is off. The panel shows
/// only while a vehicle is driven.
/// </summary>
public sealed class SpeedReadout : Component
{
    public SceneObject? panel;
    public Text? speedText;
    public Text? gearText;
    public Text? cruiseText;
    public SceneObject? cruiseHint;
    public CruiseControl? cruise;
    private int _shownSpeed = -1;
    private string _shownGear = "";
    private int _shownCruise = -1;

    /// <summary>The gear letter for a vehicle as it goes now.</summary>
    public static string GearOf(VehicleController vehicle) =>
        vehicle.IsReversing ? "R" : vehicle.Speed < 0.5f && vehicle.GasInput < 0.05f ? "N" : "F";

    protected override void OnLateUpdate()
    {
        VehicleController? vehicle = VehicleRegistry.Of(Host).PlayerVehicle is { SceneObject.ActiveInHierarchy: true } v ? v : null;
        if (panel is not null && panel.ActiveSelf != vehicle is not null)
        {
            panel.SetActive(vehicle is not null);
        }

        if (vehicle is null)
        {
            return;
        }

        int speed = (int)MathF.Round(vehicle.Speed);
        if (speedText is not null && speed != _shownSpeed)
        {
            _shownSpeed = speed;
            speedText.Value = speed.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        string gear = GearOf(vehicle);
        if (gearText is not null && gear != _shownGear)
        {
            _shownGear = gear;
            gearText.Value = gear;
        }

        int held = cruise is { Engaged: true } c ? (int)MathF.Round(c.HeldKmh) : 0;
        if (cruiseText is not null && held != _shownCruise)
        {
            _shownCruise = held;
            cruiseText.Value = held > 0 ? $"CRUISE {held}" : "";
            cruiseHint?.SetActive(held <= 0);
        }
    }
}
