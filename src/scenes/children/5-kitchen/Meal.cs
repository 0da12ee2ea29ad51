namespace Wumble.Sets;

/// <summary>How a food is eaten: the animator's state, and the sound of the first mouthful with its delay.</summary>
public sealed record Meal(string State, string Effect, float EffectDelay)
{
    /// <summary>From the first mouthful to the last.</summary>
    public const float SecondBiteAfter = 1.2f;

    public static Meal Of(KitchenFood food) => food switch
    {
        KitchenFood.FOOD_BAOZI => new("eating_baozi2", "Eda 2", 2.4f),
        KitchenFood.FOOD_SPAGHETTI => new("eating_spagetti2", "Eda 6", 1),
        KitchenFood.FOOD_SOUP => new("eating_soup2", "Eda 7", 0.6f),
        _ => new("eating_cake2", "Eda 3", 1.6f),
    };
}
