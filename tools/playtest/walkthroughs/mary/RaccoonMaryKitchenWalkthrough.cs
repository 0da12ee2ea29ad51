/*
 * Taps basket-left until no baskets remain, then slices the food.
 */
namespace Wumble.Playtest;

internal sealed class RaccoonMaryKitchenWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<EateryKitchenManager>();
        When(() => scene.baskets.Count > 0, () => Tap("basket-left"));
        When(() => scene.baskets.Count == 0 && scene.foodParts.Count > 0, () =>
        {
            var food = Find<Sliceable>().Node;
            // Strokes towards x = 0 and beyond: food at x = 2 gets -3, at x = -2 it gets +3.
            TapOrSwipe(food, new(-MathF.CopySign(3, food.Position.X), 0.6f));
        });
    }
}
