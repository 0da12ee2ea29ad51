/*
 * Checks the offers that may step in during a change of scene. The loader asks the registered
 * offers that list the target, from the highest priority down, until one takes the change; that
 * offer may open its own scene, wait for an ad or set the screen's sleep. The target stays
 * suspended until OnComplete or the closing of the ad lets the change go on. PosterOffer has a
 * scene of its own, while Scripted and KeepAwake have none.
 */
using Kwen.ADS.Core;
using Kwen.SceneManagement;
using Kwen.Utility;

namespace Kwen.Tests;

public class OfferTests
{
    /// <summary>
    /// Read whenever KeepAwake is asked for its scenes, so the offer stays out of the other tests
    /// until one switches it on.
    /// </summary>
    private static bool keepAwakeInGarden;

    [Fact]
    public void AnOfferTakesOverTheTargetUntilItCompletesAndThenRestsForItsInterval() => Fresh.Run(() =>
    {
        var offer = EnterWithPoster();
        Stage.GoTo("Garden");
        Assert.Equal(("Poster", "Garden"), (Stage.Scene, SceneLoaderBase.GetSuspendedSceneName()));
        offer.OnComplete();
        Stage.Settle();
        // The offer's scene leaves no trace in the history: the previous scene is Hall, not
        // Poster.
        Assert.Equal(("Garden", "Hall"), (Stage.Scene, SceneLoaderBase.GetPreviousSceneName()));

        TestApp.Seconds(60);
        // Hall is on the offer's list too, so arriving there undisturbed shows that the offer is
        // still resting. Five seconds later the interval is over and it steps in again.
        Stage.GoTo("Hall");
        Assert.Equal("Hall", Stage.Scene);
        TestApp.Seconds(5);
        Stage.GoTo("Garden");
        Assert.Equal("Poster", Stage.Scene);
    });

    /// <summary>
    /// The first case has no network; the second is online but goes from Hall to Hall, which is a
    /// restart.
    /// </summary>
    [Theory]
    [InlineData("Garden", Reachability.NotReachable)]
    [InlineData("Hall", Reachability.LocalArea)]
    public void AnOfferStaysOutOfARestartAndOfAnOfflineChange(string target, Reachability network) => Fresh.Run(() =>
    {
        EnterWithPoster();
        Network.Probe = () => network;
        Stage.GoTo(target);
        Assert.Equal(target, Stage.Scene);
    });

    /// <summary>
    /// The scene is found in any letter case and opens under its registered name, "Poster".
    /// </summary>
    [Theory]
    [InlineData("Poster")]
    [InlineData("poster")]
    public void InASimulatedChangeTheOfferSceneOpensBesideTheRunningOne(string offerScene) => Fresh.Run(() =>
    {
        var offer = EnterWithPoster(offerScene);
        var (room, changed) = (SceneHost.Active, false);
        // In a simulated change the running scene stays open and only the callback marks the
        // moment of change, so it must not come before the offer is completed.
        SceneLoaderBase.SimulateTransition("Garden", () => changed = true, -1);
        TestApp.Seconds(3);
        Assert.Equal(("Poster", 0, false), (Stage.Scene, Stage.Darkness, changed));
        offer.OnComplete();
        Stage.Settle();
        Assert.True(changed);
        // Both the offer's scene and the target must be absent, leaving only the room the change
        // began in.
        Assert.Equal([room], SceneHost.Open);
    });

    [Fact]
    public void OffersAreAskedByPriorityPastAFailingOneAndTheChangeWaitsForAnAdToClose() => Fresh.Run(() =>
    {
        Stage.Enter();
        var asked = new List<int>();
        // The offers are added out of order, so the order in which they are asked can come only
        // from their priorities.
        SceneLoaderBase.AddOffer(new Scripted(-5, asked, OfferReply.ShowWithAds));
        SceneLoaderBase.AddOffer(new Scripted(-9, asked, OfferReply.Skipped));
        SceneLoaderBase.AddOffer(new Scripted(7, asked, reply: null));
        SceneLoaderBase.AddOffer(new Scripted(3, asked, OfferReply.Skipped));
        SceneLoaderBase.SwitchToScene("Garden");
        TestApp.Seconds(1);
        // The change is under way by now; while the flag is set it must hold in Hall, however long
        // the ad takes.
        AdsInterop.isFullscreenAdVisible = true;
        TestApp.Seconds(2);
        Assert.Equal("Hall", Stage.Scene);
        AdsInterop.isFullscreenAdVisible = false;
        Stage.Settle();
        Assert.Equal("Garden", Stage.Scene);
        // The offer at 7 throws and the one at 3 declines, so asking goes on; the one at -5
        // accepts, which is why -9 is never reached.
        Assert.Equal([7, 3, -5], asked);
        Assert.Contains("offer InvalidOperationException", Assert.Single(TestApp.Errors));
    });

    [Fact]
    public void OnTheWayThroughAnEmptySceneAnAdShowsOverNothingAndUndimmed() => Fresh.Run(() =>
    {
        Stage.Enter();
        SceneLoaderBase.AddOffer(new Scripted(0, [], OfferReply.ShowWithAds));
        SceneLoaderBase.SwitchViaEmpty("Garden");
        TestApp.Seconds(2);
        Assert.Equal(("None", 0), (Assert.Single(SceneHost.Open).Name, Stage.Darkness));

        AdsInterop.isFullscreenAdVisible = false;
        // The screen goes dark again as soon as the flag falls, before any frame, so the empty
        // scene is not seen once the ad has closed.
        Assert.Equal(1, Stage.Darkness);
        Stage.Settle();
        Assert.Equal(("Garden", "Hall"), (Stage.Scene, SceneLoaderBase.GetPreviousSceneName()));
    });

    [Fact]
    public void AnOffersOwnSceneIsNoTargetAndARemovedOfferIsNotAsked() => Fresh.Run(() =>
    {
        EnterWithPoster();
        Stage.GoTo("Poster");
        // The change is refused with an error, since the offer's scene may be entered only through
        // its offer.
        Assert.Contains("You can't call transition to Poster!", Assert.Single(TestApp.Errors));
        Stage.GoTo("Hall");
        SceneLoaderBase.RemoveOffers<PosterOffer>();
        Stage.GoTo("Garden");
        Assert.Equal("Garden", Stage.Scene);
    });

    [Fact]
    public void AMarkedKeepAwakeOfferIsFoundAndFollowsTheTarget() => Fresh.Run(() =>
    {
        keepAwakeInGarden = true;
        Stage.Enter();
        // In Hall the offer does not apply and the timeout is 60; only the arrival in Garden turns
        // sleep off. No AddOffer is needed, because the attribute on KeepAwake registers it.
        Assert.Equal(60, Screen.SleepTimeout);
        Stage.GoTo("Garden");
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoppedSimulatedChangeTakesItsOfferSceneAway(bool shown) => Fresh.Run(() =>
    {
        EnterWithPoster();
        var room = SceneHost.Active;
        // Switches on the loader's debug output, as the case that stops during loading waits for
        // one of its log lines.
        KwenDebug.SceneLoader.SetEnabled(true);
        SceneLoaderBase.SimulateTransition("Garden", null, -1);
        // Stops at two different moments: with the poster on screen, or while its scene is still
        // being loaded. The two seconds that follow give a late load time to show up.
        TestApp.Until(() => shown ? Stage.Scene == "Poster" : Stage.Logged("Load Offer scene: Poster"));
        TransitionHandler.Stop();
        TestApp.Seconds(2);
        Assert.Equal([room], SceneHost.Open);
        Assert.Equal((room, 0f), (SceneHost.Active, Stage.Darkness));
    });

    /// <param name="scene">The offer's scene, in any letter case.</param>
    private static PosterOffer EnterWithPoster(string scene = "Poster")
    {
        Stage.Enter();
        var offer = new PosterOffer(scene);
        SceneLoaderBase.AddOffer(offer);
        return offer;
    }

    private sealed class PosterOffer(string scene) : SceneOfferBase
    {
        public override int priority => 50;

        public override string OfferScene() => scene;

        public override HashSet<string> ScenesList() => ["Hall", "Garden"];
    }

    /// <summary>
    /// An empty set matches no target, so the offer is registered at every start but applies only
    /// when the flag is set.
    /// </summary>
    [InitializeSceneOffer]
    private sealed class KeepAwake : SleeplessSceneBaseOffer
    {
        public override HashSet<string> ScenesList() => keepAwakeInGarden ? ["Garden"] : [];
    }

    /// <summary>
    /// Notes its rank in the shared list each time it is asked, then gives the fixed reply; a null
    /// reply makes it throw.
    /// </summary>
    private sealed class Scripted(int rank, List<int> asked, OfferReply? reply) : SleeplessSceneBaseOffer
    {
        public override int priority => rank;

        public override HashSet<string> ScenesList() => ["Garden"];

        public override OfferReply TryShow(string current_scene, string target_scene)
        {
            // The rank is noted before the possible exception, so a failing offer still appears in
            // the order.
            asked.Add(rank);
            return reply ?? throw new InvalidOperationException();
        }
    }
}
