/*
 * Lets the child open the shower curtain, by a swipe to the right when AgeMode.Drags is set and by
 * a tap otherwise. A press goes to Catch, which opens the curtain or begins a drag; OnStep then
 * follows the finger, or eases the curtain to its shut or open rest when nobody holds it. Open is
 * the single way to the open state and happens once, since it switches the touch area off.
 */
using Wumble.Devices;

/// <summary>The shower curtain, which a tap or a swipe draws aside. Its first child is the picture that moves and shrinks.</summary>
public sealed class BlindSwiper : Component
{
    private const float OpenScale = 0.3f, SwipeToOpen = 1.6f, SwipeToGiveUp = -0.5f, CameraSeconds = 2, HintDelay = 7;

    private static readonly Vector2 CloseUp = new(5.13f, 0.28f), ColdTapPoint = new(4.29f, 3.79f);

    /// <summary>The tub from its feet to the duck on the sleeper's cap, which stands above the curtain's rail.</summary>
    private static readonly (Vector2 Centre, float Size) CloseView = (new(5.13f, 0.43f), 2.8f);

    /// <summary>
    /// True only during a drag; a tap opens the curtain without ever setting it.
    /// </summary>
    private bool _isCatched;
    /// <summary>
    /// Measured once on waking, while the curtain has its full width. Measured later, it would
    /// shrink along with the picture and spoil HalfWidth.
    /// </summary>
    private Vector2 _worldSpriteSize;
    private float _currentMouseDelta;

    public event Action? Opened;

    /// <summary>The curtain that woke last.</summary>
    public static BlindSwiper? Instance { get; private set; }

    /// <summary>The narration that follows the opening.</summary>
    public Cues tweenStartSound { get; } = new();

    public bool _swipedOff { get; private set; }

    private Node _modifiableTransform => Node.Children[0];

    private float HalfWidth => _worldSpriteSize.X / 2;

    private Collider Area => Node.Need<Collider>();

    /// <summary>Brings back the hint for what is still to do.</summary>
    public void Remind()
    {
        // Once the curtain is open the hint goes to the cold tap; before that the last hint is
        // repeated, unless a tap has been opened already.
        if (_swipedOff)
            Hints.Tap(ColdTapPoint, 3);
        else if (!waterScript._wasOpened)
            Hints.Repeat();
    }

    protected override void OnWake()
    {
        Instance = this;
        Node.Scene.OnEnd(() => Instance = null);
        _worldSpriteSize = _modifiableTransform.WorldBounds().Size;
        Area.Pressed += Catch;
    }

    protected override void OnStart()
    {
        Camera.Main.GlideTo(CloseView.Centre, CloseView.Size, CameraSeconds);
        if (AgeMode.Drags)
            Hints.Drag(CloseUp, CloseUp + new Vector2(2, 0), HintDelay, 1);
        else
            Hints.Tap(CloseUp, HintDelay);
    }

    protected override void OnStep()
    {
        if (_isCatched && (!Pointer.Held || PauseManager.IsPaused()))
            LetGo();
        // The frame of the press itself is left out, so only movement after it counts towards the
        // swipe.
        if (!_isCatched)
            EaseToRest();
        else if (!Pointer.Pressed)
            FollowFinger();
    }

    protected override void OnAppPause(bool paused) => LetGo();

    private void Catch()
    {
        if (_swipedOff)
            return;
        Hints.Hide();
        (_isCatched, _currentMouseDelta) = (AgeMode.Drags, 0);
        if (_isCatched)
            return;
        Open().OnComplete(ShowBanner);
        if (!waterScript._wasOpened)
            tweenStartSound.Say("wm-70").Say("wm-71", pause: 0.5f).Say("wm-73", pause: 0.5f).Say("wm-74").Then(Remind);
    }

    private void LetGo()
    {
        // Callers need not check whether the curtain is held; without this guard each app pause
        // would bring up a hint.
        if (!_isCatched)
            return;
        _isCatched = false;
        Remind();
    }

    private void FollowFinger()
    {
        _currentMouseDelta += Finger.Movement.X;
        // With a HalfWidth of 2.4, a swipe of 0.6 shifts the curtain by 0.6 and narrows it to 1 -
        // 0.6 / 2.4 = 0.75. A swipe to the left draws nothing and gives up below -0.5.
        if (_currentMouseDelta > 0)
            Draw(Math.Min(_currentMouseDelta, SwipeToOpen), 1 - Math.Min(_currentMouseDelta, SwipeToOpen) / HalfWidth);
        if (_currentMouseDelta < SwipeToGiveUp)
            LetGo();
        if (_currentMouseDelta < SwipeToOpen)
            return;
        Open();
        if (!waterScript._wasOpened)
            tweenStartSound.Say("wm-70").Say("wm-71", pause: 0.5f).Then(() => Hints.Tap(ColdTapPoint, 0));
    }

    private void EaseToRest()
    {
        var (shift, width, speed) = _swipedOff ? (HalfWidth, OpenScale, 4) : (0, 1, 6);
        // At a frame of 0.02 s a shut curtain covers 6 * 0.02 = 0.12 of the way left. The cap at 1
        // keeps a long frame from overshooting.
        var share = Math.Min(1, speed * Clock.Delta);
        Draw(float.Lerp(_modifiableTransform.LocalPosition.X, shift, share), float.Lerp(_modifiableTransform.LocalScale.X, width, share));
    }

    private void Draw(float shift, float width) =>
        (_modifiableTransform.LocalPosition, _modifiableTransform.LocalScale) = (new(shift, 0), new(width, 1));

    private Tween Open()
    {
        (_isCatched, _swipedOff, Area.Enabled) = (false, true, false);
        WumbleBathroomDadController.openBlindTween.Cancel();
        // Comes before the two effects, which it would otherwise silence; for the same reason the
        // callers start their narration only after Open.
        Sounds.ReleaseAll();
        Sounds.Effect("metla");
        Sounds.Effect("Lapti");
        Opened?.Invoke();
        return Camera.Main.GlideTo(Vector2.Zero, Camera.UsualSize, CameraSeconds);
    }

    private static void ShowBanner()
    {
        // The banner waits for the end of the 2 s camera glide, and by then the scene may already
        // be closing.
        if (Exit.IsUnderWay)
            return;
        if (AdsManager.GetAdPos() != BannerPosition.BottomRight)
            AdsManager.SetBannerPosition(BannerPosition.BottomRight);
        AdsManager.ShowSmallBanner();
    }
}
