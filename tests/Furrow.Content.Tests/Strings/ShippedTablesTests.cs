/*
 * Checks the JSON string tables on disk and how far the English one covers the game's texts. A
 * table's keys are the source texts themselves; Show gives the text displayed for a key and Has
 * tells whether there is an entry. Texts are gathered from input names, settings, control actions
 * and the labels of the running menu, and those without an entry are listed together in the
 * failure message.
 */
using System.Text.RegularExpressions;
using Furrow.Content.Scenes;
using Furrow.Content.Strings;
using Furrow.Content.Tests.Scenes.MainMenu;
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Storage;
using Furrow.Game.Settings;

namespace Furrow.Content.Tests.Strings;

/// <summary>The string tables shipped with the game: well formed, and holding every text the code builds from its own parts.</summary>
public sealed partial class ShippedTablesTests
{
    /// <summary>
    /// Taken from the folder, so a newly added table gets its own test case without a change here.
    /// </summary>
    public static TheoryData<string> Tables => [.. Directory.GetFiles(GameTexts.Folder, "*.json").Select(Path.GetFileName).OfType<string>()];

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_entry_of_a_table_keeps_the_holes_of_its_source_text(string file)
    {
        // Load reports problems through the callback, which fails the test at the first message.
        StringTable table = GameTexts.Load(Path.Combine(GameTexts.Folder, file), message => Assert.Fail(message))!;
        // Holes are compared as sets, so their order and repeats don't matter: "Level {n}" shown
        // as "{n}. level" passes, shown as "Level {m}" it is broken. Only keys with a hole are
        // judged.
        string[] broken = [.. table.Keys.Where(key => !Holes(key).SetEquals(Holes(table.Show(key))) && Hole().IsMatch(key))];

        Assert.True(broken.Length == 0, "entries whose holes differ from their key's:\n" + string.Join("\n", broken));
    }

    [Fact]
    public void The_game_loads_the_English_table_unless_the_player_chose_a_language_it_ships()
    {
        var prefs = new MemoryPreferenceStore();
        // Names no shipped table and would lead out of the text folder if taken as a path; the run
        // has to end up with English.
        prefs.SetString(SettingKeys.Language, "../../secrets");
        using var run = new GameRun(prefs);

        Assert.Equal(run.Host.RequireService<StringTable>().Keys.Order(), GameTexts.Load(GameTexts.PathOf(GameTexts.English), _ => { })!.Keys.Order());
        // Two empty tables would also compare equal, so one known key is asked for.
        Assert.Contains(run.Host.RequireService<StringTable>().Keys, key => key == "Play");
    }

    [Fact]
    public void Every_key_pad_button_trigger_and_stick_a_prompt_can_name_is_in_the_table()
    {
        StringTable table = GameTexts.Load(GameTexts.PathOf(GameTexts.English), message => Assert.Fail(message))!;
        // An axis has a label for each direction as well as for none, so each is asked with -1, 0
        // and 1.
        IEnumerable<string> labels = Enum.GetValues<Key>().Select(InputNames.KeyLabel)
            .Concat(Enum.GetValues<GamepadButtons>().Select(InputNames.PadLabel))
            .Concat(Enum.GetValues<GamepadAxis>().SelectMany(axis => ((int[])[-1, 0, 1]).Select(way => InputNames.PadAxisLabel(axis, way))));

        // Several inputs may share a label; Distinct lists it once.
        string[] missing = [.. labels.Distinct().Where(label => !table.Has(label))];
        Assert.True(missing.Length == 0, "texts not in the string table:\n" + string.Join("\n", missing.Select(m => "missing: " + System.Text.Json.JsonSerializer.Serialize(m))));
    }

    [Fact]
    public void Every_setting_at_every_value_and_every_binding_row_shows_texts_of_the_table()
    {
        using GameRun run = MenuRun.InMenu();
        StringTable table = run.Host.RequireService<StringTable>();
        run.Click("Settings");
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        // Only shown texts are collected, so each tab has to be opened in turn. Keys comes last
        // because the row clicked further down is on it.
        foreach (string tab in (string[])["Display", "Audio", "Interface", "Controls", "Keys"])
        {
            run.Click("SettingsTab " + tab);
            Seen(run, table, missing);
        }

        foreach (Setting setting in SettingsCatalog.All)
        {
            // Goes through the choices directly, as the screen shows just the value now set.
            missing.UnionWith(setting.Choices.Select(setting.Format).Append(setting.Label).Where(t => !table.Has(t)));
        }

        foreach (ControlAction action in ControlActions.All)
        {
            // The "also" form is looked up as one whole text, so it needs an entry of its own
            // beside the plain label.
            missing.UnionWith(((string[])[action.Label, "also " + action.Label]).Where(t => !table.Has(t)));
        }

        // Clicking a binding row can change the texts on show, so the labels are gathered once
        // more.
        run.Click("Key Camera");
        Seen(run, table, missing);
        Assert.True(missing.Count == 0, "texts not in the string table:\n" + string.Join("\n", missing.Select(m => "missing: " + System.Text.Json.JsonSerializer.Serialize(m))));
    }

    /// <summary>
    /// Adds the shown labels without an entry to the set. The step comes first so that the frame
    /// after a click has run before they are read.
    /// </summary>
    private static void Seen(GameRun run, StringTable table, SortedSet<string> missing)
    {
        run.Driver.Step();
        missing.UnionWith(run.Host.Scenes.FindAll<Text>().Where(t => t.IsShown).Select(t => t.Value).Where(v => !table.Has(v)));
    }

    private static HashSet<string> Holes(string text) => [.. Hole().Matches(text).Select(m => m.Value)];

    /// <summary>
    /// Matches a name or number in braces, such as {0} or {name}, but not {} or a hole with a
    /// format like {0:0.0}.
    /// </summary>
    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Hole();
}
