using System.Globalization;
using Kwen.Utility;

namespace Kwen.Audio;

// Making play requests.
public partial class AudioControllerBase
{
    /// <summary>Starts an entry that is a pause among clip names, as in "||0.5".</summary>
    public const string PAUSE = "||";

    /// <summary>A request for these clips, one after the other. Nothing plays until it is started.</summary>
    public static AudioHandler Play(params SoundClip?[]? clip) => clip switch
    {
        null or [] => Refuse("ArgumentNull - AudioClips can not be empty!"),
        [null, ..] => Refuse("You're trying to play a NULL AudioClip! Check it."),
        _ => new(clip),
    };

    /// <summary>A request for the clips of these names. Among several, an entry may be a <see cref="PAUSE"/>.</summary>
    public static AudioHandler Play(params string[]? sound) => sound switch
    {
        null or [] => Refuse("ArgumentNull - Audio clip names can not be empty!"),
        [var name] => new(GetSound(name) is { } clip ? [clip] : null),
        _ => PlayQueue(sound),
    };

    public static AudioHandler PlayRandom(params string[] sound) => Play(sound.Length == 0 ? sound : [Rand.Pick(sound)]);

    public static AudioHandler PlayRandom(params SoundClip?[] clip) => Play(clip.Length == 0 ? clip : [Rand.Pick(clip)]);

    /// <summary>A title that is already playing goes on, at the new volume.</summary>
    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartOnce(Play(name).LikeMusic(), volume, loop);

    public static PlayingSound PlayMusic(SoundClip? clip, float volume = 1, bool loop = true) =>
        StartOnce(Play([clip]).LikeMusic(), volume, loop);

    /// <summary>A line that is already being said is not said again.</summary>
    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartOnce(Play(snd_name).LikeVoice(), volume_override, loop);

    private static PlayingSound StartOnce(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    private static AudioHandler PlayQueue(string[] entries)
    {
        List<SoundClip> clips = [];
        List<float> pauses = [];
        var pending = 0f;
        foreach (var entry in entries)
        {
            if (entry.StartsWith(PAUSE, StringComparison.Ordinal))
            {
                pending += ReadPause(entry[PAUSE.Length..]);
            }
            else if (GetSound(entry) is { } clip)
            {
                clips.Add(clip);
                pauses.Add(pending);
                pending = 0;
            }
        }

        if (clips.Count == 0)
            return Refuse($"No sound was found for a queue! Sound Names: {string.Join(", ", entries)}");
        if (pending > 0)
            pauses.Add(pending);
        return new AudioHandler([.. clips]).Intervals([.. pauses]);
    }

    /// <summary>A point and a comma both mark the fraction, whatever the device's language.</summary>
    private static float ReadPause(string number) =>
        float.TryParse(number.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var time) && float.IsFinite(time)
            ? time
            : 0;

    private static AudioHandler Refuse(string reason)
    {
        KwenDebug.Audio.Error(reason);
        return new();
    }
}
