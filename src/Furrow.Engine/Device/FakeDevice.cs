using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Furrow.Engine.Device;

/// <summary>
/// A device for tests: memory and reachability are set by the test, vibrations are counted, started
/// programs and log lines are recorded and nothing is started. Every program is found in <see cref="ProgramFolder"/>.
/// </summary>
public sealed class FakeDevice : IMemoryInfo, INetworkStatus, IVibrator, IProcessLauncher, IProgramLocator
{
    public const string ProgramFolder = "/usr/bin";

    public int SystemMemoryMegabytes { get; set; } = 4096;

    public bool IsReachable { get; set; } = true;

    public int VibrationCount { get; private set; }

    /// <summary>Start info of every program the device would have started, in order.</summary>
    public List<ProcessStartInfo> StartedProcesses { get; } = [];

    public List<string> LogLines { get; } = [];

    public void Vibrate() => VibrationCount++;

    public void Start(ProcessStartInfo startInfo) => StartedProcesses.Add(startInfo);

    public string Locate(string program) => ProgramFolder + "/" + program;

    /// <summary>Device services over this fake, with a manual clock and the Linux opener program.</summary>
    public DeviceServices CreateServices(ManualWallClock? clock = null, bool isDevelopmentRun = false) => new()
    {
        Clock = clock ?? new ManualWallClock(),
        Memory = this,
        Network = this,
        Vibrator = this,
        WebOpener = new WebAddressOpener(this, LogLines.Add, OSPlatform.Linux, this),
        Application = new ApplicationInfo("1.0", ApplicationInfo.DefaultIdentifier),
        IsDevelopmentRun = isDevelopmentRun,
    };
}
