/*
 * Builds the animators of the snack bar, which UncleSnackBarSet hangs on Uncle and the props. The
 * names are contracts: RaccoonUncleBarController sets Uncle's triggers by string and waits for the
 * lengths of broom_move, web_clean_up and bucket_hit. Changing one of those lengths therefore also
 * shifts the story that waits for it.
 */
namespace Wumble.Sets;

/// <summary>The animators of things start disabled, and play when the story switches them on.</summary>
internal static class UncleSnackBarMotions
{
    /// <summary>
    /// UncleSnackBarSet gives this name to the mop in Uncle's hand, and the clips show it by the
    /// same name.
    /// </summary>
    public const string HeldMop = "held-mop";

    /// <summary>The foot strikes almost at once, together with the thump.</summary>
    private static Clip Kick => Motion.Once("kick", 0.9f)
        .At(0.12f, new() { Step = 0.2f, Lean = -12, BackLeg = new(75), Front = new(-72), Back = new(60), Mouth = Mouth.O }, Ease.InQuad)
        .At(0.5f, new() { Step = 0.15f, Lean = -8, BackLeg = new(55), Front = new(-60), Back = new(50), Eyes = Eyes.Happy });

    /// <summary>
    /// After the kick he rests in wash-idle, mop in hand, until a tap sends him over the floor.
    /// Sweep is fitted to the length of Steps, so that the two repeat together.
    /// </summary>
    public static Animator Uncle() => new Animator()
        .State(Motions.Walk)
        .Trigger("Raccoon_uncle_idle", Motions.Idle)
        .Trigger("Raccoon_uncle_dismay", Motions.Surprised, then: Motions.Sad.Name)
        .State(Motions.Sad)
        .Trigger("Raccoon_uncle_clap", Motions.Clap, then: "idle")
        .Trigger("Raccoon_kick_bucket", Kick.Show(HeldMop, from: 0.5f), then: "wash-idle")
        .Trigger("Raccoon_clean_floor", Motions.Steps.With(Motions.Sweep.Lasting(Motions.Steps.Length)).Named("wash").Show(HeldMop))
        .Trigger("Raccoon_uncle_wash_idle", Motions.Idle.Named("wash-idle").Show(HeldMop))
        .Trigger("Raccoon_idle_thinking", Motions.Think)
        .Trigger("Raccoon_uncle_sed", Motions.Sad.Name)
        .Trigger("Raccoon_uncle_joy", Motions.Cheer, then: Motions.Dance.Name)
        .State(Motions.Dance);

    /// <summary>
    /// The stroke follows itself, and begins and ends at 9 degrees so that the repeats join without
    /// a jump.
    /// </summary>
    public static Animator Broom() => new Animator()
        .Trigger("Broom_stop", new Clip("rest", 0))
        .Trigger("Broom_move", new Clip("broom_move", 0.4f).Turn("broom-body", (0, 9), (0.1, 21), (0.3, -3), (0.4, 9)), then: "broom_move");

    /// <summary>
    /// Must not outlast the four strokes that CleanUpByTouch waits for, or the dust would be
    /// removed in mid-fade. Only a tap enables it: a swipe lowers the alpha in code.
    /// </summary>
    public static Animator Dust() => new Animator { Enabled = false }.State(new Clip("dust_clean_up", 1.6f)
        .Sway(Clip.Self, Channel.X, 0.14f, times: 4).Scale(Clip.Self, (0, 1), (1.6, 0.3)).Fade(Clip.Self, (0.4, 1), (1.6, 0)));

    public static Animator Web(string spider) => new Animator { Enabled = false }.State(new Clip("web_clean_up", 1.1f)
        .Sway(Clip.Self, Channel.Turn, 7, times: 3).Fade(Clip.Self, (0.4, 1), (1.1, 0)).Y(spider, (0, 0), (0.9, 1.1, Ease.InBack)));

    /// <summary>
    /// The bucket starts to tip at 0.1 seconds, about when the foot of Kick lands at 0.12.
    /// </summary>
    public static Animator Bucket() => new Animator { Enabled = false }.State(new Clip("bucket_hit", 1.1f)
        .Turn("vedro", (0.1, 0), (0.45, 100, Ease.OutQuad), (0.65, 88), (0.85, 98))
        .X("vedro", (0.1, 0), (0.8, -0.3, Ease.OutQuad)).Y("vedro", (0.1, 0), (0.28, 0.4, Ease.OutQuad), (0.5, 0, Ease.InQuad))
        .Fade("foam", (0.25, 1), (0.4, 0)));

    public static Animator Blanket() => new Animator { Enabled = false }.State(new Clip("move_blanket", 1.2f)
        .Y("cloth", (0, 0), (0.15, -0.1), (1.2, 3.4, Ease.OutQuad)).X("cloth", (0.3, 0), (1.2, 1.6)).Turn("cloth", (0.2, 0), (1.2, 50))
        .Squash("cloth", (0, 1), (0.35, 1.12), (1, 0.6)).Fade("cloth", (0.8, 1), (1.2, 0)));

    public static Animator Feed() => new Animator { Enabled = false }.State(new Clip("feed", 3)
        .ScaleY("seeds", (0.6, 1), (3, 0.05, Ease.Linear)).Sway("bowl", Channel.Turn, 2, times: 7));
}
