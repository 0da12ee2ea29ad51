namespace Wumble.Engine;

/// <summary>A clip's weight in this frame, and whether time is running or was only set.</summary>
public readonly record struct ClipFrame(float Weight, bool IsPlayback);

/// <summary>The acting part of a clip.</summary>
public abstract class ClipBehaviour
{
    /// <summary>Time has entered the clip, or goes on inside it after a pause.</summary>
    public virtual void OnPlay(ClipFrame frame) { }

    /// <summary>Time has left the clip, or the timeline has paused or stopped.</summary>
    public virtual void OnPause(ClipFrame frame) { }

    /// <summary>Each frame between the two.</summary>
    public virtual void PrepareFrame(ClipFrame frame) { }
}
