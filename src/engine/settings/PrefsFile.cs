using System.Globalization;
using System.Text.Json;

namespace Wumble.Engine;

/// <summary>The settings on disk: one JSON file with a section for each type, replaced whole or not at all.</summary>
internal sealed class PrefsFile(string folder)
{
    private const string Ints = "ints", Floats = "floats", Texts = "texts";

    private readonly string path = Path.Combine(folder, "settings.json");
    private bool warned;
    private bool unread;

    public Dictionary<string, object> Read()
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllBytes(path)) : [];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning($"The settings in {path} are damaged; they are kept as {Path.GetFileName(path)}.damaged and the defaults apply.");
            unread = !Attempt(() => File.Move(path, path + ".damaged", overwrite: true));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            unread = true;
            Warn(error);
        }

        return [];
    }

    /// <summary>False when nothing was written. A file that could not be read is never overwritten: it may be sound.</summary>
    public bool Write(Dictionary<string, object> values) => !unread && Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            Format(values, stream);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    });

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        Section(Ints, value => value.GetInt32());
        Section(Floats, value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
        Section(Texts, value => value.GetString() ?? "");
        return values;

        void Section(string name, Func<JsonElement, object> read)
        {
            if (document.RootElement.TryGetProperty(name, out var section))
            {
                foreach (var entry in section.EnumerateObject())
                    values[entry.Name] = read(entry.Value);
            }
        }
    }

    private static void Format(Dictionary<string, object> values, Stream stream)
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

    private bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Warn(error);
            return false;
        }
    }

    private void Warn(Exception error)
    {
        if (!warned)
            Log.Warning($"Settings cannot be kept in {folder}: {error.Message}");
        warned = true;
    }
}
