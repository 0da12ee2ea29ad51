/*
 * Checks where the banner stands, when it hides and what a scene, an overlay or a stored switch
 * does to it. Phone starts the game and moves it between scenes, and Phone.BannerSeen gives the
 * banner's place, or null when there is none to be seen. Some changes need frames or seconds to
 * pass before they show, so the waits between a step and its check belong to the test.
 */
using Kwen.ADS;
using Kwen.ADS.Core;
using static Wumble.Devices.BannerPosition;

namespace Wumble.ServiceTests;

public class BannerTests
{
    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.Ios)]
    public void EachSceneHasItsPlaceAndTheFadeHasNone(Platform platform) => Fresh.Run(() =>
    {
        Phone.Boot(platform);
        Phone.Arrive(Phone.Plain);
        Assert.Equal((null, Vector2.Zero), (Phone.BannerSeen, AdsManager.GetBannerSizeInPX()));
        TestApp.Seconds(5);
        Assert.Equal(BottomCenter, Phone.BannerSeen);
        Assert.StartsWith("House(", AdsManager.GetInfoLastActiveAd(AdKind.Banner));

        (string, BannerPosition?)[] way = [(Phone.BannerOnTop, TopCenter), (Phone.NoBanner, null), (Phone.Plain, BottomCenter)];
        foreach (var (scene, place) in way)
        {
            SceneLoader.SwitchToScene(scene);
            TestApp.Frames(5);
            // Five frames into the switch the old scene's banner must already be gone, whatever
            // place the next scene gives it.
            Assert.False(AdsManager.GetBannerVisible());
            Phone.Arrive(scene);
            Assert.Equal(place, Phone.BannerSeen);
        }
        Assert.Empty(TestApp.Errors);
    });

    [Fact]
    public void AScenesOverridesWaitForTheLightAndEndWithIt() => Fresh.Run(() =>
    {
        Phone.Start();
        SceneLoader.OverrideBannerSettings(null, TopRight);
        TestApp.Frames(1);
        Assert.Equal(TopRight, Phone.BannerSeen);
        AdsManager.HideSmallBanner();
        Assert.Null(Phone.BannerSeen);

        // Starts as true so that the check fails if Furnish doesn't run.
        var shownInTheDark = true;
        Phone.Furnish = () =>
        {
            AdsManager.ShowSmallBanner(BottomRight);
            shownInTheDark = AdsManager.GetBannerVisible();
        };
        Phone.Leave(Phone.NoBanner);
        // This scene by itself shows no banner, so BottomRight comes from the call made in the
        // dark.
        Assert.Equal((false, BottomRight), (shownInTheDark, Phone.BannerSeen));

        Phone.Furnish = null;
        // The override must not live on: this scene shows its own place.
        Phone.Leave(Phone.BannerOnTop);
        Assert.Equal(TopCenter, Phone.BannerSeen);
    });

    [Fact]
    public void AnOverlayHidesItAndItsColliderFollows() => Fresh.Run(() =>
    {
        Phone.Start();
        Camera.Main.Size = 3.6f;
        var box = new Node("over banner").Add(new BoxCollider(default));
        box.Node.Add<BannerPannelCollider>();
        // The distances at both corners are added, so each must be within 0.001. The box is 3.3
        // wide and 0.6 high.
        Assert.True(Vector2.Distance(new(-1.65f, -3.65f), box.Bounds.Min) + Vector2.Distance(new(1.65f, -3.05f), box.Bounds.Max) < 0.001f);

        var overlay = WarningPanel.Show("Look here", layer_above_fade: false, isOrderedView: true);
        TestApp.Seconds(1);
        // With the banner hidden the collider shrinks to nothing and so covers no part of the
        // screen.
        Assert.Equal((null, Vector2.Zero), (Phone.BannerSeen, box.Bounds.Size));
        overlay.HideMessage();
        TestApp.Seconds(1);
        Assert.Equal(BottomCenter, Phone.BannerSeen);
    });

    [Fact]
    public void TheMenuHasItsOwnBannerWhichGivesWayToTheSettings() => Fresh.Run(() =>
    {
        Phone.Start(scene: Phone.Menu);
        Assert.Equal(TopRight, Phone.BannerSeen);
        Phone.Tap("settings");
        TestApp.Seconds(1);
        Assert.Null(Phone.BannerSeen);
        Phone.Tap("yes");
        TestApp.Seconds(1);
        Assert.Equal(TopRight, Phone.BannerSeen);

        // The menu's corner must not follow into the next scene, and must be back on return.
        Phone.Leave(Phone.Plain);
        Assert.Equal(BottomCenter, Phone.BannerSeen);
        Phone.Leave(Phone.Menu);
        Phone.Arrive(Phone.Menu);
        Assert.Equal(TopRight, Phone.BannerSeen);
    });

    [Fact]
    public void AdsSwitchedOffGoAtOnceAndStayOffAfterARestart() => DataFolder.Share(data =>
    {
        Fresh.Run(() =>
        {
            Phone.Start(data: data);
            AdsInterop.enabledAds = AdTypeFlags.None;
            TestApp.Frames(2);
            Assert.Null(Phone.BannerSeen);
        });
        Fresh.Run(() =>
        {
            // Nothing switches ads off in this run, so the choice has to come from the shared data
            // folder.
            Phone.Start(data: data);
            Device.Ads.Settings.InterstitialInterval = 0;
            Phone.Leave(Phone.BannerOnTop);
            Assert.Equal((Phone.BannerOnTop, null), (Phone.Scene, Phone.BannerSeen));
        });
    });

    [Fact]
    public void MovingItLeavesItsVisibilityAloneUnlessOneIsGiven() => Fresh.Run(() =>
    {
        Phone.Start();
        var mover = new Node("mover").Add<MoveBanner>();
        (Action Step, BannerPosition? Seen)[] steps =
        [
            (mover.MoeToTop, TopCenter),
            (() => SceneLoader.OverrideBannerSettings(null, TopLeft), TopLeft),
            (() => SceneLoader.OverrideBannerSettings(false, TopRight), null),
            (() => SceneLoader.OverrideBannerSettings(null, BottomLeft), null),
            (() => SceneLoader.OverrideBannerSettings(true, BottomRight), BottomRight),
            (mover.MoeToBottom, BottomCenter),
        ];
        // The order matters, as a step starts from what the last one left. After false hides the
        // banner, null with BottomLeft keeps it hidden, and it takes true to bring it back.
        foreach (var (step, seen) in steps)
        {
            step();
            TestApp.Frames(2);
            Assert.Equal(seen, Phone.BannerSeen);
        }
    });
}
