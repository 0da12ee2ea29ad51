/*
 * Looks the line up by name when the playable is made, then settles its pitch and length before
 * the base class hands out the request. A name that is empty or finds no sound leaves the request
 * without clips, and so gives no playable.
 */
namespace Kwen.Timeline;

/// <summary>A cut-scene's line in the current language, which can be stretched to the time that the scene was laid out for.</summary>
public class AudioPlayName : AudioPlayAsset
{
    public const string displayName = "Audio In Resources";

    private const float LowestPitch = 0.85f, HighestPitch = 1.15f;
    private const double ShortestStandard = 0.1;

    public string clipName = "";

    /// <summary>The line's seconds in the standard language.</summary>
    public double standard_duration;

    public bool allow_stretching;

    public static SoundClip? GetClip(string clipName) => LocalizationManager.GetSound(clipName);

    public override ClipBehaviour? CreatePlayable(Director graph, Node owner)
    {
        var clip = clipName.Length == 0 ? null : GetClip(clipName);
        if (clip != null)
            SetStretching(clip);
        SetClip(clip);
        return base.CreatePlayable(graph, owner);
    }

    public void SetStretching(SoundClip clip)
    {
        total_duration = CalculateDuration(clip);
        if (!allow_stretching)
            return;

        // Here the line is the measure: its length as heard at the present pitch is stored for
        // other languages to fit.
        if (Languages.GetLanguage() == KwenSettings.settings.audio_standard_lang || standard_duration < ShortestStandard)
        {
            standard_duration = total_duration / Math.Abs(audio.stream.Pitch());
            return;
        }
        // Against a standard of 5 seconds, a 5.5-second line gets pitch 1.1 and lasts 5; a
        // 7-second line would need 1.4, gets 1.15 and lasts about 6.1.
        var pitch = Math.Clamp(CalculatePitch(clip, standard_duration), LowestPitch, HighestPitch);
        audio.stream.Pitch(pitch);
        total_duration /= pitch;
    }

    public override string ToString() => clipName.Length == 0 ? displayName : $"Res: {clipName}";
}
