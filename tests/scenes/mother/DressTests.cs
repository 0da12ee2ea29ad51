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
        TestApp.Seconds(7);
        var (list, grip) = (Thing("list"), Ui.PointOn("dress-Red")!.Value);
        TestFinger.Down(grip);
        TestFinger.Move(grip + new Vector2(0, 40));
        TestApp.Seconds(3);
        TestFinger.Up(grip + new Vector2(0, 40));
        var left = list.LocalPosition.Y;
        TestApp.Seconds(1.8f);
        Assert.Equal(left, list.LocalPosition.Y, 0.5f);
        TestApp.Seconds(1);
        Assert.True(list.LocalPosition.Y > left + 20);
        Assert.False(Prefs.Has(Key));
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
            var gone = mannequin.Min.X >= view.Max.X || mannequin.Max.X <= view.Min.X;
            Assert.True(whole || gone, $"{width}x{height} {moment}: {view} cuts the mannequin {mannequin}");
        }
    });
}
