/*
 * Gives a fake device a screen of the size a test chooses, by rebuilding its services around new
 * screen settings.
 */
using Furrow.Engine.Device;

namespace Furrow.Testing;

/// <summary>The fake device's services with the screen a test asks for.</summary>
public static class TestDevices
{
    public static DeviceServices WithScreen(FakeDevice device, int width, int height, bool fullScreen = false,
        ManualWallClock? clock = null, bool developmentRun = false)
    {
        DeviceServices services = device.CreateServices(clock, isDevelopmentRun: developmentRun);
        // Copies the services one by one and swaps only the screen; a service added to the type
        // must be listed here too, or it will not carry over.
        return new DeviceServices
        {
            Clock = services.Clock,
            Memory = services.Memory,
            Network = services.Network,
            Vibrator = services.Vibrator,
            WebOpener = services.WebOpener,
            Application = services.Application,
            Screen = new ScreenSettings(width, height, fullScreen),
            IsDevelopmentRun = developmentRun,
        };
    }
}
