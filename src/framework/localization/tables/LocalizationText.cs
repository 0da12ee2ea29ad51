using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Serialization;
using System.Xml;
using System.Xml.Linq;
using Kwen.Utility;

namespace Kwen.Localization;

/// <summary>The texts of one language by key.</summary>
public class LocalizationText
{
    /// <summary>What a missing key shows.</summary>
    public const string empty = "####";

    private const string KeyColumn = "Keys";

    [JsonRequired]
    public LocalTextData[] data = [];

    [JsonIgnore]
    public Languages.Language loaded_lang;

    public string this[string key, string? defVal]
    {
        get
        {
            if (Array.Find(data, entry => entry.key == key) is { } found)
                return found.text;
            if (!string.IsNullOrEmpty(defVal))
                return defVal;

            KwenDebug.Localization.Error($"Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    /// <summary>False when the text holds no table; throws when it is not JSON or XML at all.</summary>
    /// <param name="lang_key">The head of the column to take from a CSV text.</param>
    public static bool TryParse(string content, TextFormat format, [NotNullWhen(true)] out LocalizationText? result, string lang_key)
    {
        result = format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => FromJson(content),
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => FromXml(content),
            TextFormat.Obsolete => FromCsv(content, lang_key),
            _ => null,
        };
        return result != null;
    }

    private static LocalizationText? FromJson(string content)
    {
        var table = JsonRecord.Read<LocalizationText>(content);
        return table.data.Any(entry => entry is null) ? null : table;
    }

    private static LocalizationText? FromXml(string content)
    {
        // A table may come from a server: it gets no say in what else is read.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(content), settings);
        var root = XElement.Load(reader);
        if (root.Name != nameof(LocalizationText) || root.Element(nameof(data)) is not { } entries)
            return null;

        return Of(entries.Elements(nameof(LocalTextData)).Select(entry => (entry.Element("key")?.Value, entry.Element("text")?.Value)));
    }

    private static LocalizationText? FromCsv(string content, string language)
    {
        var rows = CSVReader.Read(content);
        if (rows.Count == 0 || !rows[0].ContainsKey(language) || !rows[0].ContainsKey(KeyColumn))
            return null;

        // A row that stops short has no text in this language, so the caller's default applies.
        return Of(rows.Where(row => row.ContainsKey(KeyColumn) && row.ContainsKey(language))
            .Select(row => (Cell(row[KeyColumn]), Cell(row[language]))));

        static string? Cell(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)?.Trim();
    }

    private static LocalizationText Of(IEnumerable<(string? Key, string? Text)> entries) =>
        new() { data = [.. entries.Select(entry => new LocalTextData { key = entry.Key ?? "", text = entry.Text ?? "" })] };
}
