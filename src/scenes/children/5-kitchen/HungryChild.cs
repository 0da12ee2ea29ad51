namespace Wumble.Sets;

/// <summary>One of the two children at breakfast: the foods still to eat, and the one wished for now.</summary>
public sealed class HungryChild
{
    public required Character Figure { get; init; }
    public required Animator Animator { get; init; }
    public required ThoughtCloud Cloud { get; init; }
    public required Particles Hearts { get; init; }
    public required Vector2 OutPlace { get; init; }
    public required Vector2 ChairPlace { get; init; }

    public List<Dish> FoodLeft { get; } = [];

    /// <summary>The only food that the child accepts now; there is none before the first wish and during a meal.</summary>
    public Dish? Wish { get; private set; }

    public bool IsEating { get; private set; }

    public bool IsFed => FoodLeft.Count == 0 && !IsEating;

    public void WalkIn(float seconds)
    {
        Animator.Play("walk", 0);
        Figure.Node.Position = OutPlace;
        Figure.Node.MoveTo(ChairPlace, seconds).Eased(Ease.Linear).OnComplete(() => Animator.SetTrigger("sit_idle"));
    }

    public void MakeWish()
    {
        Wish = FoodLeft[Rand.Range(0, FoodLeft.Count)];
        Cloud.Show(Wish.Food.ToString().ToLowerInvariant());
        Animator.Play("wishing");
        Sounds.Effect("Podskazka");
    }

    /// <summary>Returns the seconds that the meal takes.</summary>
    public float StartEating(Dish dish)
    {
        (Wish, IsEating) = (null, true);
        FoodLeft.Remove(dish);
        Cloud.Hide();
        dish.ServeTo(Figure);
        var state = Meal.Of(dish.Food).State;
        Animator.Play(state);
        return Animator.ClipLength(state);
    }

    public void FinishEating()
    {
        IsEating = false;
        Hearts.Play();
        if (FoodLeft.Count > 0)
            MakeWish();
    }

    public void TurnAround() => Figure.Node.LocalScale *= new Vector2(-1, 1);

    public void WalkOut()
    {
        Animator.SetTrigger("walk");
        Figure.Node.MoveTo(OutPlace, 3);
    }
}
