namespace Kwen.Audio;

// Starting the request.
public partial class AudioHandler
{
    private const float RefusedStopDelay = 1;

    private PlayingSound? playingSound;

    /// <summary>The handle, for as long as the request's sound plays.</summary>
    private PlayingSound? Started => playingSound?.IsPlaying() == true ? playingSound : null;

    private AudioStreamContainer Container => AudioControllerBase.GetGroup(stream_group_id);

    /// <summary>The seconds to wait for the sound, which is started if need be.</summary>
    public static implicit operator float(AudioHandler request) => request.Started?.TimeLeft() ?? request.Start().Length();

    /// <summary>Starts the request anew, on a source of the group's pool or on the caller's own.</summary>
    public PlayingSound Start(SoundSource? source = null) => playingSound = Begin(source);

    public PlayingSound Play(SoundSource? source = null) => Start(source);

    /// <summary>The handle of the request, which is started if need be.</summary>
    public PlayingSound Playing() => Started ?? Start();

    public PlayingSound Wait() => Playing();

    /// <summary>Says a line and tells a mouth when to move. Null when the voices are muted.</summary>
    public PlayingSound? StartPhrase(Action<bool>? speaking)
    {
        if (Started is null)
            LikeVoice();
        if (Container.IsMuted())
            return null;

        if (speaking != null)
        {
            speaking(true);
            OnComplete(() => speaking(false));
        }
        return Playing();
    }

    private PlayingSound Begin(SoundSource? source)
    {
        if (audio_clips is null or [])
            return PlayingSound.Empty.OnComplete(complete_action).OnStop(stop_action);

        if (!AudioControllerBase.IsValidPlay())
        {
            if (stop_action != null)
                DelayedCallHandler.DelayedCallScaled(stop_action, RefusedStopDelay);
            return PlayingSound.Empty;
        }

        var group = Container;
        if (!duplicates_allowed && group.GetPlaying(audio_clips[0]?.Name) is { } running)
            return TakeOver(running);

        group.OnPrepareNewSound();
        var stream = source is { IsDestroyed: false } ? new AudioStream(source, group) : group.GetEmpty();
        var handle = stream.Play(this, audio_clips.Length == 1 && repeats <= 1 && intervals is null or []);
        complete_action = null;
        return handle;
    }

    private PlayingSound TakeOver(PlayingSound running)
    {
        running.OnComplete(complete_action).OnStop(stop_action).Volume(volume).Pitch(pitch).MixerGroup(mixer_group);
        return running.IsSequence() ? running.Loops(repeats) : running.Loop(loop);
    }
}
