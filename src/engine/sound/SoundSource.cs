namespace Wumble.Engine;

/// <summary>Plays one clip at a time, on real time. It falls silent when it is disabled or its scene ends.</summary>
public sealed class SoundSource : Component
{
    private double position;
    private bool started, paused, moved;
    private Playhead? playhead;

    /// <summary>Giving it another clip stops it.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (started && value != field)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>2 is twice as fast and an octave higher; at 0 and below the sound stands still.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Plays on while the mixer is paused.</summary>
    public bool IgnorePause { get; set; }

    public bool PlayOnEnable { get; set; }

    public SoundBus? Bus { get; set; }

    /// <summary>The position in the clip, in seconds. It is 0 again once the clip has ended or been stopped.</summary>
    public float Time
    {
        get => (float)position;
        set
        {
            position = Math.Max(0, value);
            moved = true;
            Silence();
        }
    }

    /// <summary>False during its own pause, but not during the mixer's.</summary>
    public bool IsPlaying => started && !paused;

    private bool IsHeld => paused || (Mixer.Paused && !IgnorePause);

    /// <summary>Starts the clip from its beginning, or from the <see cref="Time"/> just set.</summary>
    public void Play()
    {
        var from = moved ? position : 0;
        Stop();
        if (Clip is null || !IsRunning)
            return;
        (position, started) = (from, true);
        Mixer.Add(this);
    }

    public void Stop()
    {
        if (started)
            Mixer.Remove(this);
        (position, started, paused, moved) = (0, false, false, false);
        Silence();
    }

    public void Pause() => paused = started;

    public void Resume() => paused = false;

    internal void Advance()
    {
        Voice();
        moved = false;
        if (IsHeld)
            return;
        position += Math.Max(0.0, Pitch) / Clock.FramesPerSecond;
        var length = Clip!.Length;
        if (Time < length)
            return;
        if (Loop && length > 0)
        {
            position = Math.Max(0, position - length) % length;
            return;
        }
        // The sound card is a little behind the game: it is left to play the last of the clip.
        playhead = null;
        Stop();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>Hands the sound card the settings that the frame ended with.</summary>
    private void Voice()
    {
        if (Mixer.Output is not { } output || Clip!.Length == 0)
            return;
        var isNew = playhead is null;
        playhead ??= new Playhead(Clip, Time);
        playhead.Gain = Mute ? 0 : Volume * Mixer.Volume * (Bus?.Volume ?? 1);
        (playhead.Pitch, playhead.Loop, playhead.Held) = (Pitch, Loop, IsHeld);
        if (isNew)
            output.Start(playhead);
    }

    private void Silence()
    {
        playhead?.Stopped = true;
        playhead = null;
    }
}
