namespace Furrow.Engine.Device;

/// <summary>Keeps text that came from outside (addresses, file errors) to one short log line.</summary>
internal static class LogText
{
    private const int MaxLength = 200;

    public static string Quote(string? text) => text is null ? "(none)" : $"\"{OneLine(text)}\"";

    public static string OneLine(string text)
    {
        var chars = text.Select(c => char.IsControl(c) ? ' ' : c).ToArray();
        var line = new string(chars).Trim();
        return line.Length <= MaxLength ? line : string.Concat(line.AsSpan(0, MaxLength), "…");
    }
}
