using System.Runtime.InteropServices;

namespace Furrow.Engine.Storage;

/// <summary>The home folder the password database gives the account running the game (Unix).</summary>
internal static class AccountHome
{
    // Where pw_dir sits in struct passwd on 64-bit systems: after name, password, uid and gid on Linux; macOS and
    // the BSDs also keep a change time and a class first.
    private const int LinuxHomeOffset = 32;
    private const int BsdHomeOffset = 48;

    public static string? Find()
    {
        if (OperatingSystem.IsWindows() || IntPtr.Size != 8)
        {
            return null;
        }

        try
        {
            var entry = GetPasswordEntry(GetEffectiveUserId());
            if (entry == IntPtr.Zero)
            {
                return null;
            }

            var home = Marshal.ReadIntPtr(entry, OperatingSystem.IsLinux() ? LinuxHomeOffset : BsdHomeOffset);
            return home == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(home);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint GetEffectiveUserId();

    [DllImport("libc", EntryPoint = "getpwuid", SetLastError = true)]
    private static extern IntPtr GetPasswordEntry(uint userId);
}
