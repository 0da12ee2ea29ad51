using System.Text.Json;

namespace Wumble.Devices;

/// <summary>Events as a file with one JSON object to a line.</summary>
internal static class EventLines
{
    public static void Append(string file, string name, IEnumerable<KeyValuePair<string, object>> fields) => File.AppendAllText(
        Device.FileToWrite(file), JsonSerializer.Serialize(new { time = DateTime.UtcNow, name, fields = fields.ToDictionary() }) + "\n");
}
