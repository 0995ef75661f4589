/*
 * Assembles the whole settings screen on a canvas of its own and returns the menu component that
 * runs it. Build makes the card, then one tab and one page per name, and only then fills the
 * pages, since the row builders read the page height. Tabs and pages go into two lists on the menu
 * in the same order, and that shared index is what a tab click passes to ShowPage. The capture
 * prompt is a second dialog with a higher priority. Everything is left switched off, so the caller
 * gets a hidden screen.
 */
using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Settings;
using Furrow.Game.Settings.Screen;
using Furrow.Game.UI;
using Furrow.Packages.Advertising;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Settings;

/// <summary>
/// The settings screen, built hidden over everything else in a scene: tabs for Display, Audio, Interface, Controls and
/// Keys, a Done button (also Esc), and the prompt that waits for a key to bind. The card stays below the banner strip.
/// </summary>
internal static class SettingsScreen
{
    public const string PageDisplay = "Display", PageAudio = "Audio", PageInterface = "Interface", PageControls = "Controls", PageKeys = "Keys";
    private const float CardWidth = 1560f;

    // The banner grows with the interface size while this screen does not: room for it at the largest size.
    private static float BannerRoom => BannerStrip.TopHeight * 1.1f;

    public static SettingsMenu Build(Scene scene)
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "settingsScreen", sortOrder: 60);
        canvas.IgnoresInterfaceScale = true;
        SettingsMenu menu = canvas.SceneObject.AddComponent<SettingsMenu>();
        // With 100 units of banner room the card is 940 high and sits 60 below the middle, which
        // leaves 30 free under the banner and 10 at the foot of a 1080 canvas.
        float height = 1080f - BannerRoom - 40f;
        (SceneObject dialog, Transform card) = Dialog(canvas.Transform, "SettingsDialog", new Vector2(CardWidth, height), priority: 60);
        card.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -(BannerRoom + 20f) / 2f);
        card.SceneObject.GetComponent<Image>()!.Color = SettingsColors.Card;
        Label(card, "SettingsTitle", "Settings", TopLeft, new Vector2(200, -60), new Vector2(360, 80), HudStyle.HeadingSize, bold: true);
        Button done = Button(card, "SettingsDone", "Done", TopRight, new Vector2(-140, -60), new Vector2(220, 84), HudStyle.Green);
        done.OnClick.Add(menu.Close);
        dialog.AddComponent<BackOnEscape>().backButton = done;

        // The order matters: it sets the tab positions and the page indices used by the Fill calls
        // below.
        string[] names = [PageDisplay, PageAudio, PageInterface, PageControls, PageKeys];
        for (int i = 0; i < names.Length; i++)
        {
            // A copy for the click handler. The loop variable is shared by all the lambdas, so
            // without the copy each tab would ask for page 5 after the loop.
            int page = i;
            // Index 2 is the middle of five tabs, so they run from -500 to 500; another name would
            // need a new centre.
            Button tab = Button(card, "SettingsTab " + names[i], names[i], Top, new Vector2((i - 2) * 250f, -160), new Vector2(236, 72), SettingsColors.TabOff);
            tab.OnClick.Add(() => menu.ShowPage(page));
            menu.tabs.Add(tab);
            // Half the page height is added to 220 because the position is that of the page's
            // centre: its top edge stays 220 below the card's top and 40 remain at the foot.
            SceneObject content = Rect(card, "SettingsPage " + names[i], Top, new Vector2(0, -220 - (height - 260) / 2f),
                new Vector2(CardWidth - 80, height - 260)).SceneObject;
            menu.pages.Add(content);
        }

        SettingsRows.Fill(menu, menu.pages[0].Transform, SettingsPage.Display, withResolution: true);
        SettingsRows.Fill(menu, menu.pages[1].Transform, SettingsPage.Audio, withResolution: false);
        SettingsRows.Fill(menu, menu.pages[2].Transform, SettingsPage.Interface, withResolution: false);
        SettingsRows.Fill(menu, menu.pages[3].Transform, SettingsPage.Controls, withResolution: false);
        BindingRows.Fill(menu, menu.pages[4].Transform);
        dialog.GetComponent<UiPanel>()!.DefaultSelection = menu.tabs[0];

        (SceneObject prompt, Transform promptCard) = Dialog(canvas.Transform, "SettingsCapture", new Vector2(1100, 260), priority: 70);
        promptCard.SceneObject.GetComponent<Image>()!.Color = SettingsColors.Card;
        menu.captureText = Label(promptCard, "SettingsCaptureText", "Press a key", Centre, Vector2.Zero, new Vector2(1040, 200), HudStyle.BodySize, bold: true);
        menu.capturePrompt = prompt;
        // Hidden separately from the canvas, so that showing the screen doesn't bring up the
        // prompt as well.
        prompt.SetActive(false);
        canvas.SceneObject.SetActive(false);
        return menu;
    }
}
