/*
 * Pins down the saved preference keys: what each reads as on a fresh device, that none is named
 * twice, and that keys differing only by case stay apart. FreshReads is the hand-written table,
 * while AllNamedKeys collects the real keys from PrefKeys by reflection. One test compares the
 * two, so a key added to or removed from PrefKeys needs the same change in the table. The theory
 * then reads every row against the store of a new world.
 */
using System.Reflection;
using Furrow.Engine.Storage;
using Furrow.Game.Core;

namespace Furrow.Game.Tests.Core;

public class SavedDataTests
{
    // Every key with what a fresh device reads for it, using the default its readers pass.
    public static readonly TheoryData<string, object?> FreshReads = new()
    {
        { PrefKeys.Cash, 0 }, { PrefKeys.TruckSelected, 0 },
        { "TractorOwned1", 0 }, { "TractorOwned2", 0 }, { "TractorOwned3", 0 }, { "TractorOwned4", 0 },
        { "1stTractorUsed", 0 }, { "2ndTractorUsed", 0 }, { "3rdTractorUsed", 0 }, { "4thTractorUsed", 0 },
        { "TruckLevelSelection1", 0 }, { "TruckLevelSelection2", 0 },
        { "TruckLevelSelection1TruckLevelSelection1", 0 }, { "TruckLevelSelection2TruckLevelSelection2", 0 },
        { "UnlockedDroneModeLevels", 0 },
        { "TraditionalMode", 0 }, { "TraditionalPickedVehicle", 0 }, { "ModernMode", 0 }, { "NewModeUnloked", 0 }, { "OpenSecondMode", 0 },
        { "OpenDroneMode", 0 }, { "Mode2Complete", 0 }, { "Mode2Complete3Level", 0 }, { "Mode3Complete", 0 },
        { "CurrentSelectedMode", 0 },
        { "TutorialPref", 0 }, { "GasButtonTutorial", 0 }, { "BrakeButtonTutorial", 0 }, { "LeftButtonTutorial", 0 },
        { "RightButtonTutorial", 0 },
        { "money", -1 }, { "unlockedlevel", 0 }, { "c1", 0 }, { "c2", 0 }, { "c3", 0 }, { "c4", 0 },
        { "w1", 0 }, { "w2", 0 }, { "w3", 0 }, { "w4", 0 }, { "controlUsed", 0 }, { "soundStatus", 0 },
        { "rateus", 0 }, { "israted", "no" },
        { "RateUs", 0 }, { "gameCount", 0 }, { "GameOver", "" }, { "level", 0 }, { "UnlockedLevel", 0 }, { "Time", 0 },
        { "TotalEarning", 0 }, { "Earning", 0 }, { "Level", 0 }, { "Truck", 0 }, { "Sound", null },
        { "TermsShown", 0 }, { "userConsent", 0 }, { "LastChestOpen", "" }, { "LastTimerSaved", "" },
        { "GotOriginals", null }, { "OriginalResolutionWidth", 0 }, { "OriginalResolutionHeight", 0 },
        { "ScreenResolutionWidth", null }, { "ScreenResolutionHeight", null }, { "ScreenResolutionCounter", null },
    };

    [Theory]
    [MemberData(nameof(FreshReads))]
    public void A_fresh_device_reads_every_key_as_its_default(string key, object? expected)
    {
        using var world = new GameWorld([TestScenes.Empty("Start")]);
        IPreferenceStore prefs = world.Prefs;

        switch (expected)
        {
            // A null row says that only the key's absence is checked, with no default involved.
            case null:
                Assert.False(prefs.HasKey(key));
                break;
            case string text:
                // The default passed in is the row's own text, so getting it back means that
                // nothing else is stored under the key.
                Assert.Equal(text, prefs.GetString(key, text == "no" ? "no" : ""));
                break;
            case int value:
                // Reading with two defaults shows the key is absent when the row is not zero:
                // "money" must give -1 here and 0 below, which no stored number could do.
                Assert.Equal(value, prefs.GetInt(key, value));
                Assert.Equal(0, prefs.GetInt(key));
                break;
        }
    }

    [Fact]
    public void Every_key_is_named_once_and_the_fresh_table_covers_them_all()
    {
        List<string> named = AllNamedKeys();

        // Ordinal comparison keeps "level" and "Level" as two keys, so only an exact repeat makes
        // the counts differ.
        Assert.Equal(named.Count, named.Distinct(StringComparer.Ordinal).Count());
        var fresh = FreshReads.Select(row => row.Data.Item1).ToHashSet(StringComparer.Ordinal);
        // Reflection promises no field order, so both sides are sorted the same way before they
        // are compared as sequences.
        Assert.Equal(fresh.OrderBy(k => k, StringComparer.Ordinal), named.OrderBy(k => k, StringComparer.Ordinal));
    }

    [Fact]
    public void Keys_that_differ_only_by_case_are_independent()
    {
        using var world = new GameWorld([TestScenes.Empty("Start")]);

        world.Prefs.SetInt(PrefKeys.ActivityLevel, 5);
        world.Prefs.SetInt(PrefKeys.TraditionalRateCounter, 2);

        // The two keys written above differ from the two read here only in case. Zero means that
        // neither the 5 nor the 2 leaked across.
        Assert.Equal(0, world.Prefs.GetInt(PrefKeys.RouteLevel));
        Assert.Equal(0, world.Prefs.GetInt(PrefKeys.RateUs));
        Assert.Equal("TruckLevelSelection2TruckLevelSelection2", PrefKeys.SelectedLevelOf(PrefKeys.TruckLevelSelection2));
    }

    /// <summary>
    /// Builds the list without removing repeats, because the caller counts them to find a key that
    /// is named twice.
    /// </summary>
    private static List<string> AllNamedKeys()
    {
        var keys = new List<string>();
        foreach (FieldInfo field in typeof(PrefKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            switch (field.GetValue(null))
            {
                case string key:
                    keys.Add(key);
                    break;
                // LevelLists is held back here because its entries serve as input for the derived
                // keys added after the loop.
                case IReadOnlyList<string> list when field.Name != nameof(PrefKeys.LevelLists):
                    keys.AddRange(list);
                    break;
            }
        }

        // The selected-level keys are computed by doubling a level list's key, so they have to be
        // produced through SelectedLevelOf to be counted.
        keys.AddRange(PrefKeys.LevelLists.Select(PrefKeys.SelectedLevelOf));
        return keys;
    }
}
