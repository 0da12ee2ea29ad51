/*
 * Plays the broom's part in the sweeping, from being picked up to fading away; its sound follows
 * the animator's state.
 */
namespace Wumble.Sets;

/// <summary>The snack bar's broom. Its node is at the top of its handle.</summary>
public sealed class Broom(Node _broomBlur) : Component
{
    /// <summary>From the bristles to the node.</summary>
    public static readonly Vector2 Reach = new(0, 2.5f);

    private bool isSweeping;

    public Collider _broomCollider => Node.Need<Collider>();

    private Animator Animator => Node.Need<Animator>();

    public void TakeUp()
    {
        (_broomCollider.Enabled, _broomBlur.Active, Node.Order) = (false, true, 70);
        Node.PunchScale(new(0.12f), 0.4f, vibrato: 5);
    }

    public void Sweep(bool on)
    {
        // Triggers go out on a change alone, so repeated calls do not restart the animation.
        if (on != isSweeping)
            Animator.SetTrigger(on ? "Broom_move" : "Broom_stop");
        isSweeping = on;
    }

    public void PutAway()
    {
        // Ends the sweep before the fade, so isSweeping is reset too.
        Sweep(false);
        _broomBlur.Active = false;
        Node.Vanish(Entrance.Fade, 0.7f);
    }

    protected override void OnWake() => Animator.Entered += state =>
    {
        if (state == "broom_move")
            Sounds.Effect("metla", 0.6f);
    };
}
