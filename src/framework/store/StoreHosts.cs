namespace Kwen.AppStore;

/// <summary>Where the stores and the maker's pages are. A publisher puts the real hosts here.</summary>
public static class StoreHosts
{
    public const string AndroidStore = "https://android-store.example";
    public const string IosStore = "https://ios-store.example";
    public const string IosLookup = "https://lookup.ios-store.example";
    public const string DynamicLinks = "https://links.wumble.example";
    public const string WebSite = "https://wumble.example";
}
