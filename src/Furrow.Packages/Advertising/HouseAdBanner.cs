/*
 * Builds the widget tree for one banner in a single pass, from the view's size, position and
 * creative as they are at that moment. The overlay makes one of these when a banner becomes
 * visible, keeps it under its view, and hides and destroys Root once the banner is no longer
 * visible. Nothing here is refreshed afterwards, so a creative changed later does not reach a bar
 * already built.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Packages.Advertising;

/// <summary>The widgets of one banner on screen: a bar of its size at its position with the creative and an "Ad" badge.</summary>
internal sealed class HouseAdBanner
{
    public HouseAdBanner(Transform canvas, BannerView banner)
    {
        Vector2 anchor = Anchor(banner.Position);
        bool fullWidth = banner.Size.IsFullWidth;
        Vector2 size = new(banner.Size.Width, banner.Size.Height);
        // Ad-size units become canvas units here, so the pixel-like numbers below are canvas
        // units: 320 × 50 gives 480 × 75, and 300 × 250 gives 450 × 375.
        size *= HouseAdStyle.BannerScale;
        RectTransform rect = UiObjects.CreateRect(canvas, "HouseAd Banner " + banner.UnitId, anchor, Vector2.Zero, size);
        if (fullWidth)
        {
            // A full-width size may carry width 0, as SmartBanner does, so the width comes from
            // anchors at both side edges, with a zero size delta adding nothing to it. Only the
            // scaled height is kept.
            rect.SetAnchors(new Vector2(0f, anchor.Y), new Vector2(1f, anchor.Y));
            rect.SizeDelta = new Vector2(0f, size.Y);
            rect.AnchoredPosition = Vector2.Zero;
        }

        Root = rect.SceneObject;
        Image bar = Root.AddComponent<Image>();
        bar.Color = HouseAdStyle.Banner;
        bar.CornerRadius = fullWidth ? 0 : 10;
        // Separates the two layouts: the medium rectangle is 375 high and has room for body text
        // and a button, while 50-unit banners are 75 high and get one line.
        bool tall = size.Y > 150;
        float pad = 16;
        Image badge = UiObjects.CreateImage(rect.Transform, "HouseAd BannerBadge", new Vector2(0f, 1f), new Vector2(pad * 0.6f, -pad * 0.6f), new Vector2(40, 24), HouseAdStyle.Badge);
        badge.CornerRadius = 5;
        Label(badge.Transform, "HouseAd BannerBadgeText", "Ad", 16, HouseAdStyle.Ink, bold: true);

        // The creative is null until the network fills the banner, so a plain title with no text
        // stands in.
        HouseAdCreative creative = banner.Creative ?? new HouseAdCreative("Furrow", "");
        Text title = Label(rect.Transform, "HouseAd BannerTitle", creative.Title, 30, HouseAdStyle.Badge, bold: true);
        if (tall)
        {
            // The last two insets are bottom and top: at height 375 the title has 279 below and 36
            // above, which leaves it 60 high. The body then starts 108 from the top and ends 96
            // from the bottom, just above the button, which reaches up to 88.
            title.RectTransform!.Stretch(pad, pad, size.Y - 96, 36);
            title.FontSize = 40;
            Text body = Label(rect.Transform, "HouseAd BannerText", creative.Text, 30, HouseAdStyle.BannerInk, bold: false);
            body.RectTransform!.Stretch(pad * 1.5f, pad * 1.5f, 96, 108);
            body.Alignment = TextAnchor.UpperCenter;
            Image play = UiObjects.CreateImage(rect.Transform, "HouseAd BannerPlay", new Vector2(0.5f, 0f), new Vector2(0, 28), new Vector2(220, 60), HouseAdStyle.Badge);
            play.CornerRadius = 12;
            Label(play.Transform, "HouseAd BannerPlayText", "Play now", 28, HouseAdStyle.Ink, bold: true);
        }
        else
        {
            // The left inset of 60 clears the badge, which starts 9.6 in and is 40 wide.
            title.RectTransform!.Stretch(60, pad, 4, 4);
            title.Alignment = TextAnchor.MiddleLeft;
            title.Wrap = false;
            if (fullWidth)
            {
                title.FontSize = 34;
                title.Value = $"{creative.Title}  ·  {creative.Text}";
            }
            else
            {
                Label(rect.Transform, "HouseAd BannerPlayText", "Play now ›", 24, HouseAdStyle.BannerInk, bold: true)
                    .RectTransform!.Stretch(size.X - 170, pad, 4, 4);
            }
        }
    }

    public SceneObject Root { get; }

    private static Text Label(Transform parent, string name, string value, float size, Engine.Rendering.Color32 color, bool bold)
    {
        Text text = UiObjects.CreateStretched(parent, name).SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Bold = bold;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// Anchors are fractions of the parent with Y pointing up, so TopRight is (1, 1). A position
    /// not listed falls back to the centre.
    /// </summary>
    private static Vector2 Anchor(AdPosition position) => position switch
    {
        AdPosition.Top => new Vector2(0.5f, 1f),
        AdPosition.Bottom => new Vector2(0.5f, 0f),
        AdPosition.TopLeft => new Vector2(0f, 1f),
        AdPosition.TopRight => new Vector2(1f, 1f),
        AdPosition.BottomLeft => new Vector2(0f, 0f),
        AdPosition.BottomRight => new Vector2(1f, 0f),
        _ => new Vector2(0.5f, 0.5f),
    };
}
