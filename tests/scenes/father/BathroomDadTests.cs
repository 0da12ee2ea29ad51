using AppCore.Enumerators;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class BathroomDadTests
{
    [Fact]
    public void AShortSwipeLetsTheCurtainSlideBackAndTheHintReturn() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBathroomDad, Age.FIVE_PLUS);
        TestApp.Seconds(2);
        var curtain = Thing("Blind");
        Carry(curtain, new Node("a little to the right", curtain, new(1.4f, 0)));
        Assert.InRange(Thing("storka").LocalScale.X, 0, 0.6f);

        TestApp.Until(() => FingerHelperController.IsVisible, limit: 5);
        Assert.False(BlindSwiper.Instance!._swipedOff);
        Assert.Equal(1, Thing("storka").LocalScale.X, tolerance: 0.01f);
    });

    /// <summary>
    /// Once he is seen asleep in the tub, the taps are shown large and whole, and the gels on their shelf and the cabinet
    /// beside it are either whole and clear of the pause button or out of the picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void TheTapsAreWholeAndNothingBesideThemIsCutOrUnderThePauseButton(int width, int height) => Fresh.Run(() =>
    {
        LookAtTheTaps(width, height);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var pause = Thing("pause").Get<UiRect>()!.ScreenBounds;
        foreach (var tap in new[] { "tap-hot", "tap-cold" })
            Assert.True(FramingTests.Inside(Seen(tap), screen), $"{width}x{height}: the screen cuts the {tap} at {Seen(tap)}");
        foreach (var thing in new[] { "gel-green", "gel-red", "gel-yellow", "cabinet" })
        {
            var seen = Seen(thing);
            var whole = FramingTests.Inside(seen, screen) && !seen.Overlaps(pause);
            Assert.True(whole || !seen.Overlaps(screen), $"{width}x{height}: the {thing} at {seen} is cut or under the pause button {pause}");
        }
    });

    /// <summary>Opens his bathroom on a screen of that shape, draws the curtain back, and waits for the camera to come to the taps.</summary>
    internal static void LookAtTheTaps(int width, int height)
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.WumbleBathroomDad);
        TestApp.Seconds(2);
        Tap(Thing("Blind"));
        TestApp.Until(() => BlindSwiper.Instance!._swipedOff, limit: 5);
        TestApp.Seconds(6);
    }

    private static Rect Seen(string part) => Thing(part).WorldBounds().Transform(Camera.Main.WorldToScreenMatrix);
}
