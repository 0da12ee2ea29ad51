namespace Kwen.Timeline;

/// <summary>A sound on a cut-scene's track. Its one request is used for every play.</summary>
public abstract class AudioPlayAsset : ClipAsset
{
    public readonly AudioPlayBehaviour audio = new();

    /// <summary>In seconds.</summary>
    public double total_duration;

    public ClipAbilities clipCaps =>
        ClipAbilities.ClipIn | ClipAbilities.Speed | ClipAbilities.Blending | (audio.stream.Loop() ? ClipAbilities.Looping : 0);

    public double duration => HasSound ? total_duration : DefaultDuration;

    public override double Duration => duration;

    private bool HasSound => audio.stream.audio_clips is { Length: > 0 };

    public static double CalculateDuration(SoundClip clip) => clip.Length;

    /// <summary>The pitch at which the clip lasts this long.</summary>
    public static float CalculatePitch(SoundClip clip, double required_duration) => (float)(CalculateDuration(clip) / required_duration);

    public override ClipBehaviour? CreatePlayable(Director graph, Node owner)
    {
        if (!HasSound)
            return null;
        audio.stream.IgnorePause(graph.InRealTime);
        return audio;
    }

    protected void SetClip(SoundClip? clip) => audio.stream.audio_clips = clip is null ? null : [clip];
}
