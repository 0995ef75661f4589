/*
 * Builds the opening panel of the level selection, its exit dialog, the dimming mask behind that
 * dialog and the savings badge that the machine picker reuses. Almost every button goes through
 * SelectionShared.Bind, which adds the click sound first and then a call to the UI_Handler by
 * method name. The dialog and the mask are separate objects that both start hidden, so the code
 * that opens the dialog has to show them both.
 */
using System.Numerics;
using Furrow.Content.Scenes.MainMenu;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Traditional;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>
/// The start panel over the flying farm: the mode's name and its buttons in a column on the left (Play, Machines,
/// Settings, Main Menu, rating, more games, Exit, the privacy link), the savings top right; and the exit dialog.
/// </summary>
internal static class StartPanel
{
    /// <summary>
    /// Unlike the other panels built for this scene, this one is returned without being hidden.
    /// </summary>
    public static SceneObject Build(SelectionShared s)
    {
        SceneObject panel = Screen(s.Canvas.Transform, "Start Panel");
        Transform t = panel.Transform;
        Image column = Rounded(t, "Start Column", new Vector2(0f, 0.5f), new Vector2(400, 0), new Vector2(640, 900), MenuStyle.Panel,
            MenuStyle.PanelRadius);
        column.RaycastTarget = false;
        Transform c = column.Transform;
        Label(c, "Start Title", "Traditional", Top, new Vector2(0, -100), new Vector2(580, 120), 100, MenuStyle.Light, bold: true);
        Label(c, "Start Tagline", "Seven farm jobs against the clock", Top, new Vector2(0, -185), new Vector2(580, 50), MenuStyle.SmallSize,
            MenuStyle.LightSoft);

        // The extra false selects the Bind overload with an argument, so OnPlayClicked receives
        // false with each click.
        Button play = s.Bind(Button(c, "Start Play", "Play", Top, new Vector2(0, -300), new Vector2(520, 130), MenuStyle.Green, MenuStyle.Light,
            fontSize: 56), nameof(UI_Handler.OnPlayClicked), false);
        s.Bind(Button(c, "Start Machines", "Machines", Top, new Vector2(0, -445), new Vector2(520, 104), MenuStyle.Blue, MenuStyle.Light,
            MenuStyle.GearIcon), nameof(UI_Handler.OnShipNavigation));
        // The half-width buttons sit in pairs at -132 and 132. At 256 wide they leave a gap of 8
        // and together span 520, the width of Play.
        s.Bind(Button(c, "Start Settings", "Settings", Top, new Vector2(-132, -567), new Vector2(256, 96), MenuStyle.Quiet, MenuStyle.Light,
            MenuStyle.GearIcon, 34), nameof(UI_Handler.OnSettingOpen));
        s.Bind(Button(c, "Start Main Menu", "Main Menu", Top, new Vector2(132, -567), new Vector2(256, 96), MenuStyle.Quiet, MenuStyle.Light,
            fontSize: 34), nameof(UI_Handler.OnBackLevelClicked));
        s.Bind(Button(c, "Start Rate", "Rate us", Top, new Vector2(-132, -679), new Vector2(256, 96), MenuStyle.Quiet, MenuStyle.Light,
            MenuStyle.StarIcon, 34), nameof(UI_Handler.OnRateUs));
        s.Bind(Button(c, "Start More Games", "More games", Top, new Vector2(132, -679), new Vector2(256, 96), MenuStyle.Quiet, MenuStyle.Light,
            fontSize: 34), nameof(UI_Handler.OnMoreApps));
        s.Bind(Button(c, "Start Exit", "Exit", Top, new Vector2(0, -791), new Vector2(520, 90), MenuStyle.Red, MenuStyle.Light, fontSize: 36),
            nameof(UI_Handler.OnExitClick));

        // Takes only the click sound from Clicks, because its action is a local one and not a
        // handler method.
        Button privacy = s.Clicks(Button(t, "Start Privacy", "Privacy policy", BottomLeft, new Vector2(400, 40), new Vector2(360, 60),
            MenuStyle.Panel, MenuStyle.LightSoft, fontSize: MenuStyle.SmallSize));
        // The device is read from the button at the moment of the click, not while the panel is
        // being built.
        privacy.OnClick.Add(() => privacy.Device.OpenWebAddress(GameLinks.PrivacyPolicy));
        // The handler keeps the whole button object, so it can act on the link as a unit.
        s.Handler.privacyBTN = privacy.SceneObject;

        Savings(t, "Start Savings");
        panel.GetComponent<UiPanel>()!.DefaultSelection = play;
        return panel;
    }

    /// <summary>The quit question over the mask: Stay (also Esc) or Quit.</summary>
    public static SceneObject ExitDialog(SelectionShared s)
    {
        (SceneObject root, Transform card) = Dialog(s.Canvas.Transform, "Exit Dialog", new Vector2(900, 420), priority: 60);
        // The dialog's own backdrop is made clear because Mask does the dimming; with both
        // coloured the scene would darken twice.
        root.GetComponent<Image>()!.Color = Engine.Rendering.Color32.Clear;
        Label(card, "Exit Title", "Leave the farm?", Top, new Vector2(0, -80), new Vector2(800, 80), MenuStyle.TitleSize, MenuStyle.Ink, bold: true);
        Label(card, "Exit Text", "Your savings and levels are kept.", Top, new Vector2(0, -170), new Vector2(800, 60), MenuStyle.BodySize,
            MenuStyle.SoftInk);
        // Stay is remembered as the default selection, so confirming straight after the dialog
        // opens does not quit.
        Button stay = s.Bind(Button(card, "Exit No", "Stay", Bottom, new Vector2(-190, 90), new Vector2(320, 110), MenuStyle.Green, MenuStyle.Light),
            nameof(UI_Handler.OnNo));
        s.Bind(Button(card, "Exit Yes", "Quit", Bottom, new Vector2(190, 90), new Vector2(320, 110), MenuStyle.Red, MenuStyle.Light),
            nameof(UI_Handler.OnYes));
        root.GetComponent<UiPanel>()!.DefaultSelection = stay;
        // Hidden only after its default selection is set, so it is ready when first opened.
        root.SetActive(false);
        return root;
    }

    /// <summary>The dimming layer behind the exit dialog.</summary>
    public static SceneObject Mask(Transform canvas)
    {
        // Stretched over the whole canvas, with no UiPanel of its own: it only dims, and focus
        // belongs to the dialog.
        Image shade = UiObjects.CreateStretched(canvas, "Mask").SceneObject.AddComponent<Image>();
        shade.Color = MenuStyle.Shade;
        shade.SceneObject.SetActive(false);
        return shade.SceneObject;
    }

    /// <summary>The savings badge at the top right of a panel.</summary>
    public static void Savings(Transform panel, string name)
    {
        // The badge is placed from the top right corner, and its text is handed to a SavingsBadge
        // on the panel. That component rewrites the text on each update, so a purchase shows
        // without any call from here; savings of 12500 read "12,500".
        Text value = CoinBadge(panel, name, TopRight, new Vector2(-190, MenuStyle.TopRowY));
        panel.SceneObject.AddComponent<SavingsBadge>().label = value;
    }
}
