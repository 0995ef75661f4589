using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Scenes;

/// <summary>A development-only scene: the probe stage behind a canvas with a button and a text (--dev --scene UiProbe).</summary>
internal static class UiProbeScene
{
    public const string Name = "UiProbe";

    public static SceneDefinition Definition => new(Name, Build);

    private static void Build(Scene scene)
    {
        ProbeStage.Build(scene, SkyLook.AfterNoon, new Vector3(0f, 4f, -10f), new Vector3(0f, 1f, 0f));
        scene.CreateObject("Canvas").AddComponent<ProbeCanvas>();
    }
}
