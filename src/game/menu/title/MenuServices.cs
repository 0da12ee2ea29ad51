using Kwen;
using Wumble.Devices;
using static Languages;

namespace Game;

/// <summary>What the menu carries for the app's services: its banner, tomorrow's reminder and the way to the developer menu.</summary>
internal static class MenuServices
{
    /// <summary>Fixed, so that each visit to the menu replaces the reminder instead of adding one.</summary>
    private const int ReminderId = 1;

    private const int ReminderMinutesAfterMidnight = 10 * 60;

    public static void Add(SettingsPanel settings)
    {
        // The play and age buttons are at the bottom, and the logo is in the middle.
        var banner = new Node("Banner").Add(new BannerAdObject { Position = BannerPosition.TopRight });
        banner.Node.Add(new MainMenuBanner(banner, settings));

        new Node("Reminder").Add(new NotificationBuilder
        {
            info = new() { id = ReminderId, targetTime = ReminderMinutesAfterMidnight },
            localizedText =
            [
                new(Language.English, "Good morning!", "The Wumbles are waking up. Come and help them!"),
                new(Language.Russian, "Доброе утро!", "Вамблы просыпаются. Приходи им помочь!"),
            ],
        });

        // Small print in the settings: nothing that a child would go on tapping.
        var version = Kit.Label(settings.pannel, App.Version, default, 20);
        (version.Node.Name, version.BlocksPointer, version.Color) = ("version", true, Kit.Ink with { A = 0.5f });
        version.Rect.Pin(Anchor.BottomLeft, new(95, 66), new(90, 44)).Add<HiddenInformation>();
    }
}
