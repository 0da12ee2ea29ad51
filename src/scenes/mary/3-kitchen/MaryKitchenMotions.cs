/*
 * Builds the animators for Mary and for her baskets. Mary's reactions fall back to "watch", which
 * repeats itself, while joy ends in "idle". A slice takes two steps: the "doSlice" trigger enters
 * the empty state "slice", and a handler moves on to the numbered state that "sliceType" names, so
 * the integer must be set before the trigger.
 */
namespace Wumble.Sets;

internal static class MaryKitchenMotions
{
    public static Animator Mary()
    {
        var mary = new Animator()
            .State(Motions.Idle)
            .State("surprised", Motions.Surprised, then: "watch")
            .State("watch", Motions.LookAround, then: "watch")
            .State("slice-1", Motions.Chop.As("chop", 1.2f), then: "watch")
            .State("slice-2", Motions.Chop.Lasting(0.25f).As("mince", 1.25f), then: "watch")
            .Integer("sliceType", 0, null)
            .Trigger("doSlice", new Clip("slice", 0))
            .Trigger("doJoy", Motions.Cheer.As("joy", 2.6f), then: "idle");
        // With "sliceType" at 2 this plays "slice-2". The initial 0 has no state of its own, and
        // the numbered names don't match "slice", so the handler does not call itself again.
        mary.Entered += state =>
        {
            if (state == "slice")
                mary.Play($"slice-{mary.GetInteger("sliceType")}");
        };
        return mary;
    }

    /// <summary>A basket that rocks to be noticed, and then ducks, swells and bursts.</summary>
    public static Animator Basket(string body) => new Animator()
        .State(new Clip("full", 2.4f, Loops: true).Turn(Clip.Self, (1.5, 0), (1.65, 3), (1.85, -3), (2.05, 2), (2.25, 0)))
        .State(new Clip("basketExplode", 0.4f)
            .ScaleY(body, (0, 1), (0.14, 0.75), (0.32, 1.25)).ScaleX(body, (0, 1), (0.14, 1.15), (0.32, 1.25))
            .Hide(body, from: 0.34f).Event(0.26f, "burst"));
}
