namespace Wumble.Playtest;

public abstract partial class Walkthrough
{
    /// <summary>A child takes this long to reach for the next thing.</summary>
    private const float ReachSeconds = 0.4f;

    private const float ScreenHeightsPerSecond = 0.9f;

    protected void Tap(Target target) => hand.Tap(Reach("tap", target));

    protected void Hold(Target target, float seconds) => Touch("hold", target, () => Wait(seconds));

    /// <summary>Carries a thing past any further targets, and drops it on the last.</summary>
    protected void Drag(Target thing, params Target[] way) => Touch($"drag to {way[^1]}:", thing, () =>
    {
        foreach (var stop in way)
            MoveTo(stop);
        visit.Stage.Act($"drop on {way[^1]}", hand.Position);
        Wait(GlanceSeconds);
    });

    protected void TapOrDrag(Target thing, Target place)
    {
        if (IsOlder)
            Drag(thing, place);
        else
            Tap(thing);
    }

    /// <summary>A quick stroke of so many world units, lifted while still moving.</summary>
    protected void Swipe(Target from, Vector2 by, float seconds = 0.3f) => Touch($"swipe by {by:0.#}:", from, () =>
    {
        var to = hand.Position + by * Camera.Main.PixelsPerUnit;
        hand.Slide(() => to, seconds);
    });

    protected void TapOrSwipe(Target from, Vector2 by)
    {
        if (IsOlder)
            Swipe(from, by);
        else
            Tap(from);
    }

    /// <summary>Presses a thing and rubs to and fro, on the spot or after carrying it over something else.</summary>
    protected void Rub(Target thing, Target? over = null, float seconds = 2, float width = 1) => Touch("rub", thing, () =>
    {
        if (over is not null)
            MoveTo(over);
        var (middle, half) = (hand.Position, new Vector2(width / 2, width / 8) * Camera.Main.PixelsPerUnit);
        for (var end = Clock.RealNow + seconds; Clock.RealNow < end; half = -half)
            hand.Slide(() => middle + half, 0.25f);
    });

    /// <summary>A gesture of the walkthrough's own: presses, does what is given (see <see cref="MoveTo"/>), and lifts.</summary>
    protected void Touch(string gesture, Target target, Action whileDown)
    {
        hand.Press(Reach(gesture, target));
        Wait(GlanceSeconds);
        whileDown();
        hand.Lift();
    }

    /// <summary>Slides the finger that is down onto a target, following it if it moves.</summary>
    protected void MoveTo(Target target)
    {
        var aim = Aim.Onto(target);
        var pixel = aim.Pixel ?? throw new PlayFailure($"Cannot move to {target}: {aim.Obstacle}.");
        var seconds = Vector2.Distance(hand.Position, pixel) / (ScreenHeightsPerSecond * Screen.Height);
        hand.Slide(() => pixel = Aim.Onto(target).Pixel ?? pixel, Math.Max(GlanceSeconds, seconds));
    }

    private Vector2 Reach(string gesture, Target target)
    {
        AwaitTouchable(target);
        visit.Stage.Prepare();
        if (visit.Stage.Options.Patient)
            Patience.AwaitHint(visit, Glance);
        for (var waited = 0f; waited < ReachSeconds; waited += GlanceSeconds)
            Glance();
        var pixel = AwaitTouchable(target);
        stillDue = null;
        visit.Stage.Act(FormattableString.Invariant($"{gesture} {target}"), pixel);
        return pixel;
    }

    private Vector2 AwaitTouchable(Target target)
    {
        Aim aim = default;
        Await(() => (aim = Aim.At(target)).Pixel is not null, () => $"Cannot touch {target}: {aim.Obstacle}");
        return aim.Pixel!.Value;
    }
}
