using Kwen.ADS.Core;

namespace Wumble.Staging;

/// <summary>A bar with a star at its end, which the child's taps fill and which may drain a little each frame. It starts hidden.</summary>
public sealed class EffortBar : BannerListener
{
    private const float UsualLength = 440, BelowTop = 62, StarSize = 96, StarAbove = 4, GrowSeconds = 0.5f;

    /// <summary>How far down from the top of its canvas the bar and its star reach, in interface units, with no banner.</summary>
    public const float Reach = BelowTop - StarAbove + StarSize / 2;

    /// <summary>The share of the way to its value that the picture goes in a frame.</summary>
    private const float CatchUp = 0.25f;

    private readonly Image bar;
    private readonly Node star;

    private EffortBar(Image bar, Node star) => (this.bar, this.star) = (bar, star);

    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>What it loses each frame, except during the pause.</summary>
    public float Drain { get; set; }

    /// <summary>A bar at the top of the screen, its middle so many interface units right of the screen's.</summary>
    public static EffortBar Create(float x = 0, float length = UsualLength)
    {
        var rect = Canvas.Create("effort").Rect.Child("bar").Pin(Anchor.Top, new(x, -BelowTop), default);
        var bar = Kit.ProgressBar(rect, length);
        var star = Kit.Image(rect, "star", default);
        star.Rect.Pin(Anchor.Centre, new(length / 2, StarAbove), new(StarSize));
        star.BlocksPointer = false;
        rect.Node.Active = false;
        return rect.Add(new EffortBar(bar, star.Node));
    }

    public Tween Show() => Node.Appear(Entrance.Pop, GrowSeconds);

    /// <summary>Stops draining and shrinks away.</summary>
    public Tween Hide()
    {
        Drain = 0;
        return Node.Vanish(Entrance.Pop, GrowSeconds);
    }

    /// <summary>Rewards one effort.</summary>
    public void Gain(float share)
    {
        Fill += share;
        if (!Tween.IsMoving(star))
            star.PunchScale(new(0.35f), 0.4f, vibrato: 4);
    }

    /// <summary>Steps down from under a banner at the top.</summary>
    protected override void BannerUpdated(Vector2 size, Vector2 anchor)
    {
        var rect = Node.Need<UiRect>();
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = -BelowTop - anchor.Y * size.Y / rect.Canvas!.PixelScale };
    }

    protected override void OnStep()
    {
        if (PauseManager.IsPaused())
            return;
        Fill -= Drain;
        bar.FillAmount = float.Lerp(bar.FillAmount, Fill, CatchUp);
    }
}
