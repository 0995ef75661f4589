namespace Furrow.Packages.VehiclePhysics;

/// <summary>The chase camera's views, in the order the view button steps through them.</summary>
public enum ChaseCameraView
{
    /// <summary>Behind and above, swinging after the vehicle.</summary>
    Chase,

    /// <summary>From the driver's seat.</summary>
    Cabin,

    /// <summary>Straight down on the vehicle, nose up the screen: for reversing and parking.</summary>
    TopDown,
}
