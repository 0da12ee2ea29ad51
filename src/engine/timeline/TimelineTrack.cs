namespace Wumble.Engine;

/// <summary>One row of a timeline.</summary>
public abstract class TimelineTrack
{
    public string Name { get; set; } = "";

    public List<TrackClip> Clips { get; } = [];

    /// <summary>The timeline that the track was last loaded with.</summary>
    public Timeline? Timeline { get; private set; }

    internal void Load(Timeline timeline)
    {
        Timeline = timeline;
        OnEnable();
    }

    /// <summary>The track has been loaded and is about to play.</summary>
    protected virtual void OnEnable() { }
}
