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
        Assert.Empty(UiStage.Texts());
        TestApp.Seconds(1);
        Assert.Equal(["Ожидание сетевого подключения"], UiStage.Texts());

        Network.Probe = () => Reachability.CarrierData;
        TestApp.Seconds(1);
        Assert.Equal(["Использовать WiFi сеть", "Рекомендуется использовать только сеть WiFi"], UiStage.Texts());
        Array.ForEach(taps.Split(' '), TestFinger.Tap);
        TestApp.Seconds(1);
        Assert.Equal(goesOn, wait.IsDone);
        Assert.Empty(UiStage.Warnings());
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ThePlugShowsWhileOfflineUnlessItIsForBundlesThatAreOff(bool forBundles, bool shows) => Fresh.Run(() =>
    {
        var screen = UiStage.Start();
        var plug = new Node("plug") { Active = false };
        Network.Probe = () => Reachability.NotReachable;
        screen.Add(new NoInternetPlug { plug = plug, forAssetBundlesOnly = forBundles });
        Assert.Equal(shows, plug.Active);
        Network.Probe = () => Reachability.LocalArea;
        TestApp.Seconds(1.1f);
        Assert.False(plug.Active);
    });
}
