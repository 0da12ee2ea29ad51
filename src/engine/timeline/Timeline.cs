namespace Wumble.Engine;

/// <summary>A cut-scene: tracks of clips that a <see cref="Director"/> plays side by side.</summary>
public sealed class Timeline(string name, params TimelineTrack[] tracks)
{
    public string Name => name;

    public IReadOnlyList<TimelineTrack> Tracks => tracks;
}
