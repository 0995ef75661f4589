/*
 * Checks what the engine reports about the machine and the application: memory size, network
 * reachability, version, identifier and the development flag. FakeDevice supplies values a test
 * can choose, while SystemMemoryInfo, SystemNetworkStatus and DesktopDevice are run for real, with
 * a given file or a forced offline state so that the result does not depend on the machine.
 */
using System.Reflection;
using Furrow.Engine.Device;
using Furrow.Engine.Tests.Storage;

namespace Furrow.Engine.Tests.Device;

public sealed class DeviceInfoTests
{
    [Theory]
    [InlineData(2999, true)]
    [InlineData(3000, false)]
    public void FakeMemoryIsWhatGameplayCompares(int megabytes, bool below3000)
    {
        var services = new FakeDevice { SystemMemoryMegabytes = megabytes }.CreateServices();

        Assert.Equal(megabytes, services.SystemMemorySize);
        Assert.Equal(below3000, services.SystemMemorySize < 3000);
    }

    /// <summary>
    /// Kilobytes are divided by 1024 and rounded down: 3072000 gives exactly 3000, and one kilobyte
    /// less gives 2999. The rows also put the entry on a later line and leave out the final line
    /// break.
    /// </summary>
    [Theory]
    [InlineData("MemTotal:        3072000 kB\nMemFree: 1 kB\n", 3000)]
    [InlineData("MemFree:  1 kB\nMemTotal:  3071999 kB\n", 2999)]
    [InlineData("MemTotal: 16318464 kB", 15936)]
    public void MemTotalIsReadInWholeMegabytes(string memInfo, int expected)
    {
        Assert.True(SystemMemoryInfo.TryParseMemTotal(memInfo, out var megabytes));
        Assert.Equal(expected, megabytes);
    }

    /// <summary>
    /// The rows stand for a missing entry, a value that is no number, a unit other than kB and a
    /// negative size.
    /// </summary>
    [Theory]
    [InlineData("MemFree: 100 kB")]
    [InlineData("MemTotal: lots kB")]
    [InlineData("MemTotal: 100 MB")]
    [InlineData("MemTotal: -5 kB")]
    public void AMalformedMemInfoIsNotTrusted(string memInfo)
    {
        Assert.False(SystemMemoryInfo.TryParseMemTotal(memInfo, out _));
    }

    [Fact]
    public void RealMemoryReadsTheGivenFileAndFallsBackWhenItIsMissing()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("meminfo"), "MemTotal:  3072000 kB\n");

        Assert.Equal(3000, new SystemMemoryInfo(folder.File("meminfo")).SystemMemoryMegabytes);
        // The fallback value depends on the machine running the test, so only its sign can be
        // checked.
        Assert.True(new SystemMemoryInfo(folder.File("missing")).SystemMemoryMegabytes > 0);
    }

    [Fact]
    public void OfflineForcesTheNetworkUnreachable()
    {
        Assert.False(new SystemNetworkStatus(offline: true).IsReachable);
        Assert.False(DesktopDevice.Create(offline: true, isDevelopmentRun: false, _ => { }).IsNetworkReachable);
    }

    [Fact]
    public void FakeReachabilityIsSwitchable()
    {
        var device = new FakeDevice();
        var services = device.CreateServices();
        Assert.True(services.IsNetworkReachable);

        // The services already exist when the device changes, so they have to ask it on each read
        // and not keep the first answer.
        device.IsReachable = false;

        Assert.False(services.IsNetworkReachable);
    }

    [Fact]
    public void TheVersionDropsBuildMetadata()
    {
        var info = ApplicationInfo.FromAssembly(typeof(ApplicationInfo).Assembly);
        // Reads the same attribute independently for comparison. A version such as "1.2.3+abc"
        // must come out as "1.2.3"; without a plus sign, Split returns the whole text and the
        // check still holds.
        var raw = typeof(ApplicationInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

        Assert.Equal(raw.Split('+')[0], info.Version);
        Assert.DoesNotContain('+', info.Version);
        Assert.Equal("org.example.furrow", info.Identifier);
    }

    [Fact]
    public void TheDesktopKeepsTheDevelopmentFlag()
    {
        Assert.True(DesktopDevice.Create(offline: true, isDevelopmentRun: true, _ => { }).IsDevelopmentRun);
        Assert.False(new FakeDevice().CreateServices().IsDevelopmentRun);
    }
}
