/*
 * Collects the settings of one notification through chained setters and hands the finished record
 * to the platform's INativeNotification. Each setter writes a field through Set and returns the
 * same object, so a later call overwrites an earlier one. A target time must be set before Build,
 * by a delay or by a date; the id may stay open until then. Delays and rates in other units are
 * converted to milliseconds here.
 */
namespace Kwen;

public static partial class NativeNotifications
{
    /// <summary>A notification. The plug-in reads these fields as JSON, by these names and in this order.</summary>
    public sealed class Builder()
    {
        internal const int NoId = -1;

        /// <summary>
        /// NoId leaves the choice to ChooseId; any other value is kept.
        /// </summary>
        public int id = NoId;
        public string title = "";
        public string message = "";

        /// <summary>Milliseconds since 1970 in UTC; 0 while not set.</summary>
        public long targetTime;

        /// <summary>Milliseconds; 0 shows it once.</summary>
        public long repeatRate;

        public string intentInfo = "";
        public int sound = 1;
        public int visibleIcon = 1;
        public string url = "";
        public string backgroundName = defaultBackgroundName;
        public string smallIconName = defaultSmallIconName;
        public string styleName = defaultStyleName;
        public bool isCustomNotification;

        public Builder(string title, string message) : this(RandomId(), title, message, false) { }

        /// <summary>
        /// The parameterless constructor runs first and gives the fields their defaults, then these
        /// four are overwritten.
        /// </summary>
        public Builder(int id, string title, string message, bool custom) : this() =>
            (this.id, this.title, this.message, isCustomNotification) = (id, title, message, custom);

        public Builder DelayMillis(long delay) => Set(out targetTime, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() + delay);

        public Builder DelaySeconds(long delay) => DelayMillis(delay * 1000);

        /// <summary>
        /// ToUniversalTime takes a time of unspecified kind as local, so plain dates count in the
        /// device's time zone.
        /// </summary>
        public Builder TargetTime(DateTime time) =>
        Set(out targetTime, new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeMilliseconds());

        /// <summary>One minute after that local time, today or up to six days ahead.</summary>
        public Builder TargetTime(DayOfWeek day, int hours, int minutes)
        {
            var today = DateTime.Today;
            // Adding 7 before the remainder keeps the day offset within 0 to 6. On a Friday (5),
            // asking for Monday (1) gives (1 - 5 + 7) % 7 = 3 days ahead, and 9:30 becomes 9:31.
            return TargetTime(today.AddDays((day - today.DayOfWeek + 7) % 7).AddHours(hours).AddMinutes(minutes + 1));
        }

        public Builder RepeatMillis(long rate) => Set(out repeatRate, rate);

        public Builder RepeatSeconds(long rate) => RepeatMillis(rate * 1000);

        /// <summary>
        /// The constant is a long, so the product is too: 30 days give 2,592,000,000, which an int
        /// could not hold.
        /// </summary>
        public Builder RepeatDays(int days) => RepeatMillis(days * TimeSpan.MillisecondsPerDay);

        public Builder OpenIntent(string text) => Set(out intentInfo, text);

        public Builder OpenUrl(string text) => Set(out url, text);

        public Builder Background(string name) => Set(out backgroundName, name);

        public Builder SmallIcon(string name) => Set(out smallIconName, name);

        public Builder StyleType(string name) => Set(out styleName, name);

        /// <summary>Styles no longer have numbers, so this changes nothing.</summary>
        public Builder StyleType(int type) => this;

        public Builder Sound(bool on) => Set(out sound, on ? 1 : 0);

        public Builder VisibleIcon(bool on) => Set(out visibleIcon, on ? 1 : 0);

        /// <summary>Schedules it.</summary>
        public void Build()
        {
            // With no time set, the method ends before an id is drawn or the platform is called.
            if (targetTime == 0)
            {
                Log.Error("NativeNotifications: Unable to build a notification without target time.");
                return;
            }
            // The id has to be settled first, because the Android side writes this record to JSON
            // during the next call.
            ChooseId();
            instance.InitNotification(this);
            if (App.IsDevelopmentBuild)
            {
                Log.Info($"Build NativeNotification Id: {id}\nMsg: {title} | {message}\nTime: {targetTime} Repeat: {repeatRate}"
                    + $"\nStyle: {styleName}\nBackground: {backgroundName}\nSmall Icon: {smallIconName}"
                    + $"\nIcon: {visibleIcon}\nTarget URL: {url}");
            }
        }

        /// <summary>
        /// Stores what it draws, so later calls return the same id. NotificationBuilder relies on
        /// this when it names a pref after the id before Build runs.
        /// </summary>
        internal int ChooseId() => id = id == NoId ? RandomId() : id;

        private static int RandomId() => Rand.Range(50, 1500);

        private Builder Set<T>(out T setting, T value)
        {
            setting = value;
            return this;
        }
    }
}
