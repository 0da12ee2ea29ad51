/*
 * Puts one marker on the screen after a delay, lets it grow to its size and then pulses it until
 * it is hidden. Show makes the controller on first use and keeps a single pending timer, so a
 * newer call replaces one that is still waiting. Hide stops the timer and the animation and
 * switches the marker off.
 */
using Kwen_Tutorials;

/// <summary>The marker that grows in and pulses over the spot to touch. Each scene has its own.</summary>
public sealed class HelperController : Component
{
    private const string Template = "Game/Prefabs/HelperPrefab";

    private static readonly Color Green = new(0, 1, 0);
    private static HelperController? _instance;

    private readonly Sprite _helperInstance = Resources.Create(Template).Need<Sprite>();
    /// <summary>
    /// The template's own picture, kept so that a call without a sprite does not inherit the one
    /// from an earlier call.
    /// </summary>
    private Picture? _defaultSprite;
    private Tween? _helperTween;
    private Tween? _showTimerTween;

    /// <summary>Shows the marker after <paramref name="delay"/> seconds of real time; green unless told otherwise.</summary>
    public static void Show(
        float delay, Vector2 position, int drawOrder, Vector2 scale, Color? color = null, Action? onShow = null, Picture? sprite = null)
    {
        var helper = _instance ??= new Node("HelperInstance").Add<HelperController>();
        // Only the waiting call is dropped; a marker already on the screen stays as it is until
        // the new delay is over.
        helper._showTimerTween?.Kill();
        helper._showTimerTween = Tween.Call(delay, () =>
        {
            onShow?.Invoke();
            helper._helperInstance.Picture = sprite ?? helper._defaultSprite;
            var marker = helper._helperInstance.Node;
            (marker.Position, marker.Order, marker.Tint) = (position, drawOrder, color ?? Green);
            helper.Grow(marker, scale);
        }).InRealTime();
    }

    public static void Hide()
    {
        _instance?._showTimerTween?.Kill();
        _instance?._helperTween?.Kill();
        _instance?._helperInstance.Node.Active = false;
    }

    protected override void OnWake() => _defaultSprite = _helperInstance.Picture;

    /// <summary>
    /// Forgetting the instance makes the next Show build a new one in place of the destroyed one.
    /// </summary>
    protected override void OnDestroy() => _instance = null;

    [Template(Template)]
    private static Node Build() => new Node("Helper") { Active = false }.Add(new Sprite(Art.Picture(FingerPrefab.HintArt, "marker"))).Node;

    private void Grow(Node marker, Vector2 scale)
    {
        _helperTween?.Kill();
        (marker.LocalScale, marker.Active) = (Vector2.Zero, true);
        // One field holds first the growth and then the endless pulse, so killing it stops
        // whichever is running.
        _helperTween = marker.ScaleTo(scale, 0.5f)
            .OnComplete(() => _helperTween = marker.PunchScale(new(0.3f), 1, vibrato: 1).Looped(Tween.Forever));
    }
}
