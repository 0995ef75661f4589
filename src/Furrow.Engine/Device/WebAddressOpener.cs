using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Furrow.Engine.Device;

/// <summary>
/// Opens a web address in the player's browser. Only absolute http and https addresses with a host pass;
/// the desktop's opener program gets the address as one argument and no shell ever sees it, so an authored
/// address cannot run anything.
/// </summary>
public sealed class WebAddressOpener
{
    private readonly IProcessLauncher _launcher;
    private readonly Action<string> _log;
    private readonly OSPlatform _platform;

    /// <param name="launcher">Starts the opener program; tests pass one that only records.</param>
    /// <param name="log">Receives one line for each refused or failed address.</param>
    /// <param name="platform">Whose opener program to use; the running system when null.</param>
    public WebAddressOpener(IProcessLauncher launcher, Action<string> log, OSPlatform? platform = null)
    {
        _launcher = launcher;
        _log = log;
        _platform = platform ?? CurrentPlatform();
    }

    /// <summary>Opens <paramref name="address"/>; false, with a log line, when it was refused or could not be started.</summary>
    public bool Open(string? address)
    {
        if (!TryValidate(address, out var uri))
        {
            _log($"Not opening web address {LogText.Quote(address)}: only absolute http and https addresses are opened.");
            return false;
        }

        var startInfo = BuildStartInfo(uri, _platform);
        try
        {
            _launcher.Start(startInfo);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            _log($"Could not open {uri.AbsoluteUri}: {startInfo.FileName} did not start ({e.Message}).");
            return false;
        }
    }

    /// <summary>True for an absolute http or https address with a host.</summary>
    public static bool TryValidate(string? address, [NotNullWhen(true)] out Uri? uri)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var parsed)
            && (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps)
            && parsed.Host.Length > 0)
        {
            uri = parsed;
            return true;
        }

        uri = null;
        return false;
    }

    /// <summary>The start info the opener program gets for a validated address; nothing is started.</summary>
    public static ProcessStartInfo BuildStartInfo(Uri uri, OSPlatform platform)
    {
        var program = platform == OSPlatform.Windows ? "explorer.exe"
            : platform == OSPlatform.OSX ? "open"
            : "xdg-open";
        var startInfo = new ProcessStartInfo(program) { UseShellExecute = false };
        startInfo.ArgumentList.Add(uri.AbsoluteUri);
        return startInfo;
    }

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;
}
