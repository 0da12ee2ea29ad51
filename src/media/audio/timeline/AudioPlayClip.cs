/*
 * Copies the clip into the request and its length into total_duration whenever a playable is made,
 * so a clip changed since then still counts.
 */
namespace Kwen.Timeline;

/// <summary>A cut-scene's sound that is the same in every language.</summary>
public class AudioPlayClip : AudioPlayAsset
{
    public const string displayName = "Audio Clip";

    public SoundClip? clip;

    public void RefreshState()
    {
        // Without a clip the old length stays, but duration ignores it once the request has no
        // sound.
        if (clip != null)
            total_duration = CalculateDuration(clip);
        SetClip(clip);
    }

    public override ClipBehaviour? CreatePlayable(Director graph, Node owner)
    {
        RefreshState();
        return base.CreatePlayable(graph, owner);
    }

    public override string ToString() => clip is null ? displayName : $"Clip: {clip.Name}";
}
