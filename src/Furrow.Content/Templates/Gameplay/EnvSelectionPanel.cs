/*
 * Builds a hidden canvas holding one dialog with three cards, and returns the canvas object
 * together with the card buttons. No click handler is attached here. GameplayHud.WireInto binds
 * each returned button to LevelManager.EnvSelectionn and passes the button's object name as the
 * argument, so a card's object name is data: renaming it changes what the level manager receives.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>The Day / AfterNoon / Night choice at the start of a level: three large cards named for their argument.</summary>
internal static class EnvSelectionPanel
{
    /// <summary>
    /// Same spellings and order as the object names given to the cards in Build; only the visible
    /// label "Afternoon" is spelt differently from its name.
    /// </summary>
    public static readonly string[] Choices = ["Day", "AfterNoon", "Night"];

    public static (SceneObject Panel, Button[] Buttons) Build(Transform root)
    {
        Canvas canvas = Canvas(root, "EnvSelection", sortOrder: 12, active: false);
        (_, Transform card) = Dialog(canvas.Transform, "EnvSelectionDialog", new Vector2(1300, 620), priority: 12);
        Label(card, "EnvSelectionTitle", "When do you want to work?", Top, new Vector2(0, -80), new Vector2(1200, 90), HudStyle.HeadingSize, bold: true);
        // Cards are 360 wide with centres 410 apart, which leaves gaps of 50 and puts the outer
        // edges at 590 of the dialog's 650 half-width.
        Button[] buttons =
        [
            Choice(card, "Day", "Day", Color32.FromHex(0x5FA8D3), HudStyle.Gold, -410),
            Choice(card, "AfterNoon", "Afternoon", Color32.FromHex(0xD9823B), Color32.FromHex(0xFFD27A), 0),
            Choice(card, "Night", "Night", HudStyle.Night, Color32.FromHex(0xE8EEF8), 410),
        ];
        return (canvas.SceneObject, buttons);
    }

    private static Button Choice(Transform card, string name, string label, Color32 sky, Color32 body, float x)
    {
        Button button = UiObjects.CreateButton(card, name, Centre, new Vector2(x, -50), new Vector2(360, 360));
        Image face = button.GetComponent<Image>()!;
        face.RectTransform!.Pivot = Centre;
        face.Color = sky;
        face.CornerRadius = HudStyle.PanelRadius;
        // Radius 75 is half of 150, so the square becomes a disc.
        Image sun = Rounded(button.Transform, name + " Sun", Centre, new Vector2(0, 50), new Vector2(150, 150), body, 75);
        // The disc covers part of the card, so it must let the pointer through to the button.
        sun.RaycastTarget = false;
        if (name == "Night")
        {
            sun.SpriteName = HudStyle.StarIcon;
        }

        Label(button.Transform, name + " Label", label, Bottom, new Vector2(0, 60), new Vector2(360, 70), HudStyle.ButtonTextSize, bold: true);
        return button;
    }
}
