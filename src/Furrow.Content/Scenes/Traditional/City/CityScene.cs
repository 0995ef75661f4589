using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>The "Gameplay_city" scene: the market town the Traditional mode sells its grain in.</summary>
public static class CityScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.GameplayCity, Build);

    /// <summary>Builds the town's meshes ahead of the scene, on any thread.</summary>
    public static void PrepareShared() => CityWorld.PrepareShared();

    private static void Build(Scene scene)
    {
        CityWorld.Build(scene);
        SceneObject eye = scene.CreateObject("Camera");
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClipPlane = 600f;
        string[] v = (System.Environment.GetEnvironmentVariable("CITYCAM") ?? "430,40,40,300,0,-40").Split(',');
        float F(int i) => float.Parse(v[i], System.Globalization.CultureInfo.InvariantCulture);
        eye.Transform.Position = new Vector3(F(0), F(1), F(2));
        eye.Transform.LookAt(new Vector3(F(3), F(4), F(5)));
    }
}
