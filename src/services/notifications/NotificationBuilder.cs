using Kwen.Localization;
using static Languages;

namespace Kwen;

/// <summary>Schedules a notification for tomorrow, in the device's language, shortly after it wakes.</summary>
public sealed class NotificationBuilder : Component
{
    private const float BuildDelay = 3;

    public bool awakeBuild = true;

    /// <summary>Its target time is given as minutes after midnight.</summary>
    public NativeNotifications.Builder info = new();

    public LocalizedNotify[] localizedText = [];

    /// <summary>Kept, because building turns the record's minutes into a date.</summary>
    private long? minutes;

    public void Build()
    {
        if (info.repeatRate != 0)
        {
            var scheduledKey = $"BuildNotify_{info.ChooseId()}";
            if (Prefs.Has(scheduledKey))
                return;
            Prefs.SetString(scheduledKey, "1");
        }
        if (SelectText(DeviceLanguage.FromLocale(App.Host.Culture.Name)) is not { } text)
        {
            Log.Error("NotificationBuilder: localized text for not found.");
            return;
        }
        (info.title, info.message) = (text.title, text.message);
        info.TargetTime(DateTime.Today.AddDays(1).AddMinutes(minutes ??= info.targetTime)).Build();
    }

    protected override void OnWake()
    {
        if (awakeBuild && App.Platform == Platform.Android)
            this.Invoke(Build, BuildDelay, undestroyable: true);
    }

    private LocalizedNotify? SelectText(Language lang) => Array.Find(localizedText, text => text.lang == lang)
        ?? Array.Find(localizedText, text => text.lang == Language.English)
        ?? localizedText.FirstOrDefault();

    public sealed record LocalizedNotify(Language lang, string title, string message);
}
