/*
 * Builds a full-screen poster on waking, stops the game clock and the sound, and runs on real time
 * until it closes. Each step moves the bar and the figures, raises Completed when a rewarded ad
 * reaches its mark, and closes when time is up. The close button and the timer share Close, which
 * puts clock and sound back before it calls Closed.
 */
namespace Wumble.Devices;

/// <summary>A full-screen ad. It holds the game still, as a phone does, until it is closed or has run out.</summary>
internal sealed class HousePoster(AdImpression ad) : Component
{
    private const string KitFile = "ui/kit";
    private const float RewardSeconds = 5;

    /// <summary>It ends by itself, for the child who does not find the button.</summary>
    private const float Seconds = 8;

    private readonly List<Node> figures = [];
    private Image bar = null!;
    private float elapsed;
    /// <summary>
    /// Saved on waking and put back on closing, so a game that was already paused or silent stays
    /// so afterwards.
    /// </summary>
    private float gameSpeed;
    private bool soundWasPaused;

    public required Action Clicked { get; init; }

    public required Action Completed { get; init; }

    public required Action Closed { get; init; }

    protected override void OnWake()
    {
        (gameSpeed, soundWasPaused) = (Clock.Scale, Mixer.Paused);
        (Clock.Scale, Mixer.Paused) = (0, true);
        Build(Canvas.Create("Poster", short.MaxValue, parent: Node).Rect);
    }

    protected override void OnStep()
    {
        var before = elapsed;
        elapsed += Clock.RealDelta;
        // A rewarded ad fills the bar at its reward, 3 seconds before it would end by itself.
        bar.FillAmount = elapsed / (ad.Kind == AdKind.Rewarded ? RewardSeconds : Seconds);
        for (var i = 0; i < figures.Count; i++)
        {
            // The multiples of i shift each figure's phase, so that they do not sway in step.
            figures[i].LocalRotation = 2.5f * MathF.Sin(elapsed * 3 + i * 2);
            figures[i].LocalScale = new(1, 1 + 0.02f * MathF.Sin(elapsed * 6 + i));
        }
        // True only in the step that crosses the mark, as from 4.99 to 5.01, so the reward comes
        // once. It is tested before the end, so one long step from 4 to 9 still rewards before
        // closing. Closing earlier gives no reward.
        if (ad.Kind == AdKind.Rewarded && before < RewardSeconds && elapsed >= RewardSeconds)
            Completed();
        if (elapsed >= Seconds)
            Close();
    }

    private static Image Pin(UiRect parent, string id, Anchor anchor, Vector2 offset, Vector2 size, float border = 0) =>
        parent.Child(id).Pin(anchor, offset, size).Add(new Image { Picture = Art.Picture(KitFile, id), Border = border });

    private void Build(UiRect screen)
    {
        var poster = screen.Child("poster").Fill().Add<Image>().Rect;
        Pin(screen, "close", Anchor.TopRight, new(-90), new(130)).Rect.Add<Button>().Clicked += Close;
        var track = Pin(screen, "track", Anchor.Bottom, new(0, 40), new(420, 40), 31);
        bar = Pin(track.Rect, "bar", Anchor.Centre, default, new(408, 28), 23);
        bar.FillAmount = 0;

        // The pictures laid on the poster let the pointer through, so a tap on them lands here
        // too. A tap does not itself close the poster.
        poster.Add(new Tap(Clicked));
        HouseAds.Lay(poster, Art.Picture(HouseAds.ArtFile, "seaside"), default);
        HouseAds.Lay(poster, Art.Picture(HouseAds.ArtFile, "title"), new(0, 235));
        var cast = Art.Pictures(HouseAds.ArtFile).Where(picture => picture.Name.StartsWith($"{ad.CreativeId}-")).ToList();
        // Spreads the cast evenly about the middle: two stand at -142.5 and 142.5, three at -285,
        // 0 and 285.
        for (var i = 0; i < cast.Count; i++)
            figures.Add(HouseAds.Lay(poster, cast[i], new((i - (cast.Count - 1) / 2f) * 285, -270)).Node);
    }

    private void Close()
    {
        // The button and the timer can both call this; an inactive node marks a poster already
        // closed, so Closed runs once.
        if (!Node.Active)
            return;
        Node.Active = false;
        Node.Destroy();
        (Clock.Scale, Mixer.Paused) = (gameSpeed, soundWasPaused);
        Closed();
    }

    private sealed class Tap(Action tapped) : Component, IPointerClick
    {
        public void OnPointerClick(PointerEvent pointer) => tapped();
    }
}
