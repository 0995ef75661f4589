using System.Text.Json;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Game.Settings;

namespace Furrow.Content.Strings;

/// <summary>
/// The string tables the game ships: <c>strings/LANGUAGE.json</c> beside the game, the language picked by the
/// preference <see cref="SettingKeys.Language"/> (English when unset). A missing or broken table gives one log line
/// and the English one; a text a translation lacks shows in English.
/// </summary>
public static class GameTexts
{
    public const string English = "en";

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "strings");

    public static string PathOf(string language) => Path.Combine(Folder, language + ".json");

    /// <summary>Reads a table; null (with the reason logged) when it cannot be read.</summary>
    public static StringTable? Load(string path, Action<string> log)
    {
        try
        {
            return StringTable.Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            log($"string table {path} not read: {e.Message}");
            return null;
        }
    }

    /// <summary>Puts the player's table (or the English one) on the host, once.</summary>
    public static void Install(GameHost host)
    {
        if (host.GetService<StringTable>() is not null)
        {
            return;
        }

        string language = host.Prefs.GetString(SettingKeys.Language, English);
        StringTable? table = language != English && IsPlainName(language) ? Load(PathOf(language), host.Log.Warning) : null;
        table ??= Load(PathOf(English), host.Log.Warning) ?? new StringTable([]);
        host.SetService(table);
    }

    private static bool IsPlainName(string language) => language.Length is > 0 and <= 16 && language.All(c => char.IsAsciiLetterOrDigit(c) || c == '-');
}
