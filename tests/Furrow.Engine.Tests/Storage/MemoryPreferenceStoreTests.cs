/*
 * Runs the shared contract on MemoryPreferenceStore and checks that FlushCount counts Flush calls
 * but not PersistIfChanged: two of the three calls here.
 */
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

public sealed class MemoryPreferenceStoreTests : PreferenceStoreContract
{
    protected override IPreferenceStore CreateStore() => new MemoryPreferenceStore();

    [Fact]
    public void FlushesAreCounted()
    {
        var store = new MemoryPreferenceStore();

        store.Flush();
        store.PersistIfChanged();
        store.Flush();

        Assert.Equal(2, store.FlushCount);
    }
}
