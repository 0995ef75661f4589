using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Furrow.Engine.Device;

/// <summary>
/// Opens a web address in the player's browser. Only absolute http and https addresses with a host pass;
/// the desktop's opener program gets the address as one argument and no shell ever sees it, so an authored
/// address cannot run anything. The opener program is started by its absolute path, found in <c>PATH</c> (see
/// <see cref="PathProgramLocator"/>), never by a bare name the system would look up in the current folder first.
/// </summary>
public sealed class WebAddressOpener
{
    private readonly IProcessLauncher _launcher;
    private readonly Action<string> _log;
    private readonly OSPlatform _platform;
    private readonly IProgramLocator _locator;

    /// <param name="launcher">Starts the opener program; tests pass one that only records.</param>
    /// <param name="log">Receives one line for each refused or failed address.</param>
    /// <param name="platform">Whose opener program to use; the running system when null.</param>
    /// <param name="locator">Finds the opener program; the process's <c>PATH</c> when null.</param>
    public WebAddressOpener(IProcessLauncher launcher, Action<string> log, OSPlatform? platform = null, IProgramLocator? locator = null)
    {
        _launcher = launcher;
        _log = log;
        _platform = platform ?? CurrentPlatform();
        _locator = locator ?? new PathProgramLocator();
    }

    /// <summary>Opens <paramref name="address"/>; false, with a log line, when it was refused or could not be started.</summary>
    public bool Open(string? address)
    {
        if (!TryValidate(address, out var uri))
        {
            _log($"Not opening web address {LogText.Quote(address)}: only absolute http and https addresses are opened.");
            return false;
        }

        var name = ProgramName(_platform);
        if (_locator.Locate(name) is not { } program)
        {
            _log($"Could not open {uri.AbsoluteUri}: no {name} was found in the folders of PATH.");
            return false;
        }

        var startInfo = BuildStartInfo(uri, program);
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

    /// <summary>The desktop's program that opens an address in the browser.</summary>
    public static string ProgramName(OSPlatform platform) =>
        platform == OSPlatform.Windows ? "explorer.exe"
        : platform == OSPlatform.OSX ? "open"
        : "xdg-open";

    /// <summary>The start info the opener program (an absolute path) gets for a validated address; nothing is started.</summary>
    public static ProcessStartInfo BuildStartInfo(Uri uri, string program)
    {
        var startInfo = new ProcessStartInfo(program) { UseShellExecute = false };
        startInfo.ArgumentList.Add(uri.AbsoluteUri);
        return startInfo;
    }

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;
}
