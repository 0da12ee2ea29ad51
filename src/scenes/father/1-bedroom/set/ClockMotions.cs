/*
 * Makes the animators of the watch, the cuckoo's house, its bird and the old clock, which
 * ClocksSet.AddTo attaches to their nodes. Each animator is a set of named clips; a trigger enters
 * one of them, and "then" names the clip that follows it. Clips find the parts they show, hide or
 * move by name, so those names must match the nodes in the room.
 */
namespace Wumble.Sets;

/// <summary>Each clock rings in its own way: the watch hops, the cuckoo's house rocks, and the old clock rattles on its legs.</summary>
internal static class ClockMotions
{
    /// <summary>
    /// These pictures are children of the nodes that carry the colliders, so moving them leaves the
    /// touch areas in place.
    /// </summary>
    private const string WatchCase = "alarm-clock", Bells = "old-clock";

    /// <summary>
    /// It crouches to 0.8 before leaving the ground at 0.08 s, peaks at 0.28 s and lands at 0.5 s.
    /// First and last keys are equal, so the loop does not jump.
    /// </summary>
    private static Clip Beeping => new Clip("beeping", 0.5f, Loops: true).Hide("alarm-asleep").Show("alarm-awake").Show("alarm-waves")
        .Y(WatchCase, (0, 0), (0.08, 0), (0.28, 0.3, Ease.OutQuad), (0.5, 0, Ease.InQuad))
        .Squash(WatchCase, (0, 0.9), (0.06, 0.8), (0.22, 1.12), (0.5, 0.9))
        .Sway(WatchCase, Channel.Turn, 6).Sway("alarm-waves", Channel.Turn, 8, 3);

    private static Clip DazedWatch => new Clip("dazed", 1.8f, Loops: true)
        .Hide("alarm-asleep").Show("dazed-face").Show("hat").Sway(WatchCase, Channel.Turn, 6);

    /// <summary>
    /// Shows the same face and hat as DazedWatch, which follows it, so nothing flickers at the
    /// change.
    /// </summary>
    private static Clip Flattened => new Clip("watch_anim_05", 0.25f)
        .Hide("alarm-asleep").Show("dazed-face").Show("hat").Squash(WatchCase, (0, 1), (0.08, 0.55), (0.25, 1.1));

    /// <summary>
    /// The negative width mirrors the door, which makes it look swung open. No trigger leads here:
    /// ClocksSet plays this state by name when the bird starts calling.
    /// </summary>
    private static Clip CallingHouse => new Clip("calling", 0.7f, Loops: true).ScaleX("cuckoo-door", (0, -0.6))
        .Sway(Clip.Self, Channel.Turn, 4).Sway(Clip.Self, Channel.ScaleY, 0.04f, 2);

    private static Clip DazedOldClock => new Clip("dazed", 1.2f, Loops: true).Show("dizzy").Sway(Bells, Channel.Turn, 8);

    public static Animator Watch() => new Animator()
        .State(new Clip("asleep", 0))
        .Trigger("Set_second", Beeping)
        .Trigger("Get_damage", Flattened, then: "dazed")
        .State(DazedWatch)
        .Trigger("Watch_on", "beeping")
        .State(new Clip("pleased", 0).Hide("alarm-asleep").Show("alarm-happy"));

    /// <summary>
    /// The knock ends at 12 degrees and not at 0, so the house is left hanging askew.
    /// </summary>
    public static Animator CuckooHouse() => new Animator()
        .State(new Clip("still", 0))
        .State(CallingHouse)
        .Trigger("Take_damage", new Clip("knocked", 1.2f).ScaleX("cuckoo-door", (0, -0.6))
            .Turn(Clip.Self, (0, 0), (0.12, 30, Ease.OutQuad), (0.4, -16), (0.7, 20), (0.95, 5), (1.2, 12)));

    /// <summary>
    /// The bird grows from 0.15 and shrinks back to it by 1.3 s, so each 1.4 s round joins the
    /// next. ClocksSet listens for the state name "calling", so rename it in both places.
    /// </summary>
    public static Animator Bird() => new Animator()
        .State(new Clip("indoors", 0).Hide("bird"))
        .Trigger("Start_move", new Clip("calling", 1.4f, Loops: true)
            .Scale("bird", (0, 0.15), (0.2, 1, Ease.OutBack), (1.05, 1), (1.3, 0.15))
            .Turn("bird-body", (0.1, 0), (0.25, -18), (0.42, 0), (0.6, 16), (0.95, 0))
            .Turn("bird-jaw", (0.1, 0), (0.22, 35), (0.4, 0), (0.55, 35), (0.9, 0))
            .Sway("bird-wing", Channel.Turn, 35, 6))
        .Trigger("Stop_move", new Clip("dangling", 1.3f, Loops: true).Show("bird-dizzy").Show("dizzy").Turn("bird-jaw", (0, 30))
            .Turn("bird", (0, 25), (0.65, 42), (1.3, 25)).Turn("bird-body", (0, -30), (0.65, -18), (1.3, -30)));

    /// <summary>
    /// The falling clip only squashes the clock, from 0.68 s on, and does not move it down; the
    /// drop itself has to land at about that time to match.
    /// </summary>
    public static Animator OldClock() => new Animator()
        .State(new Clip("still", 0))
        .Trigger("Clock_ring", new Clip("ringing", 0.6f, Loops: true).Show("ringing")
            .Sway(Bells, Channel.Turn, 12, 5).Sway(Bells, Channel.X, 0.1f)
            .Y(Bells, (0, 0), (0.15, 0.2, Ease.OutQuad), (0.3, 0, Ease.InQuad), (0.45, 0.12, Ease.OutQuad), (0.6, 0, Ease.InQuad)))
        .Trigger("Clock_fall", new Clip("falling", 0.95f).Squash(Bells, (0.68, 1), (0.76, 0.7), (0.95, 1, Ease.OutBack)), then: "dazed")
        .State(DazedOldClock)
        .Trigger("Clock_idle", new Clip("settling", 0.5f).Squash(Bells, (0, 0.75), (0.5, 1, Ease.OutBack)))
        .Trigger("Stop_ring", "still");
}
