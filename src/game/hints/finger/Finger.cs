/*
 * Wraps the hand's skeleton as a pooled object that can be shown, paused and animated. Being
 * visible and being taken are separate: Show and Hide only switch the node, while Ocupy and
 * Release set whether the pool may hand it out, and Release also hides it.
 */
namespace Kwen_Tutorials;

/// <summary>A cartoon hand from the pool. Its node is at the spot that it points at.</summary>
public sealed class Finger(Skeleton skeleton) : Component
{
    private const float FadeInSeconds = 0.2f;

    public Skeleton skeleton { get; } = skeleton;

    public bool isAvaliable { get; private set; } = true;

    public void Show() => Switch(true);

    public void Hide() => Switch(false);

    /// <summary>
    /// Hiding or releasing does not undo this; FingerTutorial.Play calls Resume before it starts.
    /// </summary>
    public void Pause() => skeleton.TimeScale = 0;

    public void Resume() => skeleton.TimeScale = 1;

    public void Ocupy() => isAvaliable = false;

    public void Release()
    {
        isAvaliable = true;
        Node.Active = false;
    }

    /// <summary>
    /// The enum names are the clip names that FingerClips registers, and None means that no second
    /// clip follows.
    /// </summary>
    public void SetAnimation(FingerAnimations anim, FingerAnimations anim2, bool loop) =>
        SetAnimation(anim.ToString(), anim2 == FingerAnimations.None ? null : anim2.ToString(), loop);

    public void SetAnimation(string anim, string? anim2, bool loop) => FingerUtils.SetSkeltaAnimation(skeleton, anim, anim2, loop: loop);

    protected override void OnEnable() => Node.Alpha = 0;

    /// <summary>
    /// Real time keeps the fade going while game time is frozen. A frame of 0.05 seconds adds 0.25,
    /// so four such frames make the hand solid.
    /// </summary>
    protected override void OnLateStep() => Node.Alpha = Math.Min(1, Node.Alpha + Clock.RealDelta / FadeInSeconds);

    private void Switch(bool on)
    {
        if (Node.IsDestroyed)
            Log.Warning("The finger has been destroyed with its scene.");
        else
            Node.Active = on;
    }
}
