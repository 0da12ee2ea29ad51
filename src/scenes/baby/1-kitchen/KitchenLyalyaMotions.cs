/*
 * Defines how the bottle, the mother and the cupboard doors move in the kitchen scene.
 * KitchenLyalyaSet attaches the two animators, and the scene's controller plays their states by
 * name, so a renamed state must change there too.
 */
namespace Wumble.Sets;

internal static class KitchenLyalyaMotions
{
    /// <summary>
    /// Both tracks end at 0, leaving the bottle at rest; taps one to three play it.
    /// </summary>
    public static readonly Clip Jiggle = new Clip("jiggle", 0.45f)
        .Turn(Clip.Self, (0, 0), (0.08, 11), (0.2, -9), (0.32, 5), (0.45, 0)).Y(Clip.Self, (0, 0), (0.15, 0.12), (0.45, 0));

    /// <summary>
    /// Shared, so "pleased" starts from the pose that "waiting" begins with.
    /// </summary>
    private static readonly Pose Waiting = new() { Tilt = -9, Chin = 1, Turn = 1, Back = new(104, 32, 0.5f) };

    public static Animator Mother() => new Animator()
        .State(Motions.Think)
        .State(Motion.Loop("waiting", 1.6f).Between(0, 1.6f, 1, Waiting, Waiting with { Tilt = -6, Squash = -0.02f, Mouth = Mouth.Open }))
        .State(Motion.Once("pleased", 1.2f).At(0, Waiting).At(0.6f, new() { Eyes = Eyes.Happy, Mouth = Mouth.Open }), then: "idle")
        .State(Motions.Idle)
        .State(Motions.Steps)
        .Bool("isWalking", "steps", "idle");

    /// <summary>The doors swing past their hinges and stay open.</summary>
    public static Animator Cupboard() => new Animator()
        .State(new Clip("shut", 0))
        .State(new Clip("open", 0.8f)
            .ScaleX("cupboard-door-left", (0, 1), (0.7, -0.4, Ease.OutBack))
            .ScaleX("cupboard-door-right", (0.08, 1), (0.8, -0.4, Ease.OutBack)));
}
