using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Rendering;

/// <summary>
/// The scene's sky, sun, ambient light and fog. One per scene; the desktop uses the first running one (a scene
/// without one gets the "Day" look). Setting <see cref="Look"/> loads that look's values, which may then be tuned.
/// </summary>
public sealed class SceneSky : Component
{
    private SkyLook _look;

    public SceneSky()
    {
        Apply(SkyLook.Day);
    }

    public SkyLook Look
    {
        get => _look;
        set => Apply(value);
    }

    /// <summary>Colour straight up.</summary>
    public Color32 TopColor { get; set; }

    /// <summary>Colour at the horizon; distant objects fade into the fog colour.</summary>
    public Color32 HorizonColor { get; set; }

    /// <summary>Colour below the horizon.</summary>
    public Color32 GroundColor { get; set; }

    /// <summary>Direction the sunlight travels (pointing down from the sun), need not be normalised.</summary>
    public Vector3 SunDirection { get; set; }

    public Color32 SunColor { get; set; }

    /// <summary>0 switches the sun and its shadows off.</summary>
    public float SunIntensity { get; set; }

    public Color32 AmbientColor { get; set; }

    public Color32 FogColor { get; set; }

    /// <summary>Exponential-squared fog density per metre; 0 for none.</summary>
    public float FogDensity { get; set; }

    /// <summary>Replaces every value with the authored look.</summary>
    public void Apply(SkyLook look)
    {
        _look = look;
        SkyPreset preset = SkyPreset.For(look);
        TopColor = preset.Top;
        HorizonColor = preset.Horizon;
        GroundColor = preset.Ground;
        SunDirection = preset.SunDirection;
        SunColor = preset.SunColor;
        SunIntensity = preset.SunIntensity;
        AmbientColor = preset.Ambient;
        FogColor = preset.Horizon;
        FogDensity = preset.FogDensity;
    }
}
