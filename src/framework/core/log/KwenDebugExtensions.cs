/*
 * Puts a category tag before each message and passes it to the engine's log. Only Log asks
 * IsEnabled first, which takes the switch set by SetEnabled or, without one, the category's
 * default.
 */
using EngineLog = Wumble.Engine.Log;

namespace Kwen.Utility;

/// <summary>Tagged log lines. Information can be silenced per category; warnings and errors are always written.</summary>
public static partial class KwenDebugExtensions
{
    /// <summary>
    /// ByDefault has to be 0, because a new array is filled with zeros and each category must start
    /// without a switch of its own.
    /// </summary>
    private const byte ByDefault = 0, On = 1, Off = 2;

    /// <summary>
    /// Indexed by the category's number, so Localization must keep the highest one; a category
    /// numbered above it would fall outside the array.
    /// </summary>
    private static readonly byte[] debugMode = new byte[(int)KwenDebug.Localization + 1];

    public static void Log(this KwenDebug type, string? message)
    {
        if (type.IsEnabled())
            EngineLog.Info(type.GetTag() + message);
    }

    public static void Log(this KwenDebug type, object target, string? message) => type.Log(target.GetType().Name + message);

    public static void Warning(this KwenDebug type, string? message) => EngineLog.Warning(type.GetTag() + message);

    public static void Error(this KwenDebug type, string? message) => EngineLog.Error(type.GetTag() + message);

    public static void Exception(this KwenDebug type, string? message, Exception e) => CatchedException.Log(type.GetTag() + message, e);

    /// <summary>Runs an action whose failure must not reach the caller: it is logged in the category and the answer is false.</summary>
    public static bool Try(this KwenDebug type, string message, Action? action) => Utils.Try(action, type.GetTag() + message);

    /// <summary>
    /// The default is looked up at each call, so a changed setting counts at once, until SetEnabled
    /// overrides it: Audio set to false stays silent even with audio_controller_debug on.
    /// </summary>
    public static bool IsEnabled(this KwenDebug type) =>
        debugMode[(int)type] == ByDefault ? IsOnByDefault(type) : debugMode[(int)type] == On;

    public static void SetEnabled(this KwenDebug type, bool debugLogMode) => debugMode[(int)type] = debugLogMode ? On : Off;

    public static string GetTag(this KwenDebug type) => $"Kwen {type} ► ";

    private static bool IsOnByDefault(KwenDebug type) => type switch
    {
        KwenDebug.Audio => KwenSettings.settings.audio_controller_debug,
        KwenDebug.SceneLoader => KwenSettings.settings.scene_loader_debug,
        KwenDebug.Analytics => EditorBridge.GetBoolEditorPrefs(AnalyticsManager.debug_mode_editor_prefs, false),
        _ => App.IsDevelopmentBuild,
    };
}
