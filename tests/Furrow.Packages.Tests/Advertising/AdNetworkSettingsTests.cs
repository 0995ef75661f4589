/*
 * Checks how the ad network's settings are read, both the shipped configuration and files that are
 * broken or missing. Loading reports trouble through the log callback instead of throwing, and a
 * broken file leaves the interstitial list empty, so the tests look at the number of log lines as
 * well as the settings.
 */
using Furrow.Packages.Advertising;

namespace Furrow.Packages.Tests.Advertising;

public class AdNetworkSettingsTests
{
    [Fact]
    public void The_shipped_configuration_has_three_units_per_list_and_fails_only_known_units()
    {
        var log = new List<string>();

        AdNetworkSettings settings = AdNetworkSettings.LoadDefault(log.Add);

        Assert.Empty(log);
        AdUnitIds u = settings.Units;
        IReadOnlyList<string>[] lists = [u.Interstitial, u.Rewarded, u.Banner, u.RectBanner, u.AppOpen];
        Assert.All(lists, list => Assert.True(list.Count >= 3));
        Assert.NotEmpty(u.SecondInterstitial);
        Assert.All(settings.NoFill, id => Assert.Contains(lists, list => list.Contains(id)));
        // The first four lists, without app-open, must end in a unit that can fill, so trying a
        // list in order can still succeed at its end.
        Assert.All(lists[..4], list => Assert.DoesNotContain(list[^1], settings.NoFill));
        Assert.NotEmpty(settings.Creatives);
    }

    /// <summary>
    /// Cut-off JSON, a negative duration, and valid JSON that holds no object.
    /// </summary>
    [Theory]
    [InlineData("{ \"loadSeconds\": ")]
    [InlineData("{ \"loadSeconds\": -1 }")]
    [InlineData("null")]
    public void A_broken_file_gives_one_line_and_no_ad_units(string text)
    {
        // A fresh GUID keeps runs from sharing a file.
        string path = Path.Combine(Path.GetTempPath(), $"furrow-ads-{Guid.NewGuid():N}.json");
        File.WriteAllText(path, text);
        var log = new List<string>();
        try
        {
            AdNetworkSettings settings = AdNetworkSettings.Load(path, log.Add);

            Assert.Empty(settings.Units.Interstitial);
            string line = Assert.Single(log);
            Assert.DoesNotContain('\n', line);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_missing_file_gives_one_line()
    {
        var log = new List<string>();

        AdNetworkSettings.Load(Path.Combine(Path.GetTempPath(), "no-such-furrow-ads.json"), log.Add);

        Assert.Single(log);
    }
}
