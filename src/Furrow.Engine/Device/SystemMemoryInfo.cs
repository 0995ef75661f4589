using System.Globalization;

namespace Furrow.Engine.Device;

/// <summary>
/// System memory from the kernel's MemTotal line on Linux; elsewhere, or when that file cannot be read,
/// the memory the runtime can see. Read once: it does not change while the game runs.
/// </summary>
public sealed class SystemMemoryInfo : IMemoryInfo
{
    private readonly Lazy<int> _megabytes;

    public SystemMemoryInfo(string memInfoPath = "/proc/meminfo")
    {
        _megabytes = new Lazy<int>(() => ReadMegabytes(memInfoPath));
    }

    public int SystemMemoryMegabytes => _megabytes.Value;

    /// <summary>Reads "MemTotal: N kB" out of a meminfo text; false when the line is missing or malformed.</summary>
    internal static bool TryParseMemTotal(string memInfo, out int megabytes)
    {
        megabytes = 0;
        foreach (var line in memInfo.Split('\n'))
        {
            if (!line.StartsWith("MemTotal:", StringComparison.Ordinal))
            {
                continue;
            }

            var parts = line["MemTotal:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2 || parts[1] != "kB"
                || !long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var kilobytes))
            {
                return false;
            }

            megabytes = (int)Math.Min(kilobytes / 1024, int.MaxValue);
            return true;
        }

        return false;
    }

    private static int ReadMegabytes(string memInfoPath)
    {
        try
        {
            if (TryParseMemTotal(File.ReadAllText(memInfoPath), out var megabytes))
            {
                return megabytes;
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        return (int)Math.Min(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024), int.MaxValue);
    }
}
