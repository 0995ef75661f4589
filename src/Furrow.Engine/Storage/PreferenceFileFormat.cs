using System.Text.Encodings.Web;
using System.Text.Json;

namespace Furrow.Engine.Storage;

/// <summary>
/// The preference file: <c>{"version": 1, "values": {"Cash": {"int": 500}, "Sound": {"float": 0.5},
/// "israted": {"string": "yes"}}}</c>. Each value is an object with exactly one member naming its kind.
/// Floats are written in their shortest exact form; NaN and the infinities, which JSON numbers cannot hold,
/// as the strings "NaN", "Infinity" and "-Infinity". Keys are sorted so the file diffs well. A file whose
/// frame is wrong is unreadable as a whole; one bad entry inside a good frame is skipped alone.
/// </summary>
internal static class PreferenceFileFormat
{
    public const int CurrentVersion = 1;

    private const string IntKind = "int";
    private const string FloatKind = "float";
    private const string StringKind = "string";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Serialize(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", CurrentVersion);
            writer.WriteStartObject("values");
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                WriteValue(writer, value);
                writer.WriteEndObject();
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>
    /// Reads a whole file. A frame that is not this format throws <see cref="InvalidDataException"/>; entries
    /// whose value is not exactly one known kind, and repeats of a key, are left out and named in the result.
    /// </summary>
    public static ParsedPreferences Parse(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            return ReadRoot(document.RootElement);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"invalid JSON: {e.Message}", e);
        }
    }

    private static void WriteValue(Utf8JsonWriter writer, PreferenceValue value)
    {
        switch (value.Kind)
        {
            case PreferenceKind.Int:
                writer.WriteNumber(IntKind, value.Int);
                break;
            case PreferenceKind.Float when float.IsFinite(value.Float):
                writer.WriteNumber(FloatKind, value.Float);
                break;
            case PreferenceKind.Float:
                writer.WriteString(FloatKind, float.IsNaN(value.Float) ? "NaN" : value.Float > 0 ? "Infinity" : "-Infinity");
                break;
            default:
                writer.WriteString(StringKind, value.String);
                break;
        }
    }

    private static ParsedPreferences ReadRoot(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("version", out var version)
            || !root.TryGetProperty("values", out var values)
            || values.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("not a preference file (needs \"version\" and \"values\")");
        }

        if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out var number) || number != CurrentVersion)
        {
            throw new InvalidDataException($"unknown version {version.GetRawText()}");
        }

        var result = new ParsedPreferences();
        foreach (var entry in values.EnumerateObject())
        {
            if (ReadValue(entry.Value) is not { } value || !result.Values.TryAdd(entry.Name, value))
            {
                result.BadKeys.Add(entry.Name);
            }
        }

        return result;
    }

    private static PreferenceValue? ReadValue(JsonElement element)
    {
        var members = element.ValueKind == JsonValueKind.Object ? element.EnumerateObject().ToArray() : [];
        var value = members.Length == 1 ? members[0].Value : default;
        return members.Length != 1 ? null : members[0].Name switch
        {
            IntKind when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) => PreferenceValue.Of(i),
            FloatKind => ReadFloat(value),
            StringKind when value.ValueKind == JsonValueKind.String => PreferenceValue.Of(value.GetString()!),
            _ => null,
        };
    }

    private static PreferenceValue? ReadFloat(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetSingle(out var f) && float.IsFinite(f) => PreferenceValue.Of(f),
        JsonValueKind.String => value.GetString() switch
        {
            "NaN" => PreferenceValue.Of(float.NaN),
            "Infinity" => PreferenceValue.Of(float.PositiveInfinity),
            "-Infinity" => PreferenceValue.Of(float.NegativeInfinity),
            _ => null,
        },
        _ => null,
    };
}
