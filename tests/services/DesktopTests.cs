/*
 * Plays three scene changes on the desktop platform and asserts that no banner shows, no link
 * opens, no device folder appears and no network event is counted. The listener is made before the
 * boot, so start-up is watched too, and its count is read last.
 */
using System.Diagnostics.Tracing;

namespace Wumble.ServiceTests;

public class DesktopTests
{
    [Fact]
    public void AChildSeesNoAdIsNotAskedToRateAndNothingLeavesTheMachine() => Fresh.Run(() =>
    {
        using var sockets = new SocketWatch();
        // Phone.Boot replaces the probe only on platforms other than Desktop, so this throwing one
        // stays in force for the whole run.
        Network.Probe = () => throw new InvalidOperationException("The network was probed.");
        Phone.Boot(Platform.Desktop);
        Phone.Arrive(Phone.Plain);
        // With no interval to wait for, timing cannot be the reason that no ad appears.
        Device.Ads.Settings.InterstitialInterval = 0;
        foreach (var scene in (string[])[Phone.RatedAfter, Phone.Menu, Phone.BannerOnTop])
        {
            Phone.Leave(scene);
            Assert.Equal(scene, Phone.Scene);
            AdsManager.ShowSmallBanner();
            TestApp.Seconds(6);
            Assert.Null(Phone.BannerSeen);
        }

        Assert.Empty(TestApp.Errors.Concat(Misses.All));
        Assert.Empty(Phone.Links);
        Assert.False(Directory.Exists(Device.FileOf("")));
        Assert.Equal(0, sockets.Events);
    });

    /// <summary>Counts what the class library reports of requests, look-ups and connections. No other test here makes any.</summary>
    private sealed class SocketWatch : EventListener
    {
        public int Events { get; private set; }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.Http" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        /// <summary>
        /// Off the main thread only socket events are ignored; requests and look-ups count from any
        /// thread.
        /// </summary>
        protected override void OnEventWritten(EventWrittenEventArgs data)
        {
            // The test runner may be talking over a socket of its own, on other threads.
            if (App.IsMainThread || data.EventSource.Name != "System.Net.Sockets")
                Events++;
        }
    }
}
