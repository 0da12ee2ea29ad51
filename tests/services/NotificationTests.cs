/*
 * Checks what reaches the notification plugin and what is kept in notifications.json. The first
 * test records the plugin's calls through proxies; the next two run the game twice on one data
 * folder, so the second run starts with the first one's schedule. The last makes a single call
 * throw and expects the service to stay off afterwards.
 */
using System.Text.Json.Nodes;

namespace Wumble.ServiceTests;

public class NotificationTests
{
    /// <summary>
    /// Reads the file again at each access, from the current run's data folder, and throws if
    /// nothing has been written yet.
    /// </summary>
    private static JsonArray Scheduled => JsonNode.Parse(File.ReadAllText(Device.FileOf("notifications.json")))!.AsArray();

    [Fact]
    public void ThePluginGetsTheExactRecordAfterOneCleanUp() => Fresh.Run(() =>
    {
        var calls = new List<string>();
        // Two nested proxies write to one list, so the order between clean-up and scheduling can
        // be seen. Both methods are replaced, so neither reaches the real service.
        Device.Notifications = Faulty.Around(
            Faulty.Around(Device.Notifications!, nameof(INotifications.cancelObsoleteNotifications), _ => calls.Add("clean")),
            nameof(INotifications.initNotification), arguments => calls.Add((string)arguments[0]!));
        Phone.Boot();
        var record = new NativeNotifications.Builder(7, "Hi", "Come", true).RepeatDays(2).Sound(false);
        // There is no target time yet, so this call sends nothing and logs the one expected error.
        // The two later calls send the same record twice, while the clean-up happens once.
        record.Build();
        record.TargetTime(DateTime.UnixEpoch.AddSeconds(5)).Build();
        record.Build();

        // Compared as text, so the order of the fields matters. Times are in milliseconds: 5
        // seconds after the epoch gives 5000, and 2 days give 2 × 86,400,000 = 172,800,000.
        const string json = """{"id":7,"title":"Hi","message":"Come","targetTime":5000,"repeatRate":172800000,"intentInfo":"","sound":0,"""
            + """
            "visibleIcon":1,"url":"","backgroundName":"kwen_style_1","smallIconName":"ic_notify_small_gamepad",
            """
            + """
            "styleName":"kwen_notification_default","isCustomNotification":true}
            """;
        Assert.Equal(["clean", json, json], calls);
        Assert.Equal(["NativeNotifications: Unable to build a notification without target time."], TestApp.Errors);
    });

    [Fact]
    public void TheMenuKeepsOneReminderForTomorrowInTheDevicesLanguage() => DataFolder.Share(data =>
    {
        // German has no text of its own here and gets the English one. Finding a single reminder
        // in the second run shows that the first was replaced, not added to.
        foreach (var (culture, title) in ((string, string)[])[("ru", "Доброе утро!"), ("de", "Good morning!")])
        {
            Fresh.Run(() =>
            {
                // Taken before the start because midnight may pass during the run. If it does,
                // tomorrow as seen from either day is accepted.
                var today = DateTime.Today;
                Phone.Start(scene: Phone.Menu, culture: culture, data: data);
                SceneHost.Running<NotificationBuilder>().Single().Build();

                var reminder = Assert.Single(Scheduled)!;
                var time = DateTimeOffset.FromUnixTimeMilliseconds((long)reminder["targetTime"]!).LocalDateTime;
                Assert.Equal((title, TimeSpan.FromHours(10)), ($"{reminder["title"]}", time.TimeOfDay));
                Assert.InRange(time.Date, today.AddDays(1), DateTime.Today.AddDays(1));
            });
        }
    });

    [Fact]
    public void ARepeatingOneIsScheduledOnceAndTheListOutlastsTheRun() => DataFolder.Share(data =>
    {
        // Both runs use id 9, but the second must still list "first": a repeating notification
        // that is already scheduled is not replaced.
        foreach (var title in (string[])["first", "second"])
        {
            Fresh.Run(() =>
            {
                Phone.Boot(data: data);
                new NotificationBuilder { info = new() { id = 9, repeatRate = 1 }, localizedText = [new(default, title, "")] }.Build();
                Assert.EndsWith(": first", NativeNotifications.GetAllNotifications());
                App.Shutdown();
            });
        }
    });

    [Fact]
    public void OneFailureSwitchesThePluginOff() => Fresh.Run(() =>
    {
        Device.Notifications = Faulty.Around(Device.Notifications!, nameof(INotifications.cancelNotificationById));
        Phone.Boot();
        NativeNotifications.CancelById(1);
        // The first call throws and is logged. This one must add no second error, as the service
        // is already off.
        NativeNotifications.CancelById(2);
        Assert.Null(NativeNotifications.GetAllNotifications());
        Assert.StartsWith("NativeNotifications: Exeption in method cancelNotificationById", Assert.Single(TestApp.Errors));
    });
}
