using Kwen;
using Kwen.Utility;

namespace Wumble.Framework.Tests.Interface;

public class NetworkWaitTests
{
    [Theory]
    [InlineData(Reachability.LocalArea, true, true)]
    [InlineData(Reachability.CarrierData, false, true)]
    [InlineData(Reachability.NotReachable, false, false)]
    public void AUsableNetworkOrAGivenUpWaitEndsAtOnce(Reachability network, bool wifiOnly, bool stillWanted) => Fresh.Run(() =>
    {
        Stage.Start();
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
        Stage.Start("ru");
        (Network.Probe, WaitAllowInternet.isUseWiFiOnly) = (() => Reachability.NotReachable, true);
        var wait = CoroutineHandler.Start(NetworkReachabilityHandler.WaitAllowLoading(), false);
        Assert.Empty(Stage.Texts());
        TestApp.Seconds(1);
        Assert.Equal(["Ожидание сетевого подключения"], Stage.Texts());

        Network.Probe = () => Reachability.CarrierData;
        TestApp.Seconds(1);
        Assert.Equal(["Использовать WiFi сеть", "Рекомендуется использовать только сеть WiFi"], Stage.Texts());
        Array.ForEach(taps.Split(' '), TestFinger.Tap);
        TestApp.Seconds(1);
        Assert.Equal(goesOn, wait.IsDone);
        Assert.Empty(Stage.Warnings());
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ThePlugShowsWhileOfflineUnlessItIsForBundlesThatAreOff(bool forBundles, bool shows) => Fresh.Run(() =>
    {
        var screen = Stage.Start();
        var plug = new Node("plug") { Active = false };
        Network.Probe = () => Reachability.NotReachable;
        screen.Add(new NoInternetPlug { plug = plug, forAssetBundlesOnly = forBundles });
        Assert.Equal(shows, plug.Active);
        Network.Probe = () => Reachability.LocalArea;
        TestApp.Seconds(1.1f);
        Assert.False(plug.Active);
    });
}
