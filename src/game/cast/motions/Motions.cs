/*
 * Builds the clips of resting, sleeping and waking, and holds the arm poses that the whole class
 * shares. Every property makes its clip anew from key poses, in which a value that is not named is
 * at rest. Clips that call Takes or While are tied to a posture; the others, such as Idle and
 * Stretch, play in the one they find, so they can be built upon or chained. All finds the clips by
 * reflection, so a new public property of type Clip joins the library without being listed.
 */
namespace Wumble.Cast;

/// <summary>The motions that every character can make. These are about resting; the other files hold the rest.</summary>
public static partial class Motions
{
    /// <summary>
    /// The arms go up on opposite sides of the body: -132 is 42 degrees above level backwards, and
    /// 116 is 26 above level forwards. The stretch gets the hands past the head.
    /// </summary>
    private static readonly Arm FrontUp = new(-132, -22, 0.55f), BackUp = new(116, 24, 0.55f);
    private static readonly Arm FrontOut = new(-72, -16, 0.15f), BackOut = new(60, 16, 0.15f);
    /// <summary>
    /// The elbow bends against the swing of the shoulder, which brings the hand back to the body.
    /// </summary>
    private static readonly Arm FrontOnHip = new(-42, 88), BackOnHip = new(32, -80);
    /// <summary>
    /// The offsets keep the hands 0.65 apart, one behind and one in front. With ToBelly at 1,
    /// Arm.Settled counts these arms as busy and leaves them alone.
    /// </summary>
    private static readonly Arm FrontOnBelly = Arm.AtBelly(-0.3f), BackOnBelly = Arm.AtBelly(0.35f, -0.12f);

    /// <summary>
    /// Must stay below FrontOnBelly: static fields are set in the order of the text, and from above
    /// it this would copy an arm hanging at rest. Droop is at the edge on purpose of no tears: Face
    /// shows them for shut eyes with a Droop above 0.5, so a higher value here would make Stir
    /// weep.
    /// </summary>
    private static readonly Pose Asleep = new() { Eyes = Eyes.Closed, Front = FrontOnBelly, Droop = 0.5f, Tilt = 4 };

    /// <summary>Every motion of the library.</summary>
    public static IEnumerable<Clip> All =>
        typeof(Motions).GetProperties().Where(motion => motion.PropertyType == typeof(Clip)).Select(motion => (Clip)motion.GetValue(null)!);

    /// <summary>Shifts its weight and glances about, in whatever posture it is.</summary>
    public static Clip Idle => Motion.Loop("idle", 6)
        .At(1.2f, new() { Lean = 1.5f, Tilt = 3, Turn = 0.3f, Front = new(4, 8) })
        .At(2.6f, new() { Lean = 1, Tilt = 2, Turn = 0.3f, Back = new(3, 6) })
        .At(3.6f, new() { Lean = -1.2f, Tilt = -3, Turn = -0.4f, Front = new(-3) })
        .At(5, new() { Lean = -0.6f, Tilt = -2, Turn = -0.3f });

    /// <summary>
    /// Has the keys of Idle, so a change there shows here and in Sit too.
    /// </summary>
    public static Clip Stand => Idle.While(Posture.Standing).Named("stand");

    /// <summary>Sits and dangles its feet.</summary>
    public static Clip Sit => Idle
        .With(Motion.Loop("", 6).Between(0, 6, 3,
            new() { FrontLeg = new(20), BackLeg = new(-8) },
            new() { FrontLeg = new(-12), BackLeg = new(24) }))
        .While(Posture.Sitting).Named("sit");

    /// <summary>
    /// Takes and the first key share the time 0.2, so that the crouch leads into the seat; move
    /// them together. The squash of 0.09 is the landing, after which the feet swing up.
    /// </summary>
    public static Clip SitDown => Motion.Once("sit-down", 1).Takes(Posture.Sitting, 0.2f)
        .At(0.2f, new() { Crouch = 0.5f, Lean = 10, Chin = -0.5f })
        .At(0.45f, new() { Squash = -0.02f, Lean = 12, Front = new(-30), Back = new(25) })
        .At(0.68f, new() { Squash = 0.09f, Lean = -4, FrontLeg = new(40), BackLeg = new(50), Eyes = Eyes.Happy });

    /// <summary>
    /// The body leans 14 degrees forwards before it leaves the seat at 0.22, stretches on the way
    /// up, and sinks into a crouch as it arrives.
    /// </summary>
    public static Clip StandUp => Motion.Once("stand-up", 1).Takes(Posture.Standing, 0.22f)
        .At(0.22f, new() { Squash = 0.07f, Lean = 14, Front = new(-25), Back = new(-15) })
        .At(0.48f, new() { Squash = -0.06f, Front = new(-45), Back = new(45) })
        .At(0.72f, new() { Crouch = 0.5f, Squash = 0.06f, Lean = 4 });

    /// <summary>Asleep in whatever posture it is: a nap in a chair, or on its feet.</summary>
    public static Clip Doze => Motion.Loop("doze", 3.4f)
        .At(0, Asleep with { Tilt = 13, Lean = 4, Squash = 0.02f, Chin = -0.5f })
        .At(1.6f, Asleep with { Tilt = 5, Lean = -2, Squash = -0.025f, Mouth = Mouth.O });

    /// <summary>Asleep, lying with its head behind it.</summary>
    public static Clip Sleep => Motion.Loop("sleep", 3.4f).Takes(Posture.Lying)
        .At(0, Asleep)
        .At(1.6f, Asleep with { Squash = 0.03f, Tilt = -3, Chin = 0.4f, Droop = 0.2f, Mouth = Mouth.O, BackLeg = new(9) })
        .At(2.5f, Asleep with { Tilt = 6, Turn = -0.4f, Droop = 0.8f, FrontLeg = new(7) });

    /// <summary>
    /// The head tips back 11 degrees, from the 4 of Asleep to -7, as the mouth widens. The mouth
    /// jumps from one shape to the other, since its dial never blends.
    /// </summary>
    public static Clip Snore => Motion.Loop("snore", 2.8f).Takes(Posture.Lying)
        .At(0, Asleep with { Mouth = Mouth.O })
        .At(1.3f, Asleep with { Squash = 0.06f, Tilt = -7, Chin = 0.6f, Mouth = Mouth.Wide, FrontLeg = new(8), BackLeg = new(8) });

    /// <summary>Is disturbed, and sleeps on.</summary>
    public static Clip Stir => Motion.Once("stir", 1.6f)
        .At(0, Asleep)
        .Between(0.25f, 1.15f, 2,
            Asleep with { Eyes = Eyes.Shut, Mouth = Mouth.Sad, Turn = -1, Tilt = -8, Back = Arm.AtMouth(0.4f, 0.5f), BackLeg = new(25) },
            Asleep with { Eyes = Eyes.Shut, Mouth = Mouth.Sad, Turn = 1, Tilt = 8, Back = Arm.AtMouth(0.55f, 0.4f), FrontLeg = new(25) })
        .At(1.6f, Asleep);

    /// <summary>Opens its eyes, sits up and stretches. It is left sitting.</summary>
    public static Clip WakeUp => Motion.Once("wake-up", 1.3f).Takes(Posture.Sitting, 0.65f)
        .At(0, Asleep)
        .At(0.25f, Asleep with { Eyes = Eyes.Sleepy })
        .At(0.45f, Asleep with { Squash = 0.04f })
        .At(0.75f, new() { Eyes = Eyes.Sleepy, Tilt = -10, Front = new(50), Back = new(40), Droop = 0.5f })
        .At(1.15f, new() { Eyes = Eyes.Sleepy, Lean = 10, Tilt = 8, Droop = 0.5f })
        .At(1.3f, new() { Eyes = Eyes.Sleepy, Lean = 3, Droop = 0.3f })
        .ToClip().Then(Stretch);

    /// <summary>
    /// Takes no posture, so WakeUp can end with it while sitting. The arms stay up from 0.8 to 1.35
    /// while the body rocks from a lean of -6 to 6.
    /// </summary>
    public static Clip Stretch => Motion.Once("stretch", 2)
        .At(0.3f, new() { Squash = 0.06f, Tilt = 6, Eyes = Eyes.Closed, Front = new(-50, -100), Back = new(40, 110) })
        .At(0.8f, new() { Squash = -0.08f, Lean = -6, Tilt = -8, Eyes = Eyes.Shut, Mouth = Mouth.Wide, Front = FrontUp, Back = BackUp })
        .At(1.35f, new() { Squash = -0.09f, Lean = 6, Tilt = -2, Eyes = Eyes.Shut, Mouth = Mouth.Wide, Front = FrontUp, Back = BackUp })
        .At(1.72f, new() { Squash = 0.05f, Eyes = Eyes.Happy, Front = new(-15), Back = new(10) });

    /// <summary>
    /// The hand closes in on the mouth, from 0.5 in front of it to 0.25. Droop passes 0.5 here, but
    /// the eyes are Closed and not Shut, so no tears show.
    /// </summary>
    public static Clip Yawn => Motion.Once("yawn", 2)
        .At(0.3f, new() { Eyes = Eyes.Sleepy, Mouth = Mouth.O, Tilt = 3 })
        .At(0.8f, new()
        {
            Eyes = Eyes.Closed,
            Mouth = Mouth.Wide,
            Tilt = -12,
            Squash = -0.05f,
            Chin = 0.7f,
            Droop = 0.7f,
            Back = Arm.AtMouth(0.5f, -0.2f),
        })
        .At(1.3f, new()
        {
            Eyes = Eyes.Closed,
            Mouth = Mouth.Wide,
            Tilt = -14,
            Squash = -0.05f,
            Chin = 0.7f,
            Droop = 0.7f,
            Back = Arm.AtMouth(0.25f, -0.1f),
        })
        .At(1.7f, new() { Eyes = Eyes.Sleepy, Squash = 0.04f, Tilt = 5 });

    /// <summary>
    /// The hands are placed from the mouth, and the upward offsets of about half a unit bring them
    /// to the eyes. Between the two poses one hand rises while the other sinks, which makes the
    /// rubbing.
    /// </summary>
    public static Clip RubEyes => Motion.Once("rub-eyes", 1.6f).Between(0.35f, 1.25f, 3,
        new() { Eyes = Eyes.Closed, Mouth = Mouth.O, Tilt = 6, Front = Arm.AtMouth(-0.62f, 0.5f), Back = Arm.AtMouth(0.42f, 0.56f) },
        new() { Eyes = Eyes.Closed, Mouth = Mouth.O, Tilt = 3, Front = Arm.AtMouth(-0.5f, 0.58f), Back = Arm.AtMouth(0.52f, 0.46f) });

    /// <summary>Loses its balance and lands on its back, feet in the air. It is left lying.</summary>
    public static Clip FallOver => Motion.Once("fall-over", 1.6f).Takes(Posture.Lying, 0.62f)
        .Between(0.3f, 0.75f, 1,
            new() { Roll = -12, Eyes = Eyes.Wide, Mouth = Mouth.O, Front = FrontUp, Back = BackOut, BackLeg = new(50) },
            new() { Roll = 5, Eyes = Eyes.Wide, Mouth = Mouth.O, Front = FrontOut, Back = BackUp, BackLeg = new(20) })
        .At(1.1f, new() { Squash = -0.08f, Eyes = Eyes.Shut, Mouth = Mouth.Open, Back = BackOut, FrontLeg = new(70), BackLeg = new(85) })
        .At(1.28f, new() { Hop = 0.2f, Eyes = Eyes.Happy, Mouth = Mouth.Open, Back = BackOut, FrontLeg = new(50), BackLeg = new(60) });
}
