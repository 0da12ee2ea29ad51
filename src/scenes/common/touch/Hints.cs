namespace Wumble.Scenes;

/// <summary>The finger hint. There is one at a time: each call takes back the one before.</summary>
public static class Hints
{
    private const float DragSeconds = 1.7f;

    public static void Tap(Vector2 at, float delay, bool pressScaling = false)
    {
        Hide();
        FingerHelperController.Show(at, delay, pressScaling);
    }

    public static void Drag(Vector2 from, Vector2 to, float delay, float seconds = DragSeconds)
    {
        Hide();
        FingerHelperController.ShowDrag(from, to, delay, seconds);
    }

    public static void Swipe(Vector2 from, Vector2 to, float delay, float seconds)
    {
        Hide();
        FingerHelperController.ShowSwipe(from, to, delay, seconds);
    }

    /// <summary>A drag for the older child, a tap on the thing for the younger.</summary>
    public static void Bring(Vector2 from, Vector2 to, float delay)
    {
        if (AgeMode.Drags)
            Drag(from, to, delay);
        else
            Tap(from, delay);
    }

    public static void Hide() => FingerHelperController.Hide();
}
