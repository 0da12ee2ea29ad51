/*
 * Builds the animator that moves the granddad through breakfast, from walking in to climbing the
 * ladder. The saloon set adds it to his figure, and the controller then pulls its triggers in
 * story order. The meal's clip has its own timetable, which the controller's delays repeat, so the
 * two must change together.
 */
namespace Wumble.Sets;

internal static class SaloonBreakfastMotions
{
    /// <summary>
    /// "then" names the state that follows a finished clip, which is why the laugh is renamed
    /// "full" for the meal to lead into. Idle has no trigger here, so the controller plays it by
    /// name.
    /// </summary>
    public static Animator Granddad() => new Animator()
        .Trigger("walk", Motions.Walk)
        .State(Motions.Idle)
        .Trigger("sit", Motions.SitDown, then: "sit")
        .State(Motions.Sit)
        .Trigger("eat", Breakfast(), then: "full")
        .State(Motions.Laugh.Named("full"))
        .Trigger("upstairs", UpTheLadder());

    /// <summary>Paw over paw, with a foot on the next rung.</summary>
    private static Clip UpTheLadder()
    {
        var climbing = new Pose { Chin = 1, Tilt = -6, Turn = 0.6f };
        return Motion.Loop("ladder", 0.9f).Takes(Posture.Standing).Between(0, 0.9f, 1,
                climbing with { Lean = 4, Front = new(-140, -28, 0.65f), Back = new(48, 95), BackLeg = new(24, 0.34f) },
                climbing with { Lean = -6, Front = new(-52, -100), Back = new(128, 30, 0.65f), FrontLeg = new(-14, 0.34f) })
            .ToClip();
    }

    /// <summary>A long sip of juice, then the whole pie in three bites.</summary>
    private static Clip Breakfast()
    {
        // The front arm sips and the back arm bites because the set puts the cup in the front paw
        // and the pie in the back one.
        var sipping = new Pose { Eyes = Eyes.Closed, Mouth = Mouth.O, Tilt = -8, Front = Arm.AtMouth(-0.42f, -0.28f) with { Tip = -35 } };
        var biting = new Pose { Mouth = Mouth.Wide, Eyes = Eyes.Closed, Lean = 4, Tilt = 4, Back = Arm.AtMouth(0.42f, -0.52f) };
        var chewing = new Pose { Eyes = Eyes.Happy, Mouth = Mouth.Chew, Squash = 0.025f, Tilt = 3, BackLeg = new(24) };
        var watching = new Pose { Mouth = Mouth.O, Tilt = -4, Chin = 0.8f, Turn = 1, FrontLeg = new(22) };
        // The bites fall at 3.1, 4.6 and 6.1 seconds, and within 0.1 seconds of each the pie
        // shrinks to 0.75, 0.5 and then nothing.
        return Motion.Once("eat", 8)
            .At(0.4f, watching with { Eyes = Eyes.Wide, Mouth = Mouth.Open, Hop = 0.1f })
            .Between(1.1f, 2.1f, 2, sipping, sipping with { Tilt = -12, Squash = -0.02f })
            .At(2.6f, watching)
            .At(3.1f, biting).Between(3.4f, 4.2f, 2, chewing, watching)
            .At(4.6f, biting).Between(4.9f, 5.7f, 2, chewing, watching)
            .At(6.1f, biting).Between(6.4f, 7.7f, 3, chewing, watching)
            .ToClip().Scale("pie", (3.1, 1), (3.2, 0.75), (4.6, 0.75), (4.7, 0.5), (6.1, 0.5), (6.2, 0))
            .Fade("pie", (6.1, 1), (6.2, 0));
    }
}
