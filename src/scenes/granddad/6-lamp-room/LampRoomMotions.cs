/*
 * Builds the animators of the lamp room: the granddad's, the lever's, and that of the lamp with
 * its two gears. The controller drives them by the string names given here, so a bool or trigger
 * renamed here must be renamed there too. The granddad's triggers return him to idle, while the
 * lever's animator plays its one clip as soon as it is enabled.
 */
namespace Wumble.Sets;

internal static class LampRoomMotions
{
    /// <summary>Reaches up for the lever, hauls it down, and looks up as the lamp goes out.</summary>
    private static Clip Pull => Motion.Once("pull", 2)
        .At(0.35f, new() { Step = 0.4f, Hop = 0.2f, Lean = 8, Chin = 1, Turn = 1, Back = Arm.Aimed(108) with { Stretch = 0.7f } })
        .At(1, new() { Crouch = 0.6f, Squash = 0.05f, Lean = -7, Back = Arm.Aimed(70), Front = new(-40), Eyes = Eyes.Shut })
        .At(1.5f, new() { Tilt = -10, Chin = 1, Turn = 1, Mouth = Mouth.Open });

    public static Animator Granddad() => new Animator()
        .State(Motions.Idle)
        .State(Motions.Walk.Lasting(0.5f))
        .State(Motions.Peer)
        .Bool("isWalking", whenOn: "walk", whenOff: "idle")
        .Bool("isWatching", whenOn: "peer", whenOff: "idle")
        .Trigger("offmachine", Pull.Show("pull-marks", from: 0.95f, until: 1.2f), then: "idle")
        .Trigger("joy", Motions.Cheer, then: "idle")
        .Trigger("point", Motions.Point, then: "idle")
        .Trigger("no", Motions.ShakeHead, then: "idle");

    /// <summary>Starts disabled: the lever comes down when it is enabled.</summary>
    public static Animator Lever() => new Animator { Enabled = false }
        .State(new Clip("down", 1.3f).Turn(Clip.Self, (0, 0), (0.35, 42, Ease.OutQuad), (1, 140, Ease.InQuad), (1.15, 130), (1.3, 136)));

    /// <summary>
    /// The dying light flickers: it dips to 0.3 at 1.1 seconds, flares to 0.8, and is gone at 1.7,
    /// while the gears slow down until 2.
    /// </summary>
    public static Animator Machine() => new Animator()
        .State(Gears("running", 0.8f, 90, Ease.Linear) with { Loops = true })
        .Trigger("turnoff", Gears("turnoff", 2, 180, Ease.OutQuad)
            .Fade("light-on", (1, 1), (1.1, 0.3), (1.2, 0.8), (1.7, 0)).Show("light-on", until: 1.7f));

    /// <summary>
    /// The gears turn by equal and opposite angles, as meshed wheels do.
    /// </summary>
    private static Clip Gears(string name, float seconds, float degrees, Ease ease) => new Clip(name, seconds)
        .Turn("gear-1", (0, 0), (seconds, degrees, ease)).Turn("gear-2", (0, 0), (seconds, -degrees, ease));
}
