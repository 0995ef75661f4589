using Furrow.Content.Sounds;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Templates.Traffic;

/// <summary>Gives a scripted driver its built-in work sounds from the sound catalog.</summary>
public static class ScriptedDriverSounds
{
    public static void Author(SimpleDriveScript drive)
    {
        ArgumentNullException.ThrowIfNull(drive);
        drive.lifterSound = SoundCatalog.Get("Sounds/Hydraulic Lift Up");
        drive.reverseSound = SoundCatalog.Get("Sounds/Truck Reversing Sound Effect");
        drive.garbageSound = SoundCatalog.Get("Sounds/garbageSound");
    }
}
