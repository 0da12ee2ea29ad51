/*
 * Builds the clips for moods and gestures. Reading a property assembles a Motion, and its
 * conversion to a Clip fills in what is missing at the ends: the single motions here start from
 * rest and return to it, and a loop closes on its first pose. Between alternates two poses and
 * both begins and ends with the first, so loops that span their whole length with it repeat
 * without a jump. A channel that stays zero in every pose is dropped from the clip and left to the
 * layers below.
 */
namespace Wumble.Cast;

public static partial class Motions
{
    /// <summary>
    /// Only the face is set, so poses built on it add a body without repeating the eyes and mouth.
    /// </summary>
    private static readonly Pose Glad = new() { Eyes = Eyes.Happy, Mouth = Mouth.Open };

    /// <summary>The gestures of somebody talking. The mouth follows the voice by itself.</summary>
    public static Clip Talk => Motion.Loop("talk", 3)
        .At(0, new() { Tilt = -2, Back = new(12, 50) })
        .At(0.5f, new() { Lean = 3, Tilt = 5, Turn = 0.5f, Back = new(32, 58) })
        .At(1.1f, new() { Tilt = -3, Back = new(20, 70), Front = new(10, 30) })
        .At(1.7f, new() { Lean = -2, Tilt = -5, Turn = -0.4f, Back = new(36, 46), Front = new(-32, -42) })
        .At(2.4f, new() { Lean = 2, Tilt = 4, Back = new(14, 60), Front = new(-8, 10) });

    /// <summary>
    /// Between the two raised arms Bend goes from 66 to 16 while Swing changes by only 6, so the
    /// wave is mostly in the forearm.
    /// </summary>
    public static Clip Wave => Waving("wave", Side.Back, new(10, 40), new(90, 66, 0.35f), new(84, 16, 0.35f));

    /// <summary>The same wave with the near arm, on the side away from the way the character faces.</summary>
    public static Clip WaveFront => Waving("wave-front", Side.Front, new(-10, -40), new(-104, -66, 0.35f), new(-98, -16, 0.35f));

    /// <summary>
    /// A wave with the paw held up by the head, over a shorter neighbour in front rather than at its face. It stays up a
    /// little longer and drops the quicker, so the paw passes that neighbour by at once.
    /// </summary>
    public static Clip WaveHigh => Waving("wave-high", Side.Back, new(10, 40), HighUp, new(144, 5, 0.55f))
        .At(1.6f, WaveUp with { Back = HighUp });

    /// <summary>
    /// WaveHigh uses it both as the top of the wave and in its extra key at 1.6. The wave itself
    /// ends in this same pose at 1.45, so the paw holds still in between and then has 0.2 seconds
    /// to come down instead of 0.35.
    /// </summary>
    private static readonly Arm HighUp = new(150, 55, 0.55f);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Glad, which it
    /// copies.
    /// </summary>
    private static readonly Pose WaveUp = Glad with { Lean = -4, Tilt = -7 };

    /// <summary>
    /// It returns a Motion rather than a Clip so that a caller can add more keys, as WaveHigh does.
    /// Such keys must come no earlier than 1.45 and no later than 1.8, or At throws.
    /// </summary>
    private static Motion Waving(string name, Side side, Arm lift, Arm up, Arm across)
    {
        // Puts the arm on the waving side and leaves the other arm as the pose has it.
        Pose With(Pose pose, Arm arm) => side == Side.Back ? pose with { Back = arm } : pose with { Front = arm };
        // Three repeats make seven keys about 0.17 seconds apart, starting and ending with the arm
        // up.
        return Motion.Once(name, 1.8f)
            .At(0.15f, With(new() { Squash = 0.03f }, lift))
            .Between(0.42f, 1.45f, 3, With(WaveUp, up), With(Glad with { Lean = -2, Tilt = -4 }, across));
    }

    public static Clip Cheer
    {
        get
        {
            var down = Glad with { Crouch = 0.6f, Squash = 0.08f, Front = new(-55, -85), Back = new(45, 95) };
            var up = Glad with
            {
                Hop = 0.45f,
                Squash = -0.06f,
                Tilt = -6,
                Front = FrontUp,
                Back = BackUp,
                FrontLeg = new(-18),
                BackLeg = new(22),
            };
            // Two jumps, with a key every 0.26 seconds: crouched at 0.22, 0.74 and 1.26, in the
            // air at 0.48 and 1. The rises slow towards the top and the falls gather speed, which
            // makes them look like jumps. The second tilts the head the other way.
            return Motion.Once("cheer", 1.6f)
                .At(0.22f, down).At(0.48f, up, Ease.OutQuad).At(0.74f, down, Ease.InQuad)
                .At(1, up with { Tilt = 5 }, Ease.OutQuad).At(1.26f, down, Ease.InQuad);
        }
    }

    /// <summary>
    /// The paws start apart and come together at every second key, near 0.39, 0.66, 0.94 and 1.21.
    /// A sound of clapping has to follow these times if they change.
    /// </summary>
    public static Clip Clap => Motion.Once("clap", 1.6f).Between(0.25f, 1.35f, 4,
        Glad with { Tilt = -3, Front = Arm.AtBelly(-0.55f, 0.2f), Back = Arm.AtBelly(0.62f, -0.02f) },
        Glad with { Tilt = 2, Squash = 0.03f, Front = Arm.AtBelly(-0.14f, 0.2f), Back = Arm.AtBelly(0.04f, 0.16f) });

    /// <summary>
    /// Five shakes, with a key every 0.125 seconds. The paws stay on the belly while the body
    /// stretches and squashes, and the legs take turns because each pose names only one of them.
    /// </summary>
    public static Clip Laugh => Motion.Once("laugh", 1.8f).Between(0.25f, 1.5f, 5,
        Glad with { Lean = -7, Tilt = -10, Chin = 0.7f, Squash = -0.03f, Front = FrontOnBelly, Back = BackOnBelly, BackLeg = new(10) },
        Glad with { Lean = -3, Tilt = -5, Chin = 0.3f, Squash = 0.045f, Front = FrontOnBelly, Back = BackOnBelly, FrontLeg = new(10) });

    /// <summary>
    /// The head is down at 0.35 and 0.75. Only that pose has happy eyes, and the face changes 35%
    /// of the way to a key, so they first show from 0.22 to 0.42.
    /// </summary>
    public static Clip Nod => Motion.Once("nod", 1.2f).Between(0.15f, 0.95f, 2,
        new() { Tilt = -7, Chin = 1 },
        new() { Tilt = 13, Chin = -1.4f, Lean = 4, Squash = 0.025f, Eyes = Eyes.Happy });

    /// <summary>
    /// Both poses have the same face, so it holds steady while the head turns three times and the
    /// back forearm wags along.
    /// </summary>
    public static Clip ShakeHead => Motion.Once("shake-head", 1.4f).Between(0.18f, 1.15f, 3,
        new() { Turn = -1.4f, Tilt = -6, Eyes = Eyes.Closed, Mouth = Mouth.Sad, Back = new(44, 92, 0.2f) },
        new() { Turn = 1.4f, Tilt = 6, Eyes = Eyes.Closed, Mouth = Mouth.Sad, Back = new(48, 48, 0.2f) });

    /// <summary>
    /// The droop only moves between 1.2 and 1, so the loop never looks cheerful half-way. During
    /// speech, Character.Speaking keeps the sad mouth wherever the voice would give a smile.
    /// </summary>
    public static Clip Sad => Motion.Loop("sad", 2.6f).Between(0, 2.6f, 1,
        new()
        {
            Lean = 6,
            Tilt = 11,
            Chin = -1,
            Squash = 0.04f,
            Droop = 1.2f,
            Eyes = Eyes.Sad,
            Mouth = Mouth.Sad,
            Front = new(12),
            Back = new(-8),
        },
        new() { Lean = 3, Tilt = 6, Chin = -0.6f, Droop = 1, Eyes = Eyes.Sad, Mouth = Mouth.Sad, Front = new(10), Back = new(-6) });

    public static Clip Cry
    {
        get
        {
            var crying = new Pose { Eyes = Eyes.Shut, Mouth = Mouth.Cry, Droop = 1, Chin = 0.6f };
            // Each pose names one leg and leaves the other at zero, so the legs kick in turn.
            return Motion.Loop("cry", 0.7f).Between(0, 0.7f, 1,
                crying with { Tilt = -9, Squash = -0.03f, Front = new(-75, -50), Back = new(35, 70), FrontLeg = new(35) },
                crying with { Tilt = 2, Squash = 0.04f, Front = new(-40, -60), Back = new(70, 55), BackLeg = new(40) });
        }
    }

    /// <summary>A happy baby's kicking and flapping.</summary>
    public static Clip Wriggle => Motion.Loop("wriggle", 0.8f).Between(0, 0.8f, 1,
        Glad with { Lean = -5, Tilt = -6, Front = new(-85, -35, 0.2f), Back = new(30, 50), FrontLeg = new(45) },
        Glad with { Lean = 5, Tilt = 6, Squash = 0.03f, Front = new(-35, -45), Back = new(80, 35, 0.2f), BackLeg = new(50) });

    public static Clip Surprised
    {
        get
        {
            // The poses after the first key share this. Hop is left out, so those that do not add
            // it stand on the ground.
            var startled = new Pose
            {
                Eyes = Eyes.Wide,
                Mouth = Mouth.O,
                Droop = -0.7f,
                Lean = -7,
                Front = new(-62, -70, 0.2f),
                Back = new(52, 75, 0.2f),
            };
            // It shrinks with closed eyes, jumps by 0.28, lands by 0.45 and calms down until 1.1.
            // The wide eyes appear at about 0.16, before the top of the jump.
            return Motion.Once("surprised", 1.4f)
                .At(0.1f, new() { Squash = 0.08f, Eyes = Eyes.Closed })
                .At(0.28f, startled with { Hop = 0.35f, Squash = -0.1f, BackLeg = new(25) }, Ease.OutQuad)
                .At(0.45f, startled with { Squash = 0.05f }, Ease.InQuad)
                .At(0.6f, startled)
                .At(1.1f, startled with { Lean = -4 });
        }
    }

    /// <summary>
    /// Two repeats in 2.4 seconds move the paw at the mouth out and back every 1.2 seconds, while
    /// the other stays on the hip.
    /// </summary>
    public static Clip Think => Motion.Loop("think", 2.4f).Between(0, 2.4f, 2,
        new() { Tilt = -9, Chin = 1, Turn = 0.6f, Mouth = Mouth.Chew, Front = FrontOnHip, Back = Arm.AtMouth(0.25f, -0.3f) },
        new() { Tilt = -6, Chin = 1, Turn = 0.2f, Mouth = Mouth.Chew, Front = FrontOnHip, Back = Arm.AtMouth(0.34f, -0.38f) });

    /// <summary>
    /// The two poses differ little, so the shrug seems held from 0.35 to 0.95 rather than repeated.
    /// </summary>
    public static Clip Shrug => Motion.Once("shrug", 1.3f).Between(0.35f, 0.95f, 1,
        new() { Tilt = -9, Squash = 0.03f, Mouth = Mouth.Sad, Front = new(-25, -85), Back = new(15, 90) },
        new() { Tilt = -6, Squash = -0.03f, Mouth = Mouth.Sad, Front = new(-35, -85), Back = new(25, 90) });

    /// <summary>Looks down at its feet, or at what it has on.</summary>
    public static Clip LookDown => Motion.Once("look-down", 2).Between(0.45f, 1.6f, 1,
        new() { Lean = 12, Tilt = 15, Chin = -1.4f, Turn = 0.5f, Mouth = Mouth.O, Front = new(-35), Back = new(25), BackLeg = new(32) },
        new() { Lean = 9, Tilt = 10, Chin = -1.4f, Turn = -0.7f, Mouth = Mouth.O, Front = new(-35), Back = new(25), FrontLeg = new(28) });

    /// <summary>
    /// Each look is held by two keys with the same Turn, from 0.4 to 1 and from 1.4 to 2, with a
    /// quick swing across in between.
    /// </summary>
    public static Clip LookAround => Motion.Once("look-around", 2.4f)
        .At(0.4f, new() { Lean = -6, Tilt = -8, Turn = -1.4f, Chin = 0.5f })
        .At(1, new() { Lean = -5, Tilt = -5, Turn = -1.4f })
        .At(1.4f, new() { Lean = 8, Tilt = -3, Turn = 1.4f, Chin = 0.7f, Mouth = Mouth.O })
        .At(2, new() { Lean = 7, Tilt = 3, Turn = 1.4f, Mouth = Mouth.O });

    /// <summary>
    /// The arms are the same in both poses, so the paws stay at the ears while the body rocks.
    /// </summary>
    public static Clip CoverEars => Motion.Loop("cover-ears", 0.5f).Between(0, 0.5f, 1,
        new()
        {
            Eyes = Eyes.Shut,
            Mouth = Mouth.Sad,
            Lean = -3,
            Turn = -0.7f,
            Squash = 0.03f,
            Front = Arm.AtEar(0.1f, 0.1f),
            Back = Arm.AtEar(0.1f, 0.1f),
        },
        new()
        {
            Eyes = Eyes.Shut,
            Mouth = Mouth.Sad,
            Lean = 3,
            Turn = 0.7f,
            Squash = 0.03f,
            Front = Arm.AtEar(0.1f, 0.1f),
            Back = Arm.AtEar(0.1f, 0.1f),
        });

    /// <summary>Shakes with cold, or shakes off water.</summary>
    public static Clip Shiver => Motion.Loop("shiver", 0.16f).Between(0, 0.16f, 1,
        new()
        {
            Step = -0.025f,
            Crouch = 0.3f,
            Eyes = Eyes.Wide,
            Mouth = Mouth.Cry,
            Front = Arm.AtBelly(0.1f, 0.4f),
            Back = Arm.AtBelly(-0.1f, 0.15f),
        },
        new()
        {
            Step = 0.025f,
            Crouch = 0.3f,
            Tilt = 2,
            Eyes = Eyes.Wide,
            Mouth = Mouth.Cry,
            Front = Arm.AtBelly(0.1f, 0.4f),
            Back = Arm.AtBelly(-0.1f, 0.15f),
        });
}
