namespace Furrow.Game.Settings;

/// <summary>
/// The window and drawing choices the desktop applies between frames: it compares <see cref="Version"/> with what it
/// applied last. The desktop fills <see cref="Resolutions"/> with the monitor's modes.
/// </summary>
public sealed class DisplayOptions
{
    public int WindowMode { get; set; }

    /// <summary>Width and height of the full-screen mode or the window; 0 keeps the window as the player sized it.</summary>
    public (int Width, int Height) Resolution { get; set; }

    public bool VSync { get; set; } = true;

    /// <summary>Frames per second; 0 uncapped.</summary>
    public int FrameCap { get; set; } = 60;

    public bool Shadows { get; set; } = true;

    public int ShadowMapSize { get; set; } = 2048;

    /// <summary>Metres: nothing further is drawn, and the fog closes in before it.</summary>
    public float DrawDistance { get; set; } = 1000f;

    /// <summary>The share (0 to 1) of the thinnable dressing a scene builds; read when a scene is built.</summary>
    public float VegetationDensity { get; set; } = 1f;

    public bool PauseOnFocusLoss { get; set; } = true;

    public int Version { get; set; }

    /// <summary>The monitor's modes, largest first; empty when the platform does not say.</summary>
    public List<(int Width, int Height)> Resolutions { get; } = [];
}
