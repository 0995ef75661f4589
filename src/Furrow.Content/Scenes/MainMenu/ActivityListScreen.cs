/*
 * Builds the activity level list and the button that leads to it. Build turns a screen it is given
 * into the list: it adds an ActivityLevelList, lays out one tile per level, and hands that
 * component the lock icons and the notice it works with. Entry is separate: it puts the opening
 * button among the mode cards and gives ModSelection the screen to show. Clicks are bound as named
 * messages to those two components, so no click logic lives here.
 */
using System.Globalization;
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Activities;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// The activity levels' entry: the "Activities" button under the mode cards and its list of ten numbered buttons,
/// with a lock icon on every level past the open one and the lock notice.
/// </summary>
internal static class ActivityListScreen
{
    /// <summary>
    /// Tile size and the space between tiles; the column step is 220 + 40 = 260 and the row step
    /// 170 + 40 = 210.
    /// </summary>
    private static readonly Vector2 Cell = new(220, 170);
    private static readonly Vector2 Gap = new(40, 40);

    /// <summary>
    /// The screen must already carry a UiPanel, since its default selection is set near the end
    /// without a null check.
    /// </summary>
    public static void Build(MenuShared m, SceneObject screen)
    {
        Transform t = screen.Transform;
        var list = screen.AddComponent<ActivityLevelList>();
        (list.modeScreen, list.buttonclick, list.ref_LoadingScreen) = (m.Modes, m.Click, m.Loading);
        Heading(t, "Activities Heading", "Activities");
        Label(t, "Activities Text", "Ten short jobs: watch the tractor work the field, speed it up and beat the clock.", Top,
            new Vector2(0, -230), new Vector2(1400, 60), MenuStyle.BodySize, MenuStyle.Light);

        // Five tiles and four gaps make 5 * 220 + 4 * 40 = 1260. The backing panel adds 40 on each
        // side and is sized for two rows, so more than ten levels would run out of it.
        float width = 5 * Cell.X + 4 * Gap.X;
        Rounded(t, "Activities Grid", Centre, new Vector2(0, -30), new Vector2(width + 80, 2 * Cell.Y + Gap.Y + 80), MenuStyle.Panel,
            MenuStyle.PanelRadius).RaycastTarget = false;
        var locks = new SceneObject[ActivityEntry.LevelCount];
        Button? first = null;
        for (int i = 0; i < ActivityEntry.LevelCount; i++)
        {
            // Columns run from x = -520 to 520 in steps of 260. The rows sit at y = 75 and -135,
            // whose midpoint is the panel's own -30; for example i = 7 is column 2, row 1, at (0,
            // -135).
            var position = new Vector2(-width / 2f + Cell.X / 2f + (i % 5) * (Cell.X + Gap.X), 75 - (i / 5) * (Cell.Y + Gap.Y));
            Image tile = Rounded(t, $"Activity Level {i + 1}", Centre, position, Cell, MenuStyle.Card, 28f);
            tile.Color = Engine.Rendering.Color32.White;
            Button button = tile.SceneObject.AddComponent<Button>();
            button.Colors = MenuStyle.LevelTint;
            locks[i] = Icon(tile.Transform, $"Activity Level {i + 1} Lock", MenuStyle.LockIcon, Bottom, new Vector2(0, 36), 48, MenuStyle.SoftInk).SceneObject;
            Label(tile.Transform, $"Activity Level {i + 1} Number", (i + 1).ToString(CultureInfo.InvariantCulture), Centre, new Vector2(0, 20),
                new Vector2(200, 100), 76, MenuStyle.Ink, bold: true);
            // The message carries the zero-based index while the tile shows i + 1, and locks uses
            // the same index, so the three must stay in step.
            button.OnClick.BindMessage(list, nameof(ActivityLevelList.levelSelect), i);
            first ??= button;
        }

        list.lockIcons = locks;
        Button back = Back(t, "Activities Back");
        back.OnClick.BindMessage(list, nameof(ActivityLevelList.Back));
        EscapeTo(screen, back);
        screen.GetComponent<UiPanel>()!.DefaultSelection = first;
        list.lockDialog = LockNotice(m.Canvas.Transform);
    }

    /// <summary>The entry under the mode cards.</summary>
    public static void Entry(Transform modes, ModSelection selection, SceneObject screen)
    {
        selection.activityLevelSelection = screen;
        Button open = Button(modes, "Activities Play", "Activities · ten short jobs", Bottom, new Vector2(0, 80), new Vector2(760, 100), MenuStyle.Gold,
            MenuStyle.GoldInk, MenuStyle.StarIcon, 40);
        open.OnClick.BindMessage(selection, nameof(ModSelection.ActivitySelection));
    }

    /// <summary>
    /// Parented to the canvas rather than to the list screen, and returned switched off so that it
    /// stays hidden until something activates it.
    /// </summary>
    private static SceneObject LockNotice(Transform canvas)
    {
        (SceneObject root, Transform card) = Dialog(canvas, "Activities Lock Notice", new Vector2(960, 360), priority: 45);
        Icon(card, "Activities Lock Notice Icon", MenuStyle.LockIcon, Top, new Vector2(0, -80), 90, MenuStyle.Ink);
        Label(card, "Activities Lock Notice Title", "This level is locked", Top, new Vector2(0, -180), new Vector2(880, 70), MenuStyle.HeadingSize,
            MenuStyle.Ink, bold: true);
        Label(card, "Activities Lock Notice Text", "Finish the activity before it to open this one.", Top, new Vector2(0, -260), new Vector2(880, 60),
            MenuStyle.BodySize, MenuStyle.SoftInk);
        root.SetActive(false);
        return root;
    }
}
