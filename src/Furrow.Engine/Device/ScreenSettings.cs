namespace Furrow.Engine.Device;

/// <summary>
/// The screen as gameplay sees it: the current resolution, which the desktop reports, and the resolution and
/// full-screen mode gameplay asked for, which the desktop applies between frames. Headless, nothing applies
/// a request unless the host calls <see cref="ApplyRequest"/>.
/// </summary>
public sealed class ScreenSettings
{
    public ScreenSettings(int width, int height, bool fullScreen)
    {
        ReportCurrent(width, height, fullScreen);
    }

    /// <summary>Width in pixels the game currently renders at.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool IsFullScreen { get; private set; }

    public int RequestedWidth { get; private set; }

    public int RequestedHeight { get; private set; }

    public bool RequestedFullScreen { get; private set; }

    /// <summary>True from a request until the desktop reports or applies it.</summary>
    public bool HasPendingRequest { get; private set; }

    /// <summary>Asks for a resolution and mode. Gameplay calls it at any time; the change shows later.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        RequestedWidth = width;
        RequestedHeight = height;
        RequestedFullScreen = fullScreen;
        HasPendingRequest = true;
    }

    /// <summary>Asks for full screen or windowed at the requested resolution.</summary>
    public void RequestFullScreen(bool fullScreen) => SetResolution(RequestedWidth, RequestedHeight, fullScreen);

    /// <summary>The desktop tells what the window really is, at start and after applying a request.</summary>
    public void ReportCurrent(int width, int height, bool fullScreen)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = RequestedWidth = width;
        Height = RequestedHeight = height;
        IsFullScreen = RequestedFullScreen = fullScreen;
        HasPendingRequest = false;
    }

    /// <summary>Takes the request as done without a window: what a headless host does at the end of a frame.</summary>
    public void ApplyRequest() => ReportCurrent(RequestedWidth, RequestedHeight, RequestedFullScreen);
}
