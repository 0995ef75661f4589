using System.Reflection;

namespace Furrow.Engine.Device;

/// <summary>Builds the real device services of a desktop run.</summary>
public static class DesktopDevice
{
    /// <param name="offline">From <c>--offline</c>: the network is never reachable.</param>
    /// <param name="isDevelopmentRun">From <c>--dev</c>.</param>
    /// <param name="log">Receives the device's one-line messages (refused addresses).</param>
    /// <param name="versionSource">Assembly whose version is the game's; the entry assembly when null.</param>
    /// <param name="vibrator">What vibration calls move (a gamepad's motors); none when null.</param>
    public static DeviceServices Create(bool offline, bool isDevelopmentRun, Action<string> log, Assembly? versionSource = null, IVibrator? vibrator = null)
    {
        var assembly = versionSource ?? Assembly.GetEntryAssembly() ?? typeof(DesktopDevice).Assembly;
        return new DeviceServices
        {
            Clock = new SystemWallClock(),
            Memory = new SystemMemoryInfo(),
            Network = new SystemNetworkStatus(offline),
            Vibrator = vibrator ?? new NoVibrator(),
            WebOpener = new WebAddressOpener(new SystemProcessLauncher(), log),
            Application = ApplicationInfo.FromAssembly(assembly),
            IsDevelopmentRun = isDevelopmentRun,
        };
    }
}
