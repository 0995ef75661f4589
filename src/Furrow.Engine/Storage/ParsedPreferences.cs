namespace Furrow.Engine.Storage;

/// <summary>What a preference file held: the usable values, and the keys of entries that were left out.</summary>
internal sealed class ParsedPreferences
{
    public Dictionary<string, PreferenceValue> Values { get; } = new(StringComparer.Ordinal);

    public List<string> BadKeys { get; } = [];
}
