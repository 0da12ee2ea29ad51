using Wumble.Cast;
using Zorvik.Managers;

namespace Wumble.Tests;

public class SchoonerFramingTests
{
    private const float LandingFrom = 4.45f, LandingUntil = 5.2f, TippingSeconds = 6.4f;

    /// <summary>Tipped out of her cot, Mary lands on the deck and laughs, and the camera rests before it runs after her.</summary>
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
            Assert.True(Holds(view, figure), $"{width}x{height}: {view} cuts Mary {figure}");
            var unit = view.Size.Y / Math.Max(720, 1280 / Screen.Aspect);
            var skip = new Rect(view.Max - SkipController.Reach * unit, view.Max);
            Assert.False(skip.Overlaps(hung), $"{width}x{height}: the skip button {skip} lies on the cot {hung}");
            TestApp.Frames(5);
        }
    });

    private static bool Holds(Rect view, Rect thing) =>
        thing.Min.X >= view.Min.X && thing.Max.X <= view.Max.X && thing.Min.Y >= view.Min.Y && thing.Max.Y <= view.Max.Y;
}
