using Kwen.Utility;

namespace Kwen;

public static partial class Utils
{
    /// <summary>Settings with their code defaults, in memory only; null rather than a rival to an existing file.</summary>
    public static T? CreateScriptableAsset<T>(string path, bool askCreateAsset) where T : class, new() =>
        askCreateAsset && File.Exists(path) ? null : new T();

    public static T? TryReplaceScriptLinkInAsset<T>(string path, string scriptInfo) where T : class =>
        EditorBridge.TryReplaceScriptLinkInAsset<T>(path, scriptInfo);
}
