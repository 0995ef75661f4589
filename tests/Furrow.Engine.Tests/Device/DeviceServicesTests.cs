/*
 * Checks the services a game uses to reach the device: quitting, vibration, screen mode, quality
 * level and wall clock. Services come from a FakeDevice, which counts the vibrations, while
 * ScreenSettings and QualitySettings are tested directly. A screen change takes two steps: the
 * game only records a request, and the values in force change when the request is applied or the
 * desktop reports a result.
 */
using Furrow.Engine.Device;

namespace Furrow.Engine.Tests.Device;

public sealed class DeviceServicesTests
{
    private readonly FakeDevice _device = new();

    [Fact]
    public void QuitIsAFlagTheHostReadsAndAnEventRaisedOnce()
    {
        var services = _device.CreateServices();
        var raised = 0;
        services.QuitRequested += () => raised++;

        services.RequestQuit();
        // The second request must leave the flag set without raising the event again.
        services.RequestQuit();

        Assert.True(services.IsQuitRequested);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void VibrationsAreCounted()
    {
        var services = _device.CreateServices();

        services.Vibrate();
        services.Vibrate();

        Assert.Equal(2, _device.VibrationCount);
        // There is nothing to observe on a device without a vibrator; the call only has to return
        // without throwing.
        new NoVibrator().Vibrate();
    }

    [Fact]
    public void AResolutionRequestWaitsForTheDesktop()
    {
        var screen = new ScreenSettings(1920, 1080, fullScreen: true);

        screen.SetResolution(1728, 972, fullScreen: true);

        // Until ApplyRequest runs, the current size stays as it was and only the Requested values
        // have moved.
        Assert.Equal((1920, 1080), (screen.Width, screen.Height));
        Assert.Equal((1728, 972, true), (screen.RequestedWidth, screen.RequestedHeight, screen.RequestedFullScreen));
        Assert.True(screen.HasPendingRequest);

        screen.ApplyRequest();

        Assert.Equal((1728, 972, true), (screen.Width, screen.Height, screen.IsFullScreen));
        Assert.False(screen.HasPendingRequest);
    }

    [Fact]
    public void FullScreenCanBeRequestedAloneAndTheDesktopReportsTheOutcome()
    {
        var screen = new ScreenSettings(1280, 720, fullScreen: false);

        screen.RequestFullScreen(true);
        // The size was not part of the request, so it is filled in from the current 1280 by 720.
        Assert.Equal((1280, 720, true), (screen.RequestedWidth, screen.RequestedHeight, screen.RequestedFullScreen));

        // The reported size differs from the requested one. The report wins and still clears the
        // pending request.
        screen.ReportCurrent(1920, 1080, fullScreen: true);
        Assert.Equal((1920, 1080, true), (screen.Width, screen.Height, screen.IsFullScreen));
        Assert.False(screen.HasPendingRequest);
        Assert.Throws<ArgumentOutOfRangeException>(() => screen.SetResolution(0, 720, false));
    }

    /// <summary>
    /// Levels outside 0 to 2 move to the nearest end: -3 becomes 0 and 9 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Low")]
    [InlineData(1, 1, "Medium")]
    [InlineData(2, 2, "High")]
    [InlineData(-3, 0, "Low")]
    [InlineData(9, 2, "High")]
    public void QualityLevelsAreClampedAndNamed(int set, int expected, string name)
    {
        var quality = new QualitySettings { Level = set };

        Assert.Equal(3, quality.Count);
        Assert.Equal(expected, quality.Level);
        Assert.Equal(name, quality.LevelName);
    }

    [Fact]
    public void TheManualClockMovesOnlyWhenTold()
    {
        var clock = new ManualWallClock(new DateTime(2024, 3, 5, 14, 7, 9, DateTimeKind.Utc)) { LocalOffset = TimeSpan.FromHours(2) };
        var services = _device.CreateServices(clock);

        // 14:07:09 plus 1.5 s is 14:07:10.5 in UTC, and the offset of two hours makes the local
        // time 16:07:10.5.
        clock.Advance(TimeSpan.FromSeconds(1.5));

        Assert.Equal(new DateTime(2024, 3, 5, 14, 7, 10, 500, DateTimeKind.Utc), services.Clock.UtcNow);
        // Needs its own check because comparing two DateTime values ignores their Kind.
        Assert.Equal(DateTimeKind.Utc, services.Clock.UtcNow.Kind);
        Assert.Equal(new DateTime(2024, 3, 5, 16, 7, 10, 500).Ticks, services.Clock.LocalNow.Ticks);
        Assert.Equal(1709647630500, services.Clock.UnixTimeMilliseconds);
    }
}
