/*
 * Plays the raccoon kitchen scene with a simulated finger and checks how its food moves, is cut
 * and is framed. A test opens the scene through MaryScene, taps one or more baskets so that food
 * bounces out, then steps TestApp time and measures world bounds against the camera. The scene has
 * to be open before EateryKitchenManager.Instance or Camera.Main is read, and Swipe turns world
 * points into screen points with the camera as it stands at that moment.
 */
using AppCore.Enumerators;

namespace Wumble.Tests;

public class FoodCuttingTests
{
    /// <summary>How far the pause button reaches from the screen's top left corner, on a screen 720 high.</summary>
    private const float PauseCorner = 120;

    [Fact]
    public void TheFoodIsSafeInItsBasketsStaysWithinReachAndIsEnoughForTheDish() => Fresh.Run(() =>
    {
        MaryScene.Open(Kwen.Scenes.RaccoonMaryKitchen, Age.FIVE_PLUS);
        var kitchen = EateryKitchenManager.Instance;
        var food = SceneHost.Running<Sliceable>().Select(each => each.Node).ToList();
        // No basket has been tapped yet, so this stroke across them must leave the food uncut.
        Swipe(new(0, -1), new(-6, -1));
        Assert.DoesNotContain(food, item => item.IsDestroyed);

        MaryScene.Tap(kitchen.baskets[0].Node.WorldBounds().Centre);
        TestApp.Seconds(1);
        // Throws one food far outside the view; the first check, a second later, already demands
        // that it is back.
        food[0].Position = new(30, -30);
        // Camera size is half the view's height, hence the doubling: at size 3 a 4:3 screen sees 8
        // by 6 units. Food that stays inside this shape is inside every wider one too.
        var narrowestView = Rect.Around(Camera.Main.Position, new Vector2(4f / 3, 1) * 2 * Camera.Main.Size);
        for (var second = 0; second < 120; second++)
        {
            TestApp.Seconds(1);
            Assert.All(food, item => Assert.True(narrowestView.Contains(item.Position) && item.Need<Body>().Velocity.Length() < 4));
        }

        // The filter runs as the loop advances, so a food destroyed by an earlier stroke is
        // skipped instead of being swiped again.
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
        // Single also asserts that exactly one food is being held for the hint; none or two would
        // throw.
        var place = SceneHost.Running<ChangeDirectionCollider>().Single(food => food.HeldAt is not null).Node.Position;
        Assert.True(Vector2.Distance(place, FingerHelperController.Current!.Start) < 0.3f);
        MaryScene.Tap(place);
        // Ten parts left means the tap cut nothing, nine that it took one away.
        Assert.Equal(partsLeft, kitchen.foodParts.Count);
    });

    [Fact]
    public void TheBouncingFoodNeverHidesMarysEyes() => Fresh.Run(() =>
    {
        MaryScene.Open(Kwen.Scenes.RaccoonMaryKitchen, Age.FIVE_PLUS);
        var kitchen = EateryKitchenManager.Instance;
        // Loops over a copy, so a tap that changes the basket list cannot break the enumeration.
        foreach (var basket in kitchen.baskets.ToList())
            MaryScene.Tap(basket.Node.WorldBounds().Centre);
        var eyes = kitchen._maryAnimator.Node["eyes-open"];
        TestApp.Seconds(1);
        for (var moment = 0; moment < 300; moment++)
        {
            TestApp.Seconds(0.1f);
            var both = eyes.WorldBounds();
            // The bounds span both eyes, so each eye's centre lies a quarter of the width from the
            // middle: for a width of 2, at 0.5 to either side.
            var quarter = new Vector2(both.Size.X / 4, 0);
            foreach (var food in SceneHost.Running<ChangeDirectionCollider>())
            {
                // The round body of the food, short of its leaves and tail, whichever way it is turned.
                var drawn = food.Node.WorldBounds();
                // Used as a radius: a food drawn 1 by 1.5 counts as a circle of 0.4 around its
                // centre.
                var body = Math.Min(drawn.Size.X, drawn.Size.Y) * 0.4f;
                foreach (var eye in new[] { both.Centre - quarter, both.Centre + quarter })
                    Assert.True(Vector2.Distance(drawn.Centre, eye) > body, $"{food.Node.Name} at {drawn.Centre} covers the eye at {eye}");
            }
        }
    });

    /// <summary>Once the camera has closed in, every bouncing food is whole in view and clear of the pause button at every shape.</summary>
    [Fact]
    public void TheBouncingFoodIsWhollySeenAndOutFromUnderThePauseButtonAtEveryScreenShape() => Fresh.Run(() =>
    {
        MaryScene.Open(Kwen.Scenes.RaccoonMaryKitchen, Age.FIVE_PLUS);
        MaryScene.Tap(EateryKitchenManager.Instance.baskets[0].Node.WorldBounds().Centre);
        TestApp.Seconds(1.5f);
        var shapes = FramingTests.Screens.Select(row => (float)row.Data.Item1 / row.Data.Item2).ToList();
        for (var moment = 0; moment < 600; moment++)
        {
            TestApp.Seconds(0.1f);
            foreach (var aspect in shapes)
            {
                // Works out each shape's view from the camera alone, without resizing the screen,
                // so one minute of bouncing is tested against all the shapes.
                var view = Rect.Around(Camera.Main.Position, new Vector2(aspect, 1) * 2 * Camera.Main.Size);
                // World units per canvas unit, on a canvas at least 1280 wide and 720 high. At
                // 16:9 the view's height is divided by 720, but at 4:3 by 1280 / 1.333 = 960, so
                // the button's corner takes an eighth of the height there instead of a sixth.
                var unit = view.Size.Y / Math.Max(720, 1280 / aspect);
                var pause = new Rect(new(view.Min.X, view.Max.Y - PauseCorner * unit), new(view.Min.X + PauseCorner * unit, view.Max.Y));
                foreach (var food in SceneHost.Running<ChangeDirectionCollider>())
                {
                    var drawn = food.Node.WorldBounds();
                    var whole = drawn.Min.X >= view.Min.X && drawn.Max.X <= view.Max.X && drawn.Min.Y >= view.Min.Y && drawn.Max.Y <= view.Max.Y;
                    Assert.True(whole, $"at {aspect:0.00} {view} cuts {food.Node.Name} {drawn}");
                    Assert.False(drawn.Overlaps(pause), $"at {aspect:0.00} {food.Node.Name} {drawn} lies under the pause button {pause}");
                }
            }
        }
    });

    /// <summary>
    /// Draws a straight stroke in ten equal moves, so the finger passes through the points between
    /// its ends; from x 0 to -6 each move covers 0.6 units.
    /// </summary>
    private static void Swipe(Vector2 from, Vector2 to)
    {
        TestFinger.Down(Camera.Main.WorldToScreen(from));
        for (var i = 1; i <= 10; i++)
            TestFinger.Move(Camera.Main.WorldToScreen(Vector2.Lerp(from, to, i / 10f)));
        TestFinger.Up(Camera.Main.WorldToScreen(to));
    }
}
