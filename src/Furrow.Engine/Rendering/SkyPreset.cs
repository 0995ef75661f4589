/*
 * Holds the fixed colour, sun and fog values behind each sky look as shared, immutable instances.
 * For picks the instance for a look, and SceneSky.Apply copies its values out, using the horizon
 * colour for the fog as well, so tuning a sky leaves the preset as it was.
 */
using System.Numerics;

namespace Furrow.Engine.Rendering;

/// <summary>The values of one sky look.</summary>
public sealed record SkyPreset(
    Color32 Top,
    Color32 Horizon,
    Color32 Ground,
    Vector3 SunDirection,
    Color32 SunColor,
    float SunIntensity,
    Color32 Ambient,
    float FogDensity)
{
    public static readonly SkyPreset Day = new(
        new Color32(62, 128, 214), new Color32(178, 212, 240), new Color32(146, 168, 150),
        new Vector3(0.45f, -1f, 0.3f), new Color32(244, 234, 214), 1f, new Color32(100, 110, 130), 0.0045f);

    public static readonly SkyPreset AfterNoon = new(
        new Color32(84, 96, 170), new Color32(246, 168, 96), new Color32(120, 96, 78),
        new Vector3(-0.8f, -0.45f, 0.35f), new Color32(255, 196, 140), 0.3f, new Color32(150, 112, 104), 0.005f);

    public static readonly SkyPreset Night = new(
        new Color32(8, 14, 38), new Color32(30, 46, 86), new Color32(14, 18, 28),
        new Vector3(0.3f, -1f, -0.4f), new Color32(150, 170, 220), 0f, new Color32(58, 72, 110), 0.006f);

    /// <summary>
    /// Day is also the fallback: a value outside the enum gets it instead of an exception.
    /// </summary>
    public static SkyPreset For(SkyLook look) => look switch
    {
        SkyLook.AfterNoon => AfterNoon,
        SkyLook.Night => Night,
        _ => Day,
    };
}
