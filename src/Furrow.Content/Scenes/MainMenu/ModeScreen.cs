/*
 * Fills the empty mode screen with three cards and adds the ModSelection component that answers
 * their buttons. Build gives that component the screens it leads to, the loading panel, the lock
 * cover and the overlays, and each button then calls one of its methods by name. The wait overlay
 * and the announcement hang from the canvas instead of the mode screen, so they do not vanish when
 * that screen is switched off. Build needs a complete MenuShared and has to run before other code
 * looks up ModSelection on the mode screen.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>The mode screen: three large cards (Traditional, Rododi Zizi with its two farms, Drone), the wait overlay and the new-mode announcement.</summary>
internal static class ModeScreen
{
    /// <summary>
    /// Cards 540 wide stand at x -600, 0 and 600, so neighbours are 60 apart and the row spans -870
    /// to 870, leaving 90 on each side of a 1920 wide canvas. A wider card needs new x positions in
    /// Build.
    /// </summary>
    private static readonly Vector2 CardSize = new(540, 600);

    public static void Build(MenuShared m)
    {
        Transform t = m.Modes.Transform;
        var modes = m.Modes.AddComponent<ModSelection>();
        // The loading panel is passed twice, once as the component and once as the object that
        // carries it.
        modes.ref_LoadingScreen = m.Loading;
        modes.loadingPanel = m.Loading.SceneObject;
        modes.MainMenuPanel = m.Title;
        modes.tractorLevelSelection1 = m.Lists[0];
        modes.tractorLevelSelection2 = m.Lists[1];
        modes.DroneModeLevelSelection = m.Drones;
        modes.buttonclick = m.Click;

        Heading(t, "Modes Heading", "Choose a mode");
        Button back = Back(t, "Modes Back");
        // The method is bound by name; nameof turns a renamed or removed method into a compile
        // error instead of a dead button.
        back.OnClick.BindMessage(modes, nameof(ModSelection.Back));
        EscapeTo(m.Modes, back);

        Transform traditional = Card(t, "Traditional Card", -600, MenuStyle.Red, "Traditional",
            "Timed jobs on a big farm: plough, sow, water and harvest wheat and corn before the clock runs out.", "Start here", MenuStyle.StarIcon);
        Button play = Button(traditional, "Traditional Play", "Play", Bottom, new Vector2(0, 90), new Vector2(440, 120), MenuStyle.Green, MenuStyle.Light);
        play.OnClick.BindMessage(modes, nameof(ModSelection.TraditionalTractorSelection));
        // Made after the Play button so that it is the later sibling and lies over it. Only this
        // card has a lock cover.
        modes.traditionalModeLock = LockCover(traditional, "Traditional Lock", "Locked");

        Transform farms = Card(t, "Rododi Zizi Card", 0, MenuStyle.Green, "Rododi Zizi",
            "Farm life with the tractor you choose: mount tools, work the fields, carry loads and park.", "Two farms, 15 levels each", MenuStyle.GearIcon);
        // The two farm buttons fill the width of the single button on the other cards: 216 each,
        // centred at -112 and 112, they span -220 to 220 with a gap of 8, which makes 440.
        Button farm1 = Button(farms, "Farm 1 Play", "Farm 1", Bottom, new Vector2(-112, 90), new Vector2(216, 120), MenuStyle.Green, MenuStyle.Light);
        farm1.OnClick.BindMessage(modes, nameof(ModSelection.TractorSelection1));
        Button farm2 = Button(farms, "Farm 2 Play", "Farm 2", Bottom, new Vector2(112, 90), new Vector2(216, 120), MenuStyle.Blue, MenuStyle.Light);
        farm2.OnClick.BindMessage(modes, nameof(ModSelection.TractorSelection2));

        Transform drone = Card(t, "Drone Card", 600, MenuStyle.Blue, "Drone",
            "Fly a drone that picks up its own tools and works the fields from the air.", "Five flying levels", MenuStyle.CameraIcon);
        Button fly = Button(drone, "Drone Play", "Fly", Bottom, new Vector2(0, 90), new Vector2(440, 120), MenuStyle.Green, MenuStyle.Light);
        fly.OnClick.BindMessage(modes, nameof(ModSelection.DroneMode));

        // The UiPanel is there because MenuWidgets.Screen adds one to each screen it makes.
        m.Modes.GetComponent<UiPanel>()!.DefaultSelection = farm1;
        modes.Loading = WaitOverlay(m.Canvas.Transform, "Mode Wait", "Please wait…");
        modes.modeUnlockPanel = Announcement(m.Canvas.Transform);
    }

    private static Transform Card(Transform screen, string name, float x, Color32 band, string title, string text, string note, string icon)
    {
        // The centre sits 40 below the middle, so a card reaches from 260 above it to 340 below
        // and leaves more room for the top row.
        Image card = Rounded(screen, name, Centre, new Vector2(x, -40), CardSize, MenuStyle.Card, MenuStyle.PanelRadius);
        card.RaycastTarget = false;
        // At 120 high and centred 80 below the card's top, the band leaves 20 above it, matching
        // the 20 on each side from the width of 500.
        Image strip = Rounded(card.Transform, name + " Band", Top, new Vector2(0, -80), new Vector2(CardSize.X - 40, 120), band, 28f);
        strip.RaycastTarget = false;
        Label(strip.Transform, name + " Title", title, Centre, Vector2.Zero, new Vector2(CardSize.X - 80, 100), 56, MenuStyle.Light, bold: true);
        // Aligned to the top so that texts of different lengths start at the same height on all
        // three cards.
        Label(card.Transform, name + " Text", text, Top, new Vector2(0, -290), new Vector2(CardSize.X - 80, 200), MenuStyle.BodySize, MenuStyle.Ink,
            TextAnchor.UpperCenter);
        // Icon and note are centred as a pair: the icon spans -216 to -176 and the note -164 to
        // 216, with 12 between them.
        Icon(card.Transform, name + " Note Icon", icon, Bottom, new Vector2(-196, 190), 40, MenuStyle.SoftInk);
        Label(card.Transform, name + " Note", note, Bottom, new Vector2(26, 190), new Vector2(380, 44), MenuStyle.SmallSize, MenuStyle.SoftInk,
            TextAnchor.MiddleLeft);
        return card.Transform;
    }

    private static SceneObject LockCover(Transform card, string name, string text)
    {
        // Stretched over the card with the same corner radius. Unlike the card, it keeps its
        // raycast target, so while shown it takes the pointer before the button beneath.
        Image cover = UiObjects.CreateStretched(card, name).SceneObject.AddComponent<Image>();
        cover.Color = MenuStyle.Locked;
        cover.CornerRadius = MenuStyle.PanelRadius;
        Icon(cover.Transform, name + " Icon", MenuStyle.LockIcon, Centre, new Vector2(0, 40), 140, MenuStyle.Light);
        Label(cover.Transform, name + " Text", text, Centre, new Vector2(0, -80), new Vector2(400, 60), MenuStyle.HeadingSize, MenuStyle.Light, bold: true);
        cover.SceneObject.SetActive(false);
        return cover.SceneObject;
    }

    private static SceneObject Announcement(Transform canvas)
    {
        (SceneObject root, Transform card) = Dialog(canvas, "New Mode", new Vector2(1000, 480), priority: 40);
        Icon(card, "New Mode Icon", MenuStyle.StarIcon, Top, new Vector2(0, -80), 96, MenuStyle.Gold);
        Label(card, "New Mode Title", "A new mode is open!", Top, new Vector2(0, -180), new Vector2(900, 80), MenuStyle.TitleSize, MenuStyle.Ink, bold: true);
        Label(card, "New Mode Text", "Rododi Zizi is ready: pick a farm, choose your tractor and start working the fields.", Top,
            new Vector2(0, -280), new Vector2(860, 100), MenuStyle.BodySize, MenuStyle.SoftInk);
        Button ok = Button(card, "New Mode OK", "Great!", Bottom, new Vector2(0, 80), new Vector2(340, 110), MenuStyle.Green, MenuStyle.Light);
        // Closing only hides the dialog; nothing is recorded here about the player having seen it.
        ok.OnClick.Add(() => root.SetActive(false));
        root.GetComponent<UiPanel>()!.DefaultSelection = ok;
        // Esc presses the same button, so both ways of closing run the same handler.
        EscapeTo(root, ok);
        root.SetActive(false);
        return root;
    }
}
