using Kwen.Utility;

namespace Kwen.Audio;

// Starting a request, and knowing when it is over.
public partial class AudioStream
{
    private Routine? sound_stop_monitor;

    /// <summary>Null for a single clip.</summary>
    public AudioSequenceStream? sequence_playing { get; private set; }

    /// <summary>Plays the request's first clip alone, or all of it as a sequence.</summary>
    public PlayingSound Play(AudioHandler handler, bool firstOnly)
    {
        if (!this)
        {
            KwenDebug.Audio.Error("Play is called on null AudioSource");
            return PlayingSound.Empty;
        }

        // A fade that began while the stream was idle was not meant for this sound.
        KillFade();
        OnComplete = handler.complete_action;
        OnStop.Clear();
        OnStop += handler.stop_action;
        src.IgnorePause = handler.ignore_pause;
        (playing, paused) = (true, false);
        SetOutputMixerGroup(handler.mixer_group);
        SetPitch(handler.Pitch());
        SetMute(false);
        SetVolume(handler.Volume());
        if (firstOnly)
            PlaySingle(handler);
        else
            PlaySequence(handler);
        return new(this);
    }

    /// <summary>A negative count repeats for ever. A single clip that has started can only loop or not.</summary>
    public void SetLoops(int repetitions)
    {
        src.Loop = repetitions < 0 && !IsSequence();
        if (sequence_playing != null)
            sequence_playing.repeats = repetitions;
        else if (repetitions < 0)
            KillSoundStopMonitor();
        else if (repetitions <= 1)
            StartSoundStopMonitor();
        else
            LogClip("Set repetitions not supported for started single play. Try set number of repetitions before Start playback.", true);
    }

    public bool IsSequence() => sequence_playing != null;

    /// <summary>Seconds until a single clip ends. A sequence gives its full length for as long as it plays.</summary>
    public float GetTimeLeft() =>
        !playing ? PlayingSound.EmptyLength : sequence_playing?.length ?? ClipLength / pitch_self - src.Time;

    public float GetLength() => sequence_playing?.length ?? ClipLength / Math.Abs(pitch_self);

    public void StartSoundStopMonitor() => sound_stop_monitor ??= CoroutineHandler.Start(new WaitForEndAudio(this), CompleteStream);

    public void KillSoundStopMonitor()
    {
        sound_stop_monitor.Kill();
        sound_stop_monitor = null;
    }

    private float ClipLength => src.Clip?.Length ?? 0;

    private void PlaySingle(AudioHandler handler)
    {
        src.Loop = handler.Loop();
        src.Clip = handler.audio_clips?.FirstOrDefault();
        src.Time = handler.start_time > 0 && ClipLength > 0 ? handler.start_time % ClipLength : 0;
        src.Play();
        if (!src.Loop && handler.managed_call_stop)
            StartSoundStopMonitor();
        LogClip("Play");
    }

    private void PlaySequence(AudioHandler handler)
    {
        src.Loop = false;
        src.Time = 0;
        sequence_playing = new(this, handler);
        if (KwenDebug.Audio.IsEnabled())
            KwenDebug.Audio.Log($"Playing sequence {handler.audio_clips?.ConvertToString()}");
    }
}
