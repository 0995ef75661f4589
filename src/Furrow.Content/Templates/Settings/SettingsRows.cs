/*
 * Builds the rows of a settings page from the settings catalogue and works out how closely they
 * must stand to fit. Fill counts the rows first, gets one spacing for the whole page, then lets
 * Row place the widgets and hooks the two arrows to a SettingRow or ResolutionRow. Spacing is also
 * used by the keys page, with its own margin and row height.
 */
using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Settings;
using Furrow.Game.Settings.Screen;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Settings;

/// <summary>The rows of a settings page: the setting's name, the arrows that step it and its value between them.</summary>
internal static class SettingsRows
{
    public const float RowHeight = 74f;

    /// <summary>Rows closer together on a page that would otherwise run past its foot.</summary>
    public static float Spacing(Transform page, int rows, float top, float most) =>
        MathF.Min(most, (page.SceneObject.GetComponent<RectTransform>()!.SizeDelta.Y - top) / Math.Max(rows, 1));

    public static void Fill(SettingsMenu menu, Transform page, SettingsPage which, bool withResolution)
    {
        int row = 0;
        // The resolution row is counted for the Display page but added after the window mode
        // setting further down, so count and rows agree only while that setting belongs to
        // Display.
        int count = SettingsCatalog.All.Count(s => s.Page == which) + (withResolution && which == SettingsPage.Display ? 1 : 0);
        // On a page 600 high, nine rows get min(74, 590 / 9), about 65.6 each; with seven rows the
        // limit of 74 applies.
        float spacing = Spacing(page, count, 10f, RowHeight);
        foreach (Setting setting in SettingsCatalog.All.Where(s => s.Page == which))
        {
            Row(page, row++, spacing, setting.Label, out Button previous, out Button next, out Text value);
            var step = page.SceneObject.Scene.CreateObject("Row " + setting.Key, page).AddComponent<SettingRow>();
            step.menu = menu;
            step.settingKey = setting.Key;
            step.valueText = value;
            previous.OnClick.Add(step.Previous);
            next.OnClick.Add(step.Next);
            // Sharing the row counter puts the resolution directly under the window mode and moves
            // the later settings down by one.
            if (withResolution && setting == SettingsCatalog.WindowMode)
            {
                Row(page, row++, spacing, "Resolution", out Button less, out Button more, out Text size);
                var resolution = page.SceneObject.Scene.CreateObject("Row Resolution", page).AddComponent<ResolutionRow>();
                resolution.menu = menu;
                resolution.valueText = size;
                less.OnClick.Add(resolution.Previous);
                more.OnClick.Add(resolution.Next);
            }
        }
    }

    /// <summary>
    /// Hangs the name from the left edge and the arrows and value from the right. The value's
    /// centre is 250 from each arrow's, and the half widths take 200 + 45 of that, leaving a gap of
    /// 5 on both sides. The value starts empty and is handed back for the row component to hold.
    /// </summary>
    private static void Row(Transform page, int index, float spacing, string label, out Button previous, out Button next, out Text value)
    {
        float y = -40f - index * spacing;
        Label(page, "Label " + label, label, TopLeft, new Vector2(420, y), new Vector2(760, 64), HudStyle.BodySize, alignment: TextAnchor.MiddleLeft);
        previous = Button(page, "Less " + label, "<", TopRight, new Vector2(-600, y), new Vector2(90, 64), HudStyle.Quiet);
        value = Label(page, "Value " + label, "", TopRight, new Vector2(-350, y), new Vector2(400, 64), HudStyle.BodySize, bold: true);
        next = Button(page, "More " + label, ">", TopRight, new Vector2(-100, y), new Vector2(90, 64), HudStyle.Quiet);
    }
}
