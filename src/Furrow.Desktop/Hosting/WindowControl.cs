using Furrow.Desktop.CommandLine;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Device;
using Raylib_cs;

namespace Furrow.Desktop.Hosting;

/// <summary>Opens and closes the raylib window and carries screen requests between it and the engine.</summary>
internal sealed class WindowControl
{
    private readonly RenderSettings _settings;
    private int _reportedWidth;
    private int _reportedHeight;

    public WindowControl(RenderSettings settings)
    {
        _settings = settings;
    }

    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void Open(WindowSize size, bool fullScreen, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        ConfigFlags flags = ConfigFlags.ResizableWindow;
        if (_settings.VSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        if (_settings.Msaa)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, title);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("the game window could not be opened");
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(_settings.FrameCap);
        if (fullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>
    /// Windowed (0), borderless over the monitor (1) or full screen in the given mode (2); a size of 0 keeps the
    /// window's size when windowed and the monitor's own in full screen.
    /// </summary>
    public void SetMode(int mode, (int Width, int Height) size)
    {
        if (Raylib.IsWindowFullscreen() && mode != 2)
        {
            Raylib.ToggleFullscreen();
        }

        if (IsFullScreen && mode != 1)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        int monitor = Raylib.GetCurrentMonitor();
        (int w, int h) = size.Width > 0 ? size : mode == 2 ? (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)) : (0, 0);
        switch (mode)
        {
            case 1 when !IsFullScreen:
                Raylib.ToggleBorderlessWindowed();
                break;
            case 2 when !Raylib.IsWindowFullscreen():
                if (w > 0 && h > 0)
                {
                    Raylib.SetWindowSize(w, h);
                }

                Raylib.ToggleFullscreen();
                break;
            case 0 when w > 0 && h > 0:
                Raylib.SetWindowSize(w, h);
                break;
        }
    }

    /// <summary>
    /// Applies what gameplay asked for, full screen or not, then tells the engine what the screen is. A requested size
    /// never resizes the window: the player sized it, and the quality step shrinks the 3D view instead.
    /// </summary>
    public void Sync(ScreenSettings screen)
    {
        if (screen.HasPendingRequest)
        {
            if (screen.RequestedFullScreen != IsFullScreen)
            {
                ToggleFullScreen();
            }

            _reportedWidth = Raylib.GetScreenWidth();
            _reportedHeight = Raylib.GetScreenHeight();
            screen.ReportCurrent(Math.Max(1, _reportedWidth), Math.Max(1, _reportedHeight), IsFullScreen);
            return;
        }

        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (w != _reportedWidth || h != _reportedHeight)
        {
            _reportedWidth = w;
            _reportedHeight = h;
            if (w > 0 && h > 0)
            {
                screen.ReportCurrent(w, h, IsFullScreen);
            }
        }
    }

    public static void Close()
    {
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }
    }
}
