namespace Furrow.Engine.Device;

/// <summary>How much memory the device has, as gameplay compares it against fixed thresholds.</summary>
public interface IMemoryInfo
{
    /// <summary>Total system memory in whole megabytes (MiB), rounded down.</summary>
    int SystemMemoryMegabytes { get; }
}
