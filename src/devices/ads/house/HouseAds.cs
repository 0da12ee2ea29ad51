/*
 * Holds what the house ads share: the stock, the settings, the interstitial interval and the
 * running counts in Prefs. A builder from NewBuilder gathers options, and Initialize makes or
 * updates one of two managers. The managers and their banners both call Serve, so all formats take
 * turns through one sequence of posters.
 */
namespace Wumble.Devices;

/// <summary>A mediation whose only network is the game's own posters. Without stock it works, but never has an ad.</summary>
public sealed class HouseAds(bool hasStock) : IAdMediation
{
    internal const string ArtFile = "ads/house";
    internal const string NoFill = "No fill";

    private const string DepthKey = "HouseAds:depth";
    private const string RevenueKey = "HouseAds:revenue";
    /// <summary>
    /// Revenue is summed in whole units, so the total in Prefs stays an exact integer; a banner's 5
    /// units are 0.0005 dollars.
    /// </summary>
    private const int UnitsPerDollar = 10_000;

    private static readonly string[] Creatives = ["family", "lighthouse", "raccoons"];

    private readonly HouseAdManager?[] managers = new HouseAdManager?[2];
    private float intervalStart;

    public string Label => "House ads";

    public string Version => App.Version;

    public AdSettings Settings { get; } = new();

    public IAdManager? MainManager => managers[0];

    internal bool HasStock => hasStock;

    internal bool HasIntervalPassed => Clock.RealNow - intervalStart >= Settings.InterstitialInterval;

    public IAdManagerBuilder NewBuilder() => new Builder(this);

    public void RestartInterstitialInterval() => intervalStart = Clock.RealNow;

    public void ValidateIntegration() => Log.Info(Resources.FindFile($"art/{ArtFile}") is null
        ? $"{Label}: the posters are missing."
        : $"{Label}: {(hasStock ? Creatives.Length : 0)} posters in stock, {Prefs.GetInt(DepthKey)} impressions so far.");

    /// <summary>A picture at the size it is drawn in, with its pivot so far from the middle.</summary>
    internal static Image Lay(UiRect parent, Picture picture, Vector2 offset)
    {
        // The pivot is where the picture's own origin falls in its bounds: Min (-1, -1) and Size
        // (4, 2) give (0.25, 0.5). So the origin, not the middle, lands at the offset from the
        // parent's centre. The image lets the pointer through to what lies beneath.
        var (bounds, centre) = (picture.Bounds, new Vector2(0.5f));
        return parent.Child(picture.Name).Place(centre, centre, -bounds.Min / bounds.Size, offset, bounds.Size * Art.PixelsPerUnit)
            .Add(new Image { Picture = picture, BlocksPointer = false });
    }

    /// <summary>Chooses the next poster in turn, and books what it earns.</summary>
    internal AdImpression Serve(AdKind kind)
    {
        // Depth counts impressions of all kinds together and picks the poster: 1 gives index 1,
        // "lighthouse", and 3 gives index 0, "family".
        var depth = Prefs.GetInt(DepthKey) + 1;
        var revenue = Prefs.GetInt(RevenueKey) + kind switch { AdKind.Banner => 5, AdKind.Interstitial => 80, _ => 150 };
        Prefs.SetInt(DepthKey, depth);
        Prefs.SetInt(RevenueKey, revenue);
        // The amount handed on is the running total, not this poster's share: from 0, a banner and
        // then an interstitial give 85 units, or 0.0085.
        return new(kind, "House", Creatives[depth % Creatives.Length], (double)revenue / UnitsPerDollar, depth);
    }

    private sealed class Builder(HouseAds ads) : IAdManagerBuilder
    {
        private readonly Dictionary<string, string> extras = [];
        private AdKinds? kinds;
        private AdsInitialized? listener;
        private int index;

        public AdKinds DefaultKinds => AdKinds.Banner | AdKinds.Interstitial | AdKinds.Rewarded;

        public int ManagerCount => ads.managers.Length;

        public BannerSize BannerSize { get; set; } = BannerSize.Standard;

        public IAdManagerBuilder WithKinds(AdKinds kinds) => With(() => this.kinds = kinds);

        public IAdManagerBuilder WithExtra(string key, string value) => With(() => extras[key] = value);

        public IAdManagerBuilder WithoutExtras() => With(extras.Clear);

        public IAdManagerBuilder WithManagerAt(int index) => With(() => this.index = index);

        public IAdManagerBuilder WithListener(AdsInitialized? listener) => With(() => this.listener = listener);

        public IAdManager Initialize()
        {
            if (ads.HasStock)
                Art.ReadAhead(ArtFile);
            // A manager already in this slot is kept, along with its event handlers, so a second
            // Initialize only changes its options. The index must be 0 or 1.
            var manager = ads.managers[index] ??= new HouseAdManager(ads) { Kinds = DefaultKinds };
            // Kinds and extras pass over together, and only once WithKinds has been called;
            // otherwise the manager keeps what it has.
            if (kinds is { } chosen)
                (manager.Kinds, manager.Extras) = (chosen, string.Join(", ", extras));
            // The manager is in its slot by now, so a listener can already reach it through
            // MainManager when the index is 0.
            listener?.Invoke(true, null);
            return manager;
        }

        private Builder With(Action change)
        {
            change();
            return this;
        }
    }
}
