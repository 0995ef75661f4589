namespace Furrow.Packages.Advertising;

/// <summary>What a load asks for: extra key/value pairs passed to the network (the consent flag "npa", for one).</summary>
public sealed class AdRequest
{
    private readonly Dictionary<string, string> _extras = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Extras => _extras;

    /// <summary>Adds or replaces an extra; returns the request so extras chain.</summary>
    public AdRequest AddExtra(string key, string value)
    {
        _extras[key] = value;
        return this;
    }
}
