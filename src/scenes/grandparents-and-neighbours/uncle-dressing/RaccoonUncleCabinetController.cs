/*
 * Takes Uncle from his bed to the door: WakeUp, OpenUp, then one round of Press, Send and Change
 * for each outfit, and at last Leave. The flag isDressingStart lets one tap through per round; it
 * goes down on the tap and comes up again only when the refusal has been spoken. The counter tried
 * links the rounds, as both the index of the next outfit and the test for the last one.
 */
using AppCore;
using Wumble.Sets;

/// <summary>The mended clock wakes Uncle. Each tap sends him the next outfit from his cupboard, and he keeps the third.</summary>
public sealed class RaccoonUncleCabinetController : SceneController
{
    private const float FlightSeconds = 0.5f, FingerDelay = 4;

    private static readonly Vector2 AtCupboard = new(-1.83f, -3.49f), Chest = new(-1.81f, -2.2f), HintPoint = new(-1.82f, -2.71f);
    private static readonly Vector2[] WayOut = [new(-0.28f, -5.09f), new(9.58f, -5.09f)];
    private static readonly string[] WrongVoices = ["wm-237", "wm-238", "wm-239", "wm-240", "wm-241"];
    private static readonly string[] CorrectVoices = ["wm-242", "wm-243", "wm-244"];

    /// <summary>
    /// Each refusal is drawn once and removed, so none is repeated. Every outfit but the last uses
    /// one up, so five lines serve at most six outfits.
    /// </summary>
    private readonly List<string> unsaidRefusals = [.. WrongVoices];
    /// <summary>
    /// Counts the outfits sent, and goes up at the tap, so Change already sees the next index. With
    /// three outfits, the first Change shows the wish of Outfits[1], and the third finds 3 equal to
    /// the count.
    /// </summary>
    private int tried;

    public required Character Uncle { get; init; }
    public required Animator UncleAnimator { get; init; }
    public required Particles Snores { get; init; }
    public required AlarmClock Alarm { get; init; }
    public required Node Blanket { get; init; }
    public required Node OpenCupboard { get; init; }
    public required Node Handle { get; init; }
    public required ThoughtCloud Cloud { get; init; }
    public required IReadOnlyList<CupboardOutfit> Outfits { get; init; }
    public required Particles Sparkles { get; init; }
    public required Node Table { get; init; }
    public required IReadOnlyList<Node> ThingsOnTable { get; init; }
    public required HandHint Hand { get; init; }

    /// <summary>A tap sends the next outfit.</summary>
    public bool isDressingStart { get; private set; }

    protected override void Begin()
    {
        Alarm.Ring();
        Sounds.Loop("papa 1", 0.15f);
        Story.OnGameTime().Wait(3.5f).Then(WakeUp);
    }

    protected override void Press(Collider hit)
    {
        Hand.Dismiss();
        if (!isDressingStart)
            return;
        // Shut before the outfit is sent, so a second tap cannot skip ahead. After the last outfit
        // it stays shut, which keeps the index inside the list.
        isDressingStart = false;
        Hush();
        Send(Outfits[tried++]);
    }

    private void WakeUp()
    {
        AudioController.StopSound("papa 1", StreamGroup.FX);
        Alarm.FallSilent();
        Snores.Stop();
        Story.After(1.4f, () => Sounds.Effect("yawn"));
        UncleAnimator.SetTrigger("Raccoon_uncle_wake_up");
        Blanket["sleeping-tail"].FadeTo(0, 0.5f);
        Story.After(0.9f, () => Blanket.FadeTo(0, 0.5f));
        // The handle changes its order and Uncle speaks only when the waking clip has run its
        // length; he sets off for the cupboard after the line.
        Story.After(UncleAnimator.ClipLength("raccoon_uncle_wake_up"), () => Handle.Order = -22).OnGameTime().Say("wm-234").Then(() =>
        {
            UncleAnimator.SetTrigger("Raccoon_uncle_walk");
            Uncle.Node.MoveTo(AtCupboard, 1.5f).Eased(Ease.Linear).OnComplete(OpenUp);
        });
    }

    private void OpenUp()
    {
        UncleAnimator.SetTrigger("Raccoon_uncle_idle");
        Sounds.Effect("plita 2");
        // Taps count from here on, before the two spoken prompts are over.
        OpenCupboard.Active = isDressingStart = true;
        Cloud.Show(Outfits[0].Wish);
        Speech.Say("wm-235").Begin("wm-236").Then(() =>
        {
            Hand.ShowAt(HintPoint);
            Hints.Tap(HintPoint, FingerDelay);
        });
    }

    /// <summary>
    /// Pieces leave half a second apart, each as the one before it lands. The hat leaves with the
    /// second piece, at 0.5 seconds, and its landing at 1 second calls Change. An outfit therefore
    /// needs at least two pieces, or the round would never go on.
    /// </summary>
    private void Send(CupboardOutfit outfit)
    {
        UncleAnimator.SetTrigger("Raccoon_uncle_fitting");
        foreach (var (i, piece) in outfit.Pieces.Index())
        {
            Story.After(i * FlightSeconds, () =>
            {
                Sounds.Effect("SUSNI 2");
                Fly(piece, Chest);
                if (i == 1)
                    Fly(outfit.Hat, Uncle["crown"].Position).OnComplete(() => Change(outfit));
            });
        }
    }

    private static Tween Fly(Node piece, Vector2 to)
    {
        piece.Order = Drag.CarriedOrder;
        piece.ScaleTo(1, FlightSeconds);
        return piece.JumpTo(to, 0.6f, FlightSeconds).OnComplete(() => piece.Active = false);
    }

    private void Change(CupboardOutfit outfit)
    {
        Uncle.Wear(outfit.Worn);
        Sparkles.Play();
        Sounds.Effect("sparkle");
        var cloud = Cloud.Node.Need<Animator>();
        cloud.SetTrigger("Hide_wish_cloud");
        // The next wish is put in the cloud only after the hiding clip has ended, so the swap is
        // not seen.
        var cloudGone = Story.Wait(cloud.ClipLength("cloudDisappears"));
        if (tried == Outfits.Count)
        {
            UncleAnimator.SetTrigger("Raccoon_uncle_admire");
            cloudGone.Say(Rand.Pick(CorrectVoices)).Then(Leave);
            return;
        }
        cloudGone.Then(() =>
        {
            Cloud.Choose(Outfits[tried].Wish);
            cloud.SetTrigger("Show_wish_cloud");
        });
        UncleAnimator.SetTrigger("Raccoon_uncle_refuse");
        // This is a chain of its own, so the refusal is spoken while the cloud is still changing.
        // Its end, not the cloud's, lets the next tap through.
        Story.Say(unsaidRefusals.GetRandomAndRemove()).Then(() =>
        {
            isDressingStart = true;
            Hints.Tap(HintPoint, FingerDelay);
        });
    }

    private void Leave()
    {
        UncleAnimator.SetTrigger("Raccoon_uncle_joy");
        Sounds.Effect("window-close");
        OpenCupboard.Active = false;
        Story.After(UncleAnimator.ClipLength("raccoon_uncle_joy"), () =>
        {
            UncleAnimator.SetTrigger("Raccoon_uncle_walk");
            Uncle.Facing = Facing.Right;
            // The things go one step in front of the table's new order, so they still show on top
            // of it.
            Table.Order = -20;
            foreach (var thing in ThingsOnTable)
                thing.Order = -19;
            Uncle.Node.Follow(WayOut, 3.5f).Eased(Ease.Linear).OnComplete(() => Exit.To(Scenes.RaccoonUncleSnackBar));
        });
    }
}
