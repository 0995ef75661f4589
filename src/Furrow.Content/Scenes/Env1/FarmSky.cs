using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Env1;

/// <summary>The sky (day look until the player picks another) and the sun the level manager dims or switches off.</summary>
internal static class FarmSky
{
    public static (SceneSky Sky, Light Sun) Build(Scene scene, Transform parent)
    {
        SceneObject skyObject = scene.CreateObject("Sky", parent);
        var sky = skyObject.AddComponent<SceneSky>();
        sky.Look = SkyLook.Day;
        SceneObject sunObject = scene.CreateObject("Directional Light", parent);
        sunObject.Transform.LookAt(Vector3.Normalize(new Vector3(-0.5f, -1f, 0.45f)));
        var sun = sunObject.AddComponent<Light>();
        sun.Type = LightType.Directional;
        sun.Color = new Color32(255, 244, 222);
        sun.Intensity = 1f;
        return (sky, sun);
    }
}
