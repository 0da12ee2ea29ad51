/*
 * Describes the hand's animations as keyed clips and puts them on a skeleton under the names of
 * the enum. A few builders cover the basic poses, from hovering and touching to swiping and
 * circling, and the table combines them with extra keys. Touching and Held both build on Hovering,
 * so a change there reaches most gestures. FingerManager uses a skeleton from here to measure
 * lengths, and FingerPrefab gives one to each new hand.
 */
using static Kwen_Tutorials.FingerAnimations;

namespace Kwen_Tutorials;

/// <summary>How the hand moves in each gesture. The fingertip rests on the spot while it is pressed.</summary>
internal static class FingerClips
{
    /// <summary>
    /// These names tie the clips to the nodes that FingerPrefab builds, so both must use them. The
    /// two finger pictures are children of the hand and move with it, but the ripple is its sibling
    /// and needs keys of its own.
    /// </summary>
    public const string Hand = "hand";
    public const string Lifted = "finger";
    public const string Pressed = "finger-pressed";
    public const string Ripple = "ripple";

    /// <summary>Where the drawn finger points, in degrees anticlockwise from the x axis.</summary>
    private const float DrawnAngle = 116;
    /// <summary>
    /// Half the way of a swipe: the hand goes from 1.1 before the spot to 1.1 beyond it.
    /// </summary>
    private const float Stroke = 1.1f;
    private const float PressSeconds = 0.35f;

    /// <summary>
    /// Each entry becomes playable under its enum name as text, so renaming a member also changes
    /// the string that callers must pass, such as "Swipe_Up" in FingerUtils.Init.
    /// </summary>
    private static readonly (FingerAnimations Name, Clip Clip)[] All =
    [
        (FingerAnimations.Tap, OneTap),
        (Tap_Scaling, OneTap.Scale(Hand, (0, 1.25), (0.3, 0.85), (0.5, 0.85), (0.9, 1.25))),
        (Double_Tap, Touching(1.2f, 0.3f, 0.8f)
            .Key(Pressed, Channel.Shown, (0, 0), (0.3, 1), (0.45, 0), (0.65, 1), (0.8, 0))
            .Key(Lifted, Channel.Shown, (0, 1), (0.3, 0), (0.45, 1), (0.65, 0), (0.8, 1))
            .Scale(Hand, (0, 1.1), (0.3, 0.95), (0.55, 1.1), (0.7, 0.95), (1.2, 1.1))),
        (Tap_Down, Hovering(PressSeconds, (0, 1), (PressSeconds, 0)).Show(Pressed, 0.25f).Hide(Lifted, 0.25f)),
        (Tap_Down_Idle, Held(1)),
        (Tap_Up, Hovering(PressSeconds, (0, 0), (0.25, 1))),
        (Idle, Hovering(1.4f, (0, 1), (0.7, 1.3), (1.4, 1))),
        (Zoom_In, Held(1).Scale(Ripple, (0, 0.4), (0.8, 1.8)).Y(Hand, (0, 0), (0.8, 0.6))),
        (Zoom_Out, Held(1).Scale(Ripple, (0, 1.8), (0.8, 0.4)).Y(Hand, (0, 0.6), (0.8, 0))),
        (Point_Up, Pointing(Vector2.UnitY)),
        (Point_Down, Pointing(-Vector2.UnitY)),
        (Point_Left, Pointing(-Vector2.UnitX)),
        (Point_Right, Pointing(Vector2.UnitX)),
        (Swipe_Up, Swiping(Vector2.UnitY, Stroke)),
        (Swipe_Down, Swiping(-Vector2.UnitY, Stroke)),
        (Swipe_Left, Swiping(-Vector2.UnitX, Stroke)),
        (Swipe_Right, Swiping(Vector2.UnitX, Stroke)),
        (Swipe_Up_Stationary, Swiping(Vector2.UnitY, 0)),
        (Swipe_Down_Stationary, Swiping(-Vector2.UnitY, 0)),
        (Swipe_Left_Stationary, Swiping(-Vector2.UnitX, 0)),
        (Swipe_Right_Stationary, Swiping(Vector2.UnitX, 0)),
        (Twist_ClockWise, Circling(1.4f, 0.7f)),
        (Twist_AntiClockWise, Circling(1.4f, -0.7f)),
        (FingerAnimations.Shake, Held(1).Sway(Hand, Channel.X, 0.25f, times: 4)),
        (Clean, Circling(0.7f, 0.35f)),
        (FingerAnimations.Wipe, Held(1.2f).Sway(Hand, Channel.X, 0.8f, times: 2).Sway(Hand, Channel.Y, 0.3f)),
    ];

    private static Clip OneTap => Touching(0.9f, 0.3f, 0.5f);

    /// <summary>A new skeleton that knows every animation.</summary>
    public static Skeleton OnSkeleton() => All.Aggregate(new Skeleton(), (rig, entry) => rig.Animation(entry.Name.ToString(), entry.Clip));

    /// <summary>The hand above the spot, by keys from 0 (touching it) to 1 (drawn back).</summary>
    private static Clip Hovering(float seconds, params Keyframe[] height)
    {
        // Maps each height onto a range and keeps the key's time and easing. Lerp does not clamp,
        // so the height of 1.3 in Idle goes past the drawn-back pose: x becomes 0.286 instead of
        // 0.22.
        Keyframe[] Between(float down, float up) => [.. height.Select(key => key with { Value = float.Lerp(down, up, key.Value) })];
        return new Clip("", seconds)
            .X(Hand, Between(0, 0.22f)).Y(Hand, Between(0, -0.34f)).Scale(Hand, Between(0.95f, 1.05f)).Turn(Hand, Between(4, -4));
    }

    /// <summary>
    /// The hand lands at down, leaves at up and is drawn back again at the end, so a loop joins
    /// smoothly. For OneTap that is 0.3, 0.5 and 0.9 seconds; the ripple appears from 0.28 to 0.3
    /// and is gone by 0.85. The times must keep this order, with down at least 0.02.
    /// </summary>
    private static Clip Touching(float seconds, float down, float up) =>
        Hovering(seconds, (0, 1), (down, 0, Ease.InQuad), (up, 0), (seconds, 1))
            .Show(Pressed, down, up).Hide(Lifted, down, up)
            .Scale(Ripple, (down, 0.3), (seconds, 1.3, Ease.OutQuad)).Fade(Ripple, (down - 0.02, 0), (down, 1), (seconds - 0.05, 0));

    /// <summary>
    /// A single key at height 0 keeps the finger on the spot, and the ripple ends at the size it
    /// began with, so the loop has no jump.
    /// </summary>
    private static Clip Held(float seconds) => Hovering(seconds, (0, 0)).Show(Pressed).Hide(Lifted)
        .Fade(Ripple, (0, 0.9)).Scale(Ripple, (0, 0.6), (seconds / 2, 0.75), (seconds, 0.6));

    /// <summary>
    /// Turns the drawn finger towards the way: up is 90 - 116 = -26 degrees. The hand starts half a
    /// unit short of the spot, reaches it at 0.4 seconds and draws back.
    /// </summary>
    private static Clip Pointing(Vector2 way) => new Clip("", 0.8f).Turn(Hand, (0, way.Angle() - DrawnAngle))
        .X(Hand, (0, -0.5 * way.X), (0.4, 0), (0.8, -0.5 * way.X)).Y(Hand, (0, -0.5 * way.Y), (0.4, 0), (0.8, -0.5 * way.Y));

    /// <summary>
    /// Hand and ripple get the same keys because neither carries the other. Both are faded out at
    /// the start and the end, which hides the jump back. The tilt adds x and y, which works for
    /// ways along one axis: right goes from 10 to -10 degrees and left the other way round. A reach
    /// of 0 leaves the fade and the tilt without the travel.
    /// </summary>
    private static Clip Swiping(Vector2 way, float reach) => new[] { Hand, Ripple }
        .Aggregate(Held(1.3f), (clip, part) => clip
            .X(part, (0.25, -reach * way.X), (1, reach * way.X)).Y(part, (0.25, -reach * way.Y), (1, reach * way.Y))
            .Fade(part, (0, 0), (0.15, 1), (1.05, 1), (1.3, 0)))
        .Turn(Hand, (0.25, 10 * (way.X + way.Y)), (1, -10 * (way.X + way.Y)));

    /// <summary>Clockwise for a radius above 0.</summary>
    private static Clip Circling(float seconds, float radius) =>
        Held(seconds).Sway(Hand, Channel.X, radius).Sway(Hand, Channel.Y, MathF.Abs(radius), phase: 0.25f);
}
