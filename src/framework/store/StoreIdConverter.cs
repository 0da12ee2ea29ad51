using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kwen.AppStore;

/// <summary>The store's lookup writes its ids as numbers; our own record keeps them as text.</summary>
internal sealed class StoreIdConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number ? reader.GetInt64().ToString(CultureInfo.InvariantCulture) : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
