using Kwen_Tutorials;

/// <summary>
/// The finger that shows the child what to do, again every ten seconds until it is hidden or its scene ends.
/// Points are in the world, and delays in seconds of real time.
/// </summary>
public sealed class FingerHelperController : Component
{
    private const int Repeats = 11;
    private const int SwipePasses = 4;

    private static readonly Wait ReplayInterval = Wait.Seconds(10);
    private static FingerHelperController? _instance;

    private readonly List<Tween> pendingShows = [];
    private readonly List<FingerTutorial> shown = [];
    private FingerHint? hint;

    /// <summary>The hint that was shown last and has not been hidden, also between its replays.</summary>
    public static FingerHint? Current => _instance?.hint;

    public static bool IsVisible => Current is not null;

    private static FingerHelperController Instance => _instance ??= new Node("HelperController").Add<FingerHelperController>();

    /// <summary>Taps a spot, so many times each time it comes. Exactly (0, 0) stands for no spot, and does nothing.</summary>
    public static void Show(Vector2 pos, float delay = 0, bool isScale = false, int taps = Repeats)
    {
        if (pos != Vector2.Zero)
            Instance.Schedule(delay, () => new(HintKind.Tap, pos, pos), _ => new Tap(pos, isScale).SetLoops(taps));
    }

    /// <summary>Drags from one node to another, wherever they are when the delay is over.</summary>
    public static void ShowDrag(Node start, Node end, float delay, float duration) =>
        ShowDrag(() => new(HintKind.Drag, start.Position, end.Position), delay, duration);

    public static void ShowDrag(Vector2 start, Vector2 end, float delay, float duration) =>
        ShowDrag(() => new(HintKind.Drag, start, end), delay, duration);

    /// <summary>Rubs from one point to the other and back, each way taking <paramref name="duration"/>.</summary>
    public static void ShowSwipe(Vector2 start, Vector2 end, float delay, float duration) => Instance.Schedule(
        delay, () => new(HintKind.Swipe, start, end), _ => new Drag(start, end, duration).SetLoops(SwipePasses, LoopKind.Yoyo));

    /// <summary>Takes away every hint, shown or still to come.</summary>
    public static void Hide() => _instance?.Clear();

    protected override void OnDestroy() => _instance = null;

    private static void ShowDrag(Func<FingerHint> locate, float delay, float duration) =>
        Instance.Schedule(delay, locate, way => new DragNDrop(way.Start, way.End, duration).SetLoops(Repeats));

    private void Schedule(float delay, Func<FingerHint> locate, Func<FingerHint, TutorialPrimitiveBase> gesture) =>
        pendingShows.Add(Tween.Call(delay, () =>
        {
            // Where the thing to touch could not be drawn, a finger pointing at the empty spot would only puzzle the child.
            if (locate() is var due && !SeenSpot.HasSomething(due.Start))
                return;
            hint = due;
            shown.Add(new FingerTutorial(gesture(hint)));
            // An earlier finger plays out its loops, and only the newest comes back.
            StopRoutines();
            Run(shown[^1].Replay(ReplayInterval));
        }).InRealTime());

    private void Clear()
    {
        StopRoutines();
        pendingShows.ForEach(show => show.Kill());
        pendingShows.Clear();
        shown.ForEach(tutorial => tutorial.Stop());
        shown.Clear();
        hint = null;
    }
}
