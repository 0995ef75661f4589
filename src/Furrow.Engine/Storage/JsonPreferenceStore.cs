using Furrow.Engine.Device;

namespace Furrow.Engine.Storage;

/// <summary>
/// The preference store of a real run, kept in one JSON file (see <see cref="PreferenceFileLocation"/>) with a
/// backup of the last good save beside it. Opening reads the file; when it cannot be used it is moved aside and
/// the backup is loaded, and only when both fail does the store start empty, with one log line saying which.
/// Changes are written at the end of the frame they happen in, on <see cref="Flush"/> and on <see cref="Dispose"/>,
/// always by atomic replace, first the file and then its backup. A failed write is logged once, keeps every value
/// in memory and is tried again on the next change, flush or dispose. A read-only file, or one another copy of the
/// game holds, is read and never written.
/// </summary>
public sealed class JsonPreferenceStore : IPreferenceStore
{
    private readonly PreferenceTable _table = new();
    private readonly Action<string> _log;
    private readonly PreferenceFileLock _lock;
    private string _target;
    private bool _savingOff;
    private bool _backupFailed;
    private long _savedVersion;
    private long? _failedVersion;

    /// <param name="filePath">The preference file; its folder is created when the store opens. A link to a regular file is written through.</param>
    /// <param name="clock">Stamps the name of a corrupt file that is moved aside.</param>
    /// <param name="log">Receives one line when a file is set aside or restored, when saving is off, or when a write fails.</param>
    public JsonPreferenceStore(string filePath, IWallClock clock, Action<string> log)
    {
        FilePath = Path.GetFullPath(filePath);
        _log = log;
        _target = WrittenPath(FilePath);
        _lock = PreferenceFileLock.Take(_target);
        if (_lock.IsHeldByAnotherCopy)
        {
            _savingOff = true;
            _log($"Preferences: another copy of the game is using {FilePath}; this one runs without saving, so the other's progress is kept.");
        }
        else
        {
            AtomicFile.RemoveLeftovers(_target);
        }

        Load(clock);
        if (!_savingOff && IsReadOnly(_target))
        {
            _savingOff = true;
            _log($"Preferences: {FilePath} is read-only; the game runs but does not save, and the file is left as it is.");
        }
    }

    public string FilePath { get; }

    /// <summary>The copy of the last good save, beside the file that is written.</summary>
    public string BackupPath => _target + ".bak";

    internal PreferenceTable Table => _table;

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

    /// <summary>The quit path: writes what is not saved yet and lets another copy save. Values stay readable; nothing is saved afterwards.</summary>
    public void Dispose()
    {
        if (_table.Version != _savedVersion)
        {
            Write();
        }

        _savingOff = true;
        _lock.Dispose();
    }

    /// <summary>The file a save replaces: the final target of a link to a regular file (or to nothing yet), else the path itself.</summary>
    private static string WrittenPath(string path)
    {
        try
        {
            if (File.ResolveLinkTarget(path, returnFinalTarget: true) is { } target
                && FileKindProbe.Of(target.FullName) is FileKind.Regular or FileKind.Missing)
            {
                return target.FullName;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A link loop or an unreadable link: the path itself is read, refused and set aside.
        }

        return path;
    }

    private static bool IsReadOnly(string path)
    {
        try
        {
            return File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Load(IWallClock clock)
    {
        var main = PreferenceFileReader.Read(_target);
        if (main.IsMissing)
        {
            return;
        }

        if (main.Preferences is { } values)
        {
            Fill(values, _target);
            return;
        }

        var setAside = _savingOff ? "left in place" : CorruptFileSetAside.Run(_target, clock);
        var backup = PreferenceFileReader.Read(BackupPath);
        if (backup.Preferences is { } saved)
        {
            Fill(saved, BackupPath);
            _log($"Preferences: the main file {FilePath} {main.Problem} ({setAside}); restored from the backup {BackupPath}.");
            _savedVersion = -1;
            return;
        }

        var instead = backup.IsMissing ? "there is no backup" : $"the backup {BackupPath} {backup.Problem} too";
        _log($"Preferences: the main file {FilePath} {main.Problem} ({setAside}); {instead}, so the game started from defaults.");
    }

    private void Fill(ParsedPreferences preferences, string source)
    {
        _table.Load(preferences.Values);
        if (preferences.BadKeys.Count > 0)
        {
            var keys = string.Join(", ", preferences.BadKeys.Take(5).Select(LogText.Quote));
            var more = preferences.BadKeys.Count > 5 ? $" and {preferences.BadKeys.Count - 5} more" : "";
            _log($"Preferences: {source} has unusable entries for {keys}{more}; those read their defaults and the rest loaded.");
        }
    }

    private void Write()
    {
        if (_savingOff)
        {
            return;
        }

        var version = _table.Version;
        var content = PreferenceFileFormat.Serialize(_table.Values);
        try
        {
            AtomicFile.Write(_target, content);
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
        WriteBackup(content);
    }

    private void WriteBackup(byte[] content)
    {
        try
        {
            AtomicFile.Write(BackupPath, content);
            _backupFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_backupFailed)
            {
                _log($"Preferences: saved to {FilePath} but could not update the backup {BackupPath} ({LogText.OneLine(e.Message)}).");
            }

            _backupFailed = true;
        }
    }
}
