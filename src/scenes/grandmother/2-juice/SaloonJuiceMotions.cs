/*
 * Builds the animators of the grandmother, the blender and the rag for the juice scene.
 * WumbleGrandsSaloonMakingJuiceController drives them by parameter names such as carrotsTaken,
 * makeJuice and fillCup, so a name changed here must change there too. The grandmother's triggered
 * gestures return to idle, while finished sends her walking.
 */
namespace Wumble.Sets;

internal static class SaloonJuiceMotions
{
    private const string First = "blender-carrot-1", Second = "blender-carrot-2", Juice = "blender-juice";

    public static Animator Grandmother() => new Animator().State(Motions.Idle).State(Motions.Walk)
        .Trigger("there", Motions.Point, then: "idle")
        .Trigger("wellDone", Motions.Nod, then: "idle")
        .Trigger("ohDear", Motions.Surprised, then: "idle")
        .Trigger("haha", Motions.Laugh.Then(Motions.Clap).Named("haha"), then: "idle")
        .Bool("finished", "walk");

    /// <summary>
    /// The count of carrots picks the drop, and the triggers start the blending and the pouring.
    /// Blending lasts 3 seconds, so the splashes that the controller throws at 0.5, 1, 1.7 and 2.5
    /// seconds fall inside it.
    /// </summary>
    public static Animator Blender() => new Animator()
        .State(new Clip("empty", 0))
        .State(Dropping("one", First)).Integer("carrotsTaken", 1, "one")
        .State(Dropping("two", Second).Show(First)).Integer("carrotsTaken", 2, "two")
        .Trigger("makeJuice", new Clip("blending", 3)
            .Sway(Clip.Self, Channel.Turn, 2.2f, times: 24).Show("blender-button-on", until: 3)
            .Show(First, until: 1.3f).Sway(First, Channel.Turn, 25, times: 14).Scale(First, (0.3, 1), (1.3, 0.3))
            .Show(Second, until: 1.7f).Sway(Second, Channel.Turn, -25, times: 12).Scale(Second, (0.5, 1), (1.7, 0.3))
            .Show(Juice).ScaleY(Juice, (0, 0), (2, 1))
            .Show("blender-whirl", 0.9f, 3).Sway("blender-whirl", Channel.ScaleX, 0.15f, times: 18))
        .Trigger("fillCup", new Clip("pouring", 2)
            .Show("blender-button-on", until: 1.6f).Show(Juice, until: 1.6f).ScaleY(Juice, (0, 1), (1.6, 0))
            .Show("juice-stream", 0.1f, 1.6f).ScaleY("juice-stream", (0.1, 0), (0.3, 1))
            .Show("cup-juice").Fade("cup-juice", (0.4, 0), (1.4, 1)));

    /// <summary>Starts disabled; once enabled, the rag waves to be picked up.</summary>
    public static Animator Rag() => new Animator { Enabled = false }
        .State(new Clip("beckon", 1.4f, Loops: true).Turn(Clip.Self, (0, 0), (0.15, 12), (0.35, -12), (0.55, 8), (0.7, 0)))
        .State(new Clip("rest", 0));

    /// <summary>
    /// The carrot starts 0.5 above its place and bounces down to it within the clip's half second.
    /// </summary>
    private static Clip Dropping(string name, string carrot) =>
        new Clip(name, 0.5f).Show(carrot).Y(carrot, (0, 0.5), (0.5, 0, Ease.OutBounce));
}
