using System.Globalization;
using System.Text.Json;

namespace Wumble.Engine;

/// <summary>
/// The settings as JSON: an object with a section for each type. Reading forgives what a hand may have done to the file (a
/// byte-order mark, comments, trailing commas, a number written as text) and costs a value of the wrong type only itself.
/// </summary>
internal static class PrefsJson
{
    private const string Ints = "ints", Floats = "floats", Texts = "texts";

    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>What reads, and a description of each thing that does not. Throws <see cref="JsonException"/> when the text
    /// is not JSON at all, or not an object.</summary>
    public static (Dictionary<string, object> Values, List<string> Dropped) Parse(ReadOnlyMemory<byte> bytes)
    {
        using var document = JsonDocument.Parse(WithoutByteOrderMark(bytes), Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The settings are {document.RootElement.ValueKind}, not an object.");

        var values = new Dictionary<string, object>();
        var dropped = new List<string>();
        foreach (var section in document.RootElement.EnumerateObject())
        {
            Func<JsonElement, object?>? read = section.Name switch
            {
                Ints => ReadInt,
                Floats => ReadFloat,
                Texts => value => value.ValueKind == JsonValueKind.String ? value.GetString() : null,
                _ => null,
            };
            if (read is null || section.Value.ValueKind != JsonValueKind.Object)
            {
                dropped.Add($"\"{section.Name}\": {Shorten(section.Value)}");
                continue;
            }

            foreach (var entry in section.Value.EnumerateObject())
            {
                if (read(entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    dropped.Add($"\"{section.Name}\".\"{entry.Name}\": {Shorten(entry.Value)}");
            }
        }
        return (values, dropped);
    }

    public static void Format(Dictionary<string, object> values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        Section<int>(Ints, json.WriteNumberValue);

        // As text, because JSON has no number for infinity.
        Section<float>(Floats, value => json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture)));
        Section<string>(Texts, json.WriteStringValue);
        json.WriteEndObject();

        void Section<T>(string name, Action<T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed)
                {
                    json.WritePropertyName(key);
                    write(typed);
                }
            }

            json.WriteEndObject();
        }
    }

    private static object? ReadInt(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.String when int.TryParse(value.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) => number,
        _ => null,
    };

    private static object? ReadFloat(JsonElement value) =>
        value.ValueKind is JsonValueKind.Number or JsonValueKind.String
        && float.TryParse(value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText(), NumberStyles.Float,
            CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    /// <summary>Editors on some systems begin a UTF-8 file with one; the JSON reader takes it for a stray character.</summary>
    private static ReadOnlyMemory<byte> WithoutByteOrderMark(ReadOnlyMemory<byte> bytes) =>
        bytes.Span.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;

    /// <summary>Enough of a dropped value to recognise it in the log, never the whole of a long one.</summary>
    private static string Shorten(JsonElement value)
    {
        const int Longest = 60;
        var text = value.GetRawText();
        return text.Length <= Longest ? text : $"{text[..Longest]}…";
    }
}
