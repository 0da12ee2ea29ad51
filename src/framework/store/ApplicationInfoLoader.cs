/*
 * Loads an app's page or lookup answer and turns it into an ApplicationInfo. LoadAppInfo starts
 * the request, and OnAppPageLoaded hands the bytes to the parser for the platform. The outcome
 * goes to the onLoaded callbacks, with null for a failure. The Android parser searches the page's
 * text for markers, while the iOS one reads JSON.
 */
using System.Text;
using static Languages;

namespace Kwen.AppStore;

/// <summary>Reads an app's store record from the store's public pages.</summary>
public class ApplicationInfoLoader(Platform platform, Action<ApplicationInfo?>? onLoaded)
{
    private const string FailedPageFile = "LastPageAdContent.data";
    /// <summary>
    /// A page of 500,000 bytes is searched only from byte 350,000 on; one of 400,000 is searched
    /// whole.
    /// </summary>
    private const int LongPage = 400_000, LongPageStart = 350_000;
    /// <summary>
    /// A description of 100 characters stays whole, while one of 101 is cut to 95 plus three dots,
    /// which makes 98.
    /// </summary>
    private const int LongDescription = 100, CutDescription = 95;

    public SafeEvent<Action<ApplicationInfo?>> onLoaded = new(onLoaded);

    /// <summary>The record being filled.</summary>
    public ApplicationInfo? info;

    public WebRequest? operation { get; private set; }

    public static string GetAndroidAppInfoURL(string appId, Language lang) =>
        $"{StoreHosts.AndroidStore}/store/apps/details?id={appId}&hl={GetLanguageISO2(lang, Platform.Android)}";

    public static string GetiOSAppInfoURL(string appId, Language lang) => $"{LookupURL(lang)}?bundleId={appId}";

    public static string GetiOSAppInfoURLByiTunesId(string iTunesId, Language lang) => $"{LookupURL(lang)}?id={iTunesId}";

    /// <summary>The Android store is asked by language, the iOS store by country.</summary>
    public static string GetLanguageISO2(Language lang, Platform platform)
    {
        var (language, country) = lang switch
        {
            Language.Arabic => ("ar", "bh"),
            Language.Chinese => ("zh", "hk"),
            Language.Czech => ("cs", "cz"),
            Language.Danish => ("da", "dk"),
            Language.Dutch => ("nl", "nl"),
            Language.Finnish => ("fi", "fi"),
            Language.French => ("fr", "fr"),
            Language.German => ("de", "de"),
            Language.Greek => ("el", "gr"),
            Language.Italian => ("it", "it"),
            Language.Japanese => ("ja", "jp"),
            Language.Korean => ("ko", "kr"),
            Language.Norwegian => ("no", "no"),
            Language.Polish => ("pl", "pl"),
            Language.Portuguese => ("pt", "pt"),
            Language.Romanian => ("ro", "ro"),
            Language.Russian => ("ru", "ru"),
            Language.Spanish => ("es", "es"),
            Language.Swedish => ("sv", "se"),
            Language.Thai => ("th", "th"),
            Language.Turkish => ("tr", "tr"),
            _ => ("en", "us"),
        };
        // Danish gives da for Android and dk for iOS; a language not listed falls back to en and
        // us.
        return platform == Platform.Android ? language : country;
    }

    public WebRequest LoadAppInfo(string url) => operation = StorePage.Load(url, OnAppPageLoaded);

    /// <summary>A field whose marker the page lacks keeps its value; a page without an icon is no app's page.</summary>
    public ApplicationInfo? ParseAndroidPage(byte[] data)
    {
        // The cut may fall inside a multi-byte character, which decodes to a replacement character
        // instead of throwing.
        var text = Encoding.UTF8.GetString(data.AsSpan(data.Length > LongPage ? LongPageStart : 0));
        var page = new PageReader(text);

        string? icon;
        // Skips images until an address contains =w240. Running out of images gives null, which
        // ends the loop as well.
        do
            icon = page.Read(["<img src=\""], "\"");
        while (icon?.Contains("=w240") == false);
        if (icon == null)
        {
            Log.Warning("Parse wrong Applciation page");
            // Keeps the searched text for inspection. The Try lets the method still answer null
            // when the file cannot be written.
            Utils.Try(() => Utils.WriteFile(Path.Combine(App.CacheFolder, FailedPageFile), text), "Save wrong Application page");
            return null;
        }

        // Fills the caller's record if there is one, so that values set beforehand, such as the
        // bundle id, survive. The icon is checked first, so a wrong page leaves that record
        // untouched.
        var record = info ?? new();
        record.artworkUrl100 = icon;
        if (page.Read(["itemprop=\"name\">", ">"], "<") is { } name)
            record.trackName = Utils.UnencodeHtml(name);
        if (page.Read([$"href=\"/{ApplicationInfo.androidAccountIdPrefix}"], "\"") is { } account)
            record.artistId = ApplicationInfo.androidAccountIdPrefix + account;
        // The attribute holds an address followed by a size, so the part before the first space is
        // the address.
        if (page.Read(["data-screenshot-item-index=", "srcset=\""], "\"") is { } screenshots)
            record.imageURL = screenshots.Split(' ')[0];
        if (page.Read(["<meta itemprop=\"description\" ", "content=\""], "\">") is { } description)
            record.description = description.Length > LongDescription ? description[..CutDescription] + "..." : description;
        // The search stops after the first dot of the number, so the reading steps back to take in
        // the digit before it: 1.4.2 is read from its 1.
        if (page.Read([">Current Version<", "."], "<", back: 2) is { } version)
            record.version = version;
        return record;
    }

    public ApplicationInfo? ParseiOSPage(byte[] data)
    {
        // Takes the first result. This is a new record, so nothing preset in info is carried over.
        if (JsonRecord.Read<AppiOSLookup>(Encoding.UTF8.GetString(data)).results is [var record, ..])
            return record;

        Log.Error("AppiOSLookup is empty");
        return null;
    }

    private static string LookupURL(Language lang) => $"{StoreHosts.IosLookup}/{GetLanguageISO2(lang, Platform.Ios)}/lookup";

    private void OnAppPageLoaded(WebRequest request)
    {
        ApplicationInfo? record = null;
        if (request.Error != null)
            Log.Warning($"Load Application Page error:{request.Error}");
        else if (request.Data.Length == 0)
            Log.Error("Application info loaded empty data");
        else
            Utils.Try(() => record = info = Parse(request.Data), "Parse Application page");

        // Reached after errors and empty data too, so that waiting callers get an answer. Clearing
        // the list keeps a later load from calling them again.
        onLoaded.InvokeAndClear([record]);
        operation = null;
    }

    private ApplicationInfo? Parse(byte[] data) => platform == Platform.Android ? ParseAndroidPage(data) : ParseiOSPage(data);

    /// <summary>The iOS store's answer to a lookup.</summary>
    public class AppiOSLookup
    {
        /// <summary>
        /// Starts empty, so that an answer without this field is treated as one without results.
        /// </summary>
        public ApplicationInfo[] results = [];
    }
}
