using System.Numerics;
using Furrow.Desktop.Interface;
using Furrow.Engine.Interface;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Scenes;

/// <summary>
/// A development-only scene (--dev --scene UiProbe): the probe stage behind a canvas with a panel, a title, a button
/// with a label, and a row of every code-drawn icon. It prints the button's window rectangle, and each click on it, for the window tests.
/// </summary>
internal static class UiProbeScene
{
    public const string Name = "UiProbe";

    public static SceneDefinition Definition => new(Name, Build);

    private static void Build(Scene scene)
    {
        ProbeStage.Build(scene, SkyLook.AfterNoon, new Vector3(0f, 4f, -10f), new Vector3(0f, 1f, 0f));
        Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
        var centre = new Vector2(0.5f, 0.5f);
        Image card = UiObjects.CreateImage(canvas.Transform, "Card", centre, new Vector2(0f, 60f), new Vector2(800f, 620f), new Color32(18, 24, 36, 215));
        card.CornerRadius = 36f;
        Text title = UiObjects.CreateText(card.Transform, "Title", "Furrow", new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(760f, 140f), 96f);
        title.Bold = true;
        Button button = UiObjects.CreateButton(card.Transform, "Play", new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(400f, 130f), "PLAY");
        Image face = button.SceneObject.GetComponent<Image>()!;
        face.SpriteName = "button";
        face.Color = new Color32(76, 175, 80);
        Text label = button.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        label.Color = Color32.White;
        label.Bold = true;
        label.FontSize = 60f;
        string[] icons = [.. SpriteNames.Icons];
        for (int i = 0; i < icons.Length; i++)
        {
            var at = new Vector2(-765f + i * 102f, -440f);
            Image icon = UiObjects.CreateImage(canvas.Transform, icons[i], centre, at, new Vector2(78f, 78f), new Color32(255, 214, 90));
            icon.SpriteName = icons[i];
        }

        button.SceneObject.AddComponent<ProbeReport>();
        button.OnClick.Add(() => Console.Out.WriteLine("probe clicked"));
    }
}
