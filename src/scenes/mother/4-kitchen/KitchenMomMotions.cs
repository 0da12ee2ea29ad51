/*
 * Defines the kitchen's animations in code: the mother's skeleton, the window and the curtains.
 * KitchenMomSet attaches them, and WumbleKitchenMomController plays them by name, so the strings
 * here must match its calls.
 */
namespace Wumble.Sets;

internal static class KitchenMomMotions
{
    private const string Journal = "journal-open";

    /// <summary>
    /// The journal in her hand appears at 1.3 s in "open_journal" and at 0.5 s in
    /// "open_journal_sit", just when the controller hides the one on the table; change both
    /// together. In "drinkCoffe" the cup shrinks to nothing by 3.9 s, the clip's end, when its slot
    /// is emptied.
    /// </summary>
    public static Skeleton Mother() => new Skeleton()
        .Animation("Walk", Motions.Walk)
        .Animation("Idle", Motions.Idle)
        .Animation("open_journal", Motions.SitDown.Lasting(0.8f).Then(Motions.Reach.Lasting(1)).Show(Journal, from: 1.3f))
        .Animation("mom_list_journal", Motions.Read.Show(Journal).Show("journal-page", 1.9f).ScaleX("journal-page", (1.9, 1), (2.4, -1)))
        .Animation("jurnal_out", Motions.Reach.Lasting(0.45f).Show(Journal))
        .Animation("drinkCoffe", Motions.Drink.Lasting(3.9f).Scale(CoffeDrinkingController._cupSlot, (3.65, 1), (3.9, 0, Ease.InQuad)))
        .Animation("open_journal_sit", Motions.Reach.Lasting(1).Show(Journal, from: 0.5f));

    public static Animator Window() => new Animator()
        .State(new Clip("shut", 0))
        .State(new Clip("open", 1.4f)
            .ScaleX("window-left", (0.3, 1), (1.4, 0.22, Ease.OutBack))
            .ScaleX("window-right", (0.4, 1), (1.4, 0.22, Ease.OutBack)));

    /// <summary>Starts disabled: the curtains part, and the sun comes in, when it is enabled.</summary>
    public static Animator Curtains() => new Animator { Enabled = false }
        .State(new Clip("open", 1.6f).With(Parting("curtain-left", 1)).With(Parting("curtain-right", -1))
            .Fade("sunbeam", (0, 0), (1.6, 1)).Fade("sun-patch", (0, 0), (1.6, 1)));

    /// <summary>
    /// The shut curtain narrows to half its width, then gives way at 0.55 s to the open one, which
    /// swings and settles. The side mirrors the swing: 1 turns to -3 and then 1.5, -1 to 3 and then
    /// -1.5.
    /// </summary>
    private static Clip Parting(string curtain, int side) => new Clip(curtain, 1.6f)
        .ScaleX($"{curtain}-shut", (0, 1), (0.55, 0.5)).Show($"{curtain}-shut", until: 0.55f)
        .Show(curtain, from: 0.55f).Turn(curtain, (0.55, 0), (0.8, -3 * side), (1.2, 1.5 * side), (1.6, 0));
}
