/*
 * Runs the inherited contract tests on JsonPreferenceStore through a wrapper that makes each
 * change pass through the disk. A setter or delete on ReopeningStore goes through Change, which
 * saves, closes and replaces _store, so the next read sees what was parsed back from the file.
 */
using Furrow.Engine.Device;
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

/// <summary>The shared rules on the file-backed store, each store read back from its file as well.</summary>
public sealed class JsonPreferenceStoreContractTests : PreferenceStoreContract, IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// xUnit creates a new test class instance, and so a new folder, for each test, which is why
    /// one fixed file name does not clash.
    /// </summary>
    protected override IPreferenceStore CreateStore() => new ReopeningStore(_folder.File("prefs.json"));

    /// <summary>Writes through to the file after every change, closes the store and reads every value from a fresh one.</summary>
    private sealed class ReopeningStore(string path) : IPreferenceStore
    {
        private JsonPreferenceStore _store = Open(path);

        public int GetInt(string key, int defaultValue = 0) => _store.GetInt(key, defaultValue);

        public float GetFloat(string key, float defaultValue = 0f) => _store.GetFloat(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => _store.GetString(key, defaultValue);

        public void SetInt(string key, int value) => Change(() => _store.SetInt(key, value));

        public void SetFloat(string key, float value) => Change(() => _store.SetFloat(key, value));

        public void SetString(string key, string value) => Change(() => _store.SetString(key, value));

        public bool HasKey(string key) => _store.HasKey(key);

        public void DeleteKey(string key) => Change(() => _store.DeleteKey(key));

        public void Flush() => _store.Flush();

        public void PersistIfChanged() => _store.PersistIfChanged();

        public void Dispose() => _store.Dispose();

        /// <summary>
        /// The log callback throws, because no message is expected while the contract runs.
        /// </summary>
        private static JsonPreferenceStore Open(string path) =>
            new(path, new ManualWallClock(), line => throw new InvalidOperationException(line));

        private void Change(Action change)
        {
            // If the change throws, as it must for a null key, the lines below are skipped and the
            // current store stays open.
            change();
            _store.PersistIfChanged();
            // Close before reopening: a store opened while another holds the same file does not
            // save.
            _store.Dispose();
            _store = Open(path);
        }
    }
}
