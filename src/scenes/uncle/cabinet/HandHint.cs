namespace Wumble.Sets;

/// <summary>The hand of Uncle's first three scenes. It taps once, together with a line, and does not come back by itself.</summary>
public sealed class HandHint : Component
{
    private const string Template = "Game/Prefabs/handTutorial", Tapping = "Anim_muve_HAND_loop", Resting = "rest";
    private const float Seconds = 0.9f;

    private Node Hand => Node.Children[0];

    public static HandHint Create() => Resources.Create(Template).Need<HandHint>();

    public void ShowAt(Vector2 point)
    {
        var animator = Hand.Need<Animator>();
        (Node.Position, Node.Active) = (point, true);
        animator.Play(Tapping, 0);
        Tween.Call(Seconds, () =>
        {
            animator.Play(Resting, 0);
            (Node.Position, Node.Active) = (default, false);
        });
    }

    /// <summary>Takes the hand away for the rest of the scene.</summary>
    public void Dismiss() => Hand.Active = false;

    [Template(Template)]
    private static Node Build()
    {
        var node = new Node("handTutorial") { Order = Drag.CarriedOrder + 1 };
        var hand = new Node("hand", node) { LocalScale = new(0.85f) };
        Art.Build("ui/hints", "ripple", hand).Alpha = 0;
        Art.Build("ui/hints", "finger", hand);
        hand.Add(new Animator().State(new Clip(Resting, 0)).State(new Clip(Tapping, Seconds, Loops: true)
            .Fade("finger", (0, 0), (0.12, 1), (0.75, 1), (0.9, 0)).Scale("finger", (0, 1.2), (0.35, 0.88), (0.6, 1.05))
            .Fade("ripple", (0.3, 0), (0.35, 1), (0.85, 0)).Scale("ripple", (0.3, 0.3), (0.85, 1.2))));
        node.Add<HandHint>();
        node.Active = false;
        return node;
    }
}
