using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>The sky values a frame is drawn with: the scene's sky, or the "Day" look when the scene has none.</summary>
internal readonly record struct SkyState(
    Color32 Top, Color32 Horizon, Color32 Ground, Vector3 SunDirection, Color32 SunColor, float SunIntensity,
    Color32 Ambient, Color32 Fog, float FogDensity)
{
    public static SkyState From(SceneSky? sky)
    {
        if (sky is null)
        {
            SkyPreset d = SkyPreset.Day;
            return new SkyState(d.Top, d.Horizon, d.Ground, d.SunDirection, d.SunColor, d.SunIntensity, d.Ambient, d.Horizon, d.FogDensity);
        }

        return new SkyState(sky.TopColor, sky.HorizonColor, sky.GroundColor, sky.SunDirection, sky.SunColor, sky.SunIntensity,
            sky.AmbientColor, sky.FogColor, sky.FogDensity);
    }
}
