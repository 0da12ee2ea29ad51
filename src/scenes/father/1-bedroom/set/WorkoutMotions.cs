/*
 * Adds the weightlifting states to the father's animator. He takes one weight, lifts it, drops it
 * and flexes, then takes two, lifts them and falls over, which brings him back to flexing. Clips
 * share poses, so that one begins where the last ended. The weights are the hidden "held-" and
 * "loose-" pictures made by BedroomDadSet.AddGettingUp, and the clips swap them at the moment a
 * weight is gripped or let go.
 */
namespace Wumble.Sets;

/// <summary>The father and his weights. Each weight has a picture in his hand, "held-", and one that moves by itself, "loose-".</summary>
internal static class WorkoutMotions
{
    /// <summary>
    /// Must match the names that AddGettingUp makes from the colours in Weights; a new colour there
    /// needs its own names and clips here.
    /// </summary>
    private const string Red = "held-red", Yellow = "held-yellow", LooseRed = "loose-red", LooseYellow = "loose-yellow";

    private static readonly Arm FrontLow = new(-52, -88, 0.15f), BackLow = new(42, 95, 0.15f), FrontOnHip = new(-42, 88);
    private static readonly Arm FrontHigh = new(-140, -20, 0.7f), BackHigh = new(126, 22, 0.7f);
    private static readonly Pose Straining = new() { Eyes = Eyes.Shut, Mouth = Mouth.Cry, Crouch = 0.8f, Squash = 0.06f };
    private static readonly Pose Proud = new() { Eyes = Eyes.Happy, Mouth = Mouth.Open, Squash = -0.05f };
    /// <summary>
    /// He leans towards the weight he reaches for: 30 for red, which lies at x 1.6, and -30 for
    /// yellow at -1.6. The arm posed is the one that Weights gives to that colour.
    /// </summary>
    private static readonly Pose AtRed = new() { Lean = 30, Crouch = 0.7f, Chin = -1, Back = new(42) };
    private static readonly Pose AtYellow = new() { Lean = -30, Crouch = 0.7f, Chin = -1, Turn = -1, Front = new(-42) };
    /// <summary>
    /// TakeOne ends in this pose and "weight_up" starts from it, so a change here alters both and
    /// keeps them joined. TwoReady does the same for the two weights.
    /// </summary>
    private static readonly Pose OneReady =
        new() { Crouch = 0.8f, Squash = 0.06f, Lean = 7, Mouth = Mouth.Sad, Front = FrontOnHip, Back = BackLow };
    private static readonly Pose TwoReady = OneReady with { Lean = 0, Crouch = 1.1f, Squash = 0.1f, Eyes = Eyes.Wide, Front = FrontLow };
    private static readonly Pose OneUp = Proud with { Lean = -6, Front = FrontOnHip, Back = BackHigh };
    /// <summary>
    /// The last pose of "two_weight_up" and the first of Fall.
    /// </summary>
    private static readonly Pose TwoUp = Proud with { Front = FrontHigh, Back = BackHigh };

    /// <summary>Each weight's colour, the hand that lifts it, and where it lies from between his feet.</summary>
    public static IReadOnlyList<(string Colour, Side Hand, Vector2 Place)> Weights { get; } =
        [("red", Side.Back, new(1.6f, 0.2f)), ("yellow", Side.Front, new(-1.6f, 0.2f))];

    /// <summary>The first two tugs do not move it at all.</summary>
    private static Clip TakeOne => Motion.Once("take_weight", 2.6f)
        .At(0.5f, AtRed)
        .Between(0.7f, 1.8f, 2,
            AtRed with { Eyes = Eyes.Shut, Mouth = Mouth.Cry, Lean = 25, FrontLeg = new(-50), Front = new(-90, -30) },
            AtRed with { Eyes = Eyes.Wide, Mouth = Mouth.O })
        .At(2.25f, Straining with { Lean = -10, Back = BackLow })
        .At(2.6f, OneReady)
        .ToClip().Show(LooseRed, until: 1.8f).Show(Red, from: 1.8f);

    /// <summary>
    /// At 0.55 s the held weight gives way to the loose one, which starts 3.5 up, near where his
    /// raised hand had it, so the two look like one. It lands at 0.9 s, bounces to 0.4 and comes to
    /// rest at 1.26 s.
    /// </summary>
    private static Clip DropOne => Motion.Once("drop_weight", 1.4f)
        .At(0, OneUp).At(0.5f, OneUp with { Hop = 0.15f })
        .At(0.85f, new() { Eyes = Eyes.Wide, Mouth = Mouth.O, Lean = -12, Hop = 0.3f, BackLeg = new(50, 0.2f), Back = new(90, 40) })
        .At(1.4f, Proud with { Front = FrontLow, Back = BackLow })
        .ToClip().Show(Red, until: 0.55f).Show(LooseRed, from: 0.55f)
        .Y(LooseRed, (0.55, 3.5), (0.9, 0, Ease.InQuad), (1.08, 0.4, Ease.OutQuad), (1.26, 0, Ease.InQuad));

    private static Clip Flex => Motion.Loop("flex", 0.8f).Between(0, 0.8f, 1,
        Proud with { Tilt = -6, Front = new(-85, -75, 0.3f), Back = new(75, 80, 0.3f) },
        Proud with { Tilt = 5, Squash = 0.03f, Crouch = 0.3f, Front = new(-70, -100, 0.3f), Back = new(60, 105, 0.3f) });

    /// <summary>
    /// He looks from one side to the other before he bends. Each held weight appears at the very
    /// key where he reaches it, yellow at 2.125 s and red at 2.475 s, so move the keys and the
    /// times together.
    /// </summary>
    private static Clip TakeTwo => Motion.Once("take_two_weights", 3.4f)
        .Between(0.3f, 1.5f, 2,
            new() { Turn = -1.3f, Chin = -1, Front = Arm.AtBelly(-0.14f, 0.2f), Back = Arm.AtBelly(0.04f, 0.16f) },
            new() { Turn = 1.3f, Chin = -1, Mouth = Mouth.Open, Front = Arm.AtBelly(-0.3f, 0.1f), Back = Arm.AtBelly(0.2f, 0.3f) })
        .At(2.125f, AtYellow).At(2.475f, AtRed)
        .At(3, Straining with { Front = FrontLow, Back = BackLow })
        .At(3.4f, TwoReady)
        .ToClip().Show(Yellow, from: 2.125f).Show(Red, from: 2.475f);

    /// <summary>He totters, lands on his back at 1.8 s and laughs there, while the weights bounce out of the room.</summary>
    private static Clip Fall
    {
        get
        {
            var worried = TwoUp with { Eyes = Eyes.Wide, Mouth = Mouth.O };
            var laughing = Proud with { Squash = 0, Front = Arm.AtBelly(-0.3f), Back = Arm.AtBelly(0.3f) };
            // He lets go at 1.4 s and lands at 1.8 s. The lying posture is taken at 1.38 s, during
            // the last totter, and standing returns at 4.6 s, after the laughing ends at 4.4 s.
            Clip clip = Motion.Once("fall_on_floor_new", 6.3f)
                .Takes(Posture.Lying, 1.38f).Takes(Posture.Standing, 4.6f)
                .At(0, TwoUp).At(0.4f, TwoUp)
                .At(0.7f, worried with { Roll = -12, BackLeg = new(55) })
                .At(1.05f, worried with { Roll = 11, FrontLeg = new(-55) })
                .At(1.4f, worried with { Roll = -20, BackLeg = new(75) })
                .At(1.8f, new() { Squash = -0.1f, Eyes = Eyes.Shut, Mouth = Mouth.Cry, FrontLeg = new(80), BackLeg = new(90) })
                .Between(2.1f, 4.4f, 5,
                    laughing with { Hop = 0.14f, FrontLeg = new(80), BackLeg = new(20) },
                    laughing with { FrontLeg = new(25), BackLeg = new(85) })
                .At(5.1f, new() { Turn = -1.3f, Eyes = Eyes.Wide })
                .At(5.7f, new() { Turn = 1.3f, Eyes = Eyes.Wide })
                .At(6.3f, Proud with { Front = FrontLow, Back = BackLow });
            // The held weights vanish at 1.4 s, just as the loose ones set off. Different end
            // times and distances keep the two from moving as a pair.
            return clip.Show(Red, until: 1.4f).Show(Yellow, until: 1.4f).Show("dizzy", 1.8f, 4.5f)
                .With(BouncingAway(LooseRed, 1.4f, 3.2f, 11)).With(BouncingAway(LooseYellow, 1.4f, 4, 15));
        }
    }

    public static Animator WithWorkout(this Animator father)
    {
        // One trigger, "Drop_weight", serves both lifts. It first leads to DropOne; entering
        // "two_weight_up" points it at the fall instead, and nothing here points it back. The
        // handler names the fall as a string, so that state has to be registered by the time it
        // runs, as it is below.
        father.Entered += state =>
        {
            if (state == "two_weight_up")
                father.Trigger("Drop_weight", "fall_on_floor_new");
        };
        // The two lifting states have no trigger, so they must be entered by name. Both drops pass
        // on to "flex" when they end.
        return father
            .Trigger("Take_weight", TakeOne)
            .State(Lifting("weight_up", OneReady, FrontOnHip, OneUp).Show(Red))
            .Trigger("Drop_weight", DropOne, then: "flex")
            .State(Flex)
            .Trigger("Take_two_weights", TakeTwo)
            .State(Lifting("two_weight_up", TwoReady, new(-100, -50, 0.45f), TwoUp).Show(Red).Show(Yellow))
            .State(Fall, then: "flex");
    }

    /// <summary>Scrubbed by the child's taps; he leans this way and that on the way up.</summary>
    private static Clip Lifting(string name, Pose ready, Arm frontHalfWay, Pose up) => Motion.Once(name, 1)
        .At(0, ready)
        .At(0.5f, ready with { Lean = -9, Crouch = 0.6f, Mouth = Mouth.Chew, Front = frontHalfWay, Back = new(88, 55, 0.45f) }, Ease.Linear)
        .At(0.85f, up with { Lean = 5, Crouch = 0.4f, Squash = 0.02f, Eyes = Eyes.Wide, Mouth = Mouth.Chew }, Ease.Linear)
        .At(1, up, Ease.Linear);

    /// <summary>
    /// Sends one loose weight up, down, through a smaller bounce and away, hidden again at the end.
    /// It starts at 3.6, about the height of his raised hands, and gathers speed sideways while
    /// turning two and a half times.
    /// </summary>
    private static Clip BouncingAway(string weight, float from, float until, float distance)
    {
        // The heights are keyed in sixths of the flight. For red, from 1.4 to 3.2 s, a beat is 0.3
        // s: it peaks at 1.7, lands at 2.15, peaks at 2.45 and lands at 2.75.
        var beat = (until - from) / 6;
        return new Clip(weight, until).Show(weight, from, until)
            .X(weight, (from, -0.6), (until, distance, Ease.InQuad)).Turn(weight, (from, 0), (until, -900, Ease.Linear))
            .Y(weight, (from, 3.6), (from + beat, 4.6, Ease.OutQuad), (from + 2.5 * beat, 0.2, Ease.InQuad),
                (from + 3.5 * beat, 1.8, Ease.OutQuad), (from + 4.5 * beat, 0.2, Ease.InQuad), (until, 1, Ease.OutQuad));
    }
}
