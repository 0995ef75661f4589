using System.Runtime.InteropServices;

namespace Furrow.Engine.Storage;

/// <summary>
/// Tells a regular file from a named pipe or device before anything opens it: opening a pipe for reading waits for a
/// writer, and a device like <c>/dev/zero</c> never ends. Links are followed. On Linux this asks the kernel
/// (<c>statx</c>, whose record is the same on every architecture); elsewhere only folders are told apart.
/// </summary>
internal static class FileKindProbe
{
    private const int CurrentFolder = -100;
    private const uint TypeMask = 0x1;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TypeBits = 0xF000;
    private const int RegularBits = 0x8000;
    private const int DirectoryBits = 0x4000;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                return OfLinux(path);
            }
            catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
            {
                // An old C library without statx: fall through to what .NET can tell.
            }
        }

        return Directory.Exists(path) ? FileKind.Directory
            : File.Exists(path) ? FileKind.Regular
            : FileKind.Missing;
    }

    private static FileKind OfLinux(string path)
    {
        if (Statx(CurrentFolder, path, 0, TypeMask, out var status) != 0)
        {
            return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? FileKind.Missing : FileKind.Unknown;
        }

        return (status.Mode & TypeBits) switch
        {
            RegularBits => FileKind.Regular,
            DirectoryBits => FileKind.Directory,
            _ => FileKind.Special,
        };
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out StatxRecord status);

    /// <summary>The kernel's <c>struct statx</c>: 256 bytes, of which only the mode is read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxRecord
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
