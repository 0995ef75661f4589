using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Packages.Advertising;

/// <summary>
/// Draws the network's ads on a canvas above everything, kept across scene loads: the banners on screen (they never
/// pause anything) and the full-screen card. While the card covers the game, the network's covered frames run this
/// overlay alone: it samples the input and lets the interface dispatch it, and the shade under the card takes every
/// pointer, so the game gets nothing.
/// </summary>
public sealed class HouseAdOverlay : Component
{
    /// <summary>Above any canvas of the game.</summary>
    public const int CanvasSortOrder = 30000;

    private readonly Dictionary<BannerView, HouseAdBanner> _banners = [];
    private readonly List<BannerView> _gone = [];
    private AdNetwork? _network;
    private Transform? _bannerLayer;
    private HouseAdCard? _card;

    /// <summary>Makes the overlay on the host's kept scene; the interface must be installed.</summary>
    internal static HouseAdOverlay Create(GameHost host, AdNetwork network)
    {
        Canvas canvas = UiObjects.CreateCanvas(host.Scenes.KeptScene, "House Ads", CanvasSortOrder);
        var overlay = canvas.SceneObject.AddComponent<HouseAdOverlay>();
        overlay._network = network;
        // Banners first, so a full-screen card covers them as it covers the game.
        overlay._bannerLayer = UiObjects.CreateStretched(canvas.Transform, "HouseAd Banners").Transform;
        overlay._card = new HouseAdCard(canvas.Transform);
        return overlay;
    }

    /// <summary>Brings the widgets in line with the network: banners appear and go, the card follows the shown ad.</summary>
    public void Sync()
    {
        if (_network is null || _card is null || _bannerLayer is null)
        {
            return;
        }

        _gone.Clear();
        foreach (BannerView banner in _banners.Keys)
        {
            if (!banner.IsVisible)
            {
                _gone.Add(banner);
            }
        }

        foreach (BannerView gone in _gone)
        {
            // Hidden at once: removal waits for the end of a game frame, and covered frames have none.
            _banners[gone].Root.SetActive(false);
            _banners[gone].Root.Destroy();
            _banners.Remove(gone);
        }

        foreach (BannerView banner in _network.Banners)
        {
            if (banner.IsVisible && !_banners.ContainsKey(banner))
            {
                _banners[banner] = new HouseAdBanner(_bannerLayer, banner);
            }
        }

        _card.Sync(_network.CurrentFullScreen);
    }

    /// <summary>A covered frame: only the input and the interface run, and only the card can be reached.</summary>
    internal void RunCovered(GameHost host)
    {
        var input = host.GetService<InputManager>() as IFrameService;
        UiSystem? uiSystem = host.GetService<UiSystem>();
        var ui = uiSystem as IFrameService;
        input?.OnFrameStart(host);
        Sync();
        if (uiSystem is not null)
        {
            // The game is covered: its back handlers (pause, menu back) must not fire behind the ad.
            uiSystem.SwallowBackPresses = true;
        }

        try
        {
            ui?.OnBeforeFrameUpdates(host);
        }
        finally
        {
            if (uiSystem is not null)
            {
                uiSystem.SwallowBackPresses = false;
            }
        }

        Sync();
        input?.OnFrameEnd(host);
    }

    protected override void OnLateUpdate() => Sync();
}
