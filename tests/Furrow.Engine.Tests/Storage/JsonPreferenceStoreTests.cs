/*
 * Checks the normal life of JsonPreferenceStore: what it writes, when it writes and whether values
 * come back unchanged. Tests set values through one store, save by Flush, PersistIfChanged or
 * Dispose, and read them through another store opened on the same path. Log lines gather in _log,
 * which some tests require to be empty.
 */
using System.Text.Json;
using Furrow.Engine.Device;
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

public sealed class JsonPreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.json");

    private JsonPreferenceStore Open(string? path = null) => new(path ?? PrefsPath, new ManualWallClock(), _log.Add);

    [Fact]
    public void ValuesOfEveryKindSurviveAReopen()
    {
        using (var store = Open())
        {
            store.SetInt("Cash", 500);
            store.SetInt("Min", int.MinValue);
            store.SetFloat("Sound", 0.25f);
            store.SetString("israted", "yes");
            store.Flush();
        }

        using var reopened = Open();
        Assert.Equal(500, reopened.GetInt("Cash"));
        Assert.Equal(int.MinValue, reopened.GetInt("Min"));
        Assert.Equal(0.25f, reopened.GetFloat("Sound"));
        Assert.Equal("yes", reopened.GetString("israted"));
        // Sound was saved as a float, so reading it as an int gives the default even after a
        // reload.
        Assert.Equal(0, reopened.GetInt("Sound", 0));
        Assert.Empty(_log);
    }

    [Fact]
    public void TheFileNamesEachValuesKind()
    {
        using var store = Open();
        store.SetInt("Cash", 500);
        store.SetFloat("Sound", 1f);
        store.SetString("GameOver", "TimeUp");
        store.Flush();

        using var document = JsonDocument.Parse(File.ReadAllText(PrefsPath));
        // Each value is wrapped in an object whose property names its kind, as in
        // "Cash":{"int":500}, so a reload can tell the int 1 from the float 1.
        var values = document.RootElement.GetProperty("values");
        Assert.Equal(1, document.RootElement.GetProperty("version").GetInt32());
        Assert.Equal(500, values.GetProperty("Cash").GetProperty("int").GetInt32());
        Assert.Equal(1f, values.GetProperty("Sound").GetProperty("float").GetSingle());
        Assert.Equal("TimeUp", values.GetProperty("GameOver").GetProperty("string").GetString());
    }

    [Fact]
    public void EndOfFrameWritesOnlyWhenSomethingChanged()
    {
        using var store = Open();
        // Nothing has been set yet, so no file may appear.
        store.PersistIfChanged();
        Assert.False(File.Exists(PrefsPath));

        store.SetInt("Cash", 10);
        store.PersistIfChanged();
        Assert.True(File.Exists(PrefsPath));

        // Removing the file by hand makes a write visible: Cash already holds 10, so setting 10
        // again is no change and the file must stay missing.
        File.Delete(PrefsPath);
        store.SetInt("Cash", 10);
        store.PersistIfChanged();
        Assert.False(File.Exists(PrefsPath));

        store.DeleteKey("Cash");
        store.PersistIfChanged();
        Assert.False(Open().HasKey("Cash"));
    }

    [Fact]
    public void DisposeSavesWhatTheLastFrameDidNot()
    {
        var store = Open();
        store.SetInt("level", 4);

        // Neither Flush nor PersistIfChanged has run, so the save has to come from Dispose.
        store.Dispose();

        Assert.Equal(4, Open().GetInt("level"));
    }

    [Fact]
    public void FlushWritesEvenWithoutChangesAndCreatesMissingFolders()
    {
        // Neither data nor furrow exists yet; the store has to create both before it can write.
        var nested = Path.Combine(_folder.Path, "data", "furrow", "prefs.json");
        using (var store = Open(nested))
        {
            store.Flush();
        }

        Assert.True(File.Exists(nested));
        using var reopened = Open(nested);
        Assert.False(reopened.HasKey("x"));
        Assert.Empty(_log);
    }

    /// <summary>
    /// Values that are easily lost in text: negative zero, subnormals such as 1e-40f, the extremes,
    /// a third that needs all its digits, and NaN and the infinities, for which JSON has no number
    /// form.
    /// </summary>
    public static TheoryData<float> Floats => new()
    {
        0.1f, -0f, float.Epsilon, float.MaxValue, float.MinValue, 1e-40f, 16777216f, 1f / 3f,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    };

    [Theory]
    [MemberData(nameof(Floats))]
    public void FloatsComeBackBitForBit(float value)
    {
        using (var store = Open())
        {
            store.SetFloat("f", value);
        }

        // The default 12345f is not among the cases, so a lost key cannot pass for a stored value.
        var read = Open().GetFloat("f", 12345f);

        // Bits are compared because -0f and 0f are equal as floats.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void ZeroAndNegativeZeroAreDifferentChanges()
    {
        using var store = Open();
        store.SetFloat("f", 0f);
        store.PersistIfChanged();

        // A change check using == would see 0f and -0f as equal and skip this write, leaving the
        // positive zero in the file.
        store.SetFloat("f", -0f);
        store.PersistIfChanged();

        // The first store is still open, so this one is a second copy that only reads. The default
        // 1f is positive, so a missing key fails too.
        Assert.True(float.IsNegative(Open().GetFloat("f", 1f)));
    }

    /// <summary>
    /// Covers surrogate pairs, right-to-left text, a combining accent that must not be normalised,
    /// characters JSON has to escape, and a NUL in the middle.
    /// </summary>
    [Theory]
    [InlineData("héllo wörld")]
    [InlineData("农场 🚜🌾")]
    [InlineData("שלום עולם")]
    [InlineData("e\u0301 combining")]
    [InlineData("quote \" backslash \\ slash / </script>")]
    [InlineData("line\nbreak\ttab\r\0nul")]
    [InlineData("")]
    public void StringsRoundTripExactly(string text)
    {
        using (var store = Open())
        {
            store.SetString("s", text);
            // The same text is also tried as a key; the empty case uses "empty-key" instead.
            store.SetString(text.Length > 0 ? text : "empty-key", "as key");
        }

        using var reopened = Open();
        // The default "missing" tells a stored empty string from an absent key.
        Assert.Equal(text, reopened.GetString("s", "missing"));
        Assert.Equal("as key", reopened.GetString(text.Length > 0 ? text : "empty-key"));
    }
}
