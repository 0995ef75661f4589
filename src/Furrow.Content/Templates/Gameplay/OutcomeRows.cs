/*
 * Builds the strips that show a level's results, one rounded strip for each figure, and hands back
 * only the texts that change. The strip, icon and caption stay as built, while the caller passes
 * the returned texts to whatever writes the values, as WinPanel does with its screen script and
 * its timer.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>The rows of the outcome cards: a caption on the left and a large value on the right.</summary>
internal static class OutcomeRows
{
    /// <summary>
    /// The y is the strip's centre measured from the card's top, so it is negative. WinPanel steps
    /// it by 104 for strips 92 high, which leaves 12 between rows.
    /// </summary>
    public static Text Row(Transform card, string name, string caption, float y, string? icon = null, Color32? iconColor = null)
    {
        Image strip = Rounded(card, name + " Row", Top, new Vector2(0, y), new Vector2(820, 92), HudStyle.Track, 46);
        strip.RaycastTarget = false;
        // The caption does not move when there is no icon, so rows with and without one line up;
        // iconColor then has no effect.
        if (icon is not null)
        {
            Icon(strip.Transform, name + " Icon", icon, Left, new Vector2(56, 0), 60, iconColor);
        }

        Label(strip.Transform, name + " Caption", caption, Left, new Vector2(330, 0), new Vector2(440, 80), HudStyle.BodySize, HudStyle.LightSoft,
            TextAnchor.MiddleLeft);
        return Label(strip.Transform, name, "0", Right, new Vector2(-170, 0), new Vector2(300, 80), 48, alignment: TextAnchor.MiddleRight, bold: true);
    }

    /// <summary>The time used, as the clock counts it: minutes text then seconds text.</summary>
    public static (Text Minutes, Text Seconds) TimeRow(Transform card, string name, float y)
    {
        Image strip = Rounded(card, name + " Row", Top, new Vector2(0, y), new Vector2(820, 92), HudStyle.Track, 46);
        strip.RaycastTarget = false;
        Label(strip.Transform, name + " Caption", "Time", Left, new Vector2(330, 0), new Vector2(440, 80), HudStyle.BodySize, HudStyle.LightSoft,
            TextAnchor.MiddleLeft);
        // The colon is part of the minutes text, so a new value must bring its own. Both boxes
        // meet 110 from the right edge (200 - 90 and 70 + 40), and their alignments face each
        // other, so the two texts read as one clock.
        Text minutes = Label(strip.Transform, name + " Minutes", "00:", Right, new Vector2(-200, 0), new Vector2(180, 80), 48,
            alignment: TextAnchor.MiddleRight, bold: true);
        Text seconds = Label(strip.Transform, name + " Seconds", "00", Right, new Vector2(-70, 0), new Vector2(80, 80), 48,
            alignment: TextAnchor.MiddleLeft, bold: true);
        return (minutes, seconds);
    }
}
