using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;

namespace Furrow.Content.Scenes.Env1;

/// <summary>The "Env1" farm scene.</summary>
public static class Env1Scene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Env1, Build);

    private static void Build(Scene scene)
    {
        FarmWorld.Build(scene);
        SceneObject cam = scene.CreateObject("Look Camera");
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(20f, 40f, -90f);
        cam.Transform.LookAt(new Vector3(0f, 0f, -10f));
    }
}
