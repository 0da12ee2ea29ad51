/*
 * Lets shared code ask editor questions in the running game: each answer is a constant, the
 * caller's own default or a value read from App, and no state is kept.
 */
using System.Collections;

namespace Kwen.Utility;

/// <summary>The questions that only an editor could answer. The game has none, so the answers are fixed.</summary>
public static class EditorBridge
{
    public static bool isEditor => false;

    public static bool isPlaying => true;

    public static bool GetBoolEditorPrefs(string key, bool defValue) => defValue;

    /// <summary>
    /// False tells the caller that the action was neither run nor queued.
    /// </summary>
    public static bool DelayCallIfNotPlaying(Action action) => false;

    public static bool StartCoroutineIfNotPlaying(IEnumerator routine) => false;

    public static bool DisplayDialog(string title, string message, string ok, string cancel) => false;

    public static T? LoadAssetAtPathOrFindType<T>(string path) where T : class => null;

    public static void SaveAsset(object asset, string path) { }

    public static Platform GetTargetPlatform() => App.Platform;

    /// <summary>
    /// The argument is not consulted, so every platform gets the running app's identifier.
    /// </summary>
    public static string GetApplicationBundle(Platform platform) => App.Identifier;

    public static T? TryReplaceScriptLinkInAsset<T>(string path, string scriptInfo) where T : class => null;
}
