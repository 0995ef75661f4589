using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Traditional;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// The <see cref="vHUDController"/> and what it drives: three objective slots down the top centre (slot 0 the main
/// line), two progress counters under the cash, the red damage tint and the cinematic borders.
/// </summary>
internal static class HudSlots
{
    private const float BorderHeight = 130f;

    /// <summary>
    /// The controller sits on <paramref name="host"/>, which stays live while the driving HUD hides, so a message
    /// asked for while the HUD is away still lands. The slots go on <paramref name="hud"/>, whose group fades the HUD.
    /// </summary>
    public static vHUDController Build(SceneObject host, Transform hud, Transform overlay)
    {
        vHUDController controller = host.AddComponent<vHUDController>();
        controller.banners =
        [
            Slot(hud, "Objective Slot 1", Top, new Vector2(0, -96), new Vector2(960, 96), 32, HudStyle.Gold),
            Slot(hud, "Objective Slot 2", Top, new Vector2(0, -196), new Vector2(860, 80), HudStyle.SmallSize, HudStyle.Green),
            Slot(hud, "Objective Slot 3", Top, new Vector2(0, -284), new Vector2(860, 80), HudStyle.SmallSize, HudStyle.Green),
        ];
        controller.counter =
        [
            Slot(hud, "Counter Slot 1", TopRight, new Vector2(-190, -218), new Vector2(300, 96), 44, HudStyle.Orange),
            Slot(hud, "Counter Slot 2", TopRight, new Vector2(-190, -326), new Vector2(300, 96), 44, HudStyle.Orange),
        ];
        controller.hudCanvasGroup = hud.SceneObject.AddComponent<CanvasGroup>();

        Image damage = UiObjects.CreateStretched(overlay, "Damage Tint").SceneObject.AddComponent<Image>();
        damage.Color = controller.flashColour.WithAlpha(0f);
        damage.RaycastTarget = false;
        damage.Enabled = false;
        controller.damageImage = damage;
        controller.cinematicsBorder = Borders(overlay);
        return controller;
    }

    // A dark pill with a coloured dot on its left; the slot shows only while its "Animate" flag is set.
    private static Message Slot(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color32 dot)
    {
        Image pill = Rounded(parent, name, anchor, position, size, HudStyle.Panel, size.Y * 0.5f);
        pill.RaycastTarget = false;
        float dotSize = size.Y * 0.36f;
        Rounded(pill.Transform, name + " Dot", Left, new Vector2(size.Y * 0.5f, 0), new Vector2(dotSize, dotSize), dot, dotSize * 0.5f)
            .RaycastTarget = false;
        Text text = Label(pill.Transform, name + " Text", "", Centre, new Vector2(size.Y * 0.25f, 0),
            new Vector2(size.X - (size.Y * 1.5f), size.Y - 12), fontSize, bold: true);
        return new Message { img = pill, msg = text, anim = HudAnimations.SlotAnimator(pill.SceneObject) };
    }

    private static Furrow.Engine.Animation.Animator Borders(Transform overlay)
    {
        RectTransform borders = UiObjects.CreateStretched(overlay, "Cinematic Borders");
        foreach ((string name, float y) in (ReadOnlySpan<(string, float)>)[("Top", 1f), ("Bottom", 0f)])
        {
            RectTransform bar = UiObjects.CreateRect(borders.Transform, name, new Vector2(0.5f, y), Vector2.Zero, new Vector2(0, BorderHeight));
            bar.SetAnchors(new Vector2(0f, y), new Vector2(1f, y));
            bar.Pivot = new Vector2(0.5f, y);
            Image black = bar.SceneObject.AddComponent<Image>();
            black.Color = HudStyle.Black;
            black.RaycastTarget = false;
        }

        return HudAnimations.BordersAnimator(borders.SceneObject, "Top", "Bottom", BorderHeight);
    }
}
