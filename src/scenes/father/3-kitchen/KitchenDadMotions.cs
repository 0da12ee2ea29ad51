/*
 * Builds the animators for the father, the mother and the oven, which KitchenDadSet attaches and
 * WumbleKitchenDadController drives by name through Play, SetTrigger and SetBool. A state or
 * trigger renamed here must be renamed there too. The clip times are also tied to delays in the
 * controller: the father reaches out at 0.95 s, when the cup or the pie passes to his hand, and
 * the drink ends at 3.15 s, when the talk resumes. The eating clip raises Bite and Bliss, which
 * KitchenDadSet turns into crumbs and hearts.
 */
namespace Wumble.Sets;

internal static class KitchenDadMotions
{
    /// <summary>Events of his eating.</summary>
    public const string Bite = "bite", Bliss = "bliss";

    /// <summary>
    /// His two idle states: he nods off in Waiting until he drinks, and simply sits in Seated
    /// afterwards.
    /// </summary>
    private const string Seated = "sit", Waiting = "waiting";

    /// <summary>
    /// The reach shared by drinking and eating. Both clips hit it at 0.95 s, the controller's
    /// TakeSeconds, so the thing changes place just as his arm arrives.
    /// </summary>
    private static readonly Pose Taking = new() { Lean = 14, Chin = -0.6f, Mouth = Mouth.Open, Back = Arm.Aimed(70) };

    /// <summary>Until he has had his coffee, his head keeps sinking towards the table.</summary>
    private static Clip NodOff => Motion.Loop(Waiting, 4)
        .At(0, new() { Eyes = Eyes.Sleepy, Droop = 0.6f })
        .At(2.4f, new() { Eyes = Eyes.Closed, Mouth = Mouth.O, Lean = 20, Tilt = 18, Droop = 1 })
        .At(2.6f, new() { Eyes = Eyes.Wide, Mouth = Mouth.O, Lean = -6, Hop = 0.15f, Droop = -0.7f }, Ease.OutQuad)
        .At(3.1f, new() { Turn = -1 });

    /// <summary>
    /// A loop, because it fills the time while the coffee brews and while the pie is fetched, and
    /// the latter lasts as long as the child takes.
    /// </summary>
    private static Clip Sniff => Motion.Loop("sniff", 1.1f).Between(0, 1.1f, 1,
        new() { Eyes = Eyes.Closed, Lean = 14, Tilt = -16, Chin = 1, Turn = 1.3f, Squash = -0.05f, Front = Arm.AtBelly(-0.1f, 0.15f) },
        new() { Eyes = Eyes.Happy, Mouth = Mouth.Open, Lean = 7, Tilt = -8, Turn = 1, Front = Arm.AtBelly(-0.35f, -0.05f) });

    /// <summary>The coffee works at once: he shoots up off his chair.</summary>
    private static Clip Drink => Motion.Once("drink", 3.15f)
        .At(0.5f, new() { Eyes = Eyes.Sleepy, Chin = -1 }).At(0.95f, Taking with { Eyes = Eyes.Sleepy })
        .At(1.4f, new() { Eyes = Eyes.Closed, Mouth = Mouth.O, Tilt = -10, Back = Arm.AtMouth(0.34f, -0.14f) with { Tip = 45 } })
        .At(2.1f, new() { Eyes = Eyes.Closed, Mouth = Mouth.O, Tilt = -20, Lean = -8, Back = Arm.AtMouth(0.3f, -0.05f) with { Tip = 85 } })
        .At(2.3f, new() { Eyes = Eyes.Shut, Squash = 0.1f })
        .At(2.55f, new() { Eyes = Eyes.Wide, Mouth = Mouth.Open, Hop = 1, Squash = -0.12f, Front = new(-120, -20, 0.5f) }, Ease.OutQuad)
        .At(2.85f, new() { Eyes = Eyes.Wide, Mouth = Mouth.Open, Squash = 0.08f }, Ease.InQuad)
        .At(3.15f, Taking with { Eyes = Eyes.Wide });

    /// <summary>Two bites are all it takes.</summary>
    private static Clip Eat
    {
        get
        {
            var gaping = new Pose { Eyes = Eyes.Wide, Mouth = Mouth.Wide, Tilt = -10, Back = Arm.AtMouth(0.8f, -0.3f) };
            var biting = new Pose { Eyes = Eyes.Closed, Mouth = Mouth.Chew, Lean = 8, Squash = 0.05f, Back = Arm.AtMouth(0.3f, -0.3f) };
            var full = new Pose { Eyes = Eyes.Happy, Mouth = Mouth.Chew, Squash = 0.08f, Lean = -8, Back = Arm.AtBelly(0.35f) };
            // Each Bite falls on the moment a biting pose is reached, 1.65 and 2.95 s. The held
            // piece shrinks to 0.65 of its height around the first one; GivePie makes it vanish at
            // 0.95 + 0.7 + 1.3 = 2.95 s, on the second. Move a bite and those waits must move with
            // it.
            return Motion.Once("eat", 5)
                .At(0.5f, new() { Eyes = Eyes.Wide, Mouth = Mouth.Open, Chin = -1 }).At(0.95f, Taking)
                .At(1.45f, gaping).At(1.65f, biting, Ease.InQuad)
                .At(2.1f, biting with { Eyes = Eyes.Happy, Tilt = -4, Squash = 0, Back = gaping.Back })
                .At(2.7f, gaping).At(2.95f, biting, Ease.InQuad)
                .Between(3.3f, 4.8f, 3,
                    full with { Front = Arm.AtBelly(-0.4f, 0.1f) },
                    full with { Squash = 0.04f, Mouth = Mouth.Smile, Front = Arm.AtBelly(0, -0.1f) })
                .ToClip().Scale("held-piece", (1.6, 1), (1.7, 0.65)).Event(1.65f, Bite).Event(2.95f, Bite).Event(3.5f, Bliss);
        }
    }

    public static Animator Father()
    {
        // GiveCoffee picks a trigger by the type of cup, but all four lead to the one "drink"
        // state, so the test in the Entered handler covers every cup. The cup's own look comes
        // from ChangeCupSprite.
        var father = new Animator()
            .State(Motions.Walk)
            .Trigger("sit", Motions.SitDown, then: Waiting)
            .State(NodOff).State(Motions.Sit).State(Motions.Talk).State(Sniff)
            .Bool("isTalking", "talk", Waiting)
            .Trigger("drink", Drink).Trigger("drinkFox", "drink").Trigger("drinkpurple", "drink").Trigger("drinkeliphane", "drink")
            .Trigger("eat", Eat)
            .State("late", Motions.Surprised.Then(Motions.LookAround))
            .Trigger("walk", Motions.Run.While(Posture.Standing));
        father.Entered += state =>
        {
            // From the first sip the end of talking is bound to Seated instead of Waiting. Without
            // this he would go back to nodding off after his next line, in spite of the coffee.
            if (state == "drink")
                father.Bool("isTalking", "talk", Seated);
        };
        return father;
    }

    public static Animator Mother() => new Animator()
        .State(Motions.Sit).State(Motions.Talk)
        .State("goodbye", Motions.Laugh.Then(Motions.Wave), then: Seated)
        .Bool("isTalking", "talk", Seated);

    /// <summary>The door drops, and the pie slides out on to it.</summary>
    public static Animator Oven()
    {
        // The shut door is squashed to a tenth and hidden at 0.2 s, the same moment the open one
        // appears at a fifth of its height, so two pictures pass for one door dropping.
        var open = new Clip("open", 0.9f)
            .ScaleY("oven-door", (0, 1), (0.2, 0.1, Ease.InQuad)).Hide("oven-door", from: 0.2f)
            .Show("oven-door-open", from: 0.2f).ScaleY("oven-door-open", (0.2, 0.2), (0.45, 1, Ease.OutBack));
        // Both pies get the same moves although one is hidden, because GivePie later swaps the
        // whole one for the cut one, which must already be in the same place at the same size.
        foreach (var pie in new[] { "pie-whole", "pie-cut" })
        {
            open = open.Scale(pie, (0.3, 1), (0.9, 1.6, Ease.OutBack)).Y(pie, (0.3, 0), (0.7, -0.6))
                .Key(pie, Channel.Order, (0, -10), (0.3, 20));
        }
        return new Animator().State(new Clip("shut", 0)).Trigger("open", open);
    }
}
