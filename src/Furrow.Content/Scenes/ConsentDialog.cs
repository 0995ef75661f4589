/*
 * Builds the consent panel under a given canvas and wires its buttons to the ConsentSplash passed
 * in. The full-screen shade is the root: it carries the UiPanel, holds the card with the texts and
 * buttons, and is the object returned. No answer is stored here; Yes and No are handed to the
 * splash, and the privacy button opens a web address through the splash's device.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Content.Scenes;

/// <summary>
/// The consent question: what the game's ads are and what Yes and No change, with the two answers and a link to the
/// privacy policy. Built inactive; the splash shows it while the question is unanswered.
/// </summary>
internal static class ConsentDialog
{
    public const string Title = "Before you play";

    /// <summary>
    /// These texts tell the player how the ads behave, so a change in that behaviour needs a change
    /// here as well.
    /// </summary>
    public const string Explanation =
        "Furrow shows ads for its own modes and tips: a card between levels, a banner in the menus, " +
        "and videos you may choose to watch for coins or an extra level. The ads come from the game " +
        "itself; nothing about you is sent anywhere.";

    public const string Choices =
        "Yes: the ads may be chosen to suit you.\n" +
        "No: the ads are not chosen for you.\n" +
        "The game plays the same either way. You can change your answer later with the privacy button in the main menu.";

    public static SceneObject Build(Transform canvas, ConsentSplash splash)
    {
        Image shade = UiObjects.CreateStretched(canvas, "TermsPanel").SceneObject.AddComponent<Image>();
        shade.Color = SceneStyle.Shade;
        var panel = shade.SceneObject.AddComponent<UiPanel>();
        panel.Priority = 100;

        Transform card = SceneWidgets.Card(shade.Transform, "Consent Card", new Vector2(1200, 760)).Transform;
        Vector2 top = new(0.5f, 1f);
        SceneWidgets.Label(card, "Consent Title", Title, top, new Vector2(0, -64), new Vector2(1040, 80), 60, SceneStyle.Title, bold: true);
        SceneWidgets.Label(card, "Consent Text", Explanation, top, new Vector2(0, -172), new Vector2(1040, 220), 34, SceneStyle.Ink, TextAnchor.UpperLeft);
        SceneWidgets.Label(card, "Consent Choices", Choices, top, new Vector2(0, -370), new Vector2(1040, 210), 32, SceneStyle.SoftInk, TextAnchor.UpperLeft);

        Button privacy = UiObjects.CreateButton(card, "Consent Privacy", new Vector2(0f, 0f), new Vector2(80, 68), new Vector2(340, 72), "Privacy policy");
        // Card colour on the button and link colour on its label make it read as a link, not as a
        // third answer.
        privacy.GetComponent<Image>()!.Color = SceneStyle.Card;
        // Relies on CreateButton naming its text child "Label"; under another name this line
        // throws while the dialog is being built.
        Text link = privacy.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        link.Color = SceneStyle.Link;
        link.FontSize = 32;
        link.Alignment = TextAnchor.MiddleLeft;
        // The lambda reads splash.Device at the click, so the device may be assigned after Build
        // has run.
        privacy.OnClick.Add(() => splash.Device.OpenWebAddress(GameLinks.PrivacyPolicy));

        Button no = SceneWidgets.Button(card, "Consent No", "No", new Vector2(1f, 0f), new Vector2(-400, 56), new Vector2(280, 96), primary: false);
        // The answers are bound by method name; nameof makes the compiler catch a renamed handler.
        no.OnClick.BindMessage(splash, nameof(ConsentSplash.OnClickNo));
        // Offsets run inward from the card's lower right corner: -80 and -400 are 320 apart,
        // leaving 40 between two buttons 280 wide.
        Button yes = SceneWidgets.Button(card, "Consent Yes", "Yes", new Vector2(1f, 0f), new Vector2(-80, 56), new Vector2(280, 96), primary: true);
        yes.OnClick.BindMessage(splash, nameof(ConsentSplash.OnClickYes));
        panel.DefaultSelection = yes;

        shade.SceneObject.SetActive(false);
        return shade.SceneObject;
    }
}
