namespace Kwen.Audio;

// Changing the sound while it plays. On an empty handle nothing happens, but callbacks still come, at the next frame.
public partial class PlayingSound
{
    /// <summary>A negative volume means 1.</summary>
    public PlayingSound Volume(float volume)
    {
        Live?.SetVolume(volume < 0 ? 1 : volume);
        return this;
    }

    public PlayingSound Pitch(float pitch)
    {
        Live?.SetPitch(pitch);
        return this;
    }

    public PlayingSound MixerGroup(SoundBus? group)
    {
        Live?.SetOutputMixerGroup(group);
        return this;
    }

    public PlayingSound Mute(bool mute)
    {
        Live?.SetMute(mute);
        return this;
    }

    public PlayingSound Time(float seconds)
    {
        Live?.src.Time = seconds;
        return this;
    }

    public PlayingSound Loops(int repetitions)
    {
        Live?.SetLoops(repetitions);
        return this;
    }

    public PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    public PlayingSound FadeVolume(float target, float duration, Action? callback = null)
    {
        Live?.SetSmoothVolume(duration, target, callback);
        return this;
    }

    public PlayingSound Pause(bool pause)
    {
        Live?.Pause(pause);
        return this;
    }

    public PlayingSound Stop()
    {
        stream?.Stop();
        return this;
    }

    public PlayingSound Stop(float fade_duration)
    {
        stream?.Stop(fade_duration);
        return this;
    }

    /// <summary>Called when the sound ends by itself, after the stop callbacks.</summary>
    public PlayingSound OnComplete(Action? callback)
    {
        if (stream is not null)
            stream.OnComplete += callback;
        else if (callback != null)
            NextFrameCall.Add(callback);
        return this;
    }

    /// <summary>Called however the sound ends.</summary>
    public PlayingSound OnStop(Action? callback)
    {
        if (stream is not null)
            stream.OnStop += callback;
        else if (callback != null)
            NextFrameCall.Add(callback);
        return this;
    }
}
