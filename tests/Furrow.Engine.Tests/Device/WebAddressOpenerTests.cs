/*
 * Checks that an http or https address reaches the desktop's opener program as one argument, and
 * that other strings start nothing. Tests go through services built on a fake device, or construct
 * a WebAddressOpener directly to choose the platform or the launcher, then read back the recorded
 * start requests and log lines. xUnit makes a new instance of the class for each case, so the
 * lists start empty and Assert.Single really counts one call.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Furrow.Engine.Device;

namespace Furrow.Engine.Tests.Device;

public sealed class WebAddressOpenerTests
{
    private readonly FakeDevice _device = new();

    /// <summary>
    /// Builds new services at each read, but over the same _device, so what a call started or
    /// logged can still be read from the fake afterwards.
    /// </summary>
    private DeviceServices Services => _device.CreateServices();

    /// <summary>
    /// The expected text is the normal form that Uri gives: scheme and host in lower case, an empty
    /// path turned into "/", and the case of the path kept.
    /// </summary>
    [Theory]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("https://example.org/games?id=org.example.furrow", "https://example.org/games?id=org.example.furrow")]
    [InlineData("HTTPS://Example.org/Path", "https://example.org/Path")]
    public void HttpAndHttpsAddressesGoToTheOpenerAsOneArgument(string address, string expected)
    {
        Assert.True(Services.OpenWebAddress(address));

        var started = Assert.Single(_device.StartedProcesses);
        Assert.Equal("/usr/bin/xdg-open", started.FileName);
        Assert.False(started.UseShellExecute);
        Assert.Equal([expected], started.ArgumentList);
        // ProcessStartInfo takes either ArgumentList or the Arguments string, so the latter has to
        // stay empty.
        Assert.Empty(started.Arguments);
        Assert.Empty(_device.LogLines);
    }

    [Theory]
    [InlineData("https://example.org/a;rm -rf ~&x=$(reboot)|`id`>out")]
    [InlineData("https://example.org/\"'; echo pwned #")]
    [InlineData("http://example.org/%0Anewline\nreal newline")]
    public void ShellCharactersStayInsideTheOneArgument(string address)
    {
        Assert.True(Services.OpenWebAddress(address));

        var started = Assert.Single(_device.StartedProcesses);
        var argument = Assert.Single(started.ArgumentList);
        Assert.StartsWith("http", argument, StringComparison.Ordinal);
        // Uri escapes the spaces, so "rm -rf" is expected as "rm%20-rf" within the same single
        // argument.
        Assert.Equal(new Uri(address).AbsoluteUri, argument);
        Assert.False(started.UseShellExecute);
    }

    /// <summary>
    /// Being absolute is not enough to pass: on Unix, Uri reads "/etc/passwd" as a file address.
    /// "http:example.org" has the right scheme but lacks the "//".
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("relative/page.html")]
    [InlineData("//example.org/no-scheme")]
    [InlineData("ftp://example.org/file")]
    [InlineData("mailto:someone@example.org")]
    [InlineData("http:example.org")]
    [InlineData("-https://example.org")]
    [InlineData("")]
    [InlineData(null)]
    public void EverythingElseIsRefusedWithALogLine(string? address)
    {
        Assert.False(Services.OpenWebAddress(address));

        Assert.Empty(_device.StartedProcesses);
        var line = Assert.Single(_device.LogLines);
        // Inputs such as "/etc/passwd" do not contain "http", so the word must come from the
        // message itself.
        Assert.Contains("http", line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("LINUX", "xdg-open")]
    [InlineData("FREEBSD", "xdg-open")]
    [InlineData("OSX", "open")]
    [InlineData("WINDOWS", "explorer.exe")]
    public void EachDesktopUsesItsOwnOpener(string platform, string program)
    {
        var log = new List<string>();
        var opener = new WebAddressOpener(_device, log.Add, OSPlatform.Create(platform), _device);

        Assert.True(opener.Open("https://example.org/x y"));

        var startInfo = Assert.Single(_device.StartedProcesses);
        Assert.Equal(FakeDevice.ProgramFolder + "/" + program, startInfo.FileName);
        Assert.False(startInfo.UseShellExecute);
        Assert.Equal(["https://example.org/x%20y"], startInfo.ArgumentList);
    }

    [Fact]
    public void AnOpenerThatCannotStartIsLoggedNotThrown()
    {
        var log = new List<string>();
        // Win32Exception is what Process.Start throws when a program cannot be run; Open has to
        // turn it into false and one log line naming the program.
        var opener = new WebAddressOpener(new FailingLauncher(), log.Add, OSPlatform.Linux, _device);

        Assert.False(opener.Open("https://example.org"));
        Assert.Contains("xdg-open", Assert.Single(log), StringComparison.Ordinal);
    }

    private sealed class FailingLauncher : IProcessLauncher
    {
        public void Start(ProcessStartInfo startInfo) => throw new Win32Exception(2, "No such file or directory");
    }
}
