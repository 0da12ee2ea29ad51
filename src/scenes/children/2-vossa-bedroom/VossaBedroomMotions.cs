/*
 * Builds the animators for Jim and Vossa, tying trigger and state names to motions. The scene's
 * controller fires the triggers, plays some states directly by name, and times its story by clip
 * lengths, while the set listens for states being entered. Both children also get the same
 * exercise states from Exercising, which come to rest in limber.
 */
namespace Wumble.Sets;

internal static class VossaBedroomMotions
{
    /// <summary>
    /// The set compares entered states with some of these names, and the controller asks for clip
    /// lengths with the same text written out, so a changed name must change there too.
    /// </summary>
    public const string Shaking = "jim_shake", Waking = "wumbli_wake_up", Drowsy = "drowsy", Rising = "wumbli_stand_up";
    public const float ShakeSeconds = 0.9f, LeavesBedAt = 2.95f;

    /// <summary>
    /// Ends the start of the shake and begins the grip loop, so Jim passes from one to the other
    /// without a jump.
    /// </summary>
    private static readonly Pose Gripping = new() { Lean = 10, Front = new(72, 20, 0.4f), Back = new(52, 25, 0.2f) };

    /// <summary>
    /// Starting and shaking both fall back to grip, which keeps Jim's hands on the bed between
    /// taps; only Jim_stop_shake takes him from there to idle.
    /// </summary>
    public static Animator Jim() => Exercising(new Animator()
        .Trigger("Jim_walk", Motions.Walk)
        .Trigger("Jim_idle", Motions.Idle)
        .State(Motion.Loop("grip", 1.6f).Between(0, 1.6f, 1, Gripping, Gripping with { Lean = 7, Tilt = -4 }))
        .Trigger("Jim_start_shake", Motion.Once("jim_start_shake", 0.6f).At(0.25f, new() { Lean = -6 }).At(0.6f, Gripping), then: "grip")
        .Trigger("Jim_shake", Motions.Shove.As(Shaking, ShakeSeconds), then: "grip")
        .Trigger("Jim_stop_shake", Motions.Laugh, then: "idle")
        .Trigger("Jim_idle_talk", Motions.Talk.As("jim_talk_idle", 3.4f), then: "idle")
        .Trigger("Jim_joy", Motions.Cheer.As("joy", 1.5f), then: "idle")
        .Trigger("Jim_run", Motions.Run));

    /// <summary>
    /// Stir falls back to sleep, so a shake disturbs her without waking her. Stir, walk and peer
    /// have no trigger and are started with Play.
    /// </summary>
    public static Animator Vossa() => Exercising(new Animator()
        .State(Slumber.Sleep)
        .State(Slumber.Stir, then: "sleep")
        .State(Motions.Walk)
        .State(Motions.Peer)
        .Trigger("Vossa_idle", Motions.Idle)
        .Trigger("Vossa_wake_up", Motions.WakeUp.As(Waking, 2.8f), then: "idle")
        .Trigger("Vossa_idle_talk", Motions.RubEyes.Named(Drowsy), then: "idle")
        .Trigger("Vossa_stand_up", Motions.Wave.Then(Motions.Idle.Lasting(0.6f)).Then(Motions.StandUp).Named(Rising), then: "idle")
        .Trigger("Char_vosa_talk_short", Motions.Talk.As("talk-short", 2), then: "idle")
        .Trigger("Char_vosa_talk", Motions.Point, then: "idle")
        .Trigger("Talk", Motions.Talk.Named("talk"), then: "idle")
        .Trigger("Wumble_joy", Motions.Wave.As("goodbye", 1.2f), then: "idle")
        .Trigger("Take_camera", Motions.Reach.As("WumblaTakeCamera", 1), then: "idle"));

    // The children face the screen, so their own right is its left.
    private static Animator Exercising(Animator child) => child
        .State(Motions.Limber)
        .Trigger("Tilt_to_right", Motions.TiltLeft.Named("wumble_tilt_right"), then: "limber")
        .Trigger("Tilt_to_left", Motions.TiltRight.Named("wumble_tilt_left"), then: "limber")
        .Trigger("Tilt_to_dawn", Motions.TiltDown.Named("wumble_tilt_dawn"), then: "limber")
        .Trigger("Wumble_up", Motions.TiltUp.Named("wumble_tilt_up"), then: "limber")
        .Trigger("Wumble_make_swallow", Motions.Swallow.Named("wumble_make_swallow"), then: "limber");
}
