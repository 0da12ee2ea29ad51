/*
 * Builds the animators that the room's set hangs on the mother, the baby and the radio. The poses
 * at the top are bases that the clips vary with `with`, so a change to a base shows in the clips
 * built on it. WumbleRoomLyalyaController drives the results by name, through Play for states and
 * SetTrigger for triggers, so the strings here and there must match. One-off clips name the state
 * that follows them, while a loop runs until the next call.
 */
namespace Wumble.Sets;

internal static class RoomLyalyaMotions
{
    private static readonly Pose Offering = new() { Tilt = 4, Turn = 0.8f, Back = new(-4, 72) };
    /// <summary>
    /// Keeps Offering's back arm and turn, so when the nappy has been changed it is mainly her face
    /// that alters.
    /// </summary>
    private static readonly Pose Worried = Offering with { Eyes = Eyes.Sad, Mouth = Mouth.O };
    private static readonly Pose Longing = new() { Eyes = Eyes.Sad, Mouth = Mouth.O, Lean = 7, Turn = 1, Front = Arm.AtBelly(-0.2f) };
    private static readonly Pose Sucking =
        new() { Eyes = Eyes.Closed, Mouth = Mouth.O, Tilt = -7, Back = Arm.AtMouth(0.98f, -0.42f) with { Tip = 70 } };
    private static readonly Pose Bored = new() { Eyes = Eyes.Sad, Mouth = Mouth.Sad, Turn = -1.4f, Chin = 1, Back = new(10, 60) };
    private static readonly Pose Playing = new() { Eyes = Eyes.Happy, Mouth = Mouth.Open, Back = new(15, 60) };

    public static Animator Mother() => new Animator()
        .State(Motion.Loop("worried", 2).Between(0, 2, 1, Worried, Worried with { Tilt = 9 }))
        .State(Motion.Loop("offering", 3).Between(0, 3, 1, Offering, Offering with { Tilt = 8, Lean = 1 }))
        .State(Motions.Nod, then: "idle")
        .State(Motions.Clap, then: "idle")
        .State(Motions.Idle)
        .State(Motions.Dance);

    /// <summary>Her face tells what she wants next: she cries, longs for the milk, peeks at the shelf, and is content at last.</summary>
    public static Animator Baby() => new Animator()
        .State(Motions.Cry)
        .Trigger("changePampers", Motions.Wriggle.Times(2) with { Loops = false }, then: "hungry")
        .State(Motion.Loop("hungry", 1.1f).Between(0, 1.1f, 1,
            Longing with { Back = new(62, 25, 0.1f) }, Longing with { Lean = 3, Back = new(40, 55), BackLeg = new(40) }))
        .Trigger("gotBottle", Motion.Once("drinking", 2.6f).At(0.4f, Playing)
            .Between(0.75f, 2.3f, 4, Sucking, Sucking with { Tilt = -10, Squash = 0.03f, FrontLeg = new(30) }), then: "bored")
        .State(Motion.Loop("bored", 1.8f).Between(0, 1.8f, 1,
            Bored with { Tilt = -8, Front = new(-95, -25, 0.15f) }, Bored with { Tilt = -3, Front = new(-75, -40), FrontLeg = new(30) }))
        .State(Rattling("rattling", Eyes.Happy))
        .Trigger("gotDummyAndBeanbag", Rattling("content", Eyes.Open))
        .Trigger("radioOn", Motions.Wriggle.As("dancing", 0.55f));

    /// <summary>
    /// The speaker and the body pulse every 0.55 seconds, the length also given to the baby's
    /// "dancing". Both curves end at the 1 they began with, so the loop repeats without a jump. The
    /// "notes" node is built inactive by the set and shown by this clip.
    /// </summary>
    public static Animator Radio() => new Animator()
        .State(new Clip("off", 0))
        .Trigger("on", new Clip("playing", 0.55f, Loops: true).Show("notes")
            .Squash(Clip.Self, (0, 1), (0.14, 0.9), (0.32, 1.08), (0.55, 1)).Scale("speaker", (0, 1), (0.12, 1.2), (0.55, 1)));

    /// <summary>
    /// The eyes are all that differs between "rattling" and "content", so the move from one to the
    /// other leaves her movement as it was.
    /// </summary>
    private static Clip Rattling(string name, Eyes eyes) => Motion.Loop(name, 0.5f).Between(0, 0.5f, 1,
        Playing with { Eyes = eyes, Tilt = 3, Front = new(-65, -55) { Tip = 35 }, FrontLeg = new(35) },
        Playing with { Eyes = eyes, Tilt = -1, Front = new(-45, -40) { Tip = 5 }, BackLeg = new(35) });
}
