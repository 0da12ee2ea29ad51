/*
 * Defines the clips and triggers of Jim and the clip of the mattress he jumps on.
 * WumbleBadroomJimController fires the triggers in story order, and each triggered clip falls back
 * to a resting state: asleep, springing on the bed, or idle. JimBedroomSet watches for some of the
 * clip names as they are entered, to stop the snores, bend the mattress and send Jim out.
 */
namespace Wumble.Sets;

internal static class JimBedroomMotions
{
    /// <summary>
    /// These are clip names, not triggers. The set compares entered states with them, and the
    /// controller repeats "wumble_jim_jump" as a literal to ask for the jump's length, so that name
    /// must change in both places.
    /// </summary>
    public const string Stirring = "sun-reaction", Waking = "jim_wake_up", Jumping = "wumble_jim_jump", Leaving = "jim_go_dawn";

    /// <summary>
    /// Bounce and Mattress share this length, so the bed comes to rest as the jump ends.
    /// </summary>
    private const float JumpSeconds = 1.1f;

    public static Animator Jim() => new Animator()
        .State(Slumber.Sleep)
        .State(Motions.Idle)
        .State(Springing)
        .Trigger("Wumble_sun_reaction", Slumber.Stir.Times(2).Named(Stirring), then: "sleep")
        .Trigger("Jim_wake_up", Motions.WakeUp.Lasting(2).Then(Motions.StandUp.Lasting(0.7f)).Named(Waking), then: "springing")
        .Trigger("Jim_jump", Bounce, then: "springing")
        .Trigger("Jim_joy", Motions.Cheer.As("joy", 2.2f), then: "idle")
        .Trigger("Jim_say_no", Motions.ShakeHead.Times(2).Named("no"), then: "idle")
        .Trigger("Jim_say_yes", Motions.Nod.Then(Motions.Clap).Named("yes"), then: "idle")
        .Trigger("Jim_go_dawn", Motions.Jump.As(Leaving, 0.9f), then: "idle");

    /// <summary>The mattress gives way under him as he takes off and as he lands.</summary>
    public static Clip Mattress => new Clip("give", JumpSeconds)
        .ScaleY(Clip.Self, (0, 1), (0.18, 0.7), (0.34, 1.15), (0.5, 1), (0.8, 1), (0.9, 0.72), (JumpSeconds, 1));

    /// <summary>He bobs on the springs, eager for the next jump.</summary>
    private static Clip Springing => Motion.Loop("springing", 0.7f).Takes(Posture.Standing).Between(0, 0.7f, 1,
        new() { Hop = -0.06f, Crouch = 0.55f, Squash = 0.04f, Tilt = 3, Front = new(-22, 20), Back = new(18, -15) },
        new() { Hop = 0.1f, Squash = -0.04f, Tilt = -2, Front = new(-58, -20), Back = new(50, 20) });

    /// <summary>A star jump, twice as high as one from the floor.</summary>
    private static Clip Bounce
    {
        get
        {
            var low = new Pose { Hop = -0.35f, Crouch = 0.9f, Squash = 0.14f, Front = new(-30), Back = new(25), Eyes = Eyes.Happy };
            var flying = new Pose
            {
                Hop = 2.3f,
                Roll = -7,
                Front = new(-125, -20, 0.55f),
                Back = new(112, 22, 0.55f),
                FrontLeg = new(-48),
                BackLeg = new(52),
                Eyes = Eyes.Happy,
                Mouth = Mouth.Open,
            };
            // He crouches at 0.18, is highest at 0.55 and is back at bed height at 0.83. The
            // mattress keys follow this: pressed to 0.7 at 0.18, level from 0.5 to 0.8 while he is
            // in the air, and pressed again at 0.9. The controller's second jump sound also comes
            // at 0.55.
            return Motion.Once(Jumping, JumpSeconds).Takes(Posture.Standing)
                .At(0.18f, low, Ease.OutQuad)
                .At(0.26f, new() { Hop = 0.5f, Squash = -0.16f, Front = new(-70), Back = new(60), Mouth = Mouth.Open }, Ease.InQuad)
                .At(0.55f, flying, Ease.OutQuad)
                .At(0.83f, flying with { Hop = 0, Roll = 0, Squash = -0.1f, FrontLeg = default, BackLeg = default }, Ease.InQuad)
                .At(0.92f, low, Ease.OutQuad);
        }
    }
}
