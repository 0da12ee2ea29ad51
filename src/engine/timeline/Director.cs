namespace Wumble.Engine;

/// <summary>Plays a timeline once. It stops when it is disabled or its scene ends.</summary>
public sealed class Director(Timeline timeline) : Component
{
    private Cue[]? cues;
    private double end;

    /// <summary>The timeline goes on while game time stands still.</summary>
    public bool InRealTime { get; init; }

    /// <summary>In seconds.</summary>
    public double Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts, or goes on after a pause.</summary>
    public void Play()
    {
        IsPlaying = true;
        Evaluate(playback: true);
    }

    public void Pause()
    {
        IsPlaying = false;
        foreach (var cue in cues ?? [])
            cue.Leave(playback: true);
    }

    public void Stop()
    {
        Pause();
        (cues, Time) = (null, 0);
    }

    /// <summary>Pauses, and shows the timeline at a time without playing it.</summary>
    public void Seek(double time)
    {
        Pause();
        Time = time;
        Evaluate(playback: false);
        foreach (var cue in cues!)
            cue.Leave(playback: false);
    }

    protected internal override void OnStep()
    {
        if (!IsPlaying)
            return;
        Time += InRealTime ? Clock.RealDelta : Clock.Delta;
        if (Time < end)
            Evaluate(playback: true);
        else
            Stop();
    }

    protected internal override void OnDisable() => Stop();

    private void Evaluate(bool playback)
    {
        cues ??= Build();
        // Leaving comes first, so that a clip never hears the end of the one before it.
        foreach (var cue in cues)
        {
            if (!cue.Covers(Time))
                cue.Leave(playback);
        }
        foreach (var cue in cues)
        {
            if (cue.Covers(Time))
                cue.Act(Time, playback);
        }
    }

    private Cue[] Build()
    {
        foreach (var track in timeline.Tracks)
            track.Load(timeline);
        var clips = timeline.Tracks.SelectMany(track => track.Clips).ToList();
        Cue[] built = [.. clips.Select(clip => new Cue(clip, clip.Asset?.CreatePlayable(this, Node)))];
        // Only now do the assets know how long they are.
        end = clips.Select(clip => clip.End).DefaultIfEmpty().Max();
        return built;
    }

    private sealed class Cue(TrackClip clip, ClipBehaviour? behaviour)
    {
        private bool entered;

        public bool Covers(double time) => time >= clip.Start && time < clip.End;

        public void Act(double time, bool playback)
        {
            var frame = new ClipFrame(clip.WeightAt(time), playback);
            if (!entered)
                behaviour?.OnPlay(frame);
            entered = true;
            behaviour?.PrepareFrame(frame);
        }

        public void Leave(bool playback)
        {
            if (entered)
                behaviour?.OnPause(new(0, playback));
            entered = false;
        }
    }
}
