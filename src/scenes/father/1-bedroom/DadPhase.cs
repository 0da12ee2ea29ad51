namespace Plenk.Controllers;

/// <summary>One stretch of the father's morning. The phase that is being played gets the frames and the pointer.</summary>
public abstract class DadPhase(DadBedroomLevel level)
{
    /// <summary>What follows when the phase is over.</summary>
    public required Action Finished { get; init; }

    protected DadBedroomLevel Level => level;

    protected Node Bedroom => level.Bedroom;

    protected Animator Dad => level.DadAnimator;

    /// <summary>What goes on whatever the child does.</summary>
    protected Cues _desroableTweens => level._desroableTweens;

    /// <summary>The narration that the child's action cuts short.</summary>
    protected Cues _tweeCallBack => level._tweeCallBack;

    public abstract void Begin();

    public abstract void OnTouchDown();

    public virtual void Step() { }

    public virtual void OnTouch() { }

    public virtual void OnTouchUp() { }

    protected float DadClipLength(string clip) => DadBedroomLevel.GetCurrentClipLength(Dad.Node, clip);
}
