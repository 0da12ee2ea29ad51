/*
 * Builds the animators of the bedroom scene for the granddad, his quilt and the window; other code
 * moves them on by their trigger and state names.
 */
namespace Wumble.Sets;

internal static class BedroomGranddadMotions
{
    /// <summary>
    /// Waking leads on to "sniff" by itself, and that loops until "walk" is triggered.
    /// </summary>
    public static Animator Granddad() => new Animator()
        .State(Motions.Snore)
        .Trigger("wakeup", Motions.WakeUp.As("wakeup", 2.8f), then: "sniff")
        .State(Motion.Loop("sniff", 0.4f).Between(0, 0.4f, 1,
            new() { Lean = 8, Tilt = -10, Chin = 1, Turn = 1, Eyes = Eyes.Happy, Front = Arm.AtBelly(-0.3f) },
            new() { Lean = 11, Tilt = -14, Chin = 1.3f, Turn = 1, Squash = -0.03f, Eyes = Eyes.Happy, Front = Arm.AtBelly(-0.1f, 0.1f) }))
        .Trigger("walk", Motions.Walk.Lasting(0.5f));

    /// <summary>It rises and falls with his snores, and slides to his lap when he sits up.</summary>
    public static Animator Quilt() => new Animator()
        .State(new Clip("breathe", 2.8f, Loops: true).ScaleY(Clip.Self, (0, 1), (1.3, 1.05), (2.8, 1)))
        .State(new Clip("slide", 1.1f).ScaleY(Clip.Self, (0.55, 1), (1.1, 0.5)));

    /// <summary>
    /// The open sash sways until "close". At 0.2 s, narrowed to a tenth, it gives way to the shut
    /// one at the same width, which reaches full width at 0.5 s, rebounds to 0.93 and settles at
    /// 0.8 s.
    /// </summary>
    public static Animator Window() => new Animator()
        .State(new Clip("open", 2.6f, Loops: true).Sway("sash-open", Channel.ScaleX, 0.08f))
        .Trigger("close", new Clip("close", 0.8f)
            .ScaleX("sash-open", (0, 1), (0.2, 0.1, Ease.InQuad)).Show("sash-open", until: 0.2f)
            .Show("sash-shut", from: 0.2f).ScaleX("sash-shut", (0.2, 0.1), (0.5, 1, Ease.Linear), (0.62, 0.93), (0.8, 1)));
}
