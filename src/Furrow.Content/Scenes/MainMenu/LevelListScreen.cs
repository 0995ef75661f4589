/*
 * Builds one farm's level list and wires it to a LevelSelectionScript, which receives the clicks
 * and holds references to the parts it may show or hide. Build takes the screen and vehicle panel
 * for the farm index from MenuShared, then adds the coin badge, the grid, the two lower buttons, a
 * cover over the list and a lock notice. Grid returns the tiles in level order, and that order is
 * what ties a tile to its level. The video button, the cover and the notice all start switched
 * off.
 */
using System.Globalization;
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// One Rododi Zizi level list: fifteen numbered buttons in a grid with lock icons, the watch-video unlock, the way to
/// the vehicle selection, the lock notice, and the cover that keeps the list closed until Rododi Zizi is open.
/// </summary>
internal static class LevelListScreen
{
    /// <summary>
    /// Changing this alone is not enough: Grid's panel height and its first row's position are
    /// written for three rows of five.
    /// </summary>
    public const int Levels = 15;

    private static readonly Vector2 Cell = new(220, 170);
    private static readonly Vector2 Gap = new(40, 36);

    /// <summary>Fills list screen <paramref name="farm"/> (0 or 1); <paramref name="loadingImage"/> is the shared 3-second overlay.</summary>
    public static void Build(MenuShared m, int farm, SceneObject loadingImage)
    {
        SceneObject screen = m.Lists[farm];
        Transform t = screen.Transform;
        // Prefixes the names of the objects made here, so the two farms' otherwise identical lists
        // can be told apart in the scene.
        string name = $"Farm {farm + 1}";
        var list = screen.AddComponent<LevelSelectionScript>();
        // Farm 0 gets the first selection type and any other index the second; the Lists lookup
        // above has already used the index, so one out of range fails there.
        list.selectionType = farm == 0 ? LevelSelectionScript.SelectionType.TruckLevelSelection1 : LevelSelectionScript.SelectionType.TruckLevelSelection2;
        list.ref_LoadingScreen = m.Loading;
        // The panel and the container are the same object here, the vehicle screen belonging to
        // this farm.
        list.TractorSelectionPanel = m.Vehicles[farm];
        list.TractorContainer = m.Vehicles[farm];
        list.buttonclick = m.Click;
        list.modeScreen = m.Modes;
        list.loadingImage = loadingImage;

        Heading(t, name + " Heading", $"Rododi Zizi · Farm {farm + 1}");
        list.cashTxt = CoinBadge(t, name + " Coins", TopRight, new Vector2(-190, MenuStyle.TopRowY));
        // Has to be filled before the default selection is set further down, which reads its first
        // tile.
        list.LevelImages = Grid(t, name, list);

        Button video = Button(t, name + " Video", "Unlock next level", Bottom, new Vector2(-330, 90), new Vector2(560, 110), MenuStyle.Gold,
            MenuStyle.GoldInk, MenuStyle.CameraIcon, 38);
        video.OnClick.BindMessage(list, nameof(LevelSelectionScript.WatchRewardedVideo));
        Image pill = Rounded(video.Transform, name + " Video Badge", TopRight, new Vector2(-10, 6), new Vector2(120, 44), MenuStyle.Red, 22f);
        pill.RaycastTarget = false;
        Label(pill.Transform, name + " Video Badge Text", "FREE", Centre, Vector2.Zero, new Vector2(110, 40), 26, MenuStyle.Light, bold: true);
        // The pill is a child of the video button, so hiding the button hides it too, while the
        // script can still switch it on its own.
        list.vedioNotAvailablePanel = pill.SceneObject;
        list.watchVideoButton = video.SceneObject;
        // Hidden at the start; the script holds the button through watchVideoButton.
        video.SceneObject.SetActive(false);

        Button tractor = Button(t, name + " Choose Tractor", "Choose tractor", Bottom, new Vector2(330, 90), new Vector2(560, 110), MenuStyle.Green,
            MenuStyle.Light, MenuStyle.GearIcon);
        tractor.OnClick.BindMessage(list, nameof(LevelSelectionScript.OpenTractorSelection));

        Button back = Back(t, name + " Back");
        back.OnClick.BindMessage(list, nameof(LevelSelectionScript.Back));
        EscapeTo(screen, back);
        // Focus starts on level 1. Both lookups are unchecked, so the screen needs a UiPanel and
        // the first tile its Button.
        screen.GetComponent<UiPanel>()!.DefaultSelection = list.LevelImages[0].GetComponent<Button>();

        list.LockLevel_1 = ClosedCover(t, name, list);
        // Attached to the canvas, not to this screen, so switching the list off does not switch
        // the notice off with it.
        list.lockDialog = LockNotice(m.Canvas.Transform, name);
    }

    /// <summary>
    /// Makes the tiles and returns them indexed by level, zero-based. The lock icons are not
    /// returned; each is reachable only as a child of its tile, named after the level.
    /// </summary>
    private static SceneObject[] Grid(Transform screen, string name, LevelSelectionScript list)
    {
        var buttons = new SceneObject[Levels];
        // 5 * 220 + 4 * 40 = 1260, and the panel adds a margin of 40 all round.
        float width = 5 * Cell.X + 4 * Gap.X;
        Rounded(screen, name + " Grid", Centre, new Vector2(0, 4), new Vector2(width + 80, 3 * Cell.Y + 2 * Gap.Y + 80), MenuStyle.Panel,
            MenuStyle.PanelRadius).RaycastTarget = false;
        for (int i = 0; i < Levels; i++)
        {
            int col = i % 5;
            int row = i / 5;
            // Columns are 260 apart from x = -520, and rows 206 apart at y = 210, 4 and -202, so
            // the middle row lies on the panel's centre. For example i = 7 is column 2, row 1, at
            // (0, 4).
            var position = new Vector2(-width / 2f + Cell.X / 2f + col * (Cell.X + Gap.X), 210 - row * (Cell.Y + Gap.Y));
            Image tile = Rounded(screen, $"{name} Level {i + 1}", Centre, position, Cell, MenuStyle.Card, 28f);
            tile.Color = Engine.Rendering.Color32.White;
            Button button = tile.SceneObject.AddComponent<Button>();
            button.Colors = MenuStyle.LevelTint;
            Icon(tile.Transform, $"{name} Level {i + 1} Lock", MenuStyle.LockIcon, Bottom, new Vector2(0, 36), 48, MenuStyle.SoftInk);
            Label(tile.Transform, $"{name} Level {i + 1} Number", (i + 1).ToString(CultureInfo.InvariantCulture), Centre, new Vector2(0, 20),
                new Vector2(200, 100), 76, MenuStyle.Ink, bold: true);
            // Sends the zero-based index, so the tile showing 8 sends 7, the same as its place in
            // the returned array.
            button.OnClick.BindMessage(list, nameof(LevelSelectionScript.levelSelect), i);
            buttons[i] = tile.SceneObject;
        }

        return buttons;
    }

    // Over the grid and the buttons under it, not the heading: its own panel, so the covered buttons take no focus while it shows.
    private static SceneObject ClosedCover(Transform screen, string name, LevelSelectionScript list)
    {
        // Reaches from y = -480 to 340 around the screen's centre, enough to take in the whole
        // grid.
        Image cover = Rounded(screen, name + " Closed", Centre, new Vector2(0, -70), new Vector2(1500, 820), MenuStyle.Closed, MenuStyle.PanelRadius);
        cover.SceneObject.AddComponent<UiPanel>().Priority = 5;
        Icon(cover.Transform, name + " Closed Icon", MenuStyle.LockIcon, Centre, new Vector2(0, 150), 160, MenuStyle.Light);
        Label(cover.Transform, name + " Closed Text", "Win level 3 of the Traditional mode to open Rododi Zizi.", Centre, new Vector2(0, -20),
            new Vector2(1200, 70), MenuStyle.HeadingSize, MenuStyle.Light, bold: true);
        Button back = Button(cover.Transform, name + " Closed Back", "Back to the modes", Centre, new Vector2(0, -180), new Vector2(520, 110),
            MenuStyle.Quiet, MenuStyle.Light, MenuStyle.LeftIcon);
        back.OnClick.BindMessage(list, nameof(LevelSelectionScript.Back));
        // The cover has a back button and Escape binding of its own, leading to the same Back
        // handler as the list's, so the player can still leave while the list is closed.
        EscapeTo(cover.SceneObject, back);
        cover.SceneObject.SetActive(false);
        return cover.SceneObject;
    }

    /// <summary>
    /// Returns the dialog's root, which is what gets switched on and off; the icon and texts go on
    /// the card inside it. Its priority of 45 is above the cover's 5.
    /// </summary>
    private static SceneObject LockNotice(Transform canvas, string name)
    {
        (SceneObject root, Transform card) = Dialog(canvas, name + " Lock Notice", new Vector2(960, 360), priority: 45);
        Icon(card, name + " Lock Notice Icon", MenuStyle.LockIcon, Top, new Vector2(0, -80), 90, MenuStyle.Ink);
        Label(card, name + " Lock Notice Title", "This level is locked", Top, new Vector2(0, -180), new Vector2(880, 70), MenuStyle.HeadingSize, MenuStyle.Ink, bold: true);
        Label(card, name + " Lock Notice Text", "Win the level before it, or watch a video to unlock it.", Top, new Vector2(0, -260),
            new Vector2(880, 60), MenuStyle.BodySize, MenuStyle.SoftInk);
        root.SetActive(false);
        return root;
    }
}
