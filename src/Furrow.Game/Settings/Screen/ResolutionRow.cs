/*
 * Steps the stored resolution through a list built afresh from the display's modes at each press,
 * then has the menu refresh its rows, this one included.
 */
using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Settings.Screen;

/// <summary>The resolution row: steps through the monitor's modes, and "Window size" (keep the window as the player sized it).</summary>
public sealed class ResolutionRow : Component
{
    public SettingsMenu? menu;
    public Text? valueText;

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    public void Refresh()
    {
        if (valueText is not null)
        {
            (int w, int h) = PlayerSettings.Of(Host).Resolution;
            valueText.Value = w > 0 ? string.Create(CultureInfo.InvariantCulture, $"{w} x {h}") : "Window size";
        }
    }

    private void Step(int direction)
    {
        PlayerSettings settings = PlayerSettings.Of(Host);
        // (0, 0) stands first for "Window size", so the list is never empty and the remainder
        // below never divides by zero.
        List<(int Width, int Height)> modes = [(0, 0), .. settings.Display.Resolutions];
        // A stored size the monitor does not list counts as entry 0, so Next goes to the first
        // mode.
        int index = Math.Max(0, modes.IndexOf(settings.Resolution));
        (int w, int h) = modes[((index + direction) % modes.Count + modes.Count) % modes.Count];
        settings.SetResolution(w, h);
        menu?.Refresh();
    }
}
