namespace Furrow.Engine.Storage;

/// <summary>
/// Every value of a store in the preference file's own form, so a recorded run can start again from the progress the
/// player had, without touching the player's file.
/// </summary>
public static class PreferenceSnapshot
{
    /// <summary>The store's values as a preference file; empty values for a store of another kind.</summary>
    public static byte[] Of(IPreferenceStore store) => PreferenceFileFormat.Serialize(TableOf(store)?.Values ?? new Dictionary<string, PreferenceValue>());

    /// <summary>A store that never saves, holding the snapshot's values (bad entries left out, as a load would).</summary>
    public static MemoryPreferenceStore Restore(byte[] snapshot)
    {
        var store = new MemoryPreferenceStore();
        if (snapshot.Length > 0)
        {
            store.Table.Load(PreferenceFileFormat.Parse(snapshot).Values);
        }

        return store;
    }

    private static PreferenceTable? TableOf(IPreferenceStore store) => store switch
    {
        JsonPreferenceStore json => json.Table,
        MemoryPreferenceStore memory => memory.Table,
        _ => null,
    };
}
