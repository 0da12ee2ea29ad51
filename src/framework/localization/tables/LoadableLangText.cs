/*
 * Fetches a text table step by step and hands it to a callback together with its language. An
 * identifier that is no valid URL is read from the resources; otherwise the cached file is tried
 * first and then a download, which is cached once it has parsed. The three sources share Deliver,
 * which parses the text and reports success. Failure is reported by GetInstruction, after the last
 * source has been tried.
 */
using System.Collections;
using Kwen.Utility;
using static Languages;

namespace Kwen.Localization;

/// <summary>Loads one language's text table from the packaged resources, or from a server once per version of the app.</summary>
public class LoadableLangText : LoadableObject
{
    public const string cacheFolder = "/CachedText/";

    private readonly TextFormat format;
    private readonly Language targetLang;
    private readonly LoadResult? onDone;
    private LocalizationText? result;

    public LoadableLangText(PathInfo path, TextFormat format, LoadResult onDone, Language targetLang)
        : base(path.PathResource(targetLang, true, false))
    {
        // A refused format leaves onDone null, and GetInstruction then ends without loading or
        // reporting anything.
        if (format is TextFormat.Obsolete or TextFormat.none)
            KwenDebug.Localization.Error($"LoadableLangText are not supported text format {format}");
        else
            (this.format, this.onDone, this.targetLang) = (format, onDone, targetLang);
    }

    public delegate void LoadResult(LocalizationText? result, bool successfully, Language lang);

    /// <summary>A saw-tooth: a table is too small to have a real progress.</summary>
    public override float progress => Clock.Now % 1;

    /// <summary>Null when the cache folder cannot be made.</summary>
    public static string? GetCachePath(string url)
    {
        // The name joins the part of the address after its last slash with the app's version, so a
        // new version misses the old file and downloads again. Without a slash LastIndexOf gives
        // -1, and the whole text is used.
        var folder = App.CacheFolder + cacheFolder;
        return Utils.Try(() => Directory.CreateDirectory(folder), nameof(LoadableLangText))
            ? folder + Utils.SafeFileName($"{url[(url.LastIndexOf('/') + 1)..]}{App.Version}.t")
            : null;
    }

    public override IEnumerator GetInstruction()
    {
        if (onDone == null)
            yield break;

        if (!IsValidURL())
        {
            if (!LoadFromResources())
                onDone(null, false, targetLang);
            yield break;
        }

        if (LoadFromCache(out var cachedPath))
            yield break;

        // The extension is added for the download only; resources and the cache name use the bare
        // identifier.
        using var request = WebRequest.Get(identifier + LocalizationManager.FileExtension(format));
        while (!request.IsDone)
            yield return null;

        var body = request.Text;
        // Text that is empty or does not parse counts as a failed download, so it never reaches
        // the cache.
        if (!Deliver(body, $"LoadableLangText: could not read download {identifier}\n"))
        {
            onDone(null, false, targetLang);
            yield break;
        }

        // The table is already delivered; the file is written one step later, and a failed write
        // costs only a new download next time.
        yield return null;
        if (cachedPath != null)
            Utils.Try(() => File.WriteAllText(cachedPath, body), "LoadableLangText: Write cache error:");
    }

    private bool LoadFromResources()
    {
        var context = $"LoadableLangText: could not read resources {identifier}\n";
        string? text = null;
        return Utils.Try(() => text = Resources.ReadText(identifier), context) && Deliver(text, context);
    }

    private bool LoadFromCache(out string? cachedPath)
    {
        const string context = "LoadableLangText: Read cache error:";
        // The lambdas below cannot capture an out parameter, hence the second variable. A null
        // path makes File.Exists answer false, and the caller then skips writing.
        var path = cachedPath = GetCachePath(identifier);
        if (!File.Exists(path))
            return false;

        string? text = null;
        if (Utils.Try(() => text = File.ReadAllText(path), context) && Deliver(text, context))
            return true;

        // A file that cannot be read or parsed is removed, and the false sends the caller on to
        // the download.
        Utils.Try(() => File.Delete(path), "LoadableLangText: Delete cache error:");
        return false;
    }

    /// <summary>Hands the table over when <paramref name="text"/> holds one.</summary>
    private bool Deliver(string? text, string context)
    {
        if (!string.IsNullOrEmpty(text))
            Utils.Try(() => LocalizationText.TryParse(text, format, out result, targetLang.ToString()), context);
        // Tests the result and not the outcome of Try, since TryParse can also find no table
        // without throwing.
        if (result == null)
            return false;

        onDone?.Invoke(result, true, targetLang);
        return true;
    }
}
