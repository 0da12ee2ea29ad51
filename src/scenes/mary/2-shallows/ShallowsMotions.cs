/*
 * Builds the animator that ShallowManager drives by name: one trigger as Mary casts, the other as
 * the hook comes home, and "joy" once the bag is full.
 */
namespace Wumble.Sets;

internal static class ShallowsMotions
{
    /// <summary>
    /// Shared by the loop and the reel-in, whose last key is this pose, so that "angle" resumes
    /// without a jump.
    /// </summary>
    private static readonly Pose Ready = new() { Turn = 0.8f, Back = new(25, 65) { Tip = -8 } };

    /// <summary>
    /// ShallowManager looks up the cast's length by clip name and shows the hook 0.3 seconds before
    /// its end, at 0.25, during the forward swing.
    /// </summary>
    public static Animator Mary() => new Animator()
        .State(Motion.Loop("angle", 2.6f).Between(0, 2.6f, 1, Ready, Ready with { Lean = 3, Chin = 0.4f, Back = new(30, 62) { Tip = -2 } }))
        .Trigger("Raccoon_use_whip", Motion.Once("raccoon_use_whip_test", 0.55f)
            .At(0, Ready)
            .At(0.18f, new() { Lean = -12, Chin = 0.6f, Turn = 1, Front = new(30, 30), Back = new(100, 45, 0.45f) { Tip = 30 } })
            .At(0.32f, new() { Lean = 12, Turn = 1, Front = new(-45), Back = new(70, 10, 0.4f) { Tip = -30 } }, Ease.InQuad)
            .At(0.55f, new() { Lean = -5, Turn = 1, Front = new(-30), Back = new(50, 50, 0.2f), Mouth = Mouth.Open }))
        .Trigger("Raccoon_mary_idle", Motion.Once("reel-in", 0.9f)
            .At(0, Ready with { Lean = -5 })
            .At(0.4f, Ready with { Tilt = 8, Chin = -1, Crouch = 0.3f, Front = new(-70, -30), Eyes = Eyes.Happy, Mouth = Mouth.Open })
            .At(0.9f, Ready), then: "angle")
        .State("joy", Motions.Dance);
}
