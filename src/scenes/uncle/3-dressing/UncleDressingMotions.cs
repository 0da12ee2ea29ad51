/*
 * Holds the clips and triggers of the dressing scene for Uncle, the wish cloud and the cupboard
 * doors. The controller starts them by trigger name and times its steps by clip name, so both
 * kinds of name are shared with it.
 */
namespace Wumble.Sets;

internal static class UncleDressingMotions
{
    /// <summary>Holds out his arms for the sleeves.</summary>
    private static Clip Fitting => Motion.Once("fitting", 1.2f).Between(0.25f, 1, 1,
        new() { Front = new(-95, -10, 0.3f), Back = new(85, 10, 0.3f), Squash = -0.03f, Eyes = Eyes.Happy, Mouth = Mouth.Open },
        new() { Front = new(-110, -10, 0.4f), Back = new(100, 10, 0.4f), Squash = 0.04f, Eyes = Eyes.Happy, Mouth = Mouth.Open });

    /// <summary>
    /// Waking, fitting and refusing fall back to idle by themselves; walking, admiring and joy name
    /// no next state, so the controller has to send another trigger to end them.
    /// </summary>
    public static Animator Uncle() => new Animator()
        .State(Cabinet.Snoring)
        .Trigger("Raccoon_uncle_idle", Motions.Idle)
        .Trigger("Raccoon_uncle_wake_up", Cabinet.Waking.Named("raccoon_uncle_wake_up"), then: "idle")
        .Trigger("Raccoon_uncle_walk", Motions.Walk.While(Posture.Standing))
        .Trigger("Raccoon_uncle_fitting", Fitting, then: "idle")
        .Trigger("Raccoon_uncle_refuse", Motions.LookDown.Lasting(1.3f).Then(Motions.ShakeHead), then: "idle")
        .Trigger("Raccoon_uncle_admire", Motions.Dance.As("admire", 3))
        .Trigger("Raccoon_uncle_joy", Motions.Cheer.Named("raccoon_uncle_joy"));

    /// <summary>
    /// The cloud is gone at 0.35 s of 0.5, which leaves 0.15 s empty before the picture is swapped.
    /// </summary>
    public static void AddWishTriggers(Animator cloud) => cloud
        .Trigger("Show_wish_cloud", "show")
        .Trigger("Hide_wish_cloud", new Clip("cloudDisappears", 0.5f).Scale("thought", (0, 1), (0.35, 0, Ease.InBack)));

    /// <summary>Plays when the open cupboard is shown: each door starts folded over the front, as wide as it is shut.</summary>
    public static Animator Doors() => new Animator().State(new Clip("open", 0.5f)
        .ScaleX("door-left", (0, -2.2), (0.5, 1, Ease.OutQuad))
        .ScaleX("door-right", (0, -1.35), (0.5, 1, Ease.OutQuad)));
}
