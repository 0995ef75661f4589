/*
 * Builds the full-screen ad card once, hidden, and reuses it for each ad. Sync is the only way in
 * after that: it reads the ad's state and rewrites the texts, progress bar and close button, or
 * hides everything when given null. The overlay calls it in late updates and, while the game is
 * covered, before and after the interface dispatches input. The card keeps no timing of its own; a
 * click on the button only calls the ad's Close, and the card stays up until a later Sync receives
 * null.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Packages.Advertising;

/// <summary>
/// The full-screen card: a shade that takes every pointer, a card with the creative, the countdown or the rewarded
/// video's progress bar, and the close button once the ad allows it. Widget names start with "HouseAd".
/// </summary>
internal sealed class HouseAdCard
{
    private readonly SceneObject _root;
    private readonly Text _kind;
    private readonly Text _title;
    private readonly Text _body;
    private readonly Text _status;
    /// <summary>
    /// Held as the track's scene object, so switching it off hides the fill beneath it too.
    /// </summary>
    private readonly SceneObject _progress;
    private readonly Image _progressFill;
    private readonly Button _close;
    /// <summary>
    /// The ad from the latest Sync, null while the card is hidden; the close button's handler reads
    /// it at click time.
    /// </summary>
    private FullScreenAd? _shown;

    public HouseAdCard(Transform canvas)
    {
        Image shade = UiObjects.CreateStretched(canvas, "HouseAd Shade").SceneObject.AddComponent<Image>();
        shade.Color = HouseAdStyle.Shade;
        _root = shade.SceneObject;
        // No other panel can have a higher priority than this value.
        _root.AddComponent<UiPanel>().Priority = int.MaxValue;

        Image card = UiObjects.CreateImage(_root.Transform, "HouseAd Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1120, 640), HouseAdStyle.Card);
        card.CornerRadius = 28;
        Transform c = card.Transform;
        // Offsets from this anchor run downwards as negative Y: the title covers 150 to 246 below
        // the card's top edge and the body 280 to 410, which ends above the progress bar on the
        // 640-high card.
        Vector2 top = new(0.5f, 1f);
        Image badge = UiObjects.CreateImage(c, "HouseAd Badge", new Vector2(0f, 1f), new Vector2(56, -48), new Vector2(76, 40), HouseAdStyle.Badge);
        badge.CornerRadius = 8;
        Label(badge.Transform, "HouseAd BadgeText", 24, HouseAdStyle.Ink, bold: true).Value = "Ad";
        _kind = UiObjects.CreateText(c, "HouseAd Kind", "", new Vector2(0f, 1f), new Vector2(152, -48), new Vector2(600, 40), 26);
        _kind.Alignment = TextAnchor.MiddleLeft;
        _kind.Color = HouseAdStyle.SoftInk;
        _title = UiObjects.CreateText(c, "HouseAd Title", "", top, new Vector2(0, -150), new Vector2(960, 96), 72);
        _title.Bold = true;
        _title.Color = HouseAdStyle.Accent;
        _body = UiObjects.CreateText(c, "HouseAd Text", "", top, new Vector2(0, -280), new Vector2(920, 130), 40);
        _body.Color = HouseAdStyle.Ink;

        _progress = UiObjects.CreateImage(c, "HouseAd Progress", new Vector2(0.5f, 0f), new Vector2(0, 170), new Vector2(920, 22), HouseAdStyle.Track).SceneObject;
        _progress.GetComponent<Image>()!.CornerRadius = 11;
        _progressFill = UiObjects.CreateStretched(_progress.Transform, "HouseAd ProgressFill").SceneObject.AddComponent<Image>();
        _progressFill.Color = HouseAdStyle.Accent;
        // A filled image draws only the share set by FillAmount, so the bar grows without being
        // resized.
        _progressFill.Type = ImageType.Filled;
        _progressFill.FillMethod = FillMethod.Horizontal;
        _progressFill.CornerRadius = 11;

        _status = UiObjects.CreateText(c, "HouseAd Status", "", new Vector2(0f, 0f), new Vector2(56, 64), new Vector2(640, 56), 32);
        _status.Alignment = TextAnchor.MiddleLeft;
        _status.Color = HouseAdStyle.SoftInk;
        _close = UiObjects.CreateButton(c, "HouseAd Close", new Vector2(1f, 0f), new Vector2(-48, 48), new Vector2(240, 80), "Close");
        _close.GetComponent<Image>()!.Color = HouseAdStyle.Accent;
        _close.GetComponent<Image>()!.CornerRadius = 16;
        // Relies on CreateButton giving the button a child named "Label" with a Text on it; if
        // that name changes, construction fails here.
        Text closeLabel = _close.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        closeLabel.Color = HouseAdStyle.BannerInk;
        closeLabel.FontSize = 36;
        closeLabel.Bold = true;
        // Added once for the card's whole life. It looks up the field on each click rather than
        // capturing an ad, so it acts on the ad now shown and does nothing when there is none.
        _close.OnClick.Add(() => _shown?.Close());
        _root.SetActive(false);
    }

    /// <summary>Shows what the network covers the game with now, or hides the card.</summary>
    public void Sync(FullScreenAd? ad)
    {
        // Set before the null check, so hiding the card also lets go of the previous ad.
        _shown = ad;
        if (ad is null)
        {
            _root.SetActive(false);
            return;
        }

        bool rewarded = ad.Kind == AdKind.Rewarded;
        _kind.Value = rewarded ? "Rewarded video" : "Furrow";
        _title.Value = ad.Creative.Title;
        _body.Value = ad.Creative.Text;
        _progress.SetActive(rewarded);
        _progressFill.FillAmount = ad.Progress;
        // The countdown rounds up: a rewarded video at 3.2 of its 5 seconds has 1.8 left and reads
        // "Your reward in 2 s". An interstitial's line goes blank once it can be closed.
        _status.Value = rewarded
            ? ad.RewardEarned ? "Reward earned!" : $"Your reward in {ad.SecondsUntilClose} s"
            : ad.CanClose ? "" : $"You can close this in {ad.SecondsUntilClose} s";
        // Follows the same CanClose that Close checks, so the button is offered only when a click
        // would be accepted.
        _close.SceneObject.SetActive(ad.CanClose);
        _root.SetActive(true);
    }

    /// <summary>
    /// Leaves the text's value unset for the caller to fill in, and keeps the label from being a
    /// pointer target itself.
    /// </summary>
    private static Text Label(Transform parent, string name, float size, Engine.Rendering.Color32 color, bool bold)
    {
        Text text = UiObjects.CreateStretched(parent, name).SceneObject.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Bold = bold;
        text.RaycastTarget = false;
        return text;
    }
}
