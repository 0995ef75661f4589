namespace Furrow.Engine.Storage;

/// <summary>
/// The flat key/value store that holds all saved progress. Keys are case-sensitive; each key holds one
/// 32-bit int, 32-bit float or string, and setting another kind replaces value and kind. Reads see every
/// earlier write at once. Reading a missing key, or a key holding another kind, gives the default: values
/// are never converted. Gameplay may call any of this from any hook; main thread only.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>True when the key holds a value of any kind.</summary>
    bool HasKey(string key);

    /// <summary>Removes the key; nothing happens when it is missing.</summary>
    void DeleteKey(string key);

    /// <summary>Writes the store now, whether or not anything changed. Gameplay calls it after key moments.</summary>
    void Flush();

    /// <summary>
    /// Called by the host once at the end of every frame, after all updates: writes the store when any value
    /// changed since the last write. Not for gameplay.
    /// </summary>
    void PersistIfChanged();
}
