using Kwen.Audio;

namespace Kwen;

/// <summary>How the game plays sound. As a number, the handle of a line is the wait before the story's next step.</summary>
public class AudioController : AudioControllerBase
{
    private AudioController() { }

    public static PlayingSound PlaySound(
        string snd_name, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        In(group, Play(snd_name), volume_override, loop).Start();

    public static PlayingSound PlaySound(
        SoundClip? clip, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        In(group, Play([clip]), volume_override, loop).Start();

    /// <summary>The clips one after the other, each after a pause of <paramref name="interval"/> seconds.</summary>
    public static PlayingSound PlaySound(
        string[] snd_name, StreamGroup group = StreamGroup.FX, float interval = 0, float volume_override = 1, bool loop = false) =>
        In(group, Spaced(snd_name, interval), volume_override, loop).Start();

    public static PlayingSound PlaySound(
        SoundClip?[] clips, StreamGroup group = StreamGroup.FX, float[]? intervals = null, float volume_override = 1, bool loop = false) =>
        In(group, Play(clips), volume_override, loop).Intervals(intervals).Start();

    /// <summary>Plays on the caller's own source, and gives the seconds to wait.</summary>
    public static float PlaySound(
        SoundClip? clip, SoundSource? custom_src, StreamGroup group = StreamGroup.FX,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        On(custom_src, In(group, Play([clip]), volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        string snd_name, SoundSource? custom_src, StreamGroup group = StreamGroup.FX,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        On(custom_src, In(group, Play(snd_name), volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        SoundClip?[] clips, SoundSource? custom_src, StreamGroup group = StreamGroup.FX, float[]? intervals = null,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        On(custom_src, In(group, Play(clips), volume_override, loop).Intervals(intervals), pitch, on_complete);

    public static float PlaySound(
        string[] snd_name, SoundSource? custom_src, StreamGroup group = StreamGroup.FX, float interval = 0,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        On(custom_src, In(group, Spaced(snd_name, interval), volume_override, loop), pitch, on_complete);

    public static AudioStreamContainer GetGroup(StreamGroup group) => group.Container();

    public static int StopSound(string snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name);

    public static void Release(StreamGroup group) => GetGroup(group).Release();

    /// <summary>Of a sequence, only the clip that is being heard counts.</summary>
    public static bool IsSoundPlaying(string snd_name, StreamGroup group) => GetGroup(group).IsSoundPlaying(snd_name);

    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).Volume = volume;

    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    public static void SetStreamsVolume(float volume, bool is_music)
    {
        if (is_music)
            SetMusicVolume(volume, false);
        else
            SetSoundsVolume(volume, false);
    }

    public static void MuteStreams(StreamGroup group, bool param, bool save_settings) => GetGroup(group).Mute(param, save_settings);

    /// <summary>The choice is kept between runs.</summary>
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, true);

    private static AudioHandler In(StreamGroup group, AudioHandler request, float volume, bool loop) =>
        request.Group(group).Volume(volume).Loop(loop);

    private static float On(SoundSource? source, AudioHandler request, float pitch, Action? on_complete) =>
        request.Pitch(pitch).OnComplete(on_complete).Start(source);

    private static AudioHandler Spaced(string[] names, float interval) =>
        Play(names).AddIntervals(interval > 0 ? [.. names.Select(_ => interval)] : null);
}
