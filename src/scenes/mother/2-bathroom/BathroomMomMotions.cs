/*
 * Supplies the movements of the bathroom scene: the mother's skeleton and the animators of the
 * curtain, the cabinet and the falling nightgown. BathroomMomSet attaches each to its node, and
 * the clips then move parts below that node by name. Animation and state names are what callers
 * play, so renaming one breaks them.
 */
namespace Wumble.Sets;

internal static class BathroomMomMotions
{
    /// <summary>
    /// Both are horizontal scales, with 1 as the drawn width. The negative one takes a door through
    /// zero width and out mirrored on the other side of its pivot.
    /// </summary>
    private const float Gathered = 0.16f, DoorOpen = -0.55f;

    private static readonly Pose Glad = new() { Eyes = Eyes.Happy, Mouth = Mouth.Open };

    /// <summary>Leans out so that her hand gets past the curtain, and beckons.</summary>
    private static Clip Ask => Motion.Loop("ask", 1.2f).Between(0, 1.2f, 1,
        new() { Step = 0.12f, Lean = 9, Tilt = -7, Turn = 0.8f, Back = Arm.Aimed(70) },
        new() { Step = 0.12f, Lean = 11, Tilt = -2, Turn = 0.8f, Back = new(62, 40, 0.5f) { ToAim = 0.7f } });

    /// <summary>
    /// Starts with the step, the aimed arm and a lean of 10, between the 9 and 11 of Ask, so that
    /// she passes from one to the other without a jump.
    /// </summary>
    private static Clip Take => Motion.Once("take", 1.3f)
        .At(0, new() { Step = 0.12f, Lean = 10, Back = Arm.Aimed(70) })
        .At(0.45f, Glad with { Tilt = -8, Back = Arm.AtBelly() })
        .At(0.8f, Glad with { Tilt = 8, Squash = 0.03f, Back = Arm.AtBelly() })
        .At(1.3f, Glad with { Back = Arm.AtBelly() });

    /// <summary>Only her head shows over the curtain, so that is what she scrubs.</summary>
    private static Clip Wash => Motion.Loop("wash", 0.7f).Between(0, 0.7f, 1,
            Glad with { Lean = -5, Tilt = -7, Front = new(-135, -70, 0.6f), Back = Arm.AtMouth(0.62f, 0.75f) },
            Glad with { Lean = 4, Tilt = 5, Squash = 0.025f, Front = new(-120, -85, 0.6f), Back = Arm.AtMouth(0.66f, 0.3f) })
        .ToClip().Show("foam").Sway("foam", Channel.Turn, 8);

    public static Skeleton Mother() => new Skeleton()
        .Animation("idle", Motions.Idle)
        .Animation("hop", Motion.Once("hop", 0.85f)
            .At(0.3f, Glad with { Front = new(-80, -30), Back = new(70, 30), FrontLeg = new(-35, 0.15f), BackLeg = new(45, 0.15f) })
            .At(0.66f, Glad with { Squash = 0.09f, Crouch = 0.5f }))
        .Animation("ask", Ask)
        .Animation("take", Take)
        .Animation("wash", Wash)
        .Animation("admire", Motions.Wave.Lasting(1.3f));

    /// <summary>
    /// Each clip starts at the width where the one before it ends. "close" has its first key only
    /// at 0.55 seconds, overshoots to 1.03 and settles at 1; "open" dips to 0.13 before resting at
    /// 0.16.
    /// </summary>
    public static Animator Curtain() => new Animator()
        .State(new Clip("gathered", 0).ScaleX(Clip.Self, (0, Gathered)))
        .State(new Clip("close", 1.05f).ScaleX(Clip.Self, (0.55, Gathered), (0.9, 1.03), (1.05, 1)))
        .State(new Clip("open", 0.5f).ScaleX(Clip.Self, (0, 1), (0.4, 0.13), (0.5, Gathered)));

    public static Animator Cabinet() => new Animator()
        .State(new Clip("shut", 0))
        .State(Doors("open", (0, 1), (0.45, DoorOpen, Ease.OutBack)))
        .State(Doors("close", (0, DoorOpen), (0.35, 1)));

    /// <summary>It comes flying over the curtain as soon as it is shown.</summary>
    public static Animator Nightie() => new Animator().State(new Clip("fall", 1.1f)
        .X("nightie-heap", (0, 1.8), (0.85, 0, Ease.OutQuad))
        .Y("nightie-heap", (0, 4.8), (0.25, 5.8, Ease.OutQuad), (0.85, 0, Ease.InQuad))
        .Turn("nightie-heap", (0, -200), (0.85, 0, Ease.OutQuad))
        .Squash("nightie-heap", (0.8, 1.4), (0.92, 0.7), (1.1, 1)));

    /// <summary>
    /// Both leaves share the same keys. The length is fixed at 0.45 seconds, so "close", whose last
    /// key is at 0.35, rests shut for the final 0.1.
    /// </summary>
    private static Clip Doors(string name, params Keyframe[] keys) =>
        new Clip(name, 0.45f).ScaleX("cabinet-door-left", keys).ScaleX("cabinet-door-right", keys);
}
