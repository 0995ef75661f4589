/*
 * Builds one hidden card per line of tutorial text on a canvas of its own, and returns the cards
 * in the order of the lines. The caller switches cards on by index, so the order of the texts is
 * the order of the steps.
 */
using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.UI;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// The harvest tutorial's pop-ups (<c>Tutorial_Script.tutorail</c>), one per step, each a dark card on the left of the
/// screen naming the control to use; the script shows one at a time.
/// </summary>
internal static class TutorialTips
{
    /// <summary>
    /// The names in braces go unchanged to BoundKeyText, which takes charge of the label's text.
    /// </summary>
    private static readonly string[] Lines =
    [
        "Drive with {Vertical+} and {Vertical-} (or the pedals), steer with {Horizontal-} and {Horizontal+}. Follow the track to the field gate.",
        "Stop by the green harvester and press \"Take the harvester\" ({TakeHarvester}) to climb in.",
        "Press \"Start machine\" ({StartMachine}): the header turns and cuts what it meets.",
    ];

    public static SceneObject?[] Build(Scene scene)
    {
        Transform canvas = Canvas(scene.CreateObject("Tutorial Tips").Transform, "Tutorial Tips Canvas", sortOrder: 5).Transform;
        var tips = new SceneObject?[Lines.Length];
        for (int i = 0; i < Lines.Length; i++)
        {
            var card = Rounded(canvas, "Tutorial Tip " + (i + 1), Left, new Vector2(470, 110), new Vector2(560, 220), HudStyle.Panel, HudStyle.PanelRadius);
            // The total is written out as 3, so it has to change together with the number of
            // lines.
            Label(card.Transform, "Tip Step", "Step " + (i + 1) + " of 3", Top, new Vector2(0, -40), new Vector2(500, 50), HudStyle.SmallSize, HudStyle.Gold, bold: true);
            // The label is created empty because BoundKeyText receives the sentence and supplies
            // what is displayed.
            BoundKeyText.Attach(Label(card.Transform, "Tip Text", "", Centre, new Vector2(0, -22), new Vector2(500, 150), HudStyle.SmallSize), Lines[i]);
            card.SceneObject.SetActive(false);
            tips[i] = card.SceneObject;
        }

        return tips;
    }
}
