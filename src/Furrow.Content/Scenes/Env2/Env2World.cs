using System.Numerics;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// The whole hillside farm under one root, the level manager's <c>Envoirment</c>: ground and terraces, the river and
/// its bridge, roads, field beds, buildings and the village, dressing, and the autumn sky.
/// </summary>
internal static class Env2World
{
    public static FarmWorldParts Build(Scene scene)
    {
        SceneObject root = scene.CreateObject("Envoirment");
        Env2Ground.Build(scene, root.Transform);
        Env2Terraces.Build(scene, root.Transform);
        Env2River.Build(scene, root.Transform);
        Env2Roads.Build(scene, root.Transform);
        Env2Beds.Build(scene, root.Transform);
        Env2Buildings.Build(scene, root.Transform);
        Env2Dressing.Build(scene, root.Transform);
        (SceneSky sky, Light sun) = Sky(scene, root.Transform);
        return new FarmWorldParts(root, sky, sun);
    }

    /// <summary>Builds the meshes the scene shares (ground, river, roads, beds, buildings, trees), on any thread.</summary>
    public static void PrepareShared()
    {
        Env2Ground.PrepareShared();
        Env2Terraces.PrepareShared();
        Env2River.PrepareShared();
        Env2Roads.PrepareShared();
        Env2Beds.PrepareShared();
        Env2Buildings.PrepareShared();
        Env2Dressing.PrepareShared();
    }

    private static (SceneSky Sky, Light Sun) Sky(Scene scene, Transform parent)
    {
        SceneObject skyObject = scene.CreateObject("Sky", parent);
        var sky = skyObject.AddComponent<SceneSky>();
        sky.Look = SkyLook.Day;
        skyObject.AddComponent<AutumnSky>();
        SceneObject sunObject = scene.CreateObject("Directional Light", parent);
        sunObject.Transform.LookAt(Vector3.Normalize(new Vector3(0.6f, -0.72f, 0.42f)));
        var sun = sunObject.AddComponent<Light>();
        sun.Type = LightType.Directional;
        sun.Color = new Color32(255, 226, 186);
        sun.Intensity = 1f;
        return (sky, sun);
    }
}
