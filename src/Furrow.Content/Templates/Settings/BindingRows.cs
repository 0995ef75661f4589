/*
 * Lays out the key-binding page and connects each of its rows to the settings menu. Fill works out
 * how many rows go in a column, derives spacing and text sizes from the page height through
 * SettingsRows.Spacing, then makes a label, a clash line and two buttons per control action. Each
 * action also gets an object with a BindingRow that holds those texts and receives the button
 * clicks. The page must already have its size when Fill runs, because the spacing is read from its
 * RectTransform.
 */
using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Settings;
using Furrow.Game.Settings.Screen;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Settings;

/// <summary>The keys page: every rebindable action in two columns, with its key and pad button as buttons, and the reset.</summary>
internal static class BindingRows
{
    private const float RowHeight = 66f;
    private const float ColumnWidth = 730f;

    public static void Fill(SettingsMenu menu, Transform page)
    {
        // Rounds up, so an odd action falls in the left column: 15 actions give 8 on the left and
        // 7 on the right.
        int perColumn = (ControlActions.All.Count + 1) / 2;
        // Room at the foot for the reset button and the note.
        float spacing = SettingsRows.Spacing(page, perColumn - 1, 190f, RowHeight);
        // Keeps at least 4 units between buttons of neighbouring rows: a spacing of 66 gives the
        // full 56, a spacing of 50 gives 46.
        float buttonHeight = MathF.Min(56f, spacing - 4f);
        // With many rows the action and its clash line shrink together, so a clash never runs into the row below.
        float labelSize = MathF.Min(HudStyle.SmallSize, spacing * 0.57f);
        float clashSize = MathF.Min(22f, spacing * 0.4f);
        // The action label is placed at y - 8, so this puts the clash line half of each text size
        // below it, and the two lines meet without overlapping at whatever size they shrink to.
        float clashDrop = 8f + ((labelSize + clashSize) / 2f);
        for (int column = 0; column < 2; column++)
        {
            float x = column * (ColumnWidth + 20f);
            Label(page, "Keys Header Key " + column, "Key", TopLeft, new Vector2(x + 440, -20), new Vector2(160, 40), HudStyle.SmallSize, HudStyle.LightSoft);
            Label(page, "Keys Header Pad " + column, "Pad", TopLeft, new Vector2(x + 625, -20), new Vector2(160, 40), HudStyle.SmallSize, HudStyle.LightSoft);
        }

        for (int i = 0; i < ControlActions.All.Count; i++)
        {
            ControlAction action = ControlActions.All[i];
            // Integer division comes first and picks the column: with 8 per column, action 9 gives
            // 1 * 750 here, and the remainder below puts it in the second row.
            float x = i / perColumn * (ColumnWidth + 20f);
            float y = -70f - i % perColumn * spacing;
            Label(page, "Action " + action.Slot, action.Label, TopLeft, new Vector2(x + 180, y - 8), new Vector2(350, labelSize + 14f), labelSize,
                alignment: TextAnchor.MiddleLeft);
            Text clash = Label(page, "Clash " + action.Slot, "", TopLeft, new Vector2(x + 180, y - clashDrop), new Vector2(350, clashSize + 4f), clashSize,
                SettingsColors.Clash, TextAnchor.MiddleLeft);
            Button key = Button(page, "Key " + action.Slot, "", TopLeft, new Vector2(x + 440, y - 20), new Vector2(160, buttonHeight), HudStyle.Quiet);
            Button pad = Button(page, "Pad " + action.Slot, "", TopLeft, new Vector2(x + 625, y - 20), new Vector2(190, buttonHeight), HudStyle.Quiet);
            // The slot goes into the object names, which keeps the rows apart as long as no two
            // actions share a slot.
            var row = page.SceneObject.Scene.CreateObject("Binding " + action.Slot, page).AddComponent<BindingRow>();
            row.menu = menu;
            row.slot = action.Slot;
            row.keyText = LabelOf(key);
            row.padText = LabelOf(pad);
            row.clashText = clash;
            key.OnClick.Add(row.RebindKey);
            pad.OnClick.Add(row.RebindPad);
        }

        Button reset = Button(page, "Keys Reset", "Reset to defaults", BottomLeft, new Vector2(220, 34), new Vector2(400, 60), HudStyle.Red);
        reset.OnClick.Add(menu.ResetBindings);
        Label(page, "Keys Note", "Click a key or pad button, then press the new one. Red: used twice.", BottomRight, new Vector2(-380, 34),
            new Vector2(740, 50), HudStyle.SmallSize, HudStyle.LightSoft);
    }

    /// <summary>
    /// Takes the text out of a button and gives it the small font. It also renames the child that
    /// it finds by the name "Label", so it can run only once per button: a second call would find
    /// nothing and throw.
    /// </summary>
    private static Text LabelOf(Button button)
    {
        Text text = button.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        text.FontSize = HudStyle.SmallSize;
        text.SceneObject.Name = button.SceneObject.Name + " Label";
        return text;
    }
}
