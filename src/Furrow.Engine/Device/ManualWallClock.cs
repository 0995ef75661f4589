namespace Furrow.Engine.Device;

/// <summary>
/// A clock that only moves when told to, for tests. Local time is UTC shifted by a fixed
/// <see cref="LocalOffset"/>, so a test picks its own time zone.
/// </summary>
public sealed class ManualWallClock : IWallClock
{
    private DateTime _utcNow;

    /// <summary>Starts at <paramref name="utcNow"/>, or 2024-01-01T00:00:00Z when none is given.</summary>
    public ManualWallClock(DateTime? utcNow = null)
    {
        UtcNow = utcNow ?? new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    }

    public DateTime UtcNow
    {
        get => _utcNow;
        // Ticks are taken as UTC whatever the kind says, so no test depends on the machine's time zone.
        set => _utcNow = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    /// <summary>Local time minus UTC; zero by default.</summary>
    public TimeSpan LocalOffset { get; set; }

    public DateTime LocalNow => DateTime.SpecifyKind(_utcNow + LocalOffset, DateTimeKind.Local);

    public long UnixTimeMilliseconds => new DateTimeOffset(_utcNow).ToUnixTimeMilliseconds();

    public void Advance(TimeSpan by) => _utcNow += by;
}
