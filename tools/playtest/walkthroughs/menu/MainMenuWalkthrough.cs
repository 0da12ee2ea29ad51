namespace Wumble.Playtest;

/// <summary>Chooses the age on the title, then a window of the map.</summary>
internal sealed class MainMenuWalkthrough : Walkthrough
{
    public string Window { get; init; } = "mom";

    protected override void Play()
    {
        // Stray taps may have opened the settings or the restart panel.
        WhenTouchable("yes", Tap);
        WhenTouchable("go-on", Tap);
        WhenTouchable("play", Tap);
        WhenTouchable(IsOlder ? "age-five" : "age-two", Tap);
        // The way back opens when the camera has come to rest on the map.
        When(() => CanTouch("back") && CanTouch(Window), () => Tap(Window));
    }
}
