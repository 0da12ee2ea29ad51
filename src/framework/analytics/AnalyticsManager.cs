/*
 * Gathers analytics events and passes them to the listeners of OnLogEvent. The overloads of Log
 * and LogEvent bring their arguments into one form, a name with an optional dictionary of fields,
 * and end in the first Log, which checks the name and calls the sinks. A change of scene takes the
 * same path: the screen name first goes through the OnScreenViewLog listeners and is then logged
 * as an event.
 */
using System.Globalization;
using Kwen.SceneManagement;
using Kwen.Utility;

namespace Kwen;

/// <summary>The front door for analytics: checks an event and, on a phone or tablet, hands it to the sinks.</summary>
public static class AnalyticsManager
{
    public const char field_separator = ';';
    public const char value_separator = ':';
    public const int event_name_limit = 40;
    public const string default_field_name = "message";
    public const string debug_mode_editor_prefs = "analyticsdebugmodeeditro";

    /// <summary>Above 0, it is appended to the names of screens.</summary>
    public static int game_mode;

    /// <summary>
    /// Runs when a member of the class is first used, so scene changes before that are not
    /// reported.
    /// </summary>
    static AnalyticsManager() => SceneHost.ActiveChanged += OnActiveSceneChanged;

    /// <summary>May rename the screen, or empty its name so that it is not reported.</summary>
    public delegate void ScreenViewListener(ref string screen_name, Scene scene);

    public static event Action<string, Dictionary<string, object>?>? OnLogEvent;

    public static event ScreenViewListener? OnScreenViewLog;

    public static void Log(string event_name, Dictionary<string, object>? fields)
    {
        // Null, empty and overlong names are refused before the platform is looked at, so a bad
        // name shows up in the log on a desktop too.
        if (event_name is not { Length: > 0 and <= event_name_limit })
        {
            KwenDebug.Analytics.Error($"Invalid parameter name: Param names can be 1..{event_name_limit} characters long!");
            return;
        }
        if (App.IsMobile)
            KwenDebug.Analytics.Try("Log Event", () => OnLogEvent?.Invoke(event_name, fields));
    }

    public static void Log(string event_name, string? value) =>
        Log(event_name, string.IsNullOrEmpty(value) ? null : new Dictionary<string, object> { [default_field_name] = value });

    public static void Log(Enum event_name, string? value) => Log(event_name.ToString(), value);

    public static void Log(string event_name, string field_name, object value) =>
        Log(event_name, new Dictionary<string, object> { [field_name] = value });

    public static void Log(Enum event_name, string field_name, object value) => Log(event_name.ToString(), field_name, value);

    /// <summary>Sends an event whose fields are written as "key:value;key:value".</summary>
    public static void LogEvent(string @event, string? message) =>
        Log(@event, string.IsNullOrEmpty(message) ? null : ConvertStringToFieldss(message));

    public static void LogEvent(Enum @event, string? message) => LogEvent(@event.ToString(), message);

    public static void LogStartApplication() => Log(AnalyticsEvents.StartApplication, "");

    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public static Dictionary<string, object> ConvertStringToFieldss(string message)
    {
        var parts = message.Split(field_separator, StringSplitOptions.RemoveEmptyEntries);
        var fields = new Dictionary<string, object>(parts.Length);
        // "level:3;mode:easy;done" gives level = 3, mode = "easy" and message = "done". Empty
        // pieces are dropped, so "score:" counts as a lone value, and in "a:b:c" the c is ignored.
        // Two lone values share the default key and therefore throw.
        foreach (var pieces in parts.Select(part => part.Split(value_separator, StringSplitOptions.RemoveEmptyEntries)))
        {
            if (pieces is [var lone])
                fields.Add(default_field_name, lone);
            else if (pieces is [var key, var value, ..])
                fields.Add(key, Typed(value.Trim()));
        }
        return fields;
    }

    /// <summary>
    /// Writes numbers with the invariant culture, so that a fraction has the point that Typed looks
    /// for. Null fields give an empty text.
    /// </summary>
    public static string ConvertFieldsToString(Dictionary<string, object>? fields) =>
        string.Join(field_separator, fields?.Select(f => FormattableString.Invariant($"{f.Key}{value_separator}{f.Value}")) ?? []);

    /// <summary>
    /// Answers false, and logs an error, when the name holds a space, a colon or a dot; a null or
    /// empty one passes.
    /// </summary>
    public static bool validateParam(string param)
    {
        if (!param.AsSpan().ContainsAny(" :."))
            return true;

        KwenDebug.Analytics.Error("Invalid parameter name: Param names may only contain alphanumeric characters and underscores '_', "
            + $"and must start with an alphabetic character.\nName: {param}");
        return false;
    }

    private static object Typed(string text)
    {
        // Only digits and dots can make a number: "12" becomes an int and "1.5" a float, while
        // "-5" stays text. So do "1.2.3", which does not parse, and "99999999999", which overflows
        // an int.
        if (!text.All(c => char.IsAsciiDigit(c) || c == '.'))
            return text;
        if (text.Contains('.'))
            return float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number) ? number : text;
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var whole) ? whole : text;
    }

    private static void OnActiveSceneChanged(Scene current, Scene next)
    {
        if (next.Name == SceneLoaderBase.none_scene)
            return;

        var name = game_mode > 0 ? $"{next.Name}_{game_mode}" : next.Name;
        // The lambda captures the local itself, so what a listener writes through the ref is seen
        // by the test below.
        KwenDebug.Analytics.Try(nameof(OnScreenViewLog), () => OnScreenViewLog?.Invoke(ref name, next));

        if (!string.IsNullOrEmpty(name))
            Log(AnalyticsEvents.LogScreen, name);
    }
}
