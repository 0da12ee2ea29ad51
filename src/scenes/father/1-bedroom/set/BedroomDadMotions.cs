/*
 * Builds the father's animator for the bedroom from timed poses. Father ties each clip to the
 * trigger or state name that the phases call, and says which state follows when a clip is over.
 * The clips are put together from shared poses, and the two angry throws get their common ending
 * from Throwing. The slipper in his paw is a clip of its own, made by Holding and laid over the
 * body's motion, so its times must agree with the poses.
 */
using Plenk.Objects;

namespace Wumble.Sets;

/// <summary>The father in and out of bed. It is seen from its foot, so he sleeps upright behind the blanket.</summary>
internal static class BedroomDadMotions
{
    /// <summary>
    /// Two props play one slipper. In Lob the held one ends at 0.65, just when the lobbed one
    /// appears and starts its arc, so the release time recurs in the pose, in Holding and in the
    /// lobbed slipper's tracks, and has to be changed in all of them together.
    /// </summary>
    private const string Held = "held-slipper", Lobbed = "lobbed-slipper";

    private static readonly Pose Asleep = new() { Eyes = Eyes.Closed, Mouth = Mouth.O, Droop = 0.5f, Tilt = 9 };
    private static readonly Pose Cross = new() { Eyes = Eyes.Sleepy, Mouth = Mouth.Sad, Turn = 1.2f };
    /// <summary>
    /// Static fields are set from top to bottom, so Cross must stay above this pose and Thrown,
    /// which both copy it. Between the two the lean swings from -14 to 14, which gives the throw
    /// its force.
    /// </summary>
    private static readonly Pose WoundUp = Cross with { Lean = -14, Hop = 0.15f, Back = new(122, 45, 0.6f) { Tip = 40 } };
    private static readonly Pose Thrown = Cross with { Lean = 14, Mouth = Mouth.O, Hop = 0.15f, Back = new(92, 0, 0.4f) { Tip = -50 } };

    /// <summary>Without so much as opening his eyes, he lobs a slipper over his own head.</summary>
    private static Clip Lob => Motion.Once("shot_slipper_ones", 1.9f)
        .At(0, Asleep)
        .At(0.45f, Asleep with { Eyes = Eyes.Shut, Mouth = Mouth.Sad, Lean = 8, Back = new(85, 10, 0.4f) })
        .At(0.65f, Asleep with { Eyes = Eyes.Shut, Mouth = Mouth.Open, Lean = -10, Back = new(125, 40, 0.7f) }, Ease.InQuad)
        .At(1.2f, Asleep with { Eyes = Eyes.Shut, Mouth = Mouth.Sad })
        .At(1.6f, Asleep with { Mouth = Mouth.Smile, Tilt = -6, Squash = 0.03f })
        .At(1.9f, Asleep with { Mouth = Mouth.Smile })
        .ToClip().With(Holding(0.15f, 0.65f)).Show(Lobbed, 0.65f, 1.42f)
        .X(Lobbed, (0.65, 1.3), (1.42, -2.6, Ease.Linear))
        .Y(Lobbed, (0.65, 3.9), (0.98, 5.6, Ease.OutQuad), (1.42, 3.7, Ease.InQuad))
        .Turn(Lobbed, (0.65, 0), (1.42, 708, Ease.Linear));

    /// <summary>
    /// Throwing adds its last pose 0.65 after the release, so the length must be the release plus
    /// 0.65: here 0.85 + 0.65 = 1.5. He winds up at 0.65, and the slipper is in his paw from 0.35
    /// to 0.85.
    /// </summary>
    private static Clip Glare => Throwing(Motion.Once("open_eyes", 1.5f).At(0, Asleep).At(0.2f, Cross), release: 0.85f);

    /// <summary>
    /// The same sum holds: 1.5 + 0.65 = 2.15. The opening poses must end before the wind-up at 1.3,
    /// and the paw leaves his mouth at 0.9, shortly before the slipper appears in it at 1.0.
    /// </summary>
    private static Clip Bonked => Throwing(Motion.Once("hit", 2.15f)
        .At(0.08f, new() { Eyes = Eyes.Shut, Mouth = Mouth.Cry, Lean = -16, Tilt = -22, Squash = 0.12f, Back = new(100) })
        .At(0.3f, new() { Eyes = Eyes.Wide, Mouth = Mouth.O, Hop = 0.4f, Squash = -0.08f, Droop = -0.7f, Tilt = 10 })
        .At(0.6f, new() { Eyes = Eyes.Wide, Mouth = Mouth.Chew, Tilt = -12, Back = Arm.AtMouth(0.3f, 0.3f) })
        .At(0.9f, Cross with { Tilt = 10, Back = Arm.AtMouth(0.35f, 0.2f) }), release: 1.5f).Show("dizzy", 0.1f, 1.1f);

    /// <summary>
    /// It loops and its trigger names no following state, so he fidgets until another trigger or
    /// state takes over.
    /// </summary>
    private static Clip Fidget => Motions.Stir.Times(2) with { Name = "fidgeting", Loops = true };

    /// <summary>He flings the blanket off, bounces on the mattress and stretches.</summary>
    private static Clip WakeUp => Motion.Once("wake_up", 1.7f).Takes(Posture.Sitting, Blanket.ThrownAt)
        .At(0.3f, Cross with { Turn = -1, Lean = 10, Front = Arm.AtBelly(0.6f, 0.3f) })
        .At(0.6f, new() { Eyes = Eyes.Shut, Mouth = Mouth.Open, Lean = -10, Hop = 0.9f, Front = new(-125, -10, 0.6f) }, Ease.OutQuad)
        .At(0.9f, new() { Eyes = Eyes.Shut, Squash = 0.15f }, Ease.InQuad)
        .At(1.15f, new() { Eyes = Eyes.Wide, Mouth = Mouth.O, Hop = 0.4f, Droop = -0.7f }, Ease.OutQuad)
        .At(1.4f, new() { Eyes = Eyes.Sleepy, Squash = 0.08f }, Ease.InQuad)
        .At(1.7f, new() { Eyes = Eyes.Sleepy })
        .ToClip().Then(Motions.Stretch).Named("wake_up");

    /// <summary>
    /// The pose he waits in while a slipper is awaited: looking down, refusing and admiring all
    /// lead back here. The two poses lift different legs, so he shifts from foot to foot.
    /// </summary>
    private static Clip ColdToes => Motion.Loop("cold-toes", 1).Between(0, 1, 1,
        new() { Lean = -3, Chin = -1, Turn = -1, Front = Arm.AtBelly(-0.2f), FrontLeg = new(-10, 0.22f) },
        new() { Lean = 3, Chin = -1, Turn = -0.6f, Front = Arm.AtBelly(-0.2f), BackLeg = new(15, 0.22f) });

    /// <summary>
    /// SlipperDressing reaches these entries by their exact names, through SetTrigger for triggers
    /// and Play for states, so a rename must be made on both sides. Look_at_feet lasts 1.5 seconds
    /// to match the wait that SlipperDressing puts after it.
    /// </summary>
    public static Animator Father() => new Animator()
        .State(BedroomMomMotions.FatherAsleep)
        .Trigger("Shot_once", Lob, then: "snore")
        .Trigger("Open_eyes", Glare, then: "snore")
        .Trigger("Wumble_hit", Bonked, then: "snore")
        .Trigger("Fidgeting", Fidget)
        .Trigger("Close_ears", Motions.CoverEars)
        .Trigger("Wake_up", WakeUp, then: "sit")
        .State(Motions.Sit)
        .Trigger("Wumble_walk", Motions.Walk)
        .Trigger("Wumble_dad_idle", Motions.Idle)
        .WithWorkout()
        .Trigger("Look_at_feet", Motions.LookDown.Lasting(1.5f), then: "cold-toes")
        .State(ColdToes).State("shiver", Motions.Shiver)
        .State("refuse", Motions.ShakeHead, then: "cold-toes")
        .State("admire", Motions.Clap, then: "cold-toes")
        .State(Motions.Dance)
        .Trigger("Wumble_walk_out", Motions.Run);

    /// <summary>Ends a motion with a throw, after which he drops off again at once.</summary>
    private static Clip Throwing(Motion opening, float release) => opening
        .At(release - 0.2f, WoundUp).At(release, Thrown, Ease.InQuad)
        .At(release + 0.25f, Thrown with { Back = new(60) }).At(release + 0.65f, Asleep)
        .ToClip().With(Holding(release - 0.5f, release));

    /// <summary>
    /// The slipper grows from a fifth of its size to full size in the first 0.2 seconds, slightly
    /// overshooting on the way, so the span from start to release must be longer than that. Lob has
    /// 0.5: full size at 0.35, gone at 0.65.
    /// </summary>
    private static Clip Holding(float from, float until) =>
        new Clip(Held, until).Show(Held, from, until).Scale(Held, (from, 0.2), (from + 0.2, 1, Ease.OutBack));
}
