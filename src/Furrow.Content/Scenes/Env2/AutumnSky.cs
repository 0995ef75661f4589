using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// Gives the farm's sky its autumn: a hazier, warmer horizon, a lower golden sun and a little more mist, on whichever
/// look the level manager applies (its choice of day, afternoon or night resets the sky to the plain look).
/// </summary>
public sealed class AutumnSky : Component
{
    protected override void OnStart() => Retune();

    protected override void OnLateUpdate() => Retune();

    private void Retune()
    {
        if (GetComponent<SceneSky>() is not { } sky || sky.TopColor != SkyPreset.For(sky.Look).Top)
        {
            return;
        }

        switch (sky.Look)
        {
            case SkyLook.Day:
                sky.TopColor = new Color32(92, 134, 192);
                sky.HorizonColor = new Color32(232, 206, 166);
                sky.GroundColor = new Color32(150, 126, 92);
                sky.SunDirection = new Vector3(0.6f, -0.72f, 0.42f);
                sky.SunColor = new Color32(255, 218, 168);
                sky.AmbientColor = new Color32(122, 108, 104);
                sky.FogDensity = 0.0052f;
                break;
            case SkyLook.AfterNoon:
                sky.TopColor = new Color32(96, 88, 150);
                sky.HorizonColor = new Color32(244, 146, 78);
                sky.FogDensity = 0.006f;
                break;
            default:
                // Mist over the river at night.
                sky.FogDensity = 0.0075f;
                break;
        }

        sky.FogColor = sky.HorizonColor;
    }
}
