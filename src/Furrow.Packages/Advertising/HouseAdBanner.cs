using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Packages.Advertising;

/// <summary>The widgets of one banner on screen: a bar of its size at its position with the creative and an "Ad" badge.</summary>
internal sealed class HouseAdBanner
{
    public HouseAdBanner(Transform canvas, BannerView banner)
    {
        (Vector2 anchor, Vector2 inset) = Place(banner.Position);
        bool fullWidth = banner.Size.IsFullWidth;
        Vector2 size = new(banner.Size.Width, banner.Size.Height);
        size *= HouseAdStyle.BannerScale;
        RectTransform rect = UiObjects.CreateRect(canvas, "HouseAd Banner " + banner.UnitId, anchor, inset, size);
        if (fullWidth)
        {
            rect.SetAnchors(new Vector2(0f, anchor.Y), new Vector2(1f, anchor.Y));
            rect.SizeDelta = new Vector2(0f, size.Y);
            rect.AnchoredPosition = Vector2.Zero;
        }

        Root = rect.SceneObject;
        Image bar = Root.AddComponent<Image>();
        bar.Color = HouseAdStyle.Banner;
        bar.CornerRadius = fullWidth ? 0 : 10;
        bool tall = size.Y > 150;
        float pad = 16;
        Image badge = UiObjects.CreateImage(rect.Transform, "HouseAd BannerBadge", new Vector2(0f, 1f), new Vector2(pad * 0.6f, -pad * 0.6f), new Vector2(40, 24), HouseAdStyle.Badge);
        badge.CornerRadius = 5;
        Text badgeText = UiObjects.CreateStretched(badge.Transform, "HouseAd BannerBadgeText").SceneObject.AddComponent<Text>();
        badgeText.Value = "Ad";
        badgeText.FontSize = 16;
        badgeText.Bold = true;
        badgeText.Color = HouseAdStyle.Ink;

        HouseAdCreative creative = banner.Creative ?? new HouseAdCreative("Furrow", "");
        Text title = UiObjects.CreateStretched(rect.Transform, "HouseAd BannerTitle").SceneObject.AddComponent<Text>();
        title.Bold = true;
        title.Color = HouseAdStyle.Badge;
        title.Value = creative.Title;
        if (tall)
        {
            title.RectTransform!.Stretch(pad, pad, size.Y - 120, 44);
            title.FontSize = 40;
            Text body = UiObjects.CreateStretched(rect.Transform, "HouseAd BannerText").SceneObject.AddComponent<Text>();
            body.RectTransform!.Stretch(pad * 1.5f, pad * 1.5f, pad * 2, 128);
            body.Value = creative.Text;
            body.FontSize = 30;
            body.Color = HouseAdStyle.BannerInk;
        }
        else
        {
            title.RectTransform!.Stretch(60, pad, 4, 4);
            title.Alignment = TextAnchor.MiddleLeft;
            title.FontSize = fullWidth ? 34 : 30;
            title.Wrap = false;
            if (fullWidth)
            {
                title.Value = $"{creative.Title}  ·  {creative.Text}";
            }
        }
    }

    public SceneObject Root { get; }

    private static (Vector2 Anchor, Vector2 Inset) Place(AdPosition position) => position switch
    {
        AdPosition.Top => (new Vector2(0.5f, 1f), Vector2.Zero),
        AdPosition.Bottom => (new Vector2(0.5f, 0f), Vector2.Zero),
        AdPosition.TopLeft => (new Vector2(0f, 1f), Vector2.Zero),
        AdPosition.TopRight => (new Vector2(1f, 1f), Vector2.Zero),
        AdPosition.BottomLeft => (new Vector2(0f, 0f), Vector2.Zero),
        AdPosition.BottomRight => (new Vector2(1f, 0f), Vector2.Zero),
        _ => (new Vector2(0.5f, 0.5f), Vector2.Zero),
    };
}
