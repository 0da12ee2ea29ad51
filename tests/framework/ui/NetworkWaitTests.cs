/*
 * Checks how waiting for a network and the offline plug react when reachability changes. The tests
 * replace Network.Probe with a lambda, so a later assignment changes the network under a wait or
 * plug that is already running. Time then has to pass before the screen is read, because the
 * change is not noticed at the assignment itself.
 */
using Kwen.Utility;

namespace Kwen.Tests;

public class NetworkWaitTests
{
    [Theory]
    [InlineData(Reachability.LocalArea, true, true)]
    [InlineData(Reachability.CarrierData, false, true)]
    [InlineData(Reachability.NotReachable, false, false)]
    public void AUsableNetworkOrAGivenUpWaitEndsAtOnce(Reachability network, bool wifiOnly, bool stillWanted) => Fresh.Run(() =>
    {
        UiStage.Start();
        (Network.Probe, WaitAllowInternet.isUseWiFiOnly) = (() => network, wifiOnly);
        // False from the very first MoveNext means that the coroutine ends without waiting a
        // frame. The local network passes even with WiFi only, carrier data passes because that
        // setting is off, and the last case passes because the wait is no longer wanted.
        Assert.False(new WaitAllowInternet(() => stillWanted, null).MoveNext());
        Assert.False(WarningPanel.IsShown);
    });

    [Theory]
    [InlineData("yes", false)]
    [InlineData("toggle yes", true)]
    [InlineData("no", true)]
    public void ThePanelFollowsTheNetworkAndTheAnswerDecidesOnCarrierData(string taps, bool goesOn) => Fresh.Run(() =>
    {
        UiStage.Start("ru");
        (Network.Probe, WaitAllowInternet.isUseWiFiOnly) = (() => Reachability.NotReachable, true);
        var wait = CoroutineHandler.Start(NetworkReachabilityHandler.WaitAllowLoading(), false);
        // The wait has only just begun; its panel must not flash up at once.
        Assert.Empty(UiStage.Texts());
        TestApp.Seconds(1);
        Assert.Equal(["Ожидание сетевого подключения"], UiStage.Texts());

        Network.Probe = () => Reachability.CarrierData;
        TestApp.Seconds(1);
        Assert.Equal(["Использовать WiFi сеть", "Рекомендуется использовать только сеть WiFi"], UiStage.Texts());
        // The taps follow the written order, so "toggle yes" flips the toggle before answering. A
        // plain yes keeps the wait going on carrier data, while the flipped toggle or a no lets it
        // finish.
        Array.ForEach(taps.Split(' '), TestFinger.Tap);
        TestApp.Seconds(1);
        Assert.Equal(goesOn, wait.IsDone);
        // The panel goes away after each answer, even the one that leaves the wait running.
        Assert.Empty(UiStage.Warnings());
    });

    /// <param name="seen">Whether the plug shows: offline at the start, then online, then offline again.</param>
    [Theory]
    [InlineData(false, false, new[] { true, false, true })]
    [InlineData(true, false, new[] { false, false, false })]
    [InlineData(true, true, new[] { true, false, true })]
    public void ThePlugShowsWhileOfflineUnlessItIsForBundlesThatAreOff(bool forBundles, bool bundlesOn, bool[] seen) => Fresh.Run(() =>
    {
        var screen = UiStage.Start();
        KwenSettings.settings.asset_bundle_storage_enabled = bundlesOn;
        var plug = new Node("plug") { Active = false };
        Network.Probe = () => Reachability.NotReachable;
        screen.Add(new NoInternetPlug { plug = plug, forAssetBundlesOnly = forBundles });
        // Read right after the component was added, with no frame in between. The node started
        // inactive, so true here means that the plug switched it on at once.
        var shown = new List<bool> { plug.Active };
        foreach (var network in new[] { Reachability.LocalArea, Reachability.NotReachable })
        {
            Network.Probe = () => network;
            TestApp.Seconds(1.1f);
            shown.Add(plug.Active);
        }
        Assert.Equal(seen, shown);
    });
}
