/*
 * Runs the breakfast from the children's entrance to their exit. Begin deals the foods and, after
 * the opening lines, has both children wish. Press then matches a tap against the two wishes, and
 * Feed starts the meal and later lets the child wish again, until both are fed and LeaveTheTable
 * ends the scene. Progress is held in each HungryChild, whose Wish is null while it eats, so the
 * two can eat at the same time.
 */
using AppCore;
using Game.Data;
using Wumble.Sets;

/// <summary>Jim and his sister sit down to breakfast and wish for two foods each; the child taps what they wish for.</summary>
public sealed class WumbleKitchenKidsEatingController : SceneController
{
    private const float FirstHintDelay = 4, NextHintDelay = 2.5f;

    public required HungryChild _jim { get; init; }

    /// <summary>His sister, Vossa.</summary>
    public required HungryChild _wumbli { get; init; }

    public required Animator _wumbleMom { get; init; }
    public required Dish _cake { get; init; }
    public required Dish _baozi { get; init; }
    public required Dish _spaghetti { get; init; }
    public required Dish _soup { get; init; }

    private Dish[] Dishes => [_cake, _baozi, _spaghetti, _soup];

    protected override void Begin()
    {
        // Must come before the wishes, since MakeWish picks from FoodLeft and fails on an empty
        // list.
        Deal();
        _jim.WalkIn(2.2f);
        _wumbli.WalkIn(2.5f);
        MomSays(Speech.OnGameTime().Say("wm-131"), "mw-4").Say("wm-132").Then(() =>
        {
            _wumbli.MakeWish();
            _jim.MakeWish();
            HintAt(_wumbli.Wish, FirstHintDelay);
        });
    }

    protected override void Press(Collider hit)
    {
        if (!hit.Node.Name.Contains("food_", StringComparison.OrdinalIgnoreCase))
            return;
        var food = Utils.ToEnum<KitchenFood>(hit.Node.Name);
        var tapped = Dishes.First(dish => dish.Food == food);
        Hints.Hide();
        // The foods are dealt without repeats, so a dish can match only one child. A dish being
        // eaten or already eaten matches neither and just wiggles.
        if (tapped == _jim.Wish)
        {
            Feed(_jim, tapped, other: _wumbli);
        }
        else if (tapped == _wumbli.Wish)
        {
            Feed(_wumbli, tapped, other: _jim);
        }
        else
        {
            tapped.Node.Wiggle();
            // The sister's wish is hinted first, and Jim's while she has none. Before the first
            // wishes both are null and no hint appears.
            HintAt(_wumbli.Wish ?? _jim.Wish, FirstHintDelay);
        }
    }

    private static void HintAt(Dish? wish, float delay)
    {
        if (wish is not null)
            Hints.Tap(wish.Middle, delay);
    }

    /// <summary>
    /// Deals in turn from a copy of the dishes, the sister first, so that four foods give two each.
    /// </summary>
    private void Deal()
    {
        var pool = Dishes.ToList();
        for (var dealt = 0; pool.Count > 0; dealt++)
            (dealt % 2 == 0 ? _wumbli : _jim).FoodLeft.Add(pool.GetRandomAndRemove());
    }

    /// <summary>
    /// StartEating clears the wish at once, so a second tap cannot start the same meal again. The
    /// end comes at a random moment up to a second after the clip: 4.6 to 5.6 s for cake.
    /// </summary>
    private void Feed(HungryChild child, Dish dish, HungryChild other)
    {
        var meal = Meal.Of(dish.Food);
        var seconds = child.StartEating(dish);
        Speech.After(meal.EffectDelay, () => Sounds.Effect(meal.Effect));
        Story.After(Rand.Range(seconds, seconds + 1), () =>
        {
            // Comes first, as it clears IsEating and makes the next wish, both of which are read
            // below. Only the last meal to end finds both children fed, so they leave once.
            child.FinishEating();
            _wumbleMom.SetTrigger("pleased");
            // While the other child is eating with food left, its wish is null and no hint is set;
            // its own finish will set one.
            if (child.IsFed && other.IsFed)
                LeaveTheTable();
            else
                HintAt(other.FoodLeft.Count > 0 ? other.Wish : child.Wish, NextHintDelay);
        });
    }

    private void LeaveTheTable()
    {
        // Picks at random who walks out first, by a lead of 0.2 s.
        var sisterFirst = Rand.Range(0, 2) == 1;
        _wumbli.TurnAround();
        _jim.TurnAround();
        Story.After(sisterFirst ? 0.3f : 0.5f, _wumbli.WalkOut);
        Story.After(sisterFirst ? 0.5f : 0.3f, _jim.WalkOut);
        Sounds.ReleaseAll();
        _wumbleMom.SetTrigger("goodbye");
        MomSays(Speech.Say("wm-133"), "mw-5").Then(() => Exit.ToMap(GameState.STATE_LOCATION_1_LYALYA));
    }

    /// <summary>
    /// Keeps the talking animation on for exactly one line, and returns the chain so that callers
    /// can add what follows.
    /// </summary>
    private Chain MomSays(Chain before, string line) =>
        before.Then(() => _wumbleMom.SetBool("isTalking", true)).Say(line).Then(() => _wumbleMom.SetBool("isTalking", false));
}
