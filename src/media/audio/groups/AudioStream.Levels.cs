/*
 * Works out what the source gets from the stream's own volume, pitch and mute together with the
 * group's state. The own values are kept apart, so a group change can be applied again without
 * losing them. The container calls OnGroupVolume and SetMute when its level or mute changes, and
 * WaitForEndAudio repeats SetPitch to follow the time scale.
 */
using System.Collections;

namespace Kwen.Audio;

// The stream's own volume, pitch and mute, each combined with its group's.
public partial class AudioStream
{
    private Routine? smooth_volume_change_action;

    public bool mute_self { get; private set; }

    public float volume_self { get; private set; } = 1;

    public float pitch_self { get; private set; } = 1;

    internal bool FollowsTimeScale => container.HandleTimeScale && !src.IgnorePause;

    public void SetVolume(float volume)
    {
        volume_self = volume;
        OnGroupVolume(container.VolumeMultiplierForStreams());
    }

    public void OnGroupVolume(float volume) => src.Volume = volume_self * volume;

    public void SetPitch(float pitch)
    {
        pitch_self = pitch;
        src.Pitch = FollowsTimeScale ? pitch * Clock.Scale : pitch;
    }

    public void SetMute(bool mute)
    {
        mute_self = mute;
        src.Mute = mute || container.IsMuted();
    }

    public void SetOutputMixerGroup(SoundBus? group) => src.Bus = group;

    /// <summary>Fades the own volume, in place of any running fade, then calls back.</summary>
    public void SetSmoothVolume(float duration, float target, Action? callback = null)
    {
        KillFade();
        if (duration <= 0)
        {
            SetVolume(target);
            callback?.Invoke();
        }
        else if (CoroutineHandler.Start(Fade(duration, Math.Clamp(target, 0, 1), callback)) is { IsDone: false } fade)
        {
            // A fade that finishes within Start has already cleared the field, so only an
            // unfinished routine is kept.
            smooth_volume_change_action = fade;
        }
    }

    private IEnumerator Fade(float duration, float target, Action? callback)
    {
        // Fixed at the start: from 1 to 0.25 in 3 seconds is 0.25 a second.
        var rate = Math.Abs(volume_self - target) / duration;
        while (volume_self != target)
        {
            SetVolume(Utils.MoveTowards(volume_self, target, rate * (src.IgnorePause ? Clock.RealDelta : Clock.Delta)));
            yield return null;
        }
        // Cleared before the callback, which may begin another fade or be Stop, whose KillFade
        // would otherwise kill this routine.
        smooth_volume_change_action = null;
        callback?.Invoke();
    }

    private void KillFade()
    {
        smooth_volume_change_action.Kill();
        smooth_volume_change_action = null;
    }
}
