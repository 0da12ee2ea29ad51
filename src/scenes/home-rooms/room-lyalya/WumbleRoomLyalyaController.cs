/*
 * Leads through four states in a fixed order: the nappy, the bottle, the dummy and rattle in
 * either order, and the radio. Press picks out what the state allows and wiggles anything else.
 * Take hands the gift to the drag, leaving Drop to judge where it lands, or gives it at once; both
 * ways end in Give, which calls the gift's own method. That method flies it to the baby and
 * prepares the next step through the state, the colliders and the hints.
 */
using Game.Data;
using Wumble.Sets;
using static Game.Enumerators.WumbleLyalyaRoomState;

/// <summary>The child cheers the baby up with a clean nappy, her milk, her dummy and her rattle, and last of all the radio.</summary>
public sealed class WumbleRoomLyalyaController : SceneController
{
    private const float BabyVolume = 0.15f, HintDelay = 4;

    private static readonly Vector2 BottlePlace = new(-3.476f, -1.157f);
    private static readonly Vector2 BeanbagPlace = new(0.877f, 1.654f);
    private static readonly Vector2 DummyPlace = new(0.82f, -1.78f);
    private static readonly Vector2 RadioPlace = new(0.337f, -0.911f);

    public required Character Baby { get; init; }
    public required Animator BabyAnimator { get; init; }
    public required Collider BabyCollider { get; init; }
    public required Particles Sparkles { get; init; }
    public required Animator Mom { get; init; }
    public required Gift Nappy { get; init; }
    public required Gift Bottle { get; init; }
    public required Gift Dummy { get; init; }
    public required Gift Beanbag { get; init; }
    public required Collider Book { get; init; }
    public required Collider Radio { get; init; }
    public required Animator RadioAnimator { get; init; }

    public WumbleLyalyaRoomState State { get; private set; }

    private Gift[] Gifts => [Nappy, Bottle, Dummy, Beanbag];

    protected override void Begin()
    {
        // GiveNappy switches the bottle on and GiveBottle the beanbag. The dummy is not switched
        // off here; pressed too early, it only wiggles.
        Beanbag.Collider.Enabled = Bottle.Collider.Enabled = false;
        State = STATE_CHANGE_PAMPERS;
        Hints.Bring(AgeMode.Drags ? new(-0.33f, -1.58f) : new(-0.086f, -2.045f), Nappy.OnBaby.Position, 11);
        Sounds.Loop("LALA", BabyVolume);
        Speech.OnGameTime().Wait(2).Say("wm-140").Say("wm-141");
    }

    protected override void Press(Collider hit)
    {
        switch (State)
        {
            case STATE_CHANGE_PAMPERS when hit == Nappy.Collider:
                Nappy.Thing.Position = Finger.Point;
                Take(Nappy);
                break;
            case STATE_GIVE_BOTTLE when hit == Bottle.Collider:
                Take(Bottle);
                break;
            case STATE_GIVE_DUMMY_AND_BEANBAG when hit == Dummy.Collider || hit == Beanbag.Collider:
                Take(hit == Dummy.Collider ? Dummy : Beanbag);
                break;
            case STATE_GIVE_DUMMY_AND_BEANBAG when hit == Book:
                SlideBook();
                break;
            case STATE_TURNON_RADIO when hit == Radio:
                SwitchRadioOn();
                break;
            default:
                hit.Node.Wiggle();
                break;
        }
    }

    protected override void Drop(Node item)
    {
        // First throws if nothing matches, so only a gift's Thing may be dragged in this scene, as
        // Take ensures.
        var gift = Gifts.First(gift => gift.Thing == item);
        if (Finger.IsOn(BabyCollider))
        {
            Give(gift);
        }
        else
        {
            gift.GoBack();
            Hints.Repeat();
        }
    }

    private void Take(Gift gift)
    {
        Hints.Hide();
        if (AgeMode.Drags)
        {
            // Off its parent, the bottle no longer follows the mother's hand.
            gift.Thing.SetParent(null);
            Drag.Take(gift.Thing);
        }
        else
        {
            Give(gift);
        }
    }

    private void Give(Gift gift)
    {
        Hush();
        Sounds.Effect("Lapti");
        if (gift == Nappy)
            GiveNappy();
        else if (gift == Bottle)
            GiveBottle();
        else if (gift == Dummy)
            GiveDummy();
        else
            GiveBeanbag();
    }

    private void GiveNappy()
    {
        // Give must come first: it kills the tweens running on the thing, and a fade begun earlier
        // would be lost with them.
        Nappy.Give(0.5f);
        Nappy.FadeOut(0.5f);
        Nappy.OnBaby.TintTo(Color.White, 0.5f);
        Sounds.Loop("Lala 2", BabyVolume);
        Sounds.Say("wm-142");
        BabyAnimator.SetTrigger("changePampers");
        Sparkles.Play();
        Mom.Play("offering");
        State = STATE_GIVE_BOTTLE;
        Bottle.Collider.Enabled = true;
        Hints.Bring(BottlePlace, Bottle.OnBaby.Position, HintDelay);
    }

    private void GiveBottle()
    {
        Bottle.Give(0.5f);
        Bottle.FadeOut(0.5f);
        Bottle.FadeInOnBaby();
        BabyAnimator.SetTrigger("gotBottle");
        Mom.Play("nod");
        Hints.Tap(BeanbagPlace, 7);
        // For 2 seconds the state is still STATE_GIVE_BOTTLE, so a press on the dummy or the book
        // only wiggles it. The beanbag becomes touchable another 1.5 seconds on, 3.5 after the
        // bottle was given.
        Story.After(2, () =>
        {
            Sounds.Loop("Lala 2", BabyVolume);
            Sounds.Say("wm-143");
            State = STATE_GIVE_DUMMY_AND_BEANBAG;
        }).Wait(1.5f).Then(() => Beanbag.Collider.Enabled = true);
    }

    private void SlideBook()
    {
        Book.Enabled = false;
        Book.Node.MoveTo(Book.Node.Position - new Vector2(2, 0), 0.5f);
        Sounds.Effect("SUSNI 2");
        // The beanbag is hinted at if it can be taken now or is the only toy left. If the book is
        // slid 2.5 seconds after the bottle was given, the beanbag's collider is still off, so the
        // hint goes to the dummy; at 5 seconds it goes to the beanbag. With both given there is no
        // hint.
        if (!Beanbag.IsGiven && (Beanbag.Collider.Enabled || Dummy.IsGiven))
            HintAtToy(BeanbagPlace);
        else if (!Dummy.IsGiven)
            HintAtToy(DummyPlace);
    }

    private void GiveDummy()
    {
        Dummy.Give(0.6f).OnComplete(() =>
        {
            Baby.PutOn(Outfit.Dummy);
            Baby.Mouth = Mouth.Smile;
            Dummy.FadeInOnBaby();
            Delight();
        });
        Dummy.Thing.RotateTo(Baby["mouth"].Rotation, 0.7f);
        // The loose dummy fades out from 0.5 to 1.2 seconds and its twin fades in from 0.6 to 1.1,
        // so the two overlap.
        Dummy.Thing.ScaleTo(0.8f, 0.5f).OnComplete(() => Dummy.FadeOut(0.7f));
        // IsGiven is set when the flight starts, not when it ends, so whichever toy is given
        // second asks for the radio, even if the first is still in the air.
        if (Beanbag.IsGiven)
            AskForRadio();
        else if (Book.Enabled)
            Hints.Tap(BeanbagPlace, HintDelay);
        else
            HintAtToy(BeanbagPlace);
    }

    private void GiveBeanbag()
    {
        Sounds.Loop("Lala 3", BabyVolume);
        Beanbag.Give(0.5f).OnComplete(() =>
        {
            Beanbag.FadeInOnBaby();
            Beanbag.FadeOut(0.7f);
            Sounds.Effect("rattle");
            Delight();
        });
        BabyAnimator.Play("rattling");
        if (Dummy.IsGiven)
            AskForRadio();
        else
            HintAtToy(DummyPlace);
    }

    private void Delight()
    {
        Sparkles.Play();
        // The radio may be on already, and her dance must not stop.
        if (Radio.Enabled)
            Mom.Play("clap");
    }

    /// <summary>
    /// Both toys are shown going to the bottle's place on the baby; Drop accepts them anywhere on
    /// BabyCollider, so the hint need not be exact.
    /// </summary>
    private void HintAtToy(Vector2 place) => Hints.Bring(place, Bottle.OnBaby.Position, HintDelay);

    /// <summary>The older child may switch it on before being asked, which cancels the asking.</summary>
    private void AskForRadio()
    {
        if (AgeMode.Drags)
            State = STATE_TURNON_RADIO;
        // Without dragging, the state changes only after these 2 seconds, and a press on the radio
        // before that just wiggles it.
        Speech.After(2, () =>
        {
            Sounds.Say("wm-144");
            BabyAnimator.SetTrigger("gotDummyAndBeanbag");
            Hints.Tap(RadioPlace, HintDelay);
            State = STATE_TURNON_RADIO;
        });
    }

    private void SwitchRadioOn()
    {
        Hush();
        // Stops a second press, and tells Delight that the dance has begun if a toy lands after
        // this.
        Radio.Enabled = false;
        MainMenuSceneController.Stop();
        Sounds.Effect("Lapti");
        Sounds.Loop("Loop 1 song", 0.5f);
        BabyAnimator.SetTrigger("radioOn");
        RadioAnimator.SetTrigger("on");
        Mom.Play("dance");
        // Exit.To names only the scene, so the next place is left in this static field, which must
        // be set before the menu opens.
        MainMenuSceneController.gameState = GameState.STATE_LOCATION_2_GRANDMOM;
        Story.Say("wm-145", pause: 1).Then(() => Exit.To(Scenes.MainMenu));
    }
}
