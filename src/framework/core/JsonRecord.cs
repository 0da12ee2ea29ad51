using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kwen;

/// <summary>Plain records as JSON: public fields under their own names, enumerations by name or number.</summary>
public static class JsonRecord
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Reads a record; members that the text leaves out keep their defaults.</summary>
    /// <exception cref="JsonException">The text is no such record; the message names the place.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no record.");

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);
}
