using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.UI;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>
/// The controls card at the right edge of the screen, on its own canvas over the HUD and beside a centred card: a title
/// and a row per control, the action over its keys. F1 opens it, or it comes with the card given as its companion.
/// </summary>
internal static class ControlsCardPanel
{
    public const string Name = "Controls Card";
    private const int Rows = 13;
    private const float RowHeight = 54f;

    public static ControlsCard Build(Transform root, SceneObject? companion = null)
    {
        Canvas canvas = Canvas(root, Name, sortOrder: 25, active: false);
        float height = 130f + (Rows * RowHeight);
        Image card = Rounded(canvas.Transform, "Controls Card Panel", Right, new Vector2(-210, -40), new Vector2(400, height), HudStyle.PanelStrong, HudStyle.PanelRadius);
        card.RaycastTarget = false;
        Label(card.Transform, "Controls Title", "Controls", Top, new Vector2(0, -46), new Vector2(360, 56), HudStyle.HeadingSize - 8, HudStyle.Gold, bold: true);
        var actions = new Text[Rows];
        var keys = new Text[Rows];
        for (int i = 0; i < Rows; i++)
        {
            float y = -110f - (i * RowHeight);
            actions[i] = Label(card.Transform, $"Controls Action {i}", "", Top, new Vector2(0, y), new Vector2(360, 24), 20, HudStyle.LightSoft, TextAnchor.MiddleLeft);
            keys[i] = Label(card.Transform, $"Controls Keys {i}", "", Top, new Vector2(0, y - 24), new Vector2(360, 28), 24, alignment: TextAnchor.MiddleLeft, bold: true);
        }

        ControlsCard controls = root.SceneObject.AddComponent<ControlsCard>();
        controls.card = canvas.SceneObject;
        controls.companion = companion;
        controls.actions = actions;
        controls.keys = keys;
        return controls;
    }
}
