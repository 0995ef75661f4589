using Furrow.Engine.Device;
using Raylib_cs;

namespace Furrow.Desktop.Input;

/// <summary>The game's vibration calls as a short rumble of the first gamepad, where a pad is plugged in and the window library drives its motors.</summary>
internal sealed class PadRumble : IVibrator
{
    private const float Strength = 0.6f;
    private const float Seconds = 0.25f;

    public void Vibrate()
    {
        if (Raylib.IsWindowReady() && Raylib.IsGamepadAvailable(0))
        {
            Raylib.SetGamepadVibration(0, Strength, Strength, Seconds);
        }
    }
}
