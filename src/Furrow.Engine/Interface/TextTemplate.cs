using System.Text.RegularExpressions;

namespace Furrow.Engine.Interface;

/// <summary>
/// A string table key with named holes in braces, and the shown text those holes are filled into. Matching is whole:
/// the literal parts must stand as they are, each hole takes at least one character.
/// </summary>
public sealed class TextTemplate
{
    private static readonly Regex s_hole = new(@"\{(\w+)\}", RegexOptions.CultureInvariant);

    private readonly string _prefix;
    private readonly string _suffix;
    private readonly Regex _pattern;
    private readonly string _shown;

    private TextTemplate(string source, string shown)
    {
        MatchCollection holes = s_hole.Matches(source);
        _prefix = source[..holes[0].Index];
        Match last = holes[^1];
        _suffix = source[(last.Index + last.Length)..];
        var pattern = new System.Text.StringBuilder("^");
        int at = 0;
        foreach (Match hole in holes)
        {
            pattern.Append(Regex.Escape(source[at..hole.Index])).Append("(?<").Append(hole.Groups[1].Value).Append(">.+?)");
            at = hole.Index + hole.Length;
        }

        _pattern = new Regex(pattern.Append(Regex.Escape(source[at..])).Append('$').ToString(), RegexOptions.CultureInvariant | RegexOptions.Singleline);
        _shown = shown;
    }

    /// <summary>
    /// A template when the key has a hole and something besides its holes other than spaces (a word, or a separator
    /// such as " / " between two key names); null otherwise.
    /// </summary>
    public static TextTemplate? TryCreate(string source, string shown) =>
        s_hole.IsMatch(source) && !string.IsNullOrWhiteSpace(s_hole.Replace(source, "")) ? new TextTemplate(source, shown) : null;

    /// <summary>Fills the shown text from a source text this template matches, each hole's value passed through <paramref name="showHole"/>.</summary>
    public bool TryFill(string source, Func<string, string> showHole, out string shown)
    {
        shown = source;
        if (!source.StartsWith(_prefix, StringComparison.Ordinal) || !source.EndsWith(_suffix, StringComparison.Ordinal))
        {
            return false;
        }

        Match match = _pattern.Match(source);
        if (!match.Success)
        {
            return false;
        }

        shown = s_hole.Replace(_shown, hole => match.Groups[hole.Groups[1].Value] is { Success: true } g ? showHole(g.Value) : hole.Value);
        return true;
    }
}
