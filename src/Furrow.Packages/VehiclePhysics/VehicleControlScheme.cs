namespace Furrow.Packages.VehiclePhysics;

/// <summary>Which on-screen driving controls show. On the desktop the keyboard and the on-screen buttons always both drive.</summary>
public enum VehicleControlScheme
{
    Keyboard = 0,
    Touch = 1,
}
