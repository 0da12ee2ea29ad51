/*
 * Holds the group's volume and mute, and passes each change to the bound streams first and to the
 * listeners after them. The settings' multiplier scales the volume before a stream applies its
 * own, while SetMute in the stream combines the two mutes. The constructor loads both values from
 * Prefs, under the keys that Store and Mute write. A timed change runs as a routine, and a new
 * timed change replaces it.
 */
using System.Collections;

namespace Kwen.Audio;

// The group's volume and mute, which can be kept between runs.
public partial class AudioStreamContainer
{
    public const string settings_volume_pref = "kwengroupvolume";
    public const string settings_muted_pref = "kwengroupmuted";

    private const float FadeStepSeconds = 0.2f;

    private static readonly Wait FadeStep = Wait.RealSeconds(FadeStepSeconds);

    private float volume;
    private bool mute;
    private Routine? fadeVolumeAction;
    private SafeEvent<Action<bool>> groupMuted = new();

    /// <summary>Carries the volume times the group's multiplier.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted
    {
        add => groupMuted += value;
        remove => groupMuted -= value;
    }

    /// <summary>From 0 to 1. Setting it lasts for this run only.</summary>
    public float Volume
    {
        get => volume;
        set => SetVolume(value, false);
    }

    public bool IsMuted() => mute;

    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    /// <summary>A running fade goes on from the new value.</summary>
    public void SetVolume(float volume, bool save_prefs)
    {
        if (save_prefs)
            Store(volume);
        Apply(volume);
        this.volume = volume;
    }

    /// <summary>Fades to the volume in steps of real time.</summary>
    public void SetVolume(float volume, float duration, bool save_prefs)
    {
        if (duration <= 0)
        {
            SetVolume(volume, save_prefs);
            return;
        }

        // The target is stored at once, so a fade that is cut short still leaves it in Prefs.
        if (save_prefs)
            Store(volume);
        fadeVolumeAction.Kill();
        fadeVolumeAction = CoroutineHandler.Start(Fade(Math.Clamp(volume, 0, 1), duration));
    }

    public void Mute(bool param, bool save_prefs)
    {
        // Set before the loop, because each stream's SetMute reads it through IsMuted. Passing
        // mute_self back keeps a stream's own mute when the group's is lifted.
        mute = param;
        if (save_prefs)
        {
            Prefs.SetInt(settings_muted_pref + stream_type_name, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }
        foreach (var stream in elements)
            stream.SetMute(stream.mute_self);
        groupMuted.Invoke(param);
    }

    private IEnumerator Fade(float target, float duration)
    {
        // Rounding must not leave a sliver for one step more.
        var step = Math.Abs(volume - target) / duration * FadeStepSeconds + 1e-6f;
        // From 1 to 0 in 1 second, each step is about 0.2, so five steps reach the target.
        while (volume != target)
        {
            volume = Utils.MoveTowards(volume, target, step);
            Apply(volume);
            yield return FadeStep;
        }
        fadeVolumeAction = null;
    }

    private void Store(float value)
    {
        Prefs.SetFloat(settings_volume_pref + stream_type_name, value);
        NextFrameCall.SavePrefs();
    }

    private void Apply(float value)
    {
        // A volume of 0.5 with a multiplier of 0.8 gives 0.4, and a stream whose own volume is 0.5
        // then plays at 0.2.
        var level = value * group_settings.volume_multiplier;
        foreach (var stream in elements)
            stream.OnGroupVolume(level);
        // A listener's exception is logged here, so it neither ends a running fade nor keeps
        // SetVolume from assigning the new volume.
        try
        {
            OnGroupVolumeChanged?.Invoke(level);
        }
        catch (Exception e)
        {
            LogListenerFailure(e);
        }
    }
}
