using System.Runtime.InteropServices;

namespace Furrow.Engine.Storage;

/// <summary>
/// Forces a folder's entries to disk, so a file renamed into it survives a power cut. Unix only: Windows keeps
/// renames in the file system's journal and has no way to open a folder for this.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>True when the folder was synced; false where the platform or file system cannot, which is not an error.</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            return false;
        }

        var synced = Sync(handle) == 0;
        _ = Close(handle);
        return synced;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
