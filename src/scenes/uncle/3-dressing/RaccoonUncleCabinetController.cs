/*
 * Runs the dressing scene as a chain of callbacks. Begin leads to WakeUp and then OpenUp, which
 * opens the cupboard and lets taps through. A tap goes through Press to Send, whose flying hat
 * calls Change on landing; Change opens the way for another tap, or goes on to Leave after the
 * pirate outfit. isDressingStart is false from a tap until Uncle's refusal is spoken, so one
 * outfit is under way at a time. _currPajamasContainer moves ahead at the tap, so during Change it
 * already names the next outfit.
 */
using AppCore;
using Wumble.Sets;

/// <summary>The mended clock wakes Uncle. Each tap sends him the next outfit from his cupboard, and he keeps the third.</summary>
public sealed class RaccoonUncleCabinetController : SceneController
{
    private const float FlightSeconds = 0.5f, FingerDelay = 4;

    private static readonly Vector2 _uncleTragetPos = new(-1.83f, -3.49f);

    /// <summary>Where the clothes fly to, and where the hint taps: on his tummy, not at his knees over the rug.</summary>
    private static readonly Vector2 Chest = new(-1.81f, -2.2f);
    private static readonly Vector2[] _uncleLeaveCabinetWaypoints = [new(-0.28f, -5.09f), new(9.58f, -5.09f)];
    private static readonly string[] _wrongVoices = ["wm-237", "wm-238", "wm-239", "wm-240", "wm-241"];
    private static readonly string[] _correctVoices = ["wm-242", "wm-243", "wm-244"];

    /// <summary>
    /// A copy of its own, as lines are removed once said: the two refusals in a scene differ, and
    /// the static list stays whole.
    /// </summary>
    private readonly List<string> unsaidRefusals = [.. _wrongVoices];

    /// <summary>The outfit that the next tap sends.</summary>
    private CupboardOutfit _currPajamasContainer = null!;

    public required Character _raccoonUncle { get; init; }
    public required Animator UncleAnimator { get; init; }
    public required Particles Snores { get; init; }
    public required AlarmClock Alarm { get; init; }
    public required Node _staticBlanket { get; init; }
    public required Node _cupboardOpen { get; init; }
    public required Node _handleObject { get; init; }
    public required ThoughtCloud _cloudWishRaccoon { get; init; }
    public required CupboardOutfit _stripedPajamasContainer { get; init; }
    public required CupboardOutfit _spottedPajamasContainer { get; init; }
    public required CupboardOutfit _piratesClothesContainer { get; init; }
    public required Particles Sparkles { get; init; }
    public required Node _table { get; init; }
    public required Node _barometrObject { get; init; }

    /// <summary>The trumpet on the table.</summary>
    public required Node _tramped { get; init; }

    public required HandHint _dressingTuttorial { get; init; }

    /// <summary>A tap sends the next outfit.</summary>
    public bool isDressingStart { get; private set; }

    protected override void Begin()
    {
        _currPajamasContainer = _stripedPajamasContainer;
        Alarm.Ring();
        Sounds.Loop("papa 1", 0.15f);
        Story.OnGameTime().Wait(3.5f).Then(WakeUp);
    }

    protected override void Press(Collider hit)
    {
        _dressingTuttorial.Dismiss();
        if (!isDressingStart)
            return;
        isDressingStart = false;
        Hush();
        Send(_currPajamasContainer);
        // Send already holds the outfit it was given, so the field can move on: striped to
        // spotted, then spotted to pirate.
        _currPajamasContainer = _currPajamasContainer == _stripedPajamasContainer ? _spottedPajamasContainer : _piratesClothesContainer;
    }

    private void WakeUp()
    {
        AudioController.StopSound("papa 1", StreamGroup.FX);
        Alarm.FallSilent();
        Snores.Stop();
        Story.After(1.4f, () => Sounds.Effect("yawn"));
        UncleAnimator.SetTrigger("Raccoon_uncle_wake_up");
        Story.After(0.9f, () => _staticBlanket.FadeTo(0, 0.5f));
        // ClipLength looks the clip up by the name given in UncleDressingMotions, so a change of
        // name must be made in both.
        Story.After(UncleAnimator.ClipLength("raccoon_uncle_wake_up"), () => _handleObject.Order = -22)
            .OnGameTime().Say("wm-234").Then(() =>
            {
                UncleAnimator.SetTrigger("Raccoon_uncle_walk");
                _raccoonUncle.Node.MoveTo(_uncleTragetPos, 1.5f).Eased(Ease.Linear).OnComplete(OpenUp);
            });
    }

    private void OpenUp()
    {
        UncleAnimator.SetTrigger("Raccoon_uncle_idle");
        Sounds.Effect("plita 2");
        // Taps count from here, before the two lines are over; Press hushes them.
        _cupboardOpen.Active = isDressingStart = true;
        _cloudWishRaccoon.Show(_currPajamasContainer.Wish);
        Speech.Say("wm-235").Begin("wm-236").Then(() =>
        {
            _dressingTuttorial.ShowAt(Chest);
            Hints.Tap(Chest, FingerDelay);
        });
    }

    private void Send(CupboardOutfit outfit)
    {
        UncleAnimator.SetTrigger("Raccoon_uncle_fitting");
        foreach (var (i, piece) in outfit.Pieces.Index())
        {
            // Delays run from the tap: the trousers leave at 0 s and the top at 0.5 s, as the
            // trousers land.
            Story.After(i * FlightSeconds, () =>
            {
                Sounds.Effect("SUSNI 2");
                Fly(piece, Chest);
                // The hat lands at 1 s and alone triggers Change, so an outfit with fewer than two
                // pieces would leave taps shut off.
                if (i == 1)
                    Fly(outfit.Hat, _raccoonUncle["crown"].Position).OnComplete(() => Change(outfit));
            });
        }
    }

    private static Tween Fly(Node piece, Vector2 to)
    {
        piece.Order = Drag.CarriedOrder;
        // The clothes hang at about half size and grow to full size in flight.
        piece.ScaleTo(1, FlightSeconds);
        return piece.JumpTo(to, 0.6f, FlightSeconds).OnComplete(() => piece.Active = false);
    }

    private void Change(CupboardOutfit outfit)
    {
        _raccoonUncle.Wear(outfit.Worn);
        Sparkles.Play();
        Sounds.Effect("sparkle");
        var cloud = _cloudWishRaccoon.Node.Need<Animator>();
        cloud.SetTrigger("Hide_wish_cloud");
        var cloudGone = Story.Wait(cloud.ClipLength("cloudDisappears"));
        if (outfit == _piratesClothesContainer)
        {
            UncleAnimator.SetTrigger("Raccoon_uncle_admire");
            cloudGone.Say(Rand.Pick(_correctVoices)).Then(Leave);
            return;
        }
        cloudGone.Then(() =>
        {
            // The picture is swapped while the cloud is hidden, and is the next outfit's, since
            // Press has moved the field on.
            _cloudWishRaccoon.Choose(_currPajamasContainer.Wish);
            cloud.SetTrigger("Show_wish_cloud");
        });
        UncleAnimator.SetTrigger("Raccoon_uncle_refuse");
        Story.Say(unsaidRefusals.GetRandomAndRemove()).Then(() =>
        {
            // Taps reopen when the refusal has been spoken, with no wait for the cloud.
            isDressingStart = true;
            Hints.Tap(Chest, FingerDelay);
        });
    }

    private void Leave()
    {
        UncleAnimator.SetTrigger("Raccoon_uncle_joy");
        Sounds.Effect("window-close");
        _cupboardOpen.Active = false;
        Story.After(UncleAnimator.ClipLength("raccoon_uncle_joy"), () =>
        {
            UncleAnimator.SetTrigger("Raccoon_uncle_walk");
            _raccoonUncle.Facing = Facing.Right;
            _table.Order = -20;
            // One step above the table, so both still draw over it once it has dropped to -20.
            _barometrObject.Order = _tramped.Order = -19;
            _raccoonUncle.Node.Follow(_uncleLeaveCabinetWaypoints, 3.5f).Eased(Ease.Linear)
                .OnComplete(() => Exit.To(Scenes.RaccoonUncleSnackBar));
        });
    }
}
