/*
 * Builds a showroom scene whose Build method is handed out through Definition. Build lays down the
 * probe stage first, then a turntable object whose Turntable component rotates it each update. The
 * plinth, blocks and glass are children of that object and turn with it, while the right marker
 * has no parent and stays still.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Scenes;

/// <summary>
/// A small lit stage of coloured blocks on a turntable under the Day sky, standing in for the model showroom until
/// the content kit provides one.
/// </summary>
internal static class StandInShowroom
{
    public const string Name = "Showroom";

    public static SceneDefinition Definition => new(Name, Build);

    public static void Build(Scene scene)
    {
        ProbeStage.Build(scene, SkyLook.Day, new Vector3(0f, 6f, -14f), new Vector3(0f, 1f, 0f));
        var material = new Material("Standard");
        SceneObject table = scene.CreateObject("Turntable");
        table.AddComponent<Turntable>();
        // The plinth is 0.3 high and centred at 0.15, so its top is at 0.3; the blocks (1.05 -
        // 0.75) and the glass (1.5 - 1.2) stand exactly on it.
        ProbeStage.Prop(scene, "Plinth", ProbeMeshes.Box("Plinth", new Vector3(8f, 0.3f, 8f), new Color32(200, 190, 170)), material,
            new Vector3(0f, 0.15f, 0f), table.Transform);
        Color32[] colors = [new(206, 52, 44), new(60, 150, 70), new(50, 100, 200), new(236, 190, 40)];
        for (int i = 0; i < colors.Length; i++)
        {
            // Quarter turns on a circle of radius 2.5: block 0 sits at Z 2.5, block 1 at X 2.5,
            // block 2 at Z -2.5.
            float angle = i * MathF.PI / 2f;
            var position = new Vector3(MathF.Sin(angle) * 2.5f, 1.05f, MathF.Cos(angle) * 2.5f);
            ProbeStage.Prop(scene, $"Block {i}", ProbeMeshes.Box($"Block {i}", new Vector3(1.4f, 1.5f, 1.4f), colors[i]), material,
                position, table.Transform);
        }

        var glass = new Material("Glass") { IsTransparent = true, Color = new Color32(170, 210, 235, 120) };
        ProbeStage.Prop(scene, "Glass", ProbeMeshes.Box("Glass", new Vector3(1.2f, 2.4f, 0.2f), Color32.White), glass,
            new Vector3(0f, 1.5f, 0f), table.Transform);
        var right = ProbeStage.Prop(scene, "Right Marker", ProbeMeshes.Box("Right Marker", new Vector3(1f, 3f, 1f), new Color32(250, 250, 250)),
            material, new Vector3(7f, 1.5f, 0f));
        right.SceneObject.Tag = "RightMarker";
    }
}
