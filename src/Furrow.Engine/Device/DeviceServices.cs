namespace Furrow.Engine.Device;

/// <summary>
/// Everything gameplay may ask of the device. The host builds one per run (<see cref="DesktopDevice.Create"/>
/// on the desktop, <see cref="FakeDevice.CreateServices"/> in tests) and hands it to components; every part
/// can be swapped on its own. Main thread only.
/// </summary>
public sealed class DeviceServices
{
    public required IWallClock Clock { get; init; }

    public required IMemoryInfo Memory { get; init; }

    public required INetworkStatus Network { get; init; }

    public required IVibrator Vibrator { get; init; }

    public required WebAddressOpener WebOpener { get; init; }

    public ApplicationInfo Application { get; init; } = new("0.0.0", ApplicationInfo.DefaultIdentifier);

    public ScreenSettings Screen { get; init; } = new(1920, 1080, fullScreen: false);

    public QualitySettings Quality { get; init; } = new();

    /// <summary>True in a development run (<c>--dev</c>): shortcuts meant for developers are allowed.</summary>
    public bool IsDevelopmentRun { get; init; }

    /// <summary>Total system memory in megabytes.</summary>
    public int SystemMemorySize => Memory.SystemMemoryMegabytes;

    public bool IsNetworkReachable => Network.IsReachable;

    public bool IsQuitRequested { get; private set; }

    /// <summary>Raised once, on the first <see cref="RequestQuit"/>, inside that call.</summary>
    public event Action? QuitRequested;

    /// <summary>
    /// Asks the host to end the run. Nothing stops at once: the current frame finishes, then the host
    /// saves preferences and closes.
    /// </summary>
    public void RequestQuit()
    {
        if (IsQuitRequested)
        {
            return;
        }

        IsQuitRequested = true;
        QuitRequested?.Invoke();
    }

    /// <summary>Takes a quit request back, for a run that must outlive the game's own Exit (a soak's random clicks).</summary>
    public void WithdrawQuit() => IsQuitRequested = false;

    /// <summary>Opens an http or https address in the browser; see <see cref="WebAddressOpener.Open"/>.</summary>
    public bool OpenWebAddress(string? address) => WebOpener.Open(address);

    public void Vibrate() => Vibrator.Vibrate();
}
