using Kwen;
using static Wumble.Tests.FramingTests;

namespace Wumble.Tests;

/// <summary>Mary's galley before she cuts, and as she cheers over the feast, at every screen from 4:3 to 21:9.</summary>
public class GalleyJoyFramingTests
{
    private const string Galley = "rooms/galley";

    /// <summary>
    /// Both scenes that show the whole galley, at the usual shapes and at 2:1 between 16:9 and 21:9, where a fixed frame cut
    /// the teapot and the rice bowl.
    /// </summary>
    public static TheoryData<Kwen.Scenes, int, int> Shapes()
    {
        var data = new TheoryData<Kwen.Scenes, int, int>();
        foreach (var scene in new[] { Kwen.Scenes.RaccoonMaryKitchen, Kwen.Scenes.RaccoonMaryKitchenJoy })
            foreach (var (width, height) in Screens.Select(row => row.Data).Append((1440, 720)))
                data.Add(scene, width, height);
        return data;
    }

    /// <summary>
    /// What stands on her counter or on the walls beside her, which either side of the screen shows whole or not at all, and the
    /// plates under her baskets, which her feast takes the place of.
    /// </summary>
    private static readonly string[] BesideHer =
    [
        "teapot", "cup-pink", "cup-green", "lemons", "towel", "rice-bowl", "bottles", "shelf-left", "shelf-right", "herbs", "garlic",
        "plate-left", "plate-right",
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void NothingOnHerCounterOrWallsIsCutByTheScreensSidesNorHiddenByThePauseButton(Kwen.Scenes scene, int width, int height) =>
        Fresh.Run(() =>
        {
            Screen.Resize(width, height);
            MaryScene.Open(scene);
            TestApp.Until(() => SceneHost.Running<PauseButton>().Any());
            var view = Camera.Main.View;
            Assert.True(Inside(view, new Rect(new(-12.6f, -5.4f), new(12.6f, 5.4f))), $"{scene} {width}x{height} sees past the painted galley: {view}");
            foreach (var thing in BesideHer)
            {
                // The towel hangs over the counter's front, past the bottom of the screen, so only the sides count.
                var drawn = Drawn(Galley, thing);
                var whole = drawn.Min.X >= view.Min.X && drawn.Max.X <= view.Max.X;
                var gone = drawn.Max.X <= view.Min.X || drawn.Min.X >= view.Max.X;
                Assert.True(whole || gone, $"{scene} {width}x{height}: {view} cuts the {thing} {drawn}");
            }

            var herbs = Aired(Galley, "herbs");
            var (corner, opposite) = (Camera.Main.WorldToScreen(herbs.Min), Camera.Main.WorldToScreen(herbs.Max));
            var onScreen = new Rect(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
            var button = SceneHost.Running<PauseButton>().Single(button => button.pause).Node.Get<UiRect>()!.ScreenBounds;
            Assert.False(button.Overlaps(onScreen), $"{scene} {width}x{height}: the pause button {button} lies over the herbs {onScreen}");
        });
}
