/*
 * Holds one store record and, in static fields, the app's current record and the request that
 * refreshes it. GetCurrent looks in memory, then in the cache file, then in the packaged
 * resources. UpdateCurrent starts an ApplicationInfoLoader, and OnCurrentInfoUpdated takes its
 * answer, replaces the current record and writes it to the cache with a new time stamp.
 */
using System.Text.Json.Serialization;

namespace Kwen.AppStore;

/// <summary>How the app is listed in its store: from the cache, else as packaged, refreshed from the store on request.</summary>
public class ApplicationInfo
{
    public const string fileName = "AppStoreInfo";
    /// <summary>
    /// Serves both as the marker searched for in an Android page and as the start of the account id
    /// stored from it.
    /// </summary>
    public const string androidAccountIdPrefix = "store/apps/dev";
    public const string updateTimeStampPref = "AppStoreInfoUpdateTime";

    private const int RefreshDays = 2;

    private static ApplicationInfo? current;
    /// <summary>
    /// Not null while a request runs; later callers join it instead of starting another.
    /// </summary>
    private static ApplicationInfoLoader? loader;

    public string artworkUrl100 = "";
    public string[] ipadScreenshotUrls = [];
    public string trackName = "";
    public string description = "";

    [JsonConverter(typeof(StoreIdConverter))]
    public string trackId = "";

    [JsonConverter(typeof(StoreIdConverter))]
    public string artistId = "";

    public string version = "";
    public string bundleId = "";
    public bool updateDisabled;

    public string name => trackName;

    public string iconURL => artworkUrl100;

    public string accountId => artistId;

    /// <summary>
    /// Left out of the JSON because the value already lives in ipadScreenshotUrls. Setting it
    /// replaces the whole array with one entry.
    /// </summary>
    [JsonIgnore]
    public string imageURL
    {
        get => ipadScreenshotUrls.FirstOrDefault() ?? "";
        set => ipadScreenshotUrls = [value];
    }

    private static string CachePath => Path.Combine(App.CacheFolder, fileName + ".json");

    public static ApplicationInfo? GetCurrent()
    {
        // A cache that cannot be read leaves current null, and the packaged record is used
        // instead.
        if (current == null && File.Exists(CachePath))
            Utils.Try(() => current = JsonRecord.Read<ApplicationInfo>(File.ReadAllText(CachePath)), "Read AppStore Info from Cache");
        return current ?? GetCurrentFromResources(App.Platform);
    }

    /// <summary>
    /// Success also replaces the current record. The answer is null on other platforms, for missing
    /// or empty text, and when reading fails, even if current already holds a record.
    /// </summary>
    public static ApplicationInfo? GetCurrentFromResources(Platform platform)
    {
        var store = platform switch { Platform.Android => "Android", Platform.Ios => "iOS", _ => null };
        if (store == null || Resources.ReadText(store + fileName) is not { Length: > 0 } json)
            return null;
        return Utils.Try(() => current = JsonRecord.Read<ApplicationInfo>(json), "Read AppStore Info from Resources") ? current : null;
    }

    /// <summary>Asks the store, unless the record is fresh. Answers the running request, if there is one.</summary>
    public static WebRequest? UpdateCurrent(Action<ApplicationInfo?> callback, bool force)
    {
        // A joining caller's force flag has no effect, since the store is being asked anyway.
        if (loader != null)
        {
            loader.onLoaded += callback;
            return loader.operation;
        }
        if (!force && !Utils.HasTimePassed(updateTimeStampPref, RefreshDays, true))
        {
            callback(GetCurrent());
            return null;
        }

        // The bundle id is filled in beforehand because the Android parser does not read one from
        // the page.
        loader = new(App.Platform, callback) { info = new() { bundleId = App.Identifier } };
        loader.onLoaded += OnCurrentInfoUpdated;
        return loader.LoadAppInfo(App.Platform == Platform.Android
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(App.Identifier, Languages.Language.English)
            : ApplicationInfoLoader.GetiOSAppInfoURL(App.Identifier, Languages.Language.English));
    }

    private static void OnCurrentInfoUpdated(ApplicationInfo? record)
    {
        // Cleared on failure too, so that the next call can start a new request. A null record
        // keeps the old one and its time stamp.
        loader = null;
        if (record == null)
            return;

        current = record;
        Utils.SetCurrentTimeToPref(updateTimeStampPref);
        Utils.Try(() => Utils.WriteFile(CachePath, JsonRecord.Write(record)), "Save Curren Application info to cache");
    }
}
