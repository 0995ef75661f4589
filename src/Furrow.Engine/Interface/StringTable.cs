using System.Text.Json;

namespace Furrow.Engine.Interface;

/// <summary>
/// The texts a player sees, keyed by their English source text, so a translation is a new table rather than a code
/// change. A key with named holes in braces ("CRUISE {speed}") is a template: a shown text it matches is filled into
/// the table's text for it, each hole's value looked up in turn. A text with no letters (a number, a clock) needs no
/// entry; a text the table lacks shows as it stands.
/// </summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string> _exact = new(StringComparer.Ordinal);
    private readonly List<TextTemplate> _templates = [];

    /// <summary>A table from pairs of English source text and the text to show for it.</summary>
    public StringTable(IEnumerable<KeyValuePair<string, string>> entries)
    {
        foreach ((string key, string value) in entries)
        {
            _exact[key] = value;
            if (TextTemplate.TryCreate(key, value) is { } template)
            {
                _templates.Add(template);
            }
        }
    }

    /// <summary>Every source text the table has, templates included.</summary>
    public IEnumerable<string> Keys => _exact.Keys;

    /// <summary>A table read from a JSON object of source text to shown text.</summary>
    public static StringTable Parse(string json) =>
        new(JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? throw new JsonException("the file holds no table"));

    /// <summary>True for a text that needs no entry: empty, or without a letter.</summary>
    public static bool NeedsNoEntry(string source) => !source.Any(char.IsLetter);

    /// <summary>
    /// The table's text for a source text, or for a template that matches it with every hole's value in the table in
    /// turn; false when neither is there, with the first template filled as far as the table goes (else the source).
    /// </summary>
    public bool TryShow(string source, out string shown)
    {
        if (_exact.TryGetValue(source, out string? exact))
        {
            shown = exact;
            return true;
        }

        shown = source;
        if (NeedsNoEntry(source))
        {
            return true;
        }

        string? partial = null;
        foreach (TextTemplate template in _templates)
        {
            bool whole = true;
            if (template.TryFill(source, hole => TryShow(hole, out string part) ? part : Fail(part, ref whole), out string filled))
            {
                if (whole)
                {
                    shown = filled;
                    return true;
                }

                partial ??= filled;
            }
        }

        shown = partial ?? source;
        return false;
    }

    /// <summary>What to draw for a source text.</summary>
    public string Show(string source)
    {
        TryShow(source, out string shown);
        return shown;
    }

    private static string Fail(string hole, ref bool whole)
    {
        whole = false;
        return hole;
    }

    /// <summary>Whether the table has the text, or a template that matches it (a text without letters always passes).</summary>
    public bool Has(string source) => TryShow(source, out _);
}
