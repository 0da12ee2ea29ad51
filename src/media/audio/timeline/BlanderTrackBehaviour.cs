namespace Kwen.Timeline;

/// <summary>A sound track's own behaviour. It has nothing to blend, since each clip fades its own sound.</summary>
public class BlanderTrackBehaviour : ClipBehaviour;
