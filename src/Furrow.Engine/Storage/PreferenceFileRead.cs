namespace Furrow.Engine.Storage;

/// <summary>The outcome of reading one preference file: its values, or why it could not be used, or that it is missing.</summary>
internal sealed record PreferenceFileRead(ParsedPreferences? Preferences, string? Problem)
{
    public static PreferenceFileRead Missing { get; } = new(null, null);

    public bool IsMissing => Preferences is null && Problem is null;
}
