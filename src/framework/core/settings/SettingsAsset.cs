using System.Text.Json;

namespace Kwen;

/// <summary>Reads a settings record from the packaged resources.</summary>
public static class SettingsAsset
{
    /// <summary>A missing file gives the code defaults; so does a malformed one, after an error that names the place.</summary>
    public static T Load<T>(string name) where T : new()
    {
        try
        {
            return Resources.ReadText(name) is { } json ? JsonRecord.Read<T>(json) : new T();
        }
        catch (JsonException e)
        {
            var place = $"line {e.LineNumber + 1 ?? 1}, column {e.BytePositionInLine + 1 ?? 1}";
            Log.Error($"{name}.json is malformed at {place}, so the defaults are used. {e.Message}");
            return new T();
        }
    }
}
