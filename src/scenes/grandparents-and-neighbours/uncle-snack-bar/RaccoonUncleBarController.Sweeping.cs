/*
 * Cleans the bar in two rounds that share the list dirt: SelectBroom fills it with the dusts, and
 * TurnToWebs refills it with the cobwebs once it is empty. In drag mode StartSwipe, CleanUpBySwipe
 * and EndSwipe wear away what lies under the finger; in tap mode CleanUpByTouch cleans one piece
 * in a timed chain. Both ways end in Remove, which reads from the number left whether to praise,
 * start the cobwebs or go on to the floor.
 */
using Wumble.Sets;
using static Game.Enumerators.RaccoonUncleBarState;

// The broom, the dusts and the cobwebs.
public sealed partial class RaccoonUncleBarController
{
    private const float FadePerUnitSwept = 0.05f, FaintestDirt = 0.1f;

    private static readonly Vector2 BroomHome = new(-2.95f, 0.15f);

    private readonly List<Node> dirt = [];
    private Vector2 lastSwept;

    public required Broom Broom { get; init; }
    public required IReadOnlyList<Node> Dusts { get; init; }
    public required IReadOnlyList<Node> Webs { get; init; }
    public required Particles DustCloud { get; init; }
    public required Particles Sparkles { get; init; }

    /// <summary>What may be cleaned now: the dusts that are left, and later the cobwebs.</summary>
    public IReadOnlyList<Node> Dirt => dirt;

    private void SelectBroom()
    {
        Hush();
        Sounds.Effect("knopka");
        Broom.TakeUp();
        dirt.AddRange(Dusts);
        lastSwept = Finger.Point;
        State = AgeMode.Drags ? STATE_SWIPE_CLEAN_UP : STATE_TOUCH_CLEAN_UP;
        Speech.Say("wm-251").Then(HintAtDirt);
    }

    private void HintAtDirt()
    {
        // The list is empty between the rounds; TurnToWebs gives the hint once the cobwebs are in
        // it.
        if (dirt is not [var next, ..])
            return;
        var (at, stroke) = (next == Webs[0] ? new(AgeMode.Drags ? -2.7f : -2.85f, 1.7f) : next.Position, new Vector2(0.45f, 0));
        if (AgeMode.Drags)
            Hints.Swipe(at - stroke, at + stroke, HintDelay, 0.4f);
        else
            Hints.Tap(at, HintDelay);
    }

    private void StartSwipe()
    {
        lastSwept = Finger.Point;
        Speech.Cancel();
        Hints.Hide();
    }

    private void CleanUpBySwipe()
    {
        var item = dirt.Find(static each => Finger.IsOn(each.Need<Collider>()));
        var onDust = item is not null && Dusts.Contains(item);
        // Broom strokes and dust cloud belong to dust only, so a cobweb or bare floor under the
        // finger stops them.
        Sweep(onDust ? item : null);
        if (item is null)
            return;
        Speech.Cancel();
        Hints.Hide();
        if (onDust)
            Broom.Node.Position = Finger.Point + Broom.Reach - new Vector2(0, 0.4f);
        else
            item.Wiggle();
        // Fades by distance, not time: from full alpha down to 0.1 takes 0.9 / 0.05 = 18 units of
        // rubbing. The last point moves only while the finger is on dirt, so a gap between two
        // pieces counts as a straight line.
        item.Alpha -= FadePerUnitSwept * Vector2.Distance(lastSwept, Finger.Point);
        lastSwept = Finger.Point;
        if (item.Alpha <= FaintestDirt)
            Remove(item);
    }

    private void EndSwipe()
    {
        Sweep(null);
        HintAtDirt();
    }

    private void Sweep(Node? dust)
    {
        Broom.Sweep(dust is not null);
        if (dust is null)
        {
            DustCloud.Stop();
            return;
        }
        DustCloud.Node.Position = dust.Position;
        DustCloud.Play();
    }

    private void CleanUpByTouch(Node item)
    {
        Hush();
        // No state accepts a tap while the chain runs; it is set back after the piece has been
        // removed.
        State = NONE;
        var wiping = item.Need<Animator>();
        var chain = Story.Wait(0);
        if (Dusts.Contains(item))
        {
            item.PunchScale(new(0.15f), 0.4f, vibrato: 5);
            // The broom must arrive before the strokes and the wiping clip start; it sweeps four
            // strokes and is home again before the dust is taken away.
            chain.Await(() => Broom.Node.MoveTo(item.Position + Broom.Reach, 0.7f).Eased(Ease.Linear))
                .Then(() => Sweep(item)).Then(() => wiping.Enabled = true).Wait(4 * Broom.StrokeSeconds).Then(() => Sweep(null))
                .Await(() => Broom.Node.MoveTo(BroomHome, 0.5f).Eased(Ease.Linear));
        }
        else
        {
            Sounds.Effect("metla");
            wiping.Enabled = true;
            chain.Wait(wiping.ClipLength("web_clean_up"));
        }
        chain.Then(() => Remove(item)).Then(() => State = STATE_TOUCH_CLEAN_UP).Then(HintAtDirt);
    }

    private void Remove(Node item)
    {
        dirt.Remove(item);
        item.Active = false;
        Grime.Lift();
        UncleAnimator.SetTrigger("Raccoon_uncle_clap");
        Sparkles.Node.Position = item.Position;
        Sparkles.Play();
        Sounds.Effect("sparkle");

        var isDust = Dusts.Contains(item);
        // With three dusts, 2 left means the first is gone and earns praise, 1 left passes without
        // a word, and 0 left ends the round. Each list needs at least two pieces: with one, the
        // first would also be the last, and the praise would win.
        var isFirst = dirt.Count == (isDust ? Dusts : Webs).Count - 1;
        if (dirt.Count > 0 && !isFirst)
            return;
        Sounds.ReleaseVoices();
        if (isFirst)
            Sounds.Say(!AgeMode.Drags ? "wm-166" : isDust ? "wm-249" : "wm-255");
        else if (isDust)
            TurnToWebs();
        else
            UncleWashFloor();
    }

    private void TurnToWebs()
    {
        DustCloud.Stop();
        Broom.PutAway();
        Story.Say("wm-252").Then(() =>
        {
            // Added only after the line, so no cobweb can be cleaned while it is spoken.
            dirt.AddRange(Webs);
            Speech.Say(AgeMode.Drags ? "wm-254" : "wm-253").Then(HintAtDirt);
        });
    }
}
