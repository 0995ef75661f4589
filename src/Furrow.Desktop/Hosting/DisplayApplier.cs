using Furrow.Desktop.Rendering;
using Furrow.Game.Settings;
using Raylib_cs;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// Puts the player's display settings on the window and the renderer whenever they change. A window size or mode
/// given on the command line wins over the stored ones for the run, until the player changes them in the settings.
/// </summary>
internal sealed class DisplayApplier
{
    private readonly RenderSettings _render;
    private readonly WindowControl _window;
    private int _applied = -1;
    private bool _commandLineWins;
    private (int Mode, (int, int) Size) _windowApplied;

    public DisplayApplier(RenderSettings render, WindowControl window, bool windowFromCommandLine)
    {
        _render = render;
        _window = window;
        _commandLineWins = windowFromCommandLine;
    }

    public void Apply(DisplayOptions d)
    {
        if (d.Version == _applied)
        {
            return;
        }

        bool first = _applied < 0;
        _applied = d.Version;
        _render.Shadows = d.Shadows;
        // The shadow detail setting picks the renderer's quality step (its shadow maps, shadow reach and detail distance).
        _render.Quality = d.ShadowMapSize switch
        {
            <= 1024 => RenderQuality.Low,
            >= 4096 => RenderQuality.High,
            _ => RenderQuality.Medium,
        };
        _render.DrawDistance = d.DrawDistance;
        if (_render.VSync != d.VSync || first)
        {
            _render.VSync = d.VSync;
            if (d.VSync)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }

        _render.FrameCap = d.FrameCap;
        Raylib.SetTargetFPS(d.FrameCap);
        if (first)
        {
            _windowApplied = (d.WindowMode, d.Resolution);
            if (_commandLineWins)
            {
                return;
            }
        }
        else if (_windowApplied == (d.WindowMode, d.Resolution))
        {
            return;
        }

        _commandLineWins = false;
        _windowApplied = (d.WindowMode, d.Resolution);
        _window.SetMode(d.WindowMode, d.Resolution);
    }
}
