/*
 * Paints the engine's user interface each time Draw is called, in three steps: the UiSystem fills
 * a list of items, Plan turns them into bounds from which UiDrawPlan works out an order, and the
 * loop paints the items in that order. The two lists are tied by position, since the plan's
 * indices are used to look up the collected items. Images go through DrawImage to an icon, a
 * button face, a panel, a quad or a fan, and texts go to TextLayout. The lists are fields reused
 * from one draw to the next, so Draw must not be entered again while it is running.
 */
using System.Numerics;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Raylib_cs;
using EngineImage = Furrow.Engine.Interface.Image;
using EngineText = Furrow.Engine.Interface.Text;

namespace Furrow.Desktop.Interface;

/// <summary>
/// Draws the engine's canvases over the 3D view from the interface's draw list, bottom first: images (flat colour,
/// rounded corners, textures, code-drawn sprites, fills) and texts, clipped by masks and scroll viewports, in the
/// order of a <see cref="UiDrawPlan"/> (texts gathered into runs, what is hidden under opaque rectangles left out).
/// </summary>
internal sealed class CanvasPainter
{
    private readonly UiPainter _painter;
    private readonly TextureCache _textures;
    private readonly List<UiDrawItem> _items = [];
    private readonly List<UiDrawPlan.Item> _planItems = [];
    private readonly UiDrawPlan _plan = new();
    /// <summary>
    /// Scratch outline for filled images, rebuilt by BuildFillShape just before each Fan call.
    /// </summary>
    private readonly List<Vector2> _fan = [];
    private readonly TextLayout _text;

    public CanvasPainter(UiPainter painter, TextureCache textures)
    {
        _painter = painter;
        _textures = textures;
        _text = new TextLayout(painter);
    }

    public void Draw(GameHost host)
    {
        // Without a UiSystem in the host there is no interface to paint.
        if (host.GetService<UiSystem>() is not { } ui)
        {
            return;
        }

        ui.CollectDrawList(_items);
        // Has to run after the items are collected and before the loop, because Order holds
        // indices into this very list.
        Plan();
        UiRect? clip = null;
        foreach (int index in _plan.Order)
        {
            UiDrawItem item = _items[index];
            // The clip is switched only when it differs from the last item's, and the old one is
            // ended before a new one begins, so the calls stay paired. This comes before the
            // transparency check, so the tracked clip stays right even when the item itself is
            // skipped.
            if (item.Clip != clip)
            {
                if (clip is not null)
                {
                    UiPainter.EndClip();
                }

                clip = item.Clip;
                if (clip is { } c)
                {
                    UiPainter.BeginClip(ToRect(c));
                }
            }

            Color color = Colors.ToRaylib(item.Color);
            if (color.A == 0)
            {
                continue;
            }

            switch (item.Graphic)
            {
                case EngineImage image:
                    DrawImage(image, item, color);
                    break;
                case EngineText text:
                    _text.Draw(text.Shown, ToRect(item.ScreenRect), text.ScreenFontSize, text.Alignment, text.Wrap, text.Bold, color);
                    break;
            }
        }

        // The last item may leave its clip open, and it would then cut off whatever is drawn after
        // the interface.
        if (clip is not null)
        {
            UiPainter.EndClip();
        }
    }

    private void Plan()
    {
        _planItems.Clear();
        // Every item adds exactly one plan entry, hidden ones too; skipping one would shift the
        // later indices away from their items.
        foreach (UiDrawItem item in _items)
        {
            UiRect r = item.ScreenRect;
            bool text = item.Graphic is EngineText;
            if (item.Graphic is EngineText t)
            {
                // glyphs may spill past a box that is too small for its text
                float pad = MathF.Max(t.ScreenFontSize, 1f);
                // Widens the box by its own width plus the pad on both sides, and by the pad above
                // and below. With X 100, width 50 and font size 20 the bounds run from 30 to 220.
                r = new UiRect(r.X - r.Width - pad, r.Y - pad, r.Width * 3f + pad * 2f, r.Height + pad * 2f);
            }

            if (item.Clip is { } clip)
            {
                // Only the visible part counts, so an opaque rectangle hides no more than it
                // really paints.
                r = r.Intersect(clip);
            }

            if (item.Color.A == 0 || item.Graphic is not (EngineImage or EngineText))
            {
                // Nothing will be painted for this item, so it gets an empty rectangle but keeps
                // its place in the list.
                r = default;
            }

            _planItems.Add(new UiDrawPlan.Item(r, text, Covers(item)));
        }

        _plan.Build(_planItems);
    }

    /// <summary>A flat opaque rectangle: whatever lies wholly under it cannot be seen.</summary>
    private static bool Covers(in UiDrawItem item) =>
        item.Graphic is EngineImage { Texture: null, Type: ImageType.Simple } image && item.Color.A == 255 && item.RotationDegrees == 0f
        && image.ScreenCornerRadius <= 0.5f && !SpriteNames.TryIcon(image.SpriteName, out _)
        && !(image.SpriteName?.Equals("button", StringComparison.OrdinalIgnoreCase) ?? false);

    private void DrawImage(EngineImage image, in UiDrawItem item, Color color)
    {
        Rectangle r = ToRect(item.ScreenRect);
        if (image.Texture is null && SpriteNames.TryIcon(image.SpriteName, out IconKind icon))
        {
            // Icons need a square, so the shorter side is used and the icon centred: a 60 by 40
            // box gives a 40 square moved 10 to the right.
            float s = MathF.Min(r.Width, r.Height);
            Icons.Draw(icon, new Rectangle(r.X + (r.Width - s) * 0.5f, r.Y + (r.Height - s) * 0.5f, s, s), color);
            return;
        }

        if (image.Texture is null && image.SpriteName is { } sprite && sprite.Equals("button", StringComparison.OrdinalIgnoreCase))
        {
            // Corners are at least 30% of the height, so a button 50 high gets a radius of 15 or
            // more.
            _painter.ButtonFace(r, MathF.Max(image.ScreenCornerRadius, r.Height * 0.3f), color);
            return;
        }

        Texture2D texture = image.Texture is null ? default : _textures.Get(image.Texture);
        if (image.Type == ImageType.Simple)
        {
            // The 0.5 limit must agree with Covers, or a panel with rounded corners could count as
            // a full rectangle and hide what shows at its corners.
            if (image.Texture is null && image.ScreenCornerRadius > 0.5f)
            {
                _painter.Panel(r, image.ScreenCornerRadius, color);
                return;
            }

            _painter.Quad(r, texture, color, item.RotationDegrees);
            return;
        }

        image.BuildFillShape(item.ScreenRect, _fan);
        _painter.Fan(r, _fan, texture, color);
    }

    private static Rectangle ToRect(UiRect r) => new(r.X, r.Y, r.Width, r.Height);
}
