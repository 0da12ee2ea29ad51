using AppCore.Enumerators;

namespace Wumble.Tests;

public class FoodCuttingTests
{
    [Fact]
    public void TheFoodIsSafeInItsBasketsStaysWithinReachAndIsEnoughForTheDish() => Fresh.Run(() =>
    {
        MaryScene.Open(Kwen.Scenes.RaccoonMaryKitchen, Age.FIVE_PLUS);
        var kitchen = EateryKitchenManager.Instance;
        var food = SceneHost.Running<Sliceable>().Select(each => each.Node).ToList();
        Swipe(new(0, -1), new(-6, -1));
        Assert.DoesNotContain(food, item => item.IsDestroyed);

        MaryScene.Tap(kitchen.baskets[0].Node.WorldBounds().Centre);
        TestApp.Seconds(1);
        food[0].Position = new(30, -30);
        var narrowestView = Rect.Around(Camera.Main.Position, new Vector2(4f / 3, 1) * 2 * Camera.Main.Size);
        for (var second = 0; second < 120; second++)
        {
            TestApp.Seconds(1);
            Assert.All(food, item => Assert.True(narrowestView.Contains(item.Position) && item.Need<Body>().Velocity.Length() < 4));
        }

        foreach (var item in food.Where(item => !item.IsDestroyed))
            Swipe(item.Position, item.Position + Vector2.UnitX);
        Assert.Empty(kitchen.foodParts);
        Assert.Empty(TestApp.Errors);
    });

    [Theory]
    [InlineData(Age.TWO_PLUS, 9)]
    [InlineData(Age.FIVE_PLUS, 10)]
    public void HintedFoodWaitsUnderTheFingerAndAStillTapCutsItForTheYoungerChildOnly(Age age, int partsLeft) => Fresh.Run(() =>
    {
        MaryScene.Open(Kwen.Scenes.RaccoonMaryKitchen, age);
        var kitchen = EateryKitchenManager.Instance;
        MaryScene.Tap(kitchen.baskets[0].Node.WorldBounds().Centre);
        TestApp.Seconds(15);
        var place = SceneHost.Running<ChangeDirectionCollider>().Single(food => food.HeldAt is not null).Node.Position;
        Assert.True(Vector2.Distance(place, FingerHelperController.Current!.Start) < 0.3f);
        MaryScene.Tap(place);
        Assert.Equal(partsLeft, kitchen.foodParts.Count);
    });

    private static void Swipe(Vector2 from, Vector2 to)
    {
        TestFinger.Down(Camera.Main.WorldToScreen(from));
        for (var i = 1; i <= 10; i++)
            TestFinger.Move(Camera.Main.WorldToScreen(Vector2.Lerp(from, to, i / 10f)));
        TestFinger.Up(Camera.Main.WorldToScreen(to));
    }
}
