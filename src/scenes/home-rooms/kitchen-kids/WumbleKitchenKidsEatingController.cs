/*
 * Deals the dishes out to two children and feeds each when the dish it wishes for is tapped. Begin
 * deals first and lets them wish after the mother's lines. Press compares the tapped dish with
 * both wishes, and Feed runs the meal, then points at the next wish or, once both are fed, calls
 * LeaveTheTable. Press has no lock of its own, so one child can be served while the other still
 * eats.
 */
using AppCore;
using Game.Data;
using Wumble.Sets;

/// <summary>Jim and his sister sit down to breakfast and wish for two foods each; the child taps what they wish for.</summary>
public sealed class WumbleKitchenKidsEatingController : SceneController
{
    private const float FirstHintDelay = 4, NextHintDelay = 2.5f;

    public required HungryChild Jim { get; init; }
    public required HungryChild Sister { get; init; }
    public required Animator Mom { get; init; }
    public required IReadOnlyList<Dish> Dishes { get; init; }

    protected override void Begin()
    {
        Deal();
        Jim.WalkIn(2.2f);
        Sister.WalkIn(2.5f);
        MomSays(Speech.OnGameTime().Say("wm-131"), "mw-4").Say("wm-132").Then(() =>
        {
            Sister.MakeWish();
            Jim.MakeWish();
            HintAt(Sister.Wish, FirstHintDelay);
        });
    }

    protected override void Press(Collider hit)
    {
        if (!hit.Node.Name.Contains("food_", StringComparison.OrdinalIgnoreCase))
            return;
        // A node with food_ in its name must stand for a KitchenFood that is among Dishes, since
        // First throws when nothing fits.
        var food = Utils.ToEnum<KitchenFood>(hit.Node.Name);
        var tapped = Dishes.First(dish => dish.Food == food);
        Hints.Hide();
        // A dish that was found is never null, so a child without a wish cannot match here.
        if (tapped == Jim.Wish)
        {
            Feed(Jim, tapped, other: Sister);
        }
        else if (tapped == Sister.Wish)
        {
            Feed(Sister, tapped, other: Jim);
        }
        else
        {
            tapped.Node.Wiggle();
            HintAt(Sister.Wish ?? Jim.Wish, FirstHintDelay);
        }
    }

    private static void HintAt(Dish? wish, float delay)
    {
        if (wish is not null)
            Hints.Tap(wish.Middle, delay);
    }

    private void Deal()
    {
        // A copy, because dealing empties the list and Press still looks dishes up in Dishes.
        var pool = Dishes.ToList();
        // Even turns go to the sister and odd ones to Jim, so four dishes give two each.
        for (var dealt = 0; pool.Count > 0; dealt++)
            (dealt % 2 == 0 ? Sister : Jim).FoodLeft.Add(pool.GetRandomAndRemove());
    }

    private void Feed(HungryChild child, Dish dish, HungryChild other)
    {
        var meal = Meal.Of(dish.Food);
        var seconds = child.StartEating(dish);
        Speech.After(meal.EffectDelay, () => Sounds.Effect(meal.Effect));
        // The end is drawn from a span of one second: if StartEating gives 2, the child finishes
        // after 2 to 3 seconds.
        Story.After(Rand.Range(seconds, seconds + 1), () =>
        {
            child.FinishEating();
            Mom.SetTrigger("pleased");
            // Asked after FinishEating, so that the meal just ended counts.
            if (child.IsFed && other.IsFed)
                LeaveTheTable();
            else
                HintAt(other.FoodLeft.Count > 0 ? other.Wish : child.Wish, NextHintDelay);
        });
    }

    private void LeaveTheTable()
    {
        var sisterFirst = Rand.Range(0, 2) == 1;
        Sister.TurnAround();
        Jim.TurnAround();
        Story.After(sisterFirst ? 0.3f : 0.5f, Sister.WalkOut);
        Story.After(sisterFirst ? 0.5f : 0.3f, Jim.WalkOut);
        Sounds.ReleaseAll();
        Mom.SetTrigger("goodbye");
        MomSays(Speech.Say("wm-133"), "mw-5").Then(() => Exit.ToMap(GameState.STATE_LOCATION_1_LYALYA));
    }

    /// <summary>
    /// The flag is switched inside the chain, so her mouth starts after the lines in before and
    /// stops right after her own.
    /// </summary>
    private Chain MomSays(Chain before, string line) =>
        before.Then(() => Mom.SetBool("isTalking", true)).Say(line).Then(() => Mom.SetBool("isTalking", false));
}
