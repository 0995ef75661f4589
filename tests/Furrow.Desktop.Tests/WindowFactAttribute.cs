using System.Runtime.CompilerServices;
using Furrow.Desktop.Platform;

namespace Furrow.Desktop.Tests;

/// <summary>
/// A test that opens a real window: skipped, saying why, when no X display can be opened here, except under CI (the
/// CI variable set), where a missing display must fail the run instead of passing it as a skip.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    // A virtual display started just before the tests can take a moment to take connections; ask once, patiently.
    private static readonly Lazy<bool> DisplayReady = new(() =>
    {
        for (int attempt = 0; attempt < 20; attempt++)
        {
            if (DisplayCheck.CanOpenWindow())
            {
                return true;
            }

            Thread.Sleep(150);
        }

        return false;
    });

    public WindowFactAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber)
    {
        if (!DisplayReady.Value && !UnderCi)
        {
            Skip = "no X display could be opened (set DISPLAY or run under xvfb-run)";
        }
    }

    /// <summary>True in a CI run: what a developer's machine may lack, CI must have.</summary>
    public static bool UnderCi => Environment.GetEnvironmentVariable("CI") is { Length: > 0 } ci && ci != "0" && !ci.Equals("false", StringComparison.OrdinalIgnoreCase);
}
