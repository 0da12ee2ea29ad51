namespace Wumble.Staging;

/// <summary>The finger hint. There is one at a time: each call takes back the one before.</summary>
public static class Hints
{
    private const float DragSeconds = 1.7f;
    private const float RepeatDelay = 4;

    private static (Scene Scene, Action<float> Show)? last;

    public static void Tap(Vector2 at, float delay, bool pressScaling = false) =>
        Show(delay, wait => FingerHelperController.Show(at, wait, pressScaling));

    public static void Drag(Vector2 from, Vector2 to, float delay, float seconds = DragSeconds) =>
        Show(delay, wait => FingerHelperController.ShowDrag(from, to, wait, seconds));

    public static void Swipe(Vector2 from, Vector2 to, float delay, float seconds) =>
        Show(delay, wait => FingerHelperController.ShowSwipe(from, to, wait, seconds));

    /// <summary>A drag for the older child, a tap on the thing for the younger.</summary>
    public static void Bring(Vector2 from, Vector2 to, float delay)
    {
        if (AgeMode.Drags)
            Drag(from, to, delay);
        else
            Tap(from, delay);
    }

    public static void Hide() => FingerHelperController.Hide();

    /// <summary>Brings the last hint back after a wrong try has hidden it, so that a child is never left without help.</summary>
    public static void Repeat()
    {
        if (last is { Scene.HasEnded: false, Show: var show })
            Show(RepeatDelay, show);
    }

    private static void Show(float delay, Action<float> show)
    {
        Hide();
        last = (SceneHost.Active, show);
        show(delay);
    }
}
