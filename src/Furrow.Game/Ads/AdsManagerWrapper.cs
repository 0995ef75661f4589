using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Packages.Advertising;

namespace Furrow.Game.Ads;

/// <summary>
/// The game's one gateway to the ad network. Lives in "Splash", survives every load, and keeps one ad of each kind
/// ready, failing over along its unit lists. Every request carries the stored consent as "npa". Nothing loads or shows
/// until the network reported its initialisation.
/// </summary>
public sealed partial class AdsManagerWrapper : Component
{
    public static AdsManagerWrapper? Instance { get => GameState.Current.Ads; set => GameState.Current.Ads = value; }

    /// <summary>Set by <see cref="initialize"/>; the main menu clears it, which makes the delayed start trim the lists.</summary>
    public bool is_initialized;

    public CurrentScreen screen;

    /// <summary>The reward of the rewarded ad being shown; run on the frame after the player earned it.</summary>
    public Action? RewardHandle;

    public List<string> interStitialadUnitId = [];
    private int InterStiitalCount;
    public List<string> RewardedadUnitId = [];
    private int RewardCount;
    public string interStitialadUnitIdCP = "";
    public List<string> BanneradUnitId = [];
    private int BannerAdCount;
    public List<string> BanneradUnitIdRect = [];
    private int RectBannerCount;

    /// <summary>App-open units: only ever trimmed, no app-open ad is requested.</summary>
    public List<string> OpenAdUnitID = [];

    public InterstitialAd? interstitial;
    public InterstitialAd? CPinterstitial;
    public RewardedAd? rewardedAd;
    public BannerView? bannerView;
    public BannerView? RectbannerView;

    // Set by the network's earned-reward event, which may run on a worker thread; read and cleared by the frame loop.
    private volatile bool isRewarded;

    public bool InitSucceded;
    private bool Consent;

    /// <summary>When set as a rectangle banner finishes loading, that banner is destroyed at once.</summary>
    public bool BannerHide;

    /// <summary>The "advertisement loading" overlay shown around an interstitial.</summary>
    public SceneObject? ADLoadingScrren;

    /// <summary>The second loading overlay, used by the Traditional level flow.</summary>
    public SceneObject? Loading;

    private AdNetwork? network;

    private AdNetwork Network => network ??= AdNetwork.Of(Host);

    /// <summary>Asks for the network's start in 2 s; the consent is read from the store then, not from the argument.</summary>
    public void initialize(bool agree)
    {
        CallLater(nameof(InitializeHandler), 2f);
        is_initialized = true;
    }

    public void InitializeHandler()
    {
        if (!is_initialized)
        {
            // The main menu started in between: the first two units of every list are dropped.
            for (int i = 0; i < 2; i++)
            {
                DropFirst(interStitialadUnitId);
                DropFirst(BanneradUnitId);
                DropFirst(BanneradUnitIdRect);
                DropFirst(RewardedadUnitId);
                DropFirst(OpenAdUnitID);
            }
        }

        Network.Initialize(OnInitSuccess);
        Consent = Prefs.GetInt(PrefKeys.UserConsent) != 0;
    }

    public void OnInitSuccess()
    {
        InitSucceded = true;
        LoadInterstitial();
        LoadCPInterstitial();
        LoadRewarded();
    }

    protected override void OnCreate()
    {
        if (Instance is { } other && other != this && SceneObject.Exists(other.SceneObject))
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        Scenes.KeepAcrossLoads(SceneObject);
        network = AdNetwork.Of(Host);
    }

    protected override void OnUpdate()
    {
        if (isRewarded)
        {
            isRewarded = false;
            RewardHandle?.Invoke();
        }
    }

    private AdRequest NewRequest() => new AdRequest().AddExtra("npa", Consent ? "1" : "0");

    /// <summary>On a failed load: the next unit of the list, or back to the first with no retry after the last.</summary>
    private static void Failover(List<string> units, ref int index, Action reload)
    {
        if (index < units.Count - 1)
        {
            index++;
            reload();
        }
        else
        {
            index = 0;
        }
    }

    // An empty or short list loads nothing rather than failing.
    private static string? UnitAt(List<string> units, int index) =>
        index >= 0 && index < units.Count && units[index].Length > 0 ? units[index] : null;

    private static void DropFirst(List<string> units)
    {
        if (units.Count > 0)
        {
            units.RemoveAt(0);
        }
    }
}
