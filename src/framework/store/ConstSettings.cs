using System.Globalization;
using Kwen.AppStore;

namespace Kwen;

/// <summary>The framework's fixed values, and the rules for store links and version numbers.</summary>
public static class ConstSettings
{
    public const string version = "7.9.8";
    public const string cacheIconsFolder = "KwenPromo";

    public static string GetApplicationAlias() => GetApplicationAlias(Utils.GetTargetPlatform());

    /// <summary>The id a store knows the app by: on iOS the number from its store record, or nothing.</summary>
    public static string GetApplicationAlias(Platform platform)
    {
        var bundle = Utils.GetApplicationBundle(platform);
        if (platform != Platform.Ios)
            return bundle;
        return ApplicationInfo.GetCurrent() is { } record && record.bundleId == bundle ? record.trackId : "";
    }

    /// <summary>An app's store page; nothing on a desktop, which has no store.</summary>
    public static string GetMarketURL(string? app_alias)
    {
        if (app_alias is not { Length: >= 2 })
        {
            Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
            return "";
        }
        if (!App.IsMobile)
            return "";
        return App.Platform == Platform.Ios ? $"{StoreHosts.IosStore}/us/app/id{app_alias}" : $"market://details?id={app_alias}";
    }

    /// <summary>An app's store page with the keys that tell where the visitor came from.</summary>
    public static string GetUTMLink(string? app_alias, string? utm_source, string? utm_medium, string? utm_campaign, string? bundleName)
    {
        var market = GetMarketURL(app_alias);
        if (market == "" || string.IsNullOrEmpty(utm_source))
            return market;

        if (App.Platform == Platform.Android)
        {
            return $"{market}&referrer=utm_source%3D{utm_source}"
                + Optional("%26utm_medium%3D", utm_medium) + Optional("%26utm_campaign%3D", utm_campaign);
        }

        var app = string.IsNullOrEmpty(bundleName) ? "" : $"&ibi={bundleName}&isi={app_alias}";
        return $"{StoreHosts.DynamicLinks}/?link={StoreHosts.IosStore}/app/apple-store/id{app_alias}{app}&utm_source={utm_source}"
            + Optional("&utm_medium=", utm_medium) + Optional("&utm_campaign=", utm_campaign) + "&efr=1";

        static string Optional(string key, string? value) => string.IsNullOrEmpty(value) ? "" : key + value;
    }

    public static string GetApplicationMarketURL()
    {
        var alias = GetApplicationAlias();
        return GetUTMLink(alias, "OpenSelf", "kwen_referral", null, alias);
    }

    public static uint GetVersionNumber() => GetVersionNumber(App.Version);

    /// <summary>All the digits read as one number (1.2.3 is 123), or 1 when that fails.</summary>
    public static uint GetVersionNumber(string? version_str)
    {
        var digits = string.Concat((version_str ?? "").Where(char.IsDigit).Select(CharUnicodeInfo.GetDecimalDigitValue));
        return uint.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 1;
    }

    /// <summary>Where an app's promotion icon is cached; null without an alias or a folder.</summary>
    public static string? GetStorageIconPath(string? alias)
    {
        var folder = $"{App.Host.DataFolder}/{cacheIconsFolder}/";
        if (string.IsNullOrEmpty(alias) || !Utils.Try(() => Directory.CreateDirectory(folder), "Create storage icon"))
            return null;
        return folder + Utils.SafeFileName(alias.Split('/')[0] + ".png");
    }
}
