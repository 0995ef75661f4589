using System.Numerics;
using Furrow.Content.Templates.Crops;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Desktop.Bench;

/// <summary>
/// Adds to a scene a 30 x 30 m Traditional wheat field standing ripe, its crops one per cell of the given size, and
/// frames it, so the frame time of the same field can be read at two crop counts.
/// </summary>
internal static class TraditionalFieldBench
{
    public static void Dress(Scene scene, float cell)
    {
        CropLooks.Prepare(cell);
        SceneObject holder = scene.CreateObject("Bench Traditional Field");
        CropField.Build(scene, holder.Transform, "Bench Wheat", FarmType.Wheat, new Vector2(-15f, 40f), new Vector2(15f, 70f), cell, CropStatus.Riped,
            showAtStart: true);
        if (scene.FindFirst<Camera>() is { } camera)
        {
            camera.Transform.Position = new Vector3(0f, 14f, 24f);
            camera.Transform.LookAt(new Vector3(0f, 0f, 55f));
        }
    }
}
