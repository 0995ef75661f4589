namespace Furrow.Packages.Controls;

/// <summary>The axis and button names the packages read; the on-screen controls feed the same names.</summary>
public static class ControlNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string ScrollWheel = "Mouse ScrollWheel";

    /// <summary>On-screen driving buttons; the keyboard drives through "Vertical" and "Horizontal".</summary>
    public const string Gas = "Gas";
    public const string Brake = "Brake";
    public const string SteerLeft = "SteerLeft";
    public const string SteerRight = "SteerRight";

    /// <summary>Analogue pedals 0..1: the pad's triggers; Space also holds the brake.</summary>
    public const string GasPedal = "GasPedal";
    public const string BrakePedal = "BrakePedal";

    /// <summary>Switches the chase camera's view (and the drone camera between cabin and chase).</summary>
    public const string Camera = "Camera";
    public const string Mount = "Mount";

    /// <summary>Drone climb and turn: -1..1.</summary>
    public const string Lift = "Lift";
    public const string Yaw = "Yaw";
}
