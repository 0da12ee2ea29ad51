/*
 * Ties one food's table drawing to its tap target, its thought-cloud picture and its serving
 * animation. The constructor finds the parts by names made from the enum member. ServeTo then
 * starts two independent timelines, the hop into the hand and the bites, which fit together only
 * because the hop is shorter than the wait before the first bite.
 */
namespace Wumble.Sets;

/// <summary>A food on the breakfast table. Its helping hops into a child's hand, and what is left of it hops back.</summary>
public sealed class Dish
{
    public const string Drawing = "props/breakfast";

    private const float HopSeconds = 0.4f, HeldSize = 0.72f;

    private readonly Node helping, whole, bitten;
    private readonly Cues bites = new();

    public Dish(Node table, KitchenFood food)
    {
        // FOOD_CAKE becomes "cake", so the drawing must have cake, cake-helping, cake-whole and
        // cake-bitten. The touch name keeps the full enum name, which the controller's Press
        // parses back.
        var part = food.ToString()["FOOD_".Length..].ToLowerInvariant();
        (Food, Picture) = (food, Art.Picture(Drawing, $"{part}-helping"));
        (helping, whole, bitten) = (table[$"{part}-helping"], table[$"{part}-whole"], table[$"{part}-bitten"]);
        Node = table[part].Touchable(food.ToString()).Node;
    }

    public KitchenFood Food { get; }

    public Node Node { get; }

    public Picture Picture { get; }

    /// <summary>The middle of the food, where a hint points.</summary>
    public Vector2 Middle => Node.Position + new Vector2(0, 0.4f);

    public void ServeTo(Character child)
    {
        // Read before the hop moves the helping, as the return jump needs the starting place.
        var place = helping.LocalPosition;
        helping.Order = Drag.CarriedOrder;
        helping.ScaleTo(HeldSize, HopSeconds);
        helping.JumpTo(child.Hand().Position, 0.8f, HopSeconds).OnComplete(() => child.Hold(helping, new(0.04f, 0.1f)));
        // For cake, with a delay of 1.6, the whole food turns bitten at 1.8 s, the rest vanishes
        // at 3.0 and the helping leaves the hand at 3.4.
        bites.OnGameTime().Wait(Meal.Of(Food).EffectDelay + 0.2f).Then(() => (whole.Active, bitten.Active) = (false, true))
            .Wait(Meal.SecondBiteAfter).Then(() => bitten.Vanish())
            .Wait(0.4f).Then(() =>
            {
                child.Drop(helping);
                helping.ScaleTo(1, HopSeconds);
                helping.JumpTo(Node.ToWorld(place), 0.5f, HopSeconds).OnComplete(() => helping.Order = null);
            });
    }
}
