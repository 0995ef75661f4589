/*
 * Hands each read, write and delete straight to a PreferenceTable, so values last only as long as
 * the object. PreferenceSnapshot goes through Table both to fill a new store from saved bytes and
 * to serialize one.
 */
namespace Furrow.Engine.Storage;

/// <summary>A store that never touches the disk, for tests and headless runs. It counts flushes.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly PreferenceTable _table = new();

    /// <summary>How many times gameplay asked for a flush.</summary>
    public int FlushCount { get; private set; }

    internal PreferenceTable Table => _table;

    public int GetInt(string key, int defaultValue = 0) => _table.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _table.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _table.GetString(key, defaultValue);

    public void SetInt(string key, int value) => _table.Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => _table.Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value)
    {
        // Stops null before it is wrapped: PreferenceValue.Of would accept it as a String value,
        // and GetString would later return null despite its non-nullable result.
        ArgumentNullException.ThrowIfNull(value);
        _table.Set(key, PreferenceValue.Of(value));
    }

    public bool HasKey(string key) => _table.HasKey(key);

    public void DeleteKey(string key) => _table.Delete(key);

    public void Flush() => FlushCount++;

    public void PersistIfChanged()
    {
    }

    public void Dispose()
    {
    }
}
