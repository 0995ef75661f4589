using Furrow.Engine.Device;

namespace Furrow.Engine.Storage;

/// <summary>
/// The preference store of a real run, kept in one JSON file (see <see cref="PreferenceFileLocation"/>).
/// Opening reads the file; a file that cannot be read or parsed is moved aside with one log line and the
/// store starts empty. Changes are written at the end of the frame they happen in, on <see cref="Flush"/>
/// and on <see cref="Dispose"/>, always by atomic replace. A failed write is logged once, keeps every value
/// in memory and is tried again on the next change, flush or dispose.
/// </summary>
public sealed class JsonPreferenceStore : IPreferenceStore
{
    private readonly PreferenceTable _table = new();
    private readonly Action<string> _log;
    private long _savedVersion;
    private long? _failedVersion;

    /// <param name="filePath">The preference file; its folder is created on the first write.</param>
    /// <param name="clock">Stamps the name of a corrupt file that is moved aside.</param>
    /// <param name="log">Receives one line when the file is set aside or a write fails.</param>
    public JsonPreferenceStore(string filePath, IWallClock clock, Action<string> log)
    {
        FilePath = Path.GetFullPath(filePath);
        _log = log;
        Load(clock);
    }

    public string FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) => _table.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _table.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _table.GetString(key, defaultValue);

    public void SetInt(string key, int value) => _table.Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => _table.Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _table.Set(key, PreferenceValue.Of(value));
    }

    public bool HasKey(string key) => _table.HasKey(key);

    public void DeleteKey(string key) => _table.Delete(key);

    public void Flush() => Write();

    public void PersistIfChanged()
    {
        if (_table.Version != _savedVersion && _table.Version != _failedVersion)
        {
            Write();
        }
    }

    /// <summary>The quit path: writes what is not saved yet. The store stays usable afterwards.</summary>
    public void Dispose()
    {
        if (_table.Version != _savedVersion)
        {
            Write();
        }
    }

    private void Load(IWallClock clock)
    {
        byte[] content;
        try
        {
            content = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CorruptFileSetAside.Run(FilePath, $"could not be read ({LogText.OneLine(e.Message)})", clock, _log);
            return;
        }

        try
        {
            _table.Load(PreferenceFileFormat.Parse(content));
        }
        catch (InvalidDataException e)
        {
            CorruptFileSetAside.Run(FilePath, $"is not a valid preference file ({LogText.OneLine(e.Message)})", clock, _log);
        }
    }

    private void Write()
    {
        var version = _table.Version;
        try
        {
            AtomicFile.Write(FilePath, PreferenceFileFormat.Serialize(_table.Values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_failedVersion is null)
            {
                _log($"Preferences: could not save to {FilePath} ({LogText.OneLine(e.Message)}); values are kept and saving is retried on the next change.");
            }

            _failedVersion = version;
            return;
        }

        if (_failedVersion is not null)
        {
            _log($"Preferences: saved to {FilePath} again.");
        }

        _savedVersion = version;
        _failedVersion = null;
    }
}
