/*
 * Builds the animators for the mother and the children, including one eating clip per food. Each
 * eating clip starts in Take, which names it and sets its length from Meal, gains its own middle
 * part, and ends in PatBelly. Cake and bun go through Munch for two bites, while spaghetti and
 * soup have their own movements. All times hang on the first bite, so the clips keep step with
 * Dish.ServeTo and the mouthful sound, which read the same delay.
 */
using static Game.Enumerators.KitchenFood;

namespace Wumble.Sets;

internal static class KitchenKidsMotions
{
    /// <summary>
    /// One name for the drawing's part, the node in a child's mouth and the track in the spaghetti
    /// clip; they must agree.
    /// </summary>
    public const string Noodle = "noodle";

    private static readonly Pose Eager = new() { Eyes = Eyes.Wide, Mouth = Mouth.Open, Lean = 5, Turn = 0.8f, Back = new(35, 60, 0.2f) };
    private static readonly Pose Hungry = new() { Mouth = Mouth.Open, Turn = 0.8f, Chin = 0.8f, Tilt = -8, Front = Arm.AtBelly(-0.3f) };
    private static readonly Pose Gaping = new() { Tilt = -5, Mouth = Mouth.Wide, Back = Arm.AtMouth(0.75f, -0.35f) };
    private static readonly Pose Biting = Gaping with { Lean = 5, Tilt = 5, Eyes = Eyes.Closed, Back = Arm.AtMouth(0.35f, -0.35f) };
    private static readonly Pose Chewing = new() { Eyes = Eyes.Happy, Mouth = Mouth.Chew, Back = Arm.AtMouth(0.8f, -0.65f) };
    private static readonly Pose Full = new() { Eyes = Eyes.Happy, Mouth = Mouth.Open, Lean = -6, Tilt = -6, Front = Arm.AtBelly(-0.3f) };

    public static Animator Mother() => new Animator()
        .State(Motions.Idle)
        .State(Motions.Talk)
        .Trigger("pleased", Motions.Clap, then: "idle")
        .Trigger("goodbye", Motions.Wave, then: "idle")
        .Bool("isTalking", "talk", "idle");

    /// <summary>
    /// HungryChild plays these states and triggers by name. Each meal falls back to "sit", and
    /// "wishing" loops until another state is played.
    /// </summary>
    public static Animator Child() => new Animator()
        .Trigger("walk", Motions.Walk)
        .Trigger("sit_idle", Motions.SitDown, then: "sit")
        .State(Motions.Sit)
        .State(Motion.Loop("wishing", 2.4f).Between(0, 2.4f, 2, Hungry, Hungry with { Tilt = -4, Front = Arm.AtBelly(-0.1f, 0.2f) }))
        .State(Cake(), then: "sit")
        .State(Bun(), then: "sit")
        .State(Spaghetti(), then: "sit")
        .State(Soup(), then: "sit");

    /// <summary>It is admired and sniffed first.</summary>
    private static Clip Cake() => Munch(Take(FOOD_CAKE, out var bite)
        .At(0.95f, new() { Eyes = Eyes.Closed, Tilt = 6, Chin = 0.6f, Back = Arm.AtMouth(0.8f, -0.2f) }), bite);

    /// <summary>It is hot, so it is blown on first.</summary>
    private static Clip Bun()
    {
        var blowing = new Pose { Mouth = Mouth.O, Turn = 0.8f, Back = Arm.AtMouth(0.95f, -0.4f) };
        // Blowing ends at 1.9 s, before Munch opens the mouth at 2.25 for the bite at 2.4.
        // Arguments are evaluated left to right, so Take has set the bite before it is read again.
        return Munch(Take(FOOD_BAOZI, out var bite).Between(0.8f, 1.9f, 2,
            blowing with { Lean = -4, Squash = -0.04f }, blowing with { Lean = 7, Squash = 0.04f, Eyes = Eyes.Closed }), bite);
    }

    private static Clip Spaghetti()
    {
        var dipping = new Pose { Lean = 6, Tilt = 9, Chin = -1, Mouth = Mouth.O, Back = Arm.AtMouth(0.3f, -0.85f) };
        var slurping = new Pose { Tilt = -8, Squash = -0.05f, Eyes = Eyes.Closed, Mouth = Mouth.O, Back = Arm.AtMouth(0.3f, -1.1f) };
        // With the bite at 1 s, the noodle shows from 1 to 2.6. It shrinks to a tenth by 1.75, is
        // back at full length at 1.8 as a second noodle, and is gone at 2.6.
        return PatBelly(Take(FOOD_SPAGHETTI, out var bite).Between(bite, bite + 1.6f, 2, dipping, slurping), bite)
            .Show(Noodle, bite, bite + 1.6f)
            .ScaleY(Noodle, (bite + 0.3, 1), (bite + 0.75, 0.1), (bite + 0.8, 1), (bite + 1.2, 1), (bite + 1.6, 0));
    }

    private static Clip Soup()
    {
        var sipping = new Pose { Eyes = Eyes.Closed, Mouth = Mouth.O, Tilt = -6, Back = Arm.AtMouth(0.55f, -0.45f) with { Tip = 18 } };
        // The soup's delay is only 0.6 s, so sipping begins at 0.7, after the last Eager pose at
        // 0.4.
        return PatBelly(Take(FOOD_SOUP, out var bite).Between(bite + 0.1f, bite + 1.5f, 2,
            sipping, sipping with { Tilt = -13, Lean = -4, Back = Arm.AtMouth(0.6f, -0.3f) with { Tip = 38 } }), bite);
    }

    /// <summary>
    /// Starts a meal's motion and hands back its first bite. The name must come from Meal, since
    /// StartEating plays the clip and asks its length by that name. The three seconds after the
    /// bite hold the rest of the meal: cake lasts 4.6 s.
    /// </summary>
    private static Motion Take(KitchenFood food, out float firstBite)
    {
        var meal = Meal.Of(food);
        firstBite = meal.EffectDelay;
        return Motion.Once(meal.State, firstBite + 3).At(0.15f, Eager).At(0.4f, Eager);
    }

    private static Clip Munch(Motion motion, float firstBite)
    {
        // For cake the bites fall at 1.6 and 2.8 s. The second chewing ends at 3.55, before the
        // belly is patted from 3.75.
        foreach (var bite in (float[])[firstBite, firstBite + Meal.SecondBiteAfter])
        {
            motion.At(bite - 0.15f, Gaping).At(bite + 0.15f, Biting)
                .Between(bite + 0.35f, bite + 0.75f, 1, Chewing, Chewing with { Mouth = Mouth.O, Squash = 0.03f });
        }
        return PatBelly(motion, firstBite);
    }

    /// <summary>
    /// Starts 2.15 s after the first bite, when ServeTo has already dropped the helping at 1.8 s
    /// after it, and ends 0.2 s before the clip does.
    /// </summary>
    private static Clip PatBelly(Motion motion, float firstBite) =>
        motion.Between(firstBite + 2.15f, firstBite + 2.8f, 2, Full, Full with { Squash = 0.03f, Front = Arm.AtBelly(-0.15f, 0.2f) });
}
