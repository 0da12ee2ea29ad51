using Wumble.Cast;
using Zorvik.Managers;

namespace Wumble.Tests;

public class SchoonerFramingTests
{
    // From the bounce that squashes her wide on the deck until she runs, with some air between her and the screen's edge.
    private const float LandingFrom = 4.1f, LandingUntil = 5.2f, TippingSeconds = 6.4f, Air = 0.15f;

    /// <summary>Tipped out of her cot, Mary lands on the deck and laughs, and the camera waits there before it runs after her.</summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void WhereMaryLandsTheTippedCotIsWhollySeenAboveHerAndClearOfTheSkipButton(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        MaryScene.Open(Kwen.Scenes.RaccoonMarySchooner);
        var winch = SchoonerManager.Instance._mech_anim;
        var (mary, cot) = (SceneHost.Running<Character>().Single(), SceneHost.Active.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "cot"));
        TestApp.Until(() => winch is { CurrentState: "mech_move", NormalizedTime: >= LandingFrom / TippingSeconds });
        while (winch is { CurrentState: "mech_move", NormalizedTime: < LandingUntil / TippingSeconds })
        {
            var (view, hung, figure) = (Camera.Main.View, cot.WorldBounds(), mary.Node.WorldBounds());
            Assert.True(Holds(view, hung), $"{width}x{height}: {view} cuts the cot {hung}");
            var aired = new Rect(figure.Min - new Vector2(Air), figure.Max + new Vector2(Air));
            Assert.True(Holds(view, aired), $"{width}x{height}: {view} has hardly any air round Mary {figure}");
            var unit = view.Size.Y / Math.Max(720, 1280 / Screen.Aspect);
            var skip = new Rect(view.Max - SkipController.Reach * unit, view.Max);
            Assert.False(skip.Overlaps(hung), $"{width}x{height}: the skip button {skip} lies on the cot {hung}");
            TestApp.Frames(5);
        }
    });

    /// <summary>
    /// While Mary sleeps, the mainsail behind where she will land and the lantern past her cot are whole from side to side,
    /// and the screen looks no further than the painted sea and sky.
    /// </summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void WhileMarySleepsTheMainsailAndTheLanternAreWhole(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        MaryScene.Open(Kwen.Scenes.RaccoonMarySchooner);
        var view = Camera.Main.View;
        var parts = SceneHost.Active.Roots.SelectMany(root => root.Tree()).ToList();
        foreach (var name in new[] { "mainsail", "lantern" })
        {
            var thing = parts.First(node => node.Name == name).WorldBounds();
            Assert.True(thing.Min.X >= view.Min.X && thing.Max.X <= view.Max.X, $"{width}x{height}: {view} cuts the {name} {thing}");
        }
        var painted = parts.First(node => node.Name == "backdrop").WorldBounds();
        Assert.True(FramingTests.Inside(view, painted), $"{width}x{height}: {view} looks past the painted {painted}");
    });

    private static bool Holds(Rect view, Rect thing) =>
        thing.Min.X >= view.Min.X && thing.Max.X <= view.Max.X && thing.Min.Y >= view.Min.Y && thing.Max.Y <= view.Max.Y;
}
