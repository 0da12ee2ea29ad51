/*
 * Plays a tiny two-scene set inside the test process, where the walkthrough FeedTheFish drags to a
 * given point and then switches from Pond to Shore. The tests vary the device, the end of the drag
 * and what comes between the scenes, and judge the run by its PlayResult and its diary.
 */
using Kwen;
using Wumble.Devices;
using Wumble.Playtest;

namespace Wumble.SceneTests;

/// <summary>The playtest on a phone: it closes what comes between scenes, and minds the banner.</summary>
public class PhonePlayTests
{
    private const string Pond = nameof(Pond), Shore = nameof(Shore);

    [Theory]
    [InlineData(Platform.Android, "ad")]
    [InlineData(Platform.Ios, "dialog")]
    public void WhatComesBetweenScenesIsClosedByPointer(Platform device, string between) => Fresh.Run(() =>
    {
        var diary = new StringWriter();
        var result = Playthrough.Scene(new PlayOptions { Scene = Pond, Device = device }, diary, new FeedTheFish(new(-2, 0), between));
        // Errors and misses are joined into one string, so a failing assertion shows their text.
        Assert.Equal((Shore, ""), (result.Reached, string.Concat([.. result.Errors, .. result.Misses])));
        Assert.Contains($"close the {between}", diary.ToString());
    });

    [Theory]
    [InlineData(Platform.Android, true)]
    [InlineData(Platform.Desktop, false)]
    public void ADropUnderTheBannerFailsTheRun(Platform device, bool fails) => Fresh.Run(() =>
    {
        // The same drop is made on both devices, so the desktop case shows that the position alone
        // is no error.
        var atTheBottom = new FeedTheFish(new(0, -5.1f), "");
        var result = Playthrough.Scene(new PlayOptions { Scene = Pond, Device = device }, TextWriter.Null, atTheBottom);
        Assert.Equal(fails, result.Errors.Any(error => error.Contains("The banner hides")));
    });

    [SceneSet(Pond), SceneSet(Shore)]
    private static void Build() => Camera.Main.Node.Add(new CircleCollider(1));

    private sealed class FeedTheFish(Vector2 fish, string between) : Walkthrough
    {
        protected override void Play()
        {
            Wait(6);
            Drag(Vector2.Zero, fish);
            // This and the offer's scene list must be set before the switch below, which is the
            // moment they are meant to affect.
            Device.Ads.Settings.InterstitialInterval = 0;
            if (between == "dialog")
                SceneLoader.FindOffer<RateMePlugin.RateMeOffer>()!.ScenesList().Add(Pond);
            SceneLoader.SwitchToScene(Shore);
        }
    }
}
