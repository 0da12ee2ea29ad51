/*
 * Keeps scheduled notifications as a JSON array that is read afresh when needed and written whole
 * on each change. Changes choose records by their parsed Entry but write back the raw JSON, so
 * fields that Entry does not know survive.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wumble.Devices;

/// <summary>Keeps the scheduled records in "notifications.json".</summary>
public sealed class NotificationList : INotifications
{
    private const string FileName = "notifications.json";

    private static long Now => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public void initNotification(string record)
    {
        // Parsed before the file is touched, so a malformed record throws and leaves the list as
        // it was.
        var added = JsonNode.Parse(record)!.Deserialize<Entry>()!;
        Write([.. Read().Where(held => held.Entry.id != added.id).Select(held => held.Record), JsonNode.Parse(record)!]);
    }

    public void cancelNotificationById(int id) => Keep(entry => entry.id != id);

    public void cancelAllNotification() => Write([]);

    public void cancelObsoleteNotifications() => Keep(IsPending);

    /// <summary>The list outlasts a restart by itself; only what fell due meanwhile goes.</summary>
    public void restoreNotifications() => Keep(IsPending);

    public string getAllSavedNotificationsString() => string.Join("; ", Read().Select(held => held.Entry).Select(Describe));

    public string getLastIntentContent() => "";

    private static string Describe(Entry entry)
    {
        var time = DateTimeOffset.FromUnixTimeMilliseconds(entry.targetTime).ToLocalTime();
        return $"Notification {entry.id} at {time:yyyy-MM-dd HH:mm}: {entry.title}";
    }

    /// <summary>
    /// A repeating record stays however old it is; a single one goes once its time, in Unix
    /// milliseconds, is reached.
    /// </summary>
    private static bool IsPending(Entry entry) => entry.repeatRate != 0 || entry.targetTime > Now;

    private static void Keep(Func<Entry, bool> keeps) => Write([.. Read().Where(held => keeps(held.Entry)).Select(held => held.Record)]);

    private static List<(JsonNode Record, Entry Entry)> Read()
    {
        var file = Device.FileOf(FileName);
        try
        {
            var records = File.Exists(file) ? JsonSerializer.Deserialize<JsonObject[]>(File.ReadAllText(file)) : null;
            // Built inside the try, so that a field of the wrong type puts the file aside just as
            // broken JSON does. Null elements are dropped.
            return [.. records?.OfType<JsonNode>().Select(record => (record, record.Deserialize<Entry>()!)) ?? []];
        }
        catch (JsonException error)
        {
            // Moved away so that the next Write does not replace the unreadable list; a later
            // malformed file overwrites this copy.
            File.Move(file, $"{file}.malformed", overwrite: true);
            Log.Warning($"{file} is malformed and has been put aside. {error.Message}");
            return [];
        }
    }

    private static void Write(JsonNode[] records)
    {
        // Written beside the list and then moved, so that an interruption loses nothing.
        var draft = Device.FileToWrite($"{FileName}.new");
        File.WriteAllText(draft, JsonSerializer.Serialize(records));
        File.Move(draft, Device.FileOf(FileName), overwrite: true);
    }

    /// <summary>
    /// JSON names are matched by case, hence the small letters. A missing number reads as 0, so a
    /// record without repeatRate counts as single.
    /// </summary>
    private sealed record Entry(int id, string? title, long targetTime, long repeatRate);
}
