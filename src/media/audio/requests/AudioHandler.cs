using Kwen.Utility;

namespace Kwen.Audio;

/// <summary>A request to play clips: set its options in a chain, then start it.</summary>
public partial class AudioHandler(SoundClip?[]? clips = null)
{
    private bool loop;
    private float volume = 1;
    private int stream_group_id;
    private bool duplicates_allowed = true;
    private float pitch = 1;

    /// <summary>Null for a request that has nothing to play.</summary>
    public SoundClip?[]? audio_clips { get; internal set; } = clips;

    internal bool ignore_pause { get; private set; }

    internal bool managed_call_stop { get; private set; } = true;

    internal int repeats { get; private set; }

    internal float start_time { get; private set; }

    internal float[]? intervals { get; private set; }

    internal SoundBus? mixer_group { get; private set; }

    internal Action? complete_action { get; private set; }

    internal Action? stop_action { get; private set; }

    public AudioHandler Group(int index)
    {
        if (CanChange("Group"))
            stream_group_id = index;
        return this;
    }

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    public AudioHandler LikeMusic() => Group(AudioGroupSettings.MUSIC);

    /// <summary>Without duplicates, a sound of the group that has the first clip is taken over instead of a new one started.</summary>
    public AudioHandler AllowDuplicate(bool allow)
    {
        if (CanChange("AllowDuplicate"))
            duplicates_allowed = allow;
        return this;
    }

    /// <summary>The sound is heard while the game is paused, and its pauses run on real time.</summary>
    public AudioHandler IgnorePause(bool ignore)
    {
        if (CanChange("Ignore Pause"))
            ignore_pause = ignore;
        return this;
    }

    /// <summary>The pause before each clip; one entry more is a pause after the last.</summary>
    public AudioHandler Intervals(params float[]? pauses)
    {
        if (CanChange("Intervals"))
            intervals = pauses;
        return this;
    }

    /// <summary>Lengthens the pauses that the request has, entry by entry; without any, these become its pauses.</summary>
    public AudioHandler AddIntervals(params float[]? pauses) => pauses is null or []
        ? this
        : Intervals(intervals is null or [] ? pauses : [.. intervals.Select((pause, i) => pause + pauses.ElementAtOrDefault(i))]);

    /// <summary>Where a single clip starts, in seconds.</summary>
    public AudioHandler StartTime(float seconds)
    {
        if (CanChange("StartTime"))
            start_time = seconds;
        return this;
    }

    /// <summary>A negative volume means 1.</summary>
    public AudioHandler Volume(float value)
    {
        if (Started?.Volume(value) is null)
            volume = value < 0 ? 1 : value;
        return this;
    }

    public AudioHandler Loop(bool value) => Loops(value ? -1 : 0);

    /// <summary>0 and 1 play once; a negative count repeats for ever.</summary>
    public AudioHandler Loops(int repetitions)
    {
        if (Started?.Loops(repetitions) is null)
            (loop, repeats) = (repetitions < 0, repetitions);
        return this;
    }

    public AudioHandler Pitch(float value)
    {
        if (Started?.Pitch(value) is null)
            pitch = value;
        return this;
    }

    public AudioHandler MixerGroup(SoundBus? group)
    {
        if (Started?.MixerGroup(group) is null)
            mixer_group = group;
        return this;
    }

    /// <summary>Called when the sound ends by itself.</summary>
    public AudioHandler OnComplete(Action? callback)
    {
        if (Started?.OnComplete(callback) is null)
            complete_action += callback;
        return this;
    }

    /// <summary>Called however the sound ends.</summary>
    public AudioHandler OnStop(Action? callback)
    {
        if (Started?.OnStop(callback) is null)
            stop_action += callback;
        return this;
    }

    public AudioHandler SetVolume(float value) => Volume(value);

    public AudioHandler SetLoop(bool value) => Loop(value);

    public AudioHandler SetPitch(float value) => Pitch(value);

    public AudioHandler SetIgnorePause(bool ignore) => IgnorePause(ignore);

    public AudioHandler SetIntervals(params float[]? pauses) => Intervals(pauses);

    public AudioHandler SetMixerGroup(SoundBus? group) => MixerGroup(group);

    /// <summary>Changes nothing: a caller's own source is given to <see cref="Start"/>.</summary>
    public AudioHandler Source(SoundSource? source) => this;

    /// <summary>The sound never completes by itself: whoever starts it must stop it.</summary>
    public AudioHandler DisableManagedStopCall()
    {
        managed_call_stop = false;
        return this;
    }

    /// <summary>Says that the request may never be started. The running game does not warn of that anyway.</summary>
    public AudioHandler DisableWarning() => this;

    public bool Loop() => loop;

    public float Pitch() => pitch;

    public float Volume() => volume;

    private bool CanChange(string option)
    {
        if (Started is null)
            return true;
        KwenDebug.Audio.Error($"Can't be changed {option} after start");
        return false;
    }
}
