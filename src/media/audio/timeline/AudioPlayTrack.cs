using Kwen.Audio;

namespace Kwen.Timeline;

/// <summary>A cut-scene's track whose clips play through the sound engine, in one sound group.</summary>
public class AudioPlayTrack : TimelineTrack
{
    [AudioGroupIndex]
    public int group;

    public bool allowDuplicate = true;
    public SoundBus? mixerGroup;
    public readonly BlanderTrackBehaviour blenderBehaviour = new();

    /// <summary>Hands the track's settings, and each clip's own, to the clips' requests.</summary>
    public void RefreshTrack() => Utils.Try(() => Clips.ForEach(RefreshClip), "Audio Track");

    public void RefreshClip(TrackClip timelineClip)
    {
        switch (timelineClip.Asset)
        {
            case AudioPlayAsset asset:
                asset.audio.stream.Group(group).AllowDuplicate(allowDuplicate).MixerGroup(mixerGroup)
                    .StartTime((float)timelineClip.ClipIn).Pitch((float)timelineClip.TimeScale);
                timelineClip.DisplayName = $"{asset}";
                break;
            case { } plain when plain.GetType() == typeof(ClipAsset):
                Log.Warning($"Kwen Audio Track found unknown Clip type {plain.Name} in Timeline: {Timeline?.Name}");
                break;
            case { } other:
                Log.Error($"Kwen Audio Track found not supported Clip of {other.GetType().FullName} "
                    + $"with name {other.Name} in Timeline: {Timeline?.Name}");
                break;
        }
    }

    public void ResetName() => Name = $"Play {AudioGroupSettings.GetDefaultNameGroup(group)}";

    /// <summary>A track keeps its name when its group changes; only <see cref="ResetName"/> renames it.</summary>
    public void RefreshName() { }

    protected override void OnEnable() => RefreshTrack();
}
