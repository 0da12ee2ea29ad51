namespace Wumble.Playtest;

// Gestures that cannot wait for a hint before each touch.
public abstract partial class Walkthrough
{
    /// <summary>Taps something that flies past, where it is now.</summary>
    protected void Swat(Target target)
    {
        var pixel = AwaitTouchable(target);
        visit.Stage.Act($"swat {target}", pixel);
        hand.Tap(pixel);
    }

    /// <summary>Taps one spot again and again, a tap every so many seconds.</summary>
    protected void TapWhile(Target target, Func<bool> goesOn, float every)
    {
        const int MostTaps = 60;
        Tap(target);
        for (var taps = 1; taps < MostTaps && goesOn(); taps++)
        {
            Wait(every - GlanceSeconds);
            hand.Tap(hand.Position);
        }
    }
}
