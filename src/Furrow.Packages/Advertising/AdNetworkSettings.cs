using System.Text.Json;

namespace Furrow.Packages.Advertising;

/// <summary>
/// The ad network's configuration, read from <c>Advertising/ad-network.json</c> beside the program: the unit
/// identifiers per kind, the units that never fill (so failover shows), the load delay, the spacing of interstitials
/// and the house-ad creatives.
/// </summary>
public sealed class AdNetworkSettings
{
    private static readonly JsonSerializerOptions s_json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Real seconds from a load to its answer.</summary>
    public double LoadSeconds { get; init; } = 0.5;

    /// <summary>Real seconds from <see cref="AdNetwork.Initialize"/> to its completion.</summary>
    public double InitializeSeconds { get; init; } = 0.25;

    /// <summary>
    /// Real seconds of play after an interstitial shows before the next may: loads answered sooner are "no fill",
    /// and a loaded one is not shown sooner. 0 lifts the cap.
    /// </summary>
    public double InterstitialSpacingSeconds { get; init; } = 120;

    /// <summary>Raise a rewarded ad's earned event on a worker thread, as real networks may.</summary>
    public bool EarnedRewardOnWorkerThread { get; init; } = true;

    public AdUnitIds Units { get; init; } = new();

    /// <summary>Units that always answer a load with "no fill".</summary>
    public IReadOnlyList<string> NoFill { get; init; } = [];

    public IReadOnlyList<HouseAdCreative> Creatives { get; init; } = [];

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "Advertising", "ad-network.json");

    public static AdNetworkSettings LoadDefault(Action<string> log) => Load(DefaultPath, log);

    /// <summary>Reads a settings file; a missing or broken one gives one log line and a network with no ad units.</summary>
    public static AdNetworkSettings Load(string path, Action<string> log)
    {
        try
        {
            AdNetworkSettings? read = JsonSerializer.Deserialize<AdNetworkSettings>(File.ReadAllText(path), s_json);
            if (read is null)
            {
                throw new JsonException("the file holds no settings");
            }

            return read.Checked();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            log($"Ad configuration {path} could not be read ({FirstLine(e.Message)}): no advertisements this run.");
            return new AdNetworkSettings();
        }
    }

    private AdNetworkSettings Checked()
    {
        if (LoadSeconds < 0 || InitializeSeconds < 0 || InterstitialSpacingSeconds < 0 ||
            double.IsNaN(LoadSeconds) || double.IsNaN(InitializeSeconds) || double.IsNaN(InterstitialSpacingSeconds))
        {
            throw new ArgumentException("delays cannot be negative");
        }

        AdUnitIds units = Units ?? new AdUnitIds();
        return new AdNetworkSettings
        {
            LoadSeconds = LoadSeconds,
            InitializeSeconds = InitializeSeconds,
            InterstitialSpacingSeconds = InterstitialSpacingSeconds,
            EarnedRewardOnWorkerThread = EarnedRewardOnWorkerThread,
            NoFill = NoFill ?? [],
            Creatives = Creatives?.Where(c => c is not null).ToArray() ?? [],
            Units = new AdUnitIds
            {
                Interstitial = units.Interstitial ?? [],
                SecondInterstitial = units.SecondInterstitial ?? "",
                Rewarded = units.Rewarded ?? [],
                Banner = units.Banner ?? [],
                RectBanner = units.RectBanner ?? [],
                AppOpen = units.AppOpen ?? [],
            },
        };
    }

    private static string FirstLine(string text)
    {
        int end = text.IndexOfAny(['\r', '\n']);
        return end < 0 ? text : text[..end];
    }
}
