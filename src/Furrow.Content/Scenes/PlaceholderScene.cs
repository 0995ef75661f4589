using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;

namespace Furrow.Content.Scenes;

/// <summary>A scene that a later part of the game fills: it says so on screen and offers the way back to "Main Menu".</summary>
public static class PlaceholderScene
{
    public const string NotBuiltYet = "This part of the game is not built yet.";

    public static SceneDefinition Create(string name) => new(name, scene => Build(scene, name, withMenuButton: true));

    /// <summary>The card of a stand-in screen: its name, the notice and, unless it is the menu, the Main Menu button.</summary>
    internal static Canvas Build(Scene scene, string name, bool withMenuButton)
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, name + " Canvas");
        SceneObject background = SceneWidgets.FarmBackground(canvas.Transform, "Background");
        Image card = SceneWidgets.Card(background.Transform, "Placeholder Card", new Vector2(1000, withMenuButton ? 440 : 320));
        card.SceneObject.AddComponent<UiPanel>();
        Vector2 top = new(0.5f, 1f);
        SceneWidgets.Label(card.Transform, "Placeholder Title", name, top, new Vector2(0, -56), new Vector2(900, 90), 64, SceneStyle.Title, bold: true);
        SceneWidgets.Label(card.Transform, "Placeholder Text", NotBuiltYet, top, new Vector2(0, -170), new Vector2(900, 60), 38, SceneStyle.Ink);
        if (withMenuButton)
        {
            Button menu = SceneWidgets.Button(card.Transform, "Placeholder Main Menu", "Main Menu", new Vector2(0.5f, 0f), new Vector2(0, 56),
                new Vector2(380, 96), primary: true);
            menu.OnClick.Add(() => menu.Scenes.LoadScene(SceneNames.MainMenu));
        }

        return canvas;
    }
}
