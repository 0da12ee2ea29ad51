/*
 * Runs the scene as a chain of states: nappy, bottle, dummy and rattle in either order, then the
 * radio. Press accepts what the current state allows and wiggles the rest. Take either starts a
 * drag, which ends in Drop, or gives the thing at once, depending on AgeMode.Drags. Both ways meet
 * in Give, whose branches play the reaction, set the next hint and lead on to the next state. A
 * thing can be taken only while the state fits and its collider is on, so a new step has to see to
 * both.
 */
using Game.Data;
using Wumble.Sets;
using static Game.Enumerators.WumbleLyalyaRoomState;

/// <summary>The child cheers the baby up with a clean nappy, her milk, her dummy and her rattle, and last of all the radio.</summary>
public sealed class WumbleRoomLyalyaController : SceneController
{
    private const float BabyVolume = 0.15f, HintDelay = 4;

    /// <summary>
    /// These are fixed spots for the hints and are not read from the things themselves, so moving a
    /// thing in the room means changing its spot here too.
    /// </summary>
    private static readonly Vector2 BottlePlace = new(-3.476f, -1.157f);
    private static readonly Vector2 BeanbagPlace = new(0.877f, 1.654f);
    private static readonly Vector2 _dummyStartPos = new(0.82f, -1.78f);
    private static readonly Vector2 RadioPlace = new(0.337f, -0.911f);

    public required Character Baby { get; init; }
    public required Animator _lyalyaAnimator { get; init; }
    public required Collider BabyCollider { get; init; }
    public required Particles Sparkles { get; init; }
    public required Animator Mom { get; init; }

    /// <summary>The clean nappy, which is taken by pressing its box.</summary>
    public required Gift _cleanPampersCursor { get; init; }

    /// <summary>The nappy that she wears.</summary>
    public required Node _cleanPampersLegs { get; init; }

    public required Gift _milkBottle { get; init; }
    public required Node _milkBottleHand { get; init; }
    public required Gift _dummy { get; init; }
    public required Node _dummyOnFace { get; init; }

    /// <summary>Her rattle.</summary>
    public required Gift _beanbag { get; init; }

    public required Node _beanbagHand { get; init; }
    /// <summary>
    /// Its Enabled flag also tells whether the book has yet to slide.
    /// </summary>
    public required Collider _book { get; init; }
    /// <summary>
    /// Its Enabled flag also tells Delight whether the radio is still off.
    /// </summary>
    public required Collider Radio { get; init; }
    public required Animator _radioAnimator { get; init; }

    public WumbleLyalyaRoomState _sceneState { get; private set; }

    private Gift[] Gifts => [_cleanPampersCursor, _milkBottle, _dummy, _beanbag];

    protected override void Begin()
    {
        // GiveNappy switches the bottle on again, and GiveBottle the rattle, after a delay.
        _beanbag.Collider.Enabled = _milkBottle.Collider.Enabled = false;
        _sceneState = STATE_CHANGE_PAMPERS;
        Hints.Bring(AgeMode.Drags ? new(-0.33f, -1.58f) : new(-0.086f, -2.045f), _cleanPampersLegs.Position, 11);
        Sounds.Loop("LALA", BabyVolume);
        Speech.OnGameTime().Wait(2).Say("wm-140").Say("wm-141");
    }

    protected override void Press(Collider hit)
    {
        switch (_sceneState)
        {
            case STATE_CHANGE_PAMPERS when hit == _cleanPampersCursor.Collider:
                // The press lands on the box, so the nappy is brought to the finger before it is
                // dragged or flies off.
                _cleanPampersCursor.Thing.Position = Finger.Point;
                Take(_cleanPampersCursor);
                break;
            case STATE_GIVE_BOTTLE when hit == _milkBottle.Collider:
                Take(_milkBottle);
                break;
            case STATE_GIVE_DUMMY_AND_BEANBAG when hit == _dummy.Collider || hit == _beanbag.Collider:
                Take(hit == _dummy.Collider ? _dummy : _beanbag);
                break;
            case STATE_GIVE_DUMMY_AND_BEANBAG when hit == _book:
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
        var gift = Gifts.First(gift => gift.Thing == item);
        // The finger decides, not the position of the thing, and anywhere on the baby's collider
        // will do, though the hint points at one spot.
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

    private static void FadeIn(Node onBaby)
    {
        (onBaby.Active, onBaby.Alpha) = (true, 0);
        onBaby.FadeTo(1, 0.5f);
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
        // This must come before the branches, because AskForRadio queues speech that a later Hush
        // would cancel.
        Hush();
        Sounds.Effect("Lapti");
        if (gift == _cleanPampersCursor)
            GiveNappy();
        else if (gift == _milkBottle)
            GiveBottle();
        else if (gift == _dummy)
            GiveDummy();
        else
            GiveBeanbag();
    }

    private void GiveNappy()
    {
        // Give kills the tweens running on the thing, so the fade has to start after it.
        _cleanPampersCursor.Give(_cleanPampersLegs, 0.5f);
        _cleanPampersCursor.FadeOut(0.5f);
        _cleanPampersLegs.TintTo(Color.White, 0.5f);
        Sounds.Loop("Lala 2", BabyVolume);
        Sounds.Say("wm-142");
        _lyalyaAnimator.SetTrigger("changePampers");
        Sparkles.Play();
        Mom.Play("offering");
        _sceneState = STATE_GIVE_BOTTLE;
        _milkBottle.Collider.Enabled = true;
        Hints.Bring(BottlePlace, _milkBottleHand.Position, HintDelay);
    }

    private void GiveBottle()
    {
        _milkBottle.Give(_milkBottleHand, 0.5f);
        _milkBottle.FadeOut(0.5f);
        FadeIn(_milkBottleHand);
        _lyalyaAnimator.SetTrigger("gotBottle");
        Mom.Play("nod");
        Hints.Tap(BeanbagPlace, 7);
        // The drinking clip lasts 2.6 seconds. The dummy and the book answer from 2 seconds on,
        // the rattle only from 3.5, so "rattling" does not cut the drinking short.
        Story.After(2, () =>
        {
            Sounds.Loop("Lala 2", BabyVolume);
            Sounds.Say("wm-143");
            _sceneState = STATE_GIVE_DUMMY_AND_BEANBAG;
        }).Wait(1.5f).Then(() => _beanbag.Collider.Enabled = true);
    }

    private void SlideBook()
    {
        _book.Enabled = false;
        _book.Node.MoveTo(_book.Node.Position - new Vector2(2, 0), 0.5f);
        Sounds.Effect("SUSNI 2");
        // Until the rattle can be pressed, the hint goes to the dummy if that is still to be
        // given. With the dummy given it goes to the rattle even so, as the rattle comes alive at
        // most 1.5 seconds after the book does, well within the hint's delay of 4. With both given
        // there is no hint.
        if (!_beanbag.IsGiven && (_beanbag.Collider.Enabled || _dummy.IsGiven))
            HintAtToy(BeanbagPlace);
        else if (!_dummy.IsGiven)
            HintAtToy(_dummyStartPos);
    }

    private void GiveDummy()
    {
        _dummy.Give(_dummyOnFace, 0.6f).OnComplete(() =>
        {
            Baby.PutOn(Outfit.Dummy);
            Baby.Mouth = Mouth.Smile;
            FadeIn(_dummyOnFace);
            Delight();
        });
        _dummy.Thing.RotateTo(Baby["mouth"].Rotation, 0.7f);
        // The loose dummy starts to fade at 0.5 seconds and is gone at 1.2, while the worn one
        // fades in from 0.6 to 1.1, so one of them is in view throughout.
        _dummy.Thing.ScaleTo(0.8f, 0.5f).OnComplete(() => _dummy.FadeOut(0.7f));
        if (_beanbag.IsGiven)
            AskForRadio();
        else if (_book.Enabled)
            Hints.Tap(BeanbagPlace, HintDelay);
        else
            HintAtToy(BeanbagPlace);
    }

    private void GiveBeanbag()
    {
        Sounds.Loop("Lala 3", BabyVolume);
        _beanbag.Give(_beanbagHand, 0.5f).OnComplete(() =>
        {
            FadeIn(_beanbagHand);
            _beanbag.FadeOut(0.7f);
            Sounds.Effect("rattle");
            Delight();
        });
        // Play goes straight to the state while the rattle is still in flight, and the loop holds
        // until the radio is asked for or switched on.
        _lyalyaAnimator.Play("rattling");
        if (_dummy.IsGiven)
            AskForRadio();
        else
            HintAtToy(_dummyStartPos);
    }

    private void Delight()
    {
        Sparkles.Play();
        // The radio may be on already, and her dance must not stop.
        if (Radio.Enabled)
            Mom.Play("clap");
    }

    private void HintAtToy(Vector2 place) => Hints.Bring(place, _milkBottleHand.Position, HintDelay);

    /// <summary>The older child may switch it on before being asked, which cancels the asking.</summary>
    private void AskForRadio()
    {
        // In the other mode the radio only wiggles until the request is spoken.
        if (AgeMode.Drags)
            _sceneState = STATE_TURNON_RADIO;
        // If this still ran once the radio was on, the trigger would take the baby from "dancing"
        // back to "content".
        Speech.After(2, () =>
        {
            Sounds.Say("wm-144");
            _lyalyaAnimator.SetTrigger("gotDummyAndBeanbag");
            Hints.Tap(RadioPlace, HintDelay);
            _sceneState = STATE_TURNON_RADIO;
        });
    }

    private void SwitchRadioOn()
    {
        Hush();
        Radio.Enabled = false;
        MainMenuSceneController.Stop();
        Sounds.Effect("Lapti");
        Sounds.Loop("Loop 1 song", 0.5f);
        _lyalyaAnimator.SetTrigger("radioOn");
        _radioAnimator.SetTrigger("on");
        Mom.Play("dance");
        // Set before the exit, so that the value is in place when the main menu opens.
        MainMenuSceneController.gameState = GameState.STATE_LOCATION_2_GRANDMOM;
        Story.Say("wm-145", pause: 1).Then(() => Exit.To(Scenes.MainMenu));
    }
}
