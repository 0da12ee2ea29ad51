using static Languages;

namespace Kwen;

/// <summary>The rule that turns a language into the place of its bundle, voice pack or text table.</summary>
public class PathInfo(string prefix, string postfix)
{
    public const string postfix_bundles = "Bundles";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    public const string separator = "/";
    public const string main_project_folder = "main";
    public const uint without_version_folder = uint.MaxValue;

    /// <summary>An https address, a folder, nothing, or "main" for the project's bundle storage.</summary>
    public string prefix = prefix;

    public string postfix = postfix;

    public PathInfo() : this("", "") { }

    public PathInfo(string postfix, bool unique) : this("", postfix) => SetUnique(unique);

    private string Root => IsUnique() ? prefix : KwenSettings.settings.global_bundle_storage_path;

    public static bool operator ==(PathInfo? left, PathInfo? right) =>
        left is null || right is null ? ReferenceEquals(left, right) : (left.prefix, left.postfix) == (right.prefix, right.postfix);

    public static bool operator !=(PathInfo? left, PathInfo? right) => !(left == right);

    public static string GetPlatformFolderName() => GetPlatformFolderName(App.Platform);

    public static string GetPlatformFolderName(Platform platform) => platform switch
    {
        Platform.Desktop when OperatingSystem.IsMacOS() => osx_standalone_unified,
        Platform.Desktop when OperatingSystem.IsWindows() => windows_standalone_unified,
        Platform.Ios => ios_unified,
        Platform.Android => android_unified,
        _ => platform.ToString(),
    } + postfix_bundles;

    /// <summary>Drops every cached version of a bundle's file but this one.</summary>
    public static void ClearOtherCachedVersions(string bundle, BundleHash version) => BundleCache.ClearOtherVersions(bundle, version);

    /// <summary>Whether the record names a root of its own.</summary>
    public bool IsUnique() => prefix != main_project_folder;

    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    /// <summary>Null for a language that comes with the app.</summary>
    public string? GetRoot(Language lang, bool allow_local_lang) => allow_local_lang && IsLocalStorage(lang) ? null : Root;

    public bool IsHttps(Language lang, bool allow_local_lang) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) == true;

    public bool IsLocal(Language lang, bool allow_local_lang) => !IsHttps(lang, allow_local_lang);

    /// <summary>For a packaged language a server address shrinks to its last folder and name.</summary>
    public string? GetRootForResource(Language lang, bool allow_local_lang, bool force_local)
    {
        if (prefix.Length == 0)
            return null;
        var packaged = force_local || (allow_local_lang && IsLocalStorage(lang));
        return packaged ? string.Join(separator, Root.Split(separator).TakeLast(2)) : Root;
    }

    public string PathResource(Language lang, bool allow_local_lang, bool force_local) =>
        GetRootForResource(lang, allow_local_lang, force_local) + FileName(lang);

    public string Path(Language lang) => Path(lang, GetPlatformFolderName(), KwenSettings.settings.global_assets_version_folder, true);

    public string Path(Language lang, string platform, string version, bool allow_editor_redirect) =>
        Path(lang, App.StreamingFolder, platform, version, allow_editor_redirect, true);

    /// <summary>A root is used as it stands, so it must end in a separator. The game has no editor to redirect to.</summary>
    public string Path(Language lang, string local_root, string platform, string version, bool allow_editor_redirect, bool allow_local_lang)
    {
        var folder = GetRoot(lang, allow_local_lang) is { Length: > 0 } root
            ? root + Folder(platform) + Folder(version)
            : Folder(local_root) + Folder(platform);
        return folder + FileName(lang);
    }

    public override string ToString() => Path(Language.None, "", "", "", false, true);

    public override bool Equals(object? obj) => obj?.GetType() == GetType() && this == (PathInfo)obj;

    public override int GetHashCode() => HashCode.Combine(prefix, postfix);

    private static string Folder(string name) => string.IsNullOrEmpty(name) ? "" : name + separator;

    private string FileName(Language lang) => (lang == Language.None ? "" : lang.ToString().ToLowerInvariant()) + postfix;
}
