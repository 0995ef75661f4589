using Furrow.Desktop.Platform;

namespace Furrow.Desktop.Tests;

/// <summary>A test that opens a real window: skipped, saying why, when no X display can be opened here.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DisplayCheck.CanOpenWindow())
        {
            Skip = "no X display could be opened (set DISPLAY or run under xvfb-run)";
        }
    }
}
