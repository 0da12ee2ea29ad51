using System.Diagnostics.CodeAnalysis;
using Kwen.Utility;

namespace Kwen.Audio;

/// <summary>One source of a group, and the sound that it is playing.</summary>
public partial class AudioStream
{
    /// <summary>Run when the sound ends by itself; dropped when it is stopped.</summary>
    internal Action? OnComplete;

    /// <summary>Run however the sound ends.</summary>
    internal SafeEvent<Action> OnStop = new();

    public AudioStream(SoundSource source, AudioStreamContainer group)
    {
        src = source;
        container = group;
        src.PlayOnEnable = false;
        group.BindStream(this);
    }

    public SoundSource src { get; }

    public AudioStreamContainer container { get; }

    /// <summary>From the start of a sound until it is stopped or completed, also while it is paused.</summary>
    public bool playing { get; private set; }

    public bool paused { get; private set; }

    /// <summary>The source is the group's, not a caller's own.</summary>
    public bool IsPooled => IsAttachedTo(container.src_parent);

    /// <summary>True while the source is alive.</summary>
    public static implicit operator bool([NotNullWhen(true)] AudioStream? stream) => stream is { src.IsDestroyed: false };

    /// <summary>The sound has ended by itself: the stop listeners run, then the completion listeners.</summary>
    public void CompleteStream()
    {
        if (!playing)
            return;

        var listeners = OnComplete;
        LogClip("Completed");
        Stop();
        Utils.Try(listeners, "Audio On Complete");
    }

    public void Stop()
    {
        if (!playing)
            return;

        KillFade();
        sequence_playing?.Stop();
        sequence_playing = null;
        if (!IsPooled)
            container.UnbindStream(this);
        KillSoundStopMonitor();
        playing = paused = false;
        if (this)
        {
            LogClip("Stopped");
            src.Stop();
            src.Clip = null;
        }
        else
        {
            KwenDebug.Audio.Log("Stop is called on null AudioSource");
        }
        OnComplete = null;
        OnStop.InvokeAndClear();
    }

    /// <summary>Fades to silence, in no more than the time that the sound has left, and stops.</summary>
    public void Stop(float fade_duration)
    {
        if (this)
            SetSmoothVolume(src.Loop ? fade_duration : Math.Min(fade_duration, GetTimeLeft()), 0, Stop);
        else
            Stop();
    }

    public void Pause(bool pause)
    {
        if (!this || !playing)
        {
            KwenDebug.Audio.Error(this ? "Pause is called on non-playing AudioStream" : "Pause is called on null AudioSource");
            return;
        }

        if (paused == pause)
            return;
        paused = pause;
        if (pause)
            src.Pause();
        else
            src.Resume();
    }

    /// <summary>Names are compared in any letter case.</summary>
    public bool IsPlayingClip(string clip_name, bool searchInWholeSequence) =>
        playing && (searchInWholeSequence && sequence_playing != null
            ? sequence_playing.Contains(clip_name)
            : GetClipName().Equals(clip_name, StringComparison.OrdinalIgnoreCase));

    public string GetClipName() => this ? src.Clip?.Name ?? "" : "";

    public bool IsAttachedTo(Node node) => this && src.Node == node;

    /// <summary>Errors are always written, the rest only while the settings ask for it.</summary>
    public void LogClip(string msg, bool error = false)
    {
        if (!error && !KwenSettings.settings.audio_controller_debug)
            return;

        var line = $"Audio: {(this ? src.Name : "source is missing")} [{GetClipName()}] {msg}";
        if (error)
            Log.Error(line);
        else
            Log.Info(line);
    }
}
