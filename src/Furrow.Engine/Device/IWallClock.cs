namespace Furrow.Engine.Device;

/// <summary>
/// The calendar time of the device. The engine reads the real clock only through this, so a headless run
/// with a <see cref="ManualWallClock"/> never depends on when it runs. Frame timing is not here: it comes
/// from the frame loop.
/// </summary>
public interface IWallClock
{
    /// <summary>Now, in UTC.</summary>
    DateTime UtcNow { get; }

    /// <summary>Now, in the device's local time zone; its ticks are what saved timestamps of the game hold.</summary>
    DateTime LocalNow { get; }

    /// <summary>Milliseconds since 1970-01-01T00:00:00Z.</summary>
    long UnixTimeMilliseconds { get; }
}
