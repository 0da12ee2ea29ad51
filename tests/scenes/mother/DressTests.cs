/*
 * Plays the mother's dressing scene and the kitchen that follows, and checks her outfit, the
 * stored dress and what the camera shows. A test opens a scene, lets time pass with TestApp and
 * then looks at the result, in some cases after touching the screen. The dress passes between
 * scenes as a number in Prefs, so a test can write it before a switch or read it after a tap. The
 * framing tests set the screen's size before opening the scene, as they judge the first view it
 * makes.
 */
using DressMom;
using Kwen;
using Wumble.Cast;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class DressTests
{
    private const string Key = "MOM_DRESS";

    [Theory]
    [InlineData(null, DressStyle.Day)]
    [InlineData(0, DressStyle.Sailor)]
    [InlineData(7, DressStyle.Silk)]
    [InlineData(9, DressStyle.Sailor)]
    [InlineData(42, DressStyle.Day)]
    public void TheKitchenShowsTheStoredDress(int? stored, DressStyle worn) => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBathroomMom);
        // With null nothing is written, so the key stays absent. That isn't the same as 0, which
        // gives Sailor where a missing key gives Day.
        if (stored is { } number)
            Prefs.SetInt(Key, number);
        SceneLoader.SwitchToScene(Kwen.Scenes.WumbleKitchenMom);
        Reach(Kwen.Scenes.WumbleKitchenMom);
        Assert.Equal(Outfit.Of(worn).ToString(), Mother.Outfit.ToString());
    });

    [Fact]
    public void AVisitForgetsTheOldDressAndStoresTheLastPick() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBathroomMom);
        Prefs.SetInt(Key, (int)MomDressType.Orange);
        SceneLoader.SwitchToScene(Kwen.Scenes.WumbleBathroomMomDressing);
        Reach(Kwen.Scenes.WumbleBathroomMomDressing);
        TestApp.Seconds(5);
        Assert.Equal((false, Outfit.Bathrobe, null), (Prefs.Has(Key), Mother.Outfit, Ui.PointOn("next")));
        TestFinger.Tap("dress-Standart");
        TestFinger.Tap("dress-Red");
        // The second tap replaces the first. The default of -1 tells a missing key from the 3 that
        // Red leaves.
        Assert.Equal((3, Outfit.Of(DressStyle.Red).ToString()), (Prefs.GetInt(Key, -1), Mother.Outfit.ToString()));
    });

    [Fact]
    public void AChildWhoOnlyFollowsTheFingerReachesTheKitchenInADress() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBathroomMomDressing);
        for (var tap = 0; tap < 2; tap++)
        {
            TestApp.Until(() => FingerHelperController.IsVisible, limit: 10);
            TestApp.Tap(Camera.Main.WorldToScreen(FingerHelperController.Current!.Start));
        }
        Reach(Kwen.Scenes.WumbleKitchenMom);
        Assert.True(Prefs.Has(Key));
    });

    [Fact]
    public void ADragHoldsTheScrollingUpForTwoSeconds() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBathroomMomDressing);
        // The dresses must be out by now, because a null point for dress-Red would make Value
        // throw below.
        TestApp.Seconds(7);
        var (list, grip) = (Thing("list"), Ui.PointOn("dress-Red")!.Value);
        TestFinger.Down(grip);
        TestFinger.Move(grip + new Vector2(0, 40));
        TestApp.Seconds(3);
        TestFinger.Up(grip + new Vector2(0, 40));
        var left = list.LocalPosition.Y;
        // The list must hold still to 1.8 seconds after the release and have moved by more than 20
        // at 2.8 seconds, which puts the end of the pause between the two.
        TestApp.Seconds(1.8f);
        Assert.Equal(left, list.LocalPosition.Y, 0.5f);
        TestApp.Seconds(1);
        Assert.True(list.LocalPosition.Y > left + 20);
        // The drag began on a dress, yet it must not count as a pick.
        Assert.False(Prefs.Has(Key));
    });

    /// <summary>Where the things along the walls of the dressing corner are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheWalls =
    [
        ("small portrait", -12.09f, -11.31f), ("vanity", -11.11f, -7.9f), ("portrait over the vanity", -8.75f, -7.88f),
        ("standing mirror", -6.92f, -4.53f), ("wardrobe", 1.41f, 6.53f), ("window", 7.07f, 10.07f), ("hat boxes", 7.38f, 9.16f),
    ];

    /// <summary>As she first stands in the room, its edges pass between the things along its walls, and she and the wardrobe are seen.</summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void NothingAlongTheWallsIsCutAsTheRoomIsFirstSeen(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.WumbleBathroomMomDressing);
        TestApp.Seconds(1);
        var view = Camera.Main.View;
        var birdcage = Thing("birdcage").WorldBounds();
        FramingTests.WholeOrOut(view, AlongTheWalls.Append(("birdcage", birdcage.Min.X, birdcage.Max.X)), $"{width}x{height}");
        // -6.92 is the left edge of the standing mirror and 6.53 the right edge of the wardrobe,
        // both from the table above.
        Assert.True(view.Min.X <= -6.92f && view.Max.X >= 6.53f, $"{width}x{height}: {view} leaves out the mirror or the wardrobe");
    });

    /// <summary>
    /// The mannequin by the window stands whole in view or out of it, both as the room is first seen and once the camera
    /// has come round for the panel of dresses.
    /// </summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void TheMannequinIsWhollySeenOrOutOfViewBeforeAndWhileTheDressesAreOut(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.WumbleBathroomMomDressing);
        TestApp.Seconds(1);
        WholeOrOut("as the room is seen");
        TestApp.Until(() => Ui.PointOn("dress-Red") is not null);
        TestApp.Seconds(1.5f);
        WholeOrOut("with the dresses out");

        void WholeOrOut(string moment)
        {
            var (mannequin, view) = (Thing("mannequin").WorldBounds(), Camera.Main.View);
            var whole = mannequin.Min.X >= view.Min.X && mannequin.Max.X <= view.Max.X;
            // Touching edges count as out of view. With a view from -8 to 8, a mannequin from 8 to
            // 9 passes, while one from 7.5 to 8.5 is neither whole nor gone and fails.
            var gone = mannequin.Min.X >= view.Max.X || mannequin.Max.X <= view.Min.X;
            Assert.True(whole || gone, $"{width}x{height} {moment}: {view} cuts the mannequin {mannequin}");
        }
    });
}
