/*
 * Builds the animators for Lui, the window, the bedding, the chest and the gramophone of the
 * bedroom. LuiBedroomSet attaches them to nodes, and the scene's controller and Treasure then
 * drive them by enabling them, setting triggers or playing states by name. Those callers also look
 * up clip lengths by name to time what follows, so a trigger, state or clip renamed here must be
 * renamed there too.
 */
namespace Wumble.Sets;

internal static class LuiBedroomMotions
{
    /// <summary>
    /// Gestures go back to "idle" by themselves, but sleep, idle and walk name no follow-up state.
    /// The controller compares CurrentState with "idle" before it plays "pleased", so that name
    /// matters outside this table.
    /// </summary>
    public static Animator Lui() => new Animator()
        .State(Motions.Sleep)
        .Trigger("Lui_idle", Motions.Idle)
        .Trigger("LuiWakeUp", Motions.WakeUp.Lasting(2.6f).Then(Motions.StandUp).Named("luiWakeUp"), then: "idle")
        .State(Motions.Surprised.Named("startled"), then: "idle")
        .State(Motions.Cheer.Named("glad"), then: "idle")
        .State(Motions.Clap.Named("pleased"), then: "idle")
        .Trigger("Lui_walk", Motions.Walk)
        // His right is the child's left.
        .Trigger("Lui_tilt_right", Motions.TiltLeft.Named("naklonRight"), then: "idle")
        .Trigger("Lui_tilt_left", Motions.TiltRight.Named("naklonLeft"), then: "idle")
        .Trigger("Lui_tilt_dawn", Motions.TiltDown.Named("prisedaniya"), then: "idle")
        .Trigger("Lui_tilt_up", Motions.TiltUp.Named("wumble_tilt_up"), then: "idle")
        .Trigger("Lui_tilt_swallow", Motions.Swallow.Named("lastochka"), then: "idle");

    /// <summary>Starts disabled: the lid swings aside, and the sun comes in, when it is enabled.</summary>
    public static Animator Window() => new Animator { Enabled = false }
        .State(new Clip("open", 1).ScaleX("window-lid", (0, 1), (0.9, -0.3, Ease.OutBack))
            .Fade("dusk", (0, 1), (0.8, 0)).Fade("sunbeam", (0.1, 0), (1, 1)).Fade("sun-patch", (0.1, 0), (1, 1)));

    /// <summary>Starts disabled: the blanket is kicked to the foot of the bed.</summary>
    public static Animator Bedding() => new Animator { Enabled = false }
        .State(new Clip("kick", 0.9f).ScaleX("blanket", (0.3, 1), (0.9, 0.7)).ScaleY("blanket", (0.3, 1), (0.5, 1.1), (0.9, 0.55)));

    /// <summary>Starts disabled: the chest jumps, and its lid flies open, when it is enabled.</summary>
    public static Animator Chest() => new Animator { Enabled = false }
        .State(new Clip("chest_open", 0.9f)
            .Squash(Clip.Self, (0, 1), (0.1, 0.82), (0.3, 1.14), (0.55, 0.92), (0.9, 1))
            .Turn(Clip.Self, (0.1, 0), (0.35, -9), (0.65, 3), (0.9, 0))
            .Hide("chest-lid", from: 0.2f).Show("chest-lid-open", from: 0.2f)
            .ScaleY("chest-lid-open", (0.2, 0.4), (0.5, 1, Ease.OutBack)))
        .Trigger("Chest_close", new Clip("chest_close", 1.1f)
            .ScaleY("chest-lid-open", (0.35, 1), (0.6, 0.45, Ease.InQuad)).Show("chest-lid-open", until: 0.6f)
            .Show("chest-lid", from: 0.6f).Squash(Clip.Self, (0.6, 1), (0.7, 0.86), (0.9, 1.05), (1.1, 1)));

    /// <summary>
    /// Winding falls back to "still" by itself, while "play" loops until Gramophone_stop_play is
    /// set.
    /// </summary>
    public static Animator Gramophone() => new Animator()
        .Trigger("Gramophone_stop_play", new Clip("still", 0))
        .Trigger("Gramophone_move", Winding, then: "still")
        .Trigger("Gramophone_play", new Clip("play", 1, Loops: true)
            .Sway("gramophone-horn", Channel.Turn, 4).Sway("gramophone-horn", Channel.ScaleX, 0.06f, 2)
            .Sway("gramophone-horn", Channel.ScaleY, 0.06f, 2).Sway("gramophone-record", Channel.ScaleX, 0.3f, 3));

    /// <summary>
    /// The handle flips from 1 to -1 and back twice in 0.8 s, ending at the scale it began with.
    /// The controller's Wind waits the same 0.8 s before its next step, so change both together.
    /// </summary>
    private static Clip Winding => new Clip("wind", 0.8f)
        .ScaleY("gramophone-handle", (0, 1), (0.2, -1), (0.4, 1), (0.6, -1), (0.8, 1))
        .Sway("gramophone-horn", Channel.Turn, 6, 2).Squash(Clip.Self, (0, 1), (0.12, 0.92), (0.4, 1.04), (0.8, 1));
}
