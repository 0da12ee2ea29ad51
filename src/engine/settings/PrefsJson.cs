using System.Globalization;
using System.Text;
using System.Text.Unicode;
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
        var dropped = new List<string>();
        if (!Utf8.IsValid(bytes.Span))
            dropped.Add("each byte that is not UTF-8");
        using var document = JsonDocument.Parse(Readable(bytes.Span), Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The settings are {document.RootElement.ValueKind}, not an object.");

        var values = new Dictionary<string, object>();
        foreach (var section in document.RootElement.EnumerateObject())
        {
            var read = ReaderOf(section.Name);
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

    /// <summary>The values that read before the place where a file that is not JSON stops making sense, as in one cut short.
    /// A number at the very end is left out, for the cut may have taken some of its digits.</summary>
    public static Dictionary<string, object> Salvage(ReadOnlySpan<byte> bytes)
    {
        var text = Readable(bytes).Span;
        var reader = new Utf8JsonReader(text, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var values = new Dictionary<string, object>();
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return values;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var read = ReaderOf(reader.GetString()!);
                reader.Read();
                if (read is null || reader.TokenType != JsonTokenType.StartObject)
                {
                    reader.Skip();
                    continue;
                }

                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var key = reader.GetString()!;
                    reader.Read();
                    var value = JsonElement.ParseValue(ref reader);
                    var whole = value.ValueKind != JsonValueKind.Number || reader.BytesConsumed < text.Length;
                    if (whole && read(value) is { } readValue)
                        values[key] = readValue;
                }
            }
        }
        catch (JsonException)
        {
            // What came before the damage is all there is.
        }
        return values;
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

    /// <summary>How a section reads each of its values, giving null for one of the wrong type; null for a section that the
    /// settings do not have.</summary>
    private static Func<JsonElement, object?>? ReaderOf(string section) => section switch
    {
        Ints => ReadInt,
        Floats => ReadFloat,
        Texts => value => value.ValueKind == JsonValueKind.String ? value.GetString() : null,
        _ => null,
    };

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

    /// <summary>The text without the byte-order mark with which editors on some systems begin a UTF-8 file, which the JSON
    /// reader takes for a stray character, and with each byte that is not UTF-8 replaced by U+FFFD: the reader lets those
    /// through, and throws only when a name or a text is read.</summary>
    private static ReadOnlyMemory<byte> Readable(ReadOnlySpan<byte> bytes)
    {
        var text = bytes.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;
        return Utf8.IsValid(text) ? text.ToArray() : Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(text));
    }

    /// <summary>Enough of a dropped value to recognise it in the log, never the whole of a long one.</summary>
    private static string Shorten(JsonElement value)
    {
        const int Longest = 60;
        var text = value.GetRawText();
        return text.Length <= Longest ? text : $"{text[..Longest]}…";
    }
}
