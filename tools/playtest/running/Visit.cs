using Kwen.SceneManagement;

namespace Wumble.Playtest;

/// <summary>One stay in a scene: the monkey, then the walkthrough, until the game or the child leaves.</summary>
internal sealed class Visit(Stage stage, bool withMonkey = true)
{
    private const float LongestSeconds = 600;

    private readonly Scene scene = SceneHost.Active;
    private readonly float start = Clock.RealNow;
    private bool arrived;

    public Stage Stage => stage;

    /// <summary>Time has gone to the monkey or to waiting for hints, so a skip timer may fire.</summary>
    public bool HasDawdled { get; set; }

    private float Seconds => Clock.RealNow - start;

    public void Play(Walkthrough walkthrough)
    {
        var hand = new Hand(Step);
        SkipButtonControl.TimedOut += OnTimedOut;
        try
        {
            while (!arrived)
                Step();
            HasDawdled = withMonkey && stage.Options.MonkeySeconds > 0;
            if (HasDawdled)
                new Monkey(hand, stage.Options.Seed).Play(stage.Options.MonkeySeconds);
            walkthrough.Run(this, hand);
        }
        catch (Over over)
        {
            hand.LetGo();
            if (over.ToTheMap)
                Departure.GoToTheMap(stage);
            else
                stage.AwaitSceneAfter(scene.Name);
        }
        finally
        {
            SkipButtonControl.TimedOut -= OnTimedOut;
        }
    }

    /// <summary>Makes one frame. When the stay is over it does not return, which is what ends a walkthrough.</summary>
    public void Step()
    {
        stage.Step();
        if (scene.HasEnded || (arrived && SceneLoaderBase.IsLoadingLevel()))
            throw new Over(toTheMap: false);
        arrived = !SceneLoaderBase.IsLoadingLevel();
        if (arrived && Seconds >= stage.Options.LeaveAt)
            throw new Over(toTheMap: true);
        if (Seconds > LongestSeconds + stage.Options.MonkeySeconds)
            throw new PlayFailure($"The scene did not end within {LongestSeconds} s.");
    }

    private void OnTimedOut()
    {
        if (!HasDawdled)
            Log.Error($"{scene.Name} was ended by its skip timer, not by its story.");
        else
            stage.Note("the skip timer ran out");
    }

    private sealed class Over(bool toTheMap) : Exception
    {
        public bool ToTheMap => toTheMap;
    }
}
