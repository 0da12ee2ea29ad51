/*
 * Builds the clips of the father in his bath and of the two taps, and joins them into one animator
 * for each. His doze, bask and waking are all variations of one resting pose, Cosy. The clips
 * reach the duck, the bubble, the icicle and the tap handles by name, so these must match the
 * names used in the set, which also listens for Landing and for the taps' states.
 */
namespace Wumble.Sets;

internal static class BathroomDadMotions
{
    /// <summary>The event of his coming down in the bath.</summary>
    public const string Landing = "landing";

    private static readonly Pose Cosy =
        new() { Eyes = Eyes.Closed, Droop = 1, Front = Arm.AtBelly(-0.1f, 0.4f), Back = Arm.AtBelly(0.2f, 0.3f) };

    /// <summary>
    /// The bubble shrinks from 1.15 to 0.25 and is back at 1.15 at 3.6 s, the clip's full length,
    /// so the loop shows no jump.
    /// </summary>
    private static Clip Doze => Motion.Loop("doze", 3.6f)
        .At(0, Cosy with { Tilt = 12, Lean = 6, Squash = 0.03f, Mouth = Mouth.O })
        .At(1.7f, Cosy with { Tilt = -4, Lean = -4, Squash = -0.03f, Chin = 0.6f, Mouth = Mouth.Wide })
        .ToClip().Sway("duck", Channel.Turn, 12).Sway("duck", Channel.X, -0.12f)
        .Show("sleep-bubble").Scale("sleep-bubble", (0, 1.15), (1.7, 0.25), (3.6, 1.15));

    /// <summary>He melts down into the warm bath.</summary>
    private static Clip Bask => Motion.Once("bask", 3.4f).At(0, Cosy).Between(0.7f, 2.8f, 2,
        Cosy with { Eyes = Eyes.Happy, Crouch = 1, Squash = 0.14f, Lean = -7, Tilt = -10 },
        Cosy with { Eyes = Eyes.Happy, Mouth = Mouth.Open, Crouch = 1, Squash = 0.17f, Lean = 7, Tilt = 8 }).At(3.4f, Cosy);

    /// <summary>Up with a yelp at 0.3 s, running on air; down at 1.3 s; chattering teeth; and at 3.3 s as fit as a fiddle.</summary>
    private static Clip Awake
    {
        get
        {
            // What both running poses share; they differ only in their arms and legs.
            var yelp = new Pose { Eyes = Eyes.Wide, Mouth = Mouth.Wide, Droop = -1, Hop = 2.1f, Squash = -0.1f };
            var frozen = Cosy with { Eyes = Eyes.Wide, Mouth = Mouth.Cry, Crouch = 0.3f };
            var fit = new Pose { Eyes = Eyes.Happy, Mouth = Mouth.Open, Front = new(-85, -80, 0.3f), Back = new(75, 85, 0.3f) };
            // Landing comes at 1.28 s, just ahead of the squashed pose at 1.3 s. The duck turns
            // 720 degrees, two whole turns, so setting it to 0 at 2.001 s cannot be seen.
            return Motion.Once("papaAwake", 4.4f)
                .At(0, Cosy).At(0.28f, Cosy with { Eyes = Eyes.Wide, Mouth = Mouth.O, Squash = 0.14f })
                .Between(0.48f, 1.08f, 3,
                    yelp with { Front = new(-135, -20, 0.6f), Back = new(70, 30, 0.4f), FrontLeg = new(55), BackLeg = new(-45) },
                    yelp with { Front = new(-80, -20, 0.4f), Back = new(120, 20, 0.6f), FrontLeg = new(-50), BackLeg = new(60) })
                .At(1.3f, frozen with { Squash = 0.22f, Eyes = Eyes.Shut }, Ease.InQuad)
                .Between(1.5f, 3.1f, 11, frozen with { Step = -0.05f }, frozen with { Step = 0.05f, Tilt = 3, Mouth = Mouth.Chew })
                .At(3.5f, fit, Ease.OutBack).At(4.4f, fit with { Tilt = -8 })
                .ToClip().Event(1.28f, Landing).Show("icicle", 1.4f, 3.3f).ScaleY("icicle", (1.4, 0.1), (2.2, 1, Ease.OutBack))
                .Y("duck", (0.45, 0), (1.3, 1.9, Ease.OutQuad), (2, 0, Ease.InQuad), (2.15, 0.3, Ease.OutQuad), (2.3, 0, Ease.InQuad))
                .Turn("duck", (0.45, 0), (2, 720, Ease.Linear), (2.001, 0));
        }
    }

    /// <summary>
    /// Bask falls back to doze, while papaAwake goes on to the dance and not back to sleep.
    /// </summary>
    public static Animator Father() => new Animator()
        .State(Doze)
        .State(Bask, then: "doze")
        .State(Awake, then: "dance")
        .State(Motions.Dance)
        .Bool("papaAwaken", whenOn: null);

    /// <summary>
    /// The hot handle turns to -200, stays until 2.1 s and is shut again at 2.6 s; the cold one
    /// makes a whole turn and has no way back. AddWater compares these state names, so rename them
    /// in both places.
    /// </summary>
    public static Animator Taps() => new Animator()
        .State(new Clip("shut", 0))
        .Trigger("hot", new Clip("hot", 2.6f).Turn("tap-hot", (0, 0), (0.4, -200, Ease.OutBack), (2.1, -200), (2.6, 0)))
        .Trigger("cold", new Clip("cold", 0.6f).Turn("tap-cold", (0, 0), (0.6, -360, Ease.OutBack)))
        .Integer("wrongOpen", 1, null)
        .Integer("wrongOpen", 2, null);
}
