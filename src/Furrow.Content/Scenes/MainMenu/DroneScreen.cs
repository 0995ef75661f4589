/*
 * Fills the Drones screen with its back button, a hidden lock badge and a row of level tiles. Each
 * tile pairs a Button, which sends its index to the main menu script, with a LevelButtonsControl
 * that receives the index, the lock icon and the button it is to manage. The badge is made before
 * the tiles because the first tile's control takes a reference to it.
 */
using System.Globalization;
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>The drone level list: five large buttons that open as drone levels are won, and the Drone mode's lock badge.</summary>
internal static class DroneScreen
{
    /// <summary>
    /// Drives both the tile count and the row width; at five the row is already 1660 wide.
    /// </summary>
    public const int Levels = 5;

    private static readonly Vector2 Cell = new(300, 340);

    public static void Build(MenuShared m)
    {
        Transform t = m.Drones.Transform;
        Heading(t, "Drone Heading", "Drone mode");
        Button back = Back(t, "Drone Back");
        back.OnClick.BindMessage(m.Menu, nameof(MainMenuScript.BackLevelSelection));
        EscapeTo(m.Drones, back);

        Image badge = Rounded(t, "Drone Mode Lock", Bottom, new Vector2(0, 170), new Vector2(1000, 100), MenuStyle.Panel, 50f);
        badge.RaycastTarget = false;
        Icon(badge.Transform, "Drone Mode Lock Icon", MenuStyle.LockIcon, new Vector2(0f, 0.5f), new Vector2(70, 0), 60, MenuStyle.Gold);
        Label(badge.Transform, "Drone Mode Lock Text", "Win level 3 of Rododi Zizi to master the drone", Centre, new Vector2(40, 0),
            new Vector2(860, 80), MenuStyle.BodySize, MenuStyle.Light);
        // Starts hidden, and the only reference kept is the one given to the first tile's control
        // below.
        badge.SceneObject.SetActive(false);

        float width = Levels * Cell.X + (Levels - 1) * 40f;
        Rounded(t, "Drone Grid", Centre, new Vector2(0, 40), new Vector2(width + 80, Cell.Y + 80), MenuStyle.Panel, MenuStyle.PanelRadius).RaycastTarget = false;
        for (int i = 0; i < Levels; i++)
        {
            // Tiles step by 300 + 40 = 340, from x = -680 to 680. The 40 gap is also written into
            // width above, so change both together or the row goes off centre.
            var position = new Vector2(-width / 2f + Cell.X / 2f + i * (Cell.X + 40f), 40);
            Image tile = Rounded(t, $"Drone Level {i + 1}", Centre, position, Cell, MenuStyle.Card, MenuStyle.PanelRadius);
            Button button = tile.SceneObject.AddComponent<Button>();
            button.Colors = MenuStyle.LevelTint;
            Image lockIcon = Icon(tile.Transform, $"Drone Level {i + 1} Lock", MenuStyle.LockIcon, Bottom, new Vector2(0, 60), 64, MenuStyle.SoftInk);
            Label(tile.Transform, $"Drone Level {i + 1} Number", (i + 1).ToString(CultureInfo.InvariantCulture), Centre, new Vector2(0, 50),
                new Vector2(260, 130), 110, MenuStyle.Ink, bold: true);
            Label(tile.Transform, $"Drone Level {i + 1} Caption", "Level", Top, new Vector2(0, -40), new Vector2(260, 50), MenuStyle.BodySize, MenuStyle.SoftInk);
            // The index sent is zero-based, so the tile numbered 1 sends 0; control.Index gets the
            // same value.
            button.OnClick.BindMessage(m.Menu, nameof(MainMenuScript.SelectedLevel), i);
            var control = tile.SceneObject.AddComponent<LevelButtonsControl>();
            control.Index = i;
            control.Lock = lockIcon;
            control.Buttonn = button;
            // One badge serves the whole mode, so only the first control gets it; that tile also
            // takes the default focus, which needs a UiPanel already on the Drones screen.
            if (i == 0)
            {
                control.Mode3UnlockImage = badge;
                m.Drones.GetComponent<UiPanel>()!.DefaultSelection = button;
            }
        }
    }
}
