/*
 * Holds the behaviour tests shared by the IPreferenceStore implementations. A derived class
 * supplies its store through CreateStore, and xUnit runs the inherited tests again for each such
 * class. Together they fix these rules: a key holds one value of one kind, a read of a missing key
 * or another kind gives the caller's default, and null is refused.
 */
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

/// <summary>What every preference store must do, run against each implementation.</summary>
public abstract class PreferenceStoreContract
{
    /// <summary>
    /// Must return a store with no keys, since the tests assert on absent ones. The calling test
    /// disposes it.
    /// </summary>
    protected abstract IPreferenceStore CreateStore();

    [Fact]
    public void MissingKeysReadTheCallersDefaultElseZeroOrEmpty()
    {
        using var store = CreateStore();

        Assert.Equal(0, store.GetInt("Cash"));
        Assert.Equal(0f, store.GetFloat("Sound"));
        Assert.Equal("", store.GetString("GameOver"));
        Assert.Equal(-1, store.GetInt("money", -1));
        Assert.Equal(0.5f, store.GetFloat("Sound", 0.5f));
        Assert.Equal("no", store.GetString("israted", "no"));
        Assert.False(store.HasKey("Cash"));
    }

    [Fact]
    public void KeysAreCaseSensitive()
    {
        using var store = CreateStore();

        store.SetInt("level", 3);
        store.SetInt("Level", 7);

        Assert.Equal(3, store.GetInt("level"));
        Assert.Equal(7, store.GetInt("Level"));
        // A store that ignored case would find one of the two other spellings here.
        Assert.False(store.HasKey("LEVEL"));
        store.DeleteKey("Level");
        Assert.Equal(3, store.GetInt("level"));
    }

    [Fact]
    public void SettingAnotherKindReplacesValueAndKind()
    {
        using var store = CreateStore();

        store.SetInt("k", 5);
        store.SetString("k", "five");

        Assert.Equal("five", store.GetString("k"));
        // The int must be gone, not just hidden: a store with a separate table for each kind would
        // still return 5.
        Assert.Equal(0, store.GetInt("k"));
        store.SetFloat("k", 2.5f);
        Assert.Equal(2.5f, store.GetFloat("k"));
        Assert.Equal("", store.GetString("k"));
    }

    [Fact]
    public void ReadingAnotherKindGivesTheDefaultNeverAConversion()
    {
        using var store = CreateStore();
        store.SetInt("i", 7);
        store.SetFloat("f", 7f);
        store.SetString("s", "7");

        // 7 would convert to 7f without loss, yet the default must come back. The defaults differ
        // from 7, so a conversion cannot slip through.
        Assert.Equal(-1f, store.GetFloat("i", -1f));
        Assert.Equal("none", store.GetString("i", "none"));
        Assert.Equal(-1, store.GetInt("f", -1));
        Assert.Equal(-1, store.GetInt("s", -1));
        Assert.Equal(0f, store.GetFloat("s"));
    }

    [Fact]
    public void HasKeyHoldsForEveryKindAndForValuesEqualToTheDefault()
    {
        using var store = CreateStore();
        // These values equal what a missing key reads as, so only HasKey can tell a stored 0 from
        // no value.
        store.SetInt("i", 0);
        store.SetFloat("f", 0f);
        store.SetString("s", "");

        Assert.True(store.HasKey("i"));
        Assert.True(store.HasKey("f"));
        Assert.True(store.HasKey("s"));
    }

    [Fact]
    public void DeleteRemovesTheKeyAndIgnoresMissingOnes()
    {
        using var store = CreateStore();
        store.SetInt("ScreenResolutionWidth", 1728);

        store.DeleteKey("ScreenResolutionWidth");
        // Deleting a key that is already gone, or was never set, must do nothing and not throw.
        store.DeleteKey("ScreenResolutionWidth");
        store.DeleteKey("never-set");

        Assert.False(store.HasKey("ScreenResolutionWidth"));
        Assert.Equal(0, store.GetInt("ScreenResolutionWidth"));
    }

    [Fact]
    public void NullKeysAndValuesAreRejected()
    {
        using var store = CreateStore();

        Assert.Throws<ArgumentNullException>(() => store.GetInt(null!));
        Assert.Throws<ArgumentNullException>(() => store.SetInt(null!, 1));
        // A null value is refused as well as a null key; the empty string is the valid way to
        // store no text.
        Assert.Throws<ArgumentNullException>(() => store.SetString("s", null!));
        Assert.Throws<ArgumentNullException>(() => store.HasKey(null!));
    }
}
