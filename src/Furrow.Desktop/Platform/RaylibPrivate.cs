using System.Runtime.InteropServices;

namespace Furrow.Desktop.Platform;

/// <summary>
/// Finds functions the loaded raylib keeps to itself (its windowing layer is linked in and not exported) through the
/// library's own symbol table, checked against an exported function, so a wrong address is never called. Linux x64
/// only; elsewhere, or with a stripped library, nothing is found.
/// </summary>
internal static class RaylibPrivate
{
    private const string Anchor = "GetWindowHandle";

    private static readonly Lazy<(string Path, nint Base)?> Library = new(Locate);

    /// <summary>The address of the named function inside the loaded raylib, or 0.</summary>
    public static nint Find(string function)
    {
        if (Library.Value is not { } library)
        {
            return 0;
        }

        Dictionary<string, ulong> symbols = ElfSymbols.Find(library.Path, [function]);
        return symbols.TryGetValue(function, out ulong offset) ? library.Base + (nint)offset : 0;
    }

    private static (string Path, nint Base)? Locate()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64)
        {
            return null;
        }

        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            string[] parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || parts[2] != "00000000" || !parts[5].Trim().EndsWith("/libraylib.so", StringComparison.Ordinal))
            {
                continue;
            }

            string path = parts[5].Trim();
            var start = (nint)Convert.ToInt64(parts[0][..parts[0].IndexOf('-')], 16);
            if (!NativeLibrary.TryLoad(path, out nint handle) || !NativeLibrary.TryGetExport(handle, Anchor, out nint anchor))
            {
                return null;
            }

            Dictionary<string, ulong> symbols = ElfSymbols.Find(path, [Anchor]);
            return symbols.TryGetValue(Anchor, out ulong offset) && anchor - (nint)offset == start ? (path, start) : null;
        }

        return null;
    }
}
