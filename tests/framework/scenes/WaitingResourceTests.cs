/*
 * Checks how a scene change waits for resources registered with it, and how it copes with those
 * that fail, are not needed or outlive a stopped change. Download is the controllable resource:
 * its coroutine runs until a test sets HasArrived, while its progress stays at one half. A test
 * registers resources first, then starts a change and moves time on, because a change picks up
 * what is registered for it. Work stands in for an operation that is already running, and Hopeless
 * for a resource that throws before its first step.
 */
using System.Collections;
using Kwen.SceneManagement;

namespace Kwen.Tests;

public class WaitingResourceTests
{
    [Fact]
    public void AChangeRunsItsResourcesInTurnWithTheirShareOfTheProgressAndAToast() => Fresh.Run(() =>
    {
        // Start leaves the opening change still to come, which is the one these two resources are
        // meant to hold up.
        Stage.Start();
        var (first, second, progress) = (new Download(), new Download(), 0f);
        first.LoadOnZeroScene();
        second.LoadOnZeroScene();
        SceneLoaderBase.OnLoadProgressChange += value => progress = value;
        Assert.False(first.HasStarted);
        TestApp.Seconds(2);
        // Two resources share the progress equally, so the first at one half gives 0.5 / 2 = 0.25.
        // The second must not start before the first is finished.
        Assert.Equal((0.25f, true, false), (progress, first.HasStarted, second.HasStarted));
        // Half of the 3072 bytes that Download announces is 1536, which is 1.5 of 3 Kb.
        Assert.Equal("1.5/3 Kb Please wait, the update is downloading.", ServiceMessage.Instance!.message!.Text);

        first.HasArrived = true;
        TestApp.Seconds(1);
        // The finished first half plus half of the second gives 0.5 + 0.25 = 0.75, with the
        // starting scene still in place.
        Assert.Equal((0.75f, "InitScene"), (progress, Stage.Scene));
        second.HasArrived = true;
        Stage.Settle();
        Assert.Equal("Hall", Stage.Scene);
        Assert.False(ServiceMessage.Instance.Node.Active);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResourceThatFailsIsLoggedAndTheChangeGoesOn(bool startedEarly) => Fresh.Run(() =>
    {
        Stage.Enter();
        var resource = new LoadableObject.LoadableEnumerator(Failing(), "pack");
        // The discard only allows a conditional between the two ways of registering. Both must end
        // in one logged error and a finished change.
        _ = startedEarly ? resource.LoadOnZeroScene() : resource.LoadForNextScene();
        Stage.GoTo("Garden");
        Assert.Equal("Garden", Stage.Scene);
        Assert.EndsWith("Loadable IOException - torn", Assert.Single(TestApp.Errors));

        static IEnumerator Failing()
        {
            // Yielding once first makes the failure happen in the middle of the run rather than on
            // the first step.
            yield return null;
            throw new IOException("torn");
        }
    });

    [Fact]
    public void AResourceThatCannotEvenStartIsGivenUp() => Fresh.Run(() =>
    {
        Stage.Enter();
        new Hopeless().LoadForNextScene();
        Stage.GoTo("Garden");
        Assert.Equal("Garden", Stage.Scene);
    });

    [Fact]
    public void AResourceTiedToASceneLoadsOnlyOnTheWayThere() => Fresh.Run(() =>
    {
        Stage.Enter();
        // As HasArrived is already true, the resource would finish as soon as it was run. That
        // isDone is still false after Garden therefore means it was not run on that way.
        var resource = new Download { HasArrived = true }.SetNecessaryFor(["Poster"]);
        Stage.GoTo("Garden");
        Assert.False(resource.isDone);
        Stage.GoTo("Poster");
        Assert.True(resource.isDone);
    });

    [Fact]
    public void AResourceThatIsNoLongerNeededOrAChangeThatIgnoresResourcesIsNotWaitedFor() => Fresh.Run(() =>
    {
        Stage.Enter();
        var resource = new Download();
        resource.LoadForNextScene();
        SceneLoaderBase.SwitchToScene("Garden")!.HandleILoadable(false);
        Stage.Settle();
        // Ignoring resources does not use them up: the same object is still registered after the
        // change.
        Assert.Same(resource, SceneLoaderBase.FindLoadable<Download>());

        resource.ClearNecessaryAll();
        Stage.GoTo("Poster");
        // Once nothing needs it, the resource counts as done without ever having started, so the
        // later Preload is reported as a repeat.
        Assert.Equal(("Poster", false, true), (Stage.Scene, resource.HasStarted, resource.isDone));
        resource.Preload();
        Assert.EndsWith("already loaded, but you try call LoadForNextScene().", Assert.Single(TestApp.Errors));
    });

    [Fact]
    public void AStoppedChangeTakesItsToastAwayAndItsDownloadStillArrives() => Fresh.Run(() =>
    {
        Stage.Enter();
        var resource = new Download();
        resource.LoadForNextScene();
        SceneLoaderBase.SwitchToScene("Garden");
        TestApp.Seconds(1);
        TransitionHandler.Stop();
        // Set before the next change, because the coroutine loops until it is true.
        resource.HasArrived = true;
        Stage.GoTo("Poster");
        Assert.Equal(("Poster", false), (Stage.Scene, ServiceMessage.Instance!.Node.Active));
    });

    [Fact]
    public void RunningWorkHoldsAChangeAndCallsBackOnceWhenItEnds() => Fresh.Run(() =>
    {
        Stage.Enter();
        var (work, heard) = (new Work(), new List<IOperation?>());
        work.OnComplete(heard.Add).LoadForNextScene();
        SceneLoaderBase.SwitchToScene("Garden");
        TestApp.Seconds(2);
        Assert.Equal(("Hall", 0), (Stage.Scene, heard.Count));

        work.IsDone = true;
        Stage.Settle();
        // A null operation has nothing to wait for, so the callback comes at once, with null. The
        // final list also shows that the real operation reported just once.
        new LoadableAsyncOperation(null).OnComplete(heard.Add);
        Assert.Equal("Garden", Stage.Scene);
        Assert.Equal([work, null], heard);
    });

    /// <summary>
    /// The total picks the unit for both numbers. One byte of 1024 is about 0.001 Kb and is written
    /// as 0, while 1,572,864 bytes are 1.5 times 1,048,576.
    /// </summary>
    [Theory]
    [InlineData(500, 900, "500/900 b")]
    [InlineData(1, 1024, "0/1 Kb")]
    [InlineData(1_572_864, 20_971_520, "1.5/20 Mb")]
    [InlineData(0, 0, "0/0 b")]
    public void BytesAreWrittenInTheUnitOfTheTotalInEveryCulture(long current, long total, string expected)
    {
        // Russian writes a decimal comma, so the expected "1.5" fails if the current culture leaks
        // into the text.
        using var russian = new CultureSwitch("ru");
        Assert.Equal(expected, LoadableObject.BytesToString(current, total));
    }

    private class Download() : LoadableObject("download")
    {
        public bool HasStarted => loadPrepared;

        public bool HasArrived { get; set; }

        public override float progress => 0.5f;

        public override IEnumerator GetInstruction()
        {
            // An iterator body does not run until its first step, so the size is unknown until the
            // resource is really started.
            content_length = 3072;
            while (!HasArrived)
                yield return null;
        }
    }

    private sealed class Work : IOperation
    {
        public bool IsDone { get; set; }
        public float Progress => 0.5f;
    }

    private sealed class Hopeless : Download
    {
        public override IEnumerator GetEnumerator() => throw new IOException();
    }
}
