using Kwen.ADS.Core;
using Kwen.SceneManagement;

namespace Kwen.Audio;

/// <summary>The sound engine: the master volume, the sound groups, and the silence during a change of scene.</summary>
public partial class AudioControllerBase
{
    public const string main_volume_settings_pref = "KwenMainVolume";

    private const float Inaudible = 0.01f;

    private static readonly AudioStreamContainer[] groups;
    private static bool valid_play = true;

    static AudioControllerBase()
    {
        Mixer.Volume = Prefs.GetFloat(main_volume_settings_pref, 1);
        Mixer.Paused = false;
        AdsInterop.muteSounds = Mixer.Volume < Inaudible;
        groups =
        [
            .. KwenSettings.settings.audio_groups.Select(
                (settings, id) => new AudioStreamContainer(AudioGroupSettings.GetDefaultNameGroup(id), settings)),
        ];
        SceneLoaderBase.OnScreenObscured += OnScreenObscured;
        SceneLoaderBase.OnLoadProgressChange += progress => valid_play = progress > 0.5f;
    }

    protected AudioControllerBase() { }

    public static void SetVolume(float volume, bool save_prefs)
    {
        Mixer.Volume = volume;
        if (!save_prefs)
            return;

        Prefs.SetFloat(main_volume_settings_pref, volume);
        NextFrameCall.SavePrefs();
        AdsInterop.muteSounds = volume < Inaudible;
    }

    public static float GetVolume() => Mixer.Volume;

    public static void Mute(bool main_mute, bool save_prefs) => SetVolume(main_mute ? 0 : 1, save_prefs);

    public static bool IsMuted() => Mixer.Volume == 0;

    public static void Pause(bool pause) => Mixer.Paused = pause;

    public static bool IsPaused() => Mixer.Paused;

    public static AudioStreamContainer GetGroup(int index) => groups[index];

    public static AudioStreamContainer[] GetGroups() => groups;

    public static IEnumerable<AudioStreamContainer> GetGroups(bool music_like) => groups.Where(group => group.IsMusicLike() == music_like);

    /// <summary>The volume of every group that is not music.</summary>
    public static void SetSoundsVolume(float volume, bool save_prefs)
    {
        foreach (var group in GetGroups(false))
            group.SetVolume(volume, save_prefs);
    }

    public static void SetMusicVolume(float volume, bool save_prefs)
    {
        foreach (var group in GetGroups(true))
            group.SetVolume(volume, save_prefs);
    }

    public static void MuteAllStreams(bool mute, bool save_prefs)
    {
        foreach (var group in groups)
            group.Mute(mute, save_prefs);
    }

    public static void EnableSounds(bool enable, bool save_prefs) => MuteAllStreams(!enable, save_prefs);

    /// <summary>Stops the sounds of this name in every group, and counts them.</summary>
    public static int StopSound(string snd_name, float fade_duration = 0) => groups.Sum(group => group.StopSound(snd_name, fade_duration));

    public static void Release(bool leave_music)
    {
        foreach (var group in leave_music ? GetGroups(false) : groups)
            group.Release();
    }

    public static void ReleaseLeaveMusic() => Release(true);

    /// <summary>Switched off, effects and voices play on through a change of scene.</summary>
    public static void ReleaseOnChangeScene(bool enabled)
    {
        SceneLoaderBase.OnScreenObscured -= OnScreenObscured;
        if (enabled)
            SceneLoaderBase.OnScreenObscured += OnScreenObscured;
    }

    /// <summary>Whether anything at all can be heard.</summary>
    public static bool IsEnabledSounds() => !IsMuted() && Array.Exists(groups, static group => !group.IsMuted());

    public static bool IsSoundPlaying(string snd_name, bool searchInWholeSequence = false)
    {
        foreach (var group in groups)
        {
            if (group.IsSoundPlaying(snd_name, searchInWholeSequence))
                return true;
        }
        return false;
    }

    public static SoundClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    /// <summary>False from the moment the screen is dark until the next scene is half loaded.</summary>
    public static bool IsValidPlay() => valid_play |= !SceneLoaderBase.IsLoadingLevel();

    private static void OnScreenObscured()
    {
        ReleaseLeaveMusic();
        valid_play = false;
    }
}
