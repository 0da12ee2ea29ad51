/*
 * Keeps a strip on its own canvas and swaps the poster in it on a real-time countdown. OnStep
 * decides whether the strip shows, places it and refreshes it when the time is up; SetActive calls
 * it directly as well. Without stock nothing is served, and switching on raises Failed.
 */
namespace Wumble.Devices;

/// <summary>A small strip at the screen's edge that shows the next poster after each refresh interval.</summary>
internal sealed class HouseBanner(HouseAds ads, IAdManager manager, BannerSize size) : Component, IBannerView
{
    /// <summary>Above the game's own interface, below the fade.</summary>
    private const int SortOrder = 30_000;

    private static readonly Vector2 StripSize = new(320, 50);

    private Node? poster;
    private bool active;
    /// <summary>
    /// Starts at 0, so the first visible step serves a poster at once. It runs only while the strip
    /// shows, so a hidden banner keeps its remaining time.
    /// </summary>
    private float secondsToRefresh;

    public event Action<IBannerView>? Loaded;

    public event Action<IBannerView, string>? Failed;

    public event Action<IBannerView, AdImpression>? Impression;

    public bool IsReady => manager.IsReady(AdKind.Banner);

    public BannerSize Size => size;

    public BannerPosition Position
    {
        get;
        set
        {
            field = value;
            if (active && ads.HasStock)
                Place();
        }
    } = BannerPosition.BottomCenter;

    public Rect PixelRect => Place().ScreenBounds;

    private UiRect Strip => field ??= Canvas.Create("Banner", SortOrder, parent: Node).Rect.Child("banner");

    public void SetActive(bool active)
    {
        this.active = active;
        if (active && !ads.HasStock)
            Failed?.Invoke(this, HouseAds.NoFill);
        // Steps now rather than on the next frame, so the strip appears or goes before the caller
        // continues.
        if (ads.HasStock)
            OnStep();
    }

    protected override void OnStep()
    {
        // The assignment both switches the strip and is the test. Stock is checked first, so that
        // this step makes no strip without it.
        if (!ads.HasStock || !(Strip.Node.Active = active && IsReady))
            return;
        Place();
        if ((secondsToRefresh -= Clock.RealDelta) <= 0)
            Refresh();
    }

    /// <summary>
    /// One fraction serves as both anchors and as pivot, which keeps the strip inside the screen:
    /// (0.5, 0) sets its bottom middle on the screen's bottom middle.
    /// </summary>
    private UiRect Place() => Strip.Place(Position.Fraction(), Position.Fraction(), Position.Fraction(), Vector2.Zero, StripSize);

    private void Refresh()
    {
        secondsToRefresh = ads.Settings.BannerRefreshInterval;
        var impression = ads.Serve(AdKind.Banner);
        poster?.Destroy();
        var face = Strip.Child("poster").Fill().Add(new Image { Color = Color.Clear }).Rect;
        HouseAds.Lay(face, Art.Picture(HouseAds.ArtFile, $"banner-{impression.CreativeId}"), default);
        poster = face.Node;
        Loaded?.Invoke(this);
        Impression?.Invoke(this, impression);
    }
}
