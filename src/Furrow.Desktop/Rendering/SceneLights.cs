/*
 * Rewrites the lighting record for one frame. Gather walks the lights of the worlds in list order,
 * takes the first directional one as the sun and passes the other usable ones to Insert, which
 * keeps a sorted list of limited length in the record's parallel arrays. Sun values fall back to
 * the sky when no directional light exists.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>Fills a frame's lighting from the sky and the running lights: the sun, and the point and spot lights nearest the eye.</summary>
internal static class SceneLights
{
    public static void Gather(FrameLighting f, in SkyState sky, IReadOnlyList<RenderWorld> worlds, Vector3 eye)
    {
        Light? sun = null;
        // Resetting the count is enough to empty the list; entries past it are leftovers to be
        // ignored.
        f.LightCount = 0;
        // Scores of the kept lights, index for index with the record's light arrays, needed only
        // during this call.
        Span<float> reach = stackalloc float[LitShaderSource.MaxLights];
        for (int w = 0; w < worlds.Count; w++)
        {
            IReadOnlyList<Light> lights = worlds[w].Lights;
            for (int i = 0; i < lights.Count; i++)
            {
                Light light = lights[i];
                if (light.Type == LightType.Directional)
                {
                    // Taken before the intensity test below, so a directional light at zero
                    // intensity still replaces the sky's sun.
                    sun ??= light;
                    continue;
                }

                if (light.Intensity <= 0f || light.Range <= 0f)
                {
                    continue;
                }

                Vector3 pos = light.Transform.Position;
                // Distance to the edge of the light's reach, negative when the eye is inside it. A
                // light 10 m off with range 8 scores 2 and beats one 6 m off with range 3, which
                // scores 3.
                float score = Vector3.Distance(pos, eye) - light.Range;
                Insert(f, reach, light, pos, score);
            }
        }

        f.SunDirection = Vector3.Normalize(sun?.Transform.Forward ?? sky.SunDirection);
        float intensity = sun?.Intensity ?? sky.SunIntensity;
        f.SunColor = Colors.Scaled(sun?.Color ?? sky.SunColor, intensity);
        f.Ambient = Colors.ToVector3(sky.Ambient);
        f.FogColor = Colors.ToVector3(sky.Fog);
        f.FogDensity = sky.FogDensity;
        f.EyePosition = eye;
    }

    /// <summary>Keeps the nearest lights in order of their score (distance less range); drops the farthest when full.</summary>
    private static void Insert(FrameLighting f, Span<float> reach, Light light, Vector3 pos, float score)
    {
        int n = f.LightCount;
        int at = n;
        // Strictly greater, so a light with an equal score goes behind the one already there.
        while (at > 0 && reach[at - 1] > score)
        {
            at--;
        }

        if (at >= LitShaderSource.MaxLights)
        {
            return;
        }

        // When full, the shift overwrites the last entry. With room for 4, all taken, and at = 1,
        // entries 2 and 1 move to 3 and 2 and the old 3 is lost.
        int last = Math.Min(n, LitShaderSource.MaxLights - 1);
        for (int i = last; i > at; i--)
        {
            reach[i] = reach[i - 1];
            f.LightPosRange[i] = f.LightPosRange[i - 1];
            f.LightColorType[i] = f.LightColorType[i - 1];
            f.LightDirCos[i] = f.LightDirCos[i - 1];
        }

        reach[at] = score;
        Vector3 color = Colors.Scaled(light.Color, light.Intensity);
        bool spot = light.Type == LightType.Spot;
        f.LightPosRange[at] = new Vector4(pos, light.Range);
        f.LightColorType[at] = new Vector4(color, spot ? 1f : 0f);
        Vector3 dir = light.Transform.Forward;
        // SpotAngle is the full cone in degrees, so dividing by 360 gives half of it in radians:
        // 90 becomes the cosine of 45 degrees, about 0.707. The clamp keeps the half angle between
        // 0.5 and 89.5 degrees. Point lights get a value as well, but their type flag is 0.
        f.LightDirCos[at] = new Vector4(dir, MathF.Cos(Math.Clamp(light.SpotAngle, 1f, 179f) * MathF.PI / 360f));
        f.LightCount = Math.Min(n + 1, LitShaderSource.MaxLights);
    }
}
