/*
 * Pairs a kind tag with one field per kind. PreferenceTable checks Kind before it reads a field,
 * and calls SameAs to decide whether a Set counts as a change.
 */
namespace Furrow.Engine.Storage;

/// <summary>One stored value with its kind.</summary>
internal readonly struct PreferenceValue
{
    private PreferenceValue(PreferenceKind kind, int intValue, float floatValue, string? stringValue)
    {
        Kind = kind;
        Int = intValue;
        Float = floatValue;
        String = stringValue;
    }

    public PreferenceKind Kind { get; }

    public int Int { get; }

    public float Float { get; }

    public string? String { get; }

    /// <summary>
    /// Each Of overload leaves the fields of the other kinds at zero or null, so SameAs can compare
    /// all fields without branching on the kind.
    /// </summary>
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, null);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);

    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0f, value);

    /// <summary>Same kind and the same bits: 0 and -0, or two NaNs of different payloads, differ.</summary>
    public bool SameAs(PreferenceValue other) =>
        Kind == other.Kind
        && Int == other.Int
        && BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float)
        && string.Equals(String, other.String, StringComparison.Ordinal);
}
