/*
 * Builds the clips of the exercises as timed poses. Each property makes its motion anew when it is
 * read, and the conversion to a Clip runs Motion.ToClip, which adds a rest pose at the start or
 * the end where no key stands there. The tilts share one timetable in Exercise and the two lifts
 * share another in Lifting, so a change of timing there reaches all of them. Angles and offsets
 * that a pose leaves out are zero.
 */
namespace Wumble.Cast;

public static partial class Motions
{
    /// <summary>
    /// The bends start from this with a "with", so the arm that a bend does not name stays on its
    /// hip.
    /// </summary>
    private static readonly Pose Ready = new() { Front = FrontOnHip, Back = BackOnHip };

    /// <summary>Hands on hips, bobbing to the music.</summary>
    public static Clip Limber => Motion.Loop("limber", 0.6f).At(0, Ready).At(0.3f, Ready with { Crouch = 0.3f, Tilt = 3 });

    /// <summary>Bends the way it faces: to the right, when it faces right.</summary>
    public static Clip TiltRight => Exercise("tilt-right",
        Ready with { Lean = -6 },
        Ready with { Lean = 28, Tilt = 10, Step = -0.1f, Front = new(-150, -45, 0.7f), FrontLeg = new(-12), BackLeg = new(8) });

    /// <summary>
    /// The counterpart of TiltRight: it bends away from the way the character faces and raises the
    /// back arm instead of the front one. Facing left mirrors the figure, so it then bends to the
    /// viewer's right.
    /// </summary>
    public static Clip TiltLeft => Exercise("tilt-left",
        Ready with { Lean = 6 },
        Ready with { Lean = -28, Tilt = -10, Step = 0.1f, Back = new(126, 50, 0.7f), FrontLeg = new(-8), BackLeg = new(12) });

    /// <summary>Reaches for the sky on tiptoe.</summary>
    public static Clip TiltUp => Exercise("tilt-up",
        new() { Crouch = 0.5f, Squash = 0.05f },
        new()
        {
            Hop = 0.14f,
            Squash = -0.13f,
            Tilt = -9,
            Chin = 1,
            Front = FrontUp with { Stretch = 0.75f },
            Back = BackUp with { Stretch = 0.75f },
            FrontLeg = new(-14),
            BackLeg = new(-14),
        });

    /// <summary>Squats with its arms out in front.</summary>
    public static Clip TiltDown => Exercise("tilt-down",
        new() { Squash = -0.05f, Front = new(-20), Back = new(10) },
        new() { Crouch = 1.2f, Squash = 0.17f, Lean = 8, Front = new(100, -8, 0.15f), Back = new(72, 10, 0.1f) });

    /// <summary>Balances on one leg with its arms spread like wings.</summary>
    public static Clip Swallow
    {
        get
        {
            var flying = new Pose
            {
                Hop = 0.1f,
                Roll = 14,
                Lean = 16,
                Tilt = -18,
                Front = new(-68, -14, 0.45f),
                Back = new(98, 14, 0.45f),
                FrontLeg = new(-74, 0.1f),
                BackLeg = new(12, -0.04f),
                Eyes = Eyes.Happy,
                Mouth = Mouth.Open,
            };
            // Between with one repeat puts keys at 0.8, 1.25 and 1.7: flying, a wing beat with
            // more roll, and flying again. The last half second brings it back to rest.
            return Motion.Once("swallow", 2.2f)
                .At(0.3f, new() { Lean = -5, Crouch = 0.3f, Front = FrontOut, Back = BackOut })
                .Between(0.8f, 1.7f, 1, flying, flying with { Roll = 18, Front = new(-50, -20, 0.45f), Back = new(122, 20, 0.45f) });
        }
    }

    /// <summary>Pushes a weight from the shoulder to above the head, and stays there; a scene may scrub through it.</summary>
    public static Clip Lift => Lifting("lift", FrontOnHip, FrontOnHip);

    /// <summary>
    /// The front arm goes from low to high here, passing 0.6 with half its stretch, 0.35 of 0.7.
    /// Lift gives the same arm twice.
    /// </summary>
    public static Clip LiftBoth => Lifting("lift-both", new(-48, -112), FrontUp with { Stretch = 0.7f });

    /// <summary>
    /// Keys stand at 0 and at the full length, so ToClip adds no rest pose: the clip begins
    /// crouched and ends with the weight up. Moving the last key earlier would make the arms sink
    /// again.
    /// </summary>
    private static Clip Lifting(string name, Arm frontLow, Arm frontHigh) => Motion.Once(name, 1)
        .At(0, new() { Crouch = 0.6f, Squash = 0.04f, Front = frontLow, Back = new(36, 118) })
        .At(0.6f, new()
        {
            Crouch = 0.3f,
            Front = frontHigh with { Stretch = frontHigh.Stretch / 2 },
            Back = new(88, 62, 0.35f),
            Eyes = Eyes.Shut,
            Mouth = Mouth.Chew,
        }, Ease.Linear)
        .At(1, new()
        {
            Squash = -0.05f,
            Front = frontHigh,
            Back = BackUp with { Stretch = 0.7f },
            Eyes = Eyes.Happy,
            Mouth = Mouth.Open,
        }, Ease.OutSine);

    /// <summary>
    /// Winds up, reaches the full pose at 0.6, eases off and returns to it at 0.95, then swings
    /// slightly past rest before ending at 1.5. With a lean of 28 the keys give 28, 22.4, 28, about
    /// -3.4 and 0. The happy eyes show early, at 0.34, which is 35% of the way from 0.2 to 0.6.
    /// </summary>
    private static Clip Exercise(string name, Pose windUp, Pose full) => Motion.Once(name, 1.5f)
        .At(0.2f, windUp)
        .At(0.6f, full with { Eyes = Eyes.Happy, Mouth = Mouth.Open })
        .At(0.78f, full with { Lean = full.Lean * 0.8f, Squash = full.Squash * 0.7f, Eyes = Eyes.Happy })
        .At(0.95f, full with { Eyes = Eyes.Happy })
        .At(1.3f, new() { Lean = full.Lean * -0.12f, Squash = full.Squash * -0.25f });
}
