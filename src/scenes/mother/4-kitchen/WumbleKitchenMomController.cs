using System.Collections;
using Game.Collider.Blocker;
using Game.Data;
using Kwen.Audio;
using Wumble.Sets;
using static Game.Enumerators.WumbleKitchenMomState;

/// <summary>The mother sits down with her journal; the child opens the window, makes her coffee and brings it to her.</summary>
public sealed class WumbleKitchenMomController : SceneController
{
    private const string HerCup = "cup_mama";

    /// <summary>The seconds of the camera's glide back from the machine.</summary>
    private const float _duration = 1.5f;

    private readonly SoundSource _coffeeSource = SceneSound.Create("Kofe", loop: true, volume: 0.3f);
    private readonly SoundSource _windowOpenSource = SceneSound.Create("window-open");
    private readonly SoundSource _buttonSource = SceneSound.Create("Button - Click");
    private readonly SoundSource _cupSource = SceneSound.Create("cup");
    private readonly SoundSource _outsideSource = SceneSound.Create("seaside", loop: true);

    /// <summary>The praise for the cup, which tells the child to tap the machine; the coffee waits for its end.</summary>
    private PlayingSound _cupLine = PlayingSound.Empty;

    /// <summary>Her sip.</summary>
    private readonly SoundSource _coffeeMomSource = SceneSound.Create("Stakan");

    private readonly CupGhost _cupsFade = new();
    private Vector2 _startCamPosition;
    private float _startOrtoSize;

    /// <summary>The mother's skeleton.</summary>
    public required Skeleton _momeSkelta { get; init; }

    public required Collider MomCollider { get; init; }
    public required Node _cupMamaHandTransform { get; init; }
    public required CoffeDrinkingController _coffeDrinkController { get; init; }

    /// <summary>Where she sits down.</summary>
    public required Vector2 _sidMomPos { get; init; }

    /// <summary>Her chair.</summary>
    public required Node _spriteStull { get; init; }

    /// <summary>The journal while it lies on the table.</summary>
    public required Node _jurnal { get; init; }

    public required Collider _windowColl { get; init; }
    public required Animator _windowAnimator { get; init; }

    /// <summary>The curtains.</summary>
    public required Animator _gardinaAnimator { get; init; }

    public required Particles WindowSparkles { get; init; }
    public required Particles Hearts { get; init; }
    public required CoffeeMachine _coffeeMachine { get; init; }
    public required IReadOnlyList<Cup> Cups { get; init; }
    public required ColliderBlocker _colliderBlocker { get; init; }

    public WumbleKitchenMomState _sceneState { get; private set; }
    public Cup? _momCup { get; private set; }
    public bool _coffeeMaking { get; private set; }
    public bool CupGiven { get; private set; }

    /// <summary>
    /// The kitchen as she walks in and as she drinks: the window that the child opens, with the high chair beside it, and to the
    /// right as far as the screen shows whole. A narrow screen keeps the window clear of the pause button.
    /// </summary>
    public static (Vector2 Centre, float Size) RoomFrame => Kitchen.RoomFrame;

    /// <summary>
    /// The closer look while the coffee is made: from the high chair behind her, clear of the curtain that her tail reaches
    /// into, to the machine and on as far as the screen shows whole, and from her seat, below which the table hides her, up
    /// over the shelf of cups that the child takes hers from. A screen that sees it from further back shows more of the table
    /// below, as far as the painted floor, not the ceiling above; one as narrow as 4:3 sees it no closer than the room.
    /// </summary>
    public static (Vector2 Centre, float Size) CoffeeFrame
    {
        get
        {
            const float Seat = -3.22f, OverTheCups = 4.93f;
            var (centre, size) = Room.Between([Kitchen.BesideTheHighChair], Kitchen.RightWallGaps,
                (OverTheCups + Kitchen.Painted.Min.Y) / 2, (OverTheCups - Seat) / 2, Kitchen.Painted);
            return (centre with { Y = OverTheCups - size }, size);
        }
    }

    private IEnumerable<Collider> _cupsCollider => Cups.Select(cup => cup.Collider);

    private CupType _currentCupType => _momCup!.Type;

    /// <summary>The cup that the hint points at.</summary>
    private Vector2 _cupFingerPos => Cups[(int)CupType.Fox].Node.Position;

    /// <summary>Where the ghost of the full cup stands.</summary>
    private Vector2 _taransformOnTable => _jurnal.Position + new Vector2(0, 0.4f);

    protected override void Begin()
    {
        (_startCamPosition, _startOrtoSize) = (Camera.Main.Position, Camera.Main.Size);
        _momeSkelta.Play("Walk", loop: true);
        _momeSkelta.Node.MoveTo(_sidMomPos, 1.5f).Eased(Ease.Linear).OnComplete(SitDown);
    }

    protected override void Press(Collider hit)
    {
        var cup = hit.Node.Get<Cup>();
        switch (_sceneState)
        {
            case STATE_OPENING_WINDOW when hit == _windowColl:
                OpenWindow();
                break;
            case STATE_CUP_TAKING when cup is not null:
                ChooseCup(cup);
                break;
            case STATE_MAKING_COFFEE when hit == _coffeeMachine.Collider && !_coffeeMaking:
                MakeCoffee(_momCup!);
                break;
            case STATE_CUP_BRINGING when cup is not null && cup == _momCup && !CupGiven:
                PickUpCoffee(cup);
                break;
        }
    }

    protected override void Drop(Node item)
    {
        var cup = item.Need<Cup>();
        _cupsFade.Hide();
        if (_sceneState == STATE_CUP_TAKING && cup.Name == HerCup && Finger.IsOn(_coffeeMachine.Collider))
        {
            PutInMachine(cup);
        }
        else if (_sceneState == STATE_CUP_BRINGING && Finger.IsOn(MomCollider))
        {
            GiveCoffee(cup);
        }
        else
        {
            Drag.SendHome(item);
            Hints.Repeat();
        }
    }

    private void SitDown()
    {
        _momeSkelta.Play("Idle");
        _sceneState = STATE_OPENING_WINDOW;
        Hints.Tap(new(-6.57f, 3.58f), 10, pressScaling: true);
        Speech.OnGameTime().Say("wm-27", pause: 0.7f).Say("wm-28");
        Story.After(0.5f, () =>
        {
            _windowColl.Enabled = true;
            (_spriteStull.Order, _momeSkelta.Node.Order) = (-1, 80);
            Read("open_journal");
        }).Wait(1.3f).Then(() => _jurnal.Active = false);
    }

    private void OpenWindow()
    {
        Hush();
        Speech.Say("wm-29").Say("wm-30");
        _windowColl.Enabled = false;
        _gardinaAnimator.Enabled = true;
        _windowAnimator.Play("open");
        _windowOpenSource.Play();
        _outsideSource.Play();
        WindowSparkles.Play();

        _cupsCollider.SetEnabled(true);
        _sceneState = STATE_CUP_TAKING;
        Hints.Bring(_cupFingerPos, _coffeeMachine.CupPlace, 5);
        // The camera lingers on the opening window before it turns to the shelf.
        var (centre, size) = CoffeeFrame;
        Camera.Main.GlideTo(centre, size, 4);
    }

    private void ChooseCup(Cup cup)
    {
        Hints.Hide();
        if (cup.Name != HerCup)
            Refuse(cup);
        else if (AgeMode.Drags)
            Carry(cup, _coffeeMachine.CupPlace);
        else
            PutInMachine(cup);
    }

    private void Refuse(Cup cup)
    {
        Hush();
        Sounds.Say($"wm-3{Rand.Range(1, 4)}");
        if (AgeMode.Drags)
        {
            Drag.Take(cup.Node);
            return;
        }
        cup.Node.Wiggle();
        Hints.Repeat();
    }

    private void PutInMachine(Cup cup)
    {
        _momCup = cup;
        _sceneState = STATE_MAKING_COFFEE;
        _cupSource.Play();
        Hints.Tap(new(2.69f, AgeMode.Drags ? 3.16f : 2.32f), AgeMode.Drags ? 5 : 4);
        _coffeeMachine.Receive(cup, Drag).OnComplete(() =>
        {
            if (AgeMode.Drags)
                _colliderBlocker.EnableCollider();
            Speech.Cancel();
            Sounds.ReleaseAll();
            if (!_coffeeMaking)
                _cupLine = Sounds.Say("wm-34");
        });
    }

    private void MakeCoffee(Cup cup)
    {
        _coffeeMaking = true;
        _buttonSource.Play();
        _coffeeSource.Play();
        Hints.Bring(new(3.016f, 1.624f), _cupMamaHandTransform.Position, 6);
        _coffeeMachine.Brew(cup, Story).Then(_coffeeSource.Stop).Wait(() => _cupLine.IsPlaying() ? _cupLine.TimeLeft() : 0).Then(() =>
        {
            Sounds.Say("wm-35");
            _sceneState = STATE_CUP_BRINGING;
            Camera.Main.GlideTo(_startCamPosition, _startOrtoSize, _duration);
        });
    }

    private void PickUpCoffee(Cup cup)
    {
        Hints.Hide();
        if (AgeMode.Drags)
            Carry(cup, _taransformOnTable);
        else
            GiveCoffee(cup);
    }

    private void Carry(Cup cup, Vector2 place)
    {
        Drag.PickUp(cup.Node);
        _cupsFade.Show(cup, place);
    }

    private void GiveCoffee(Cup cup)
    {
        CupGiven = true;
        Sounds.Effect("Lapti");
        cup.Node.Order = Drag.CarriedOrder;
        cup.Node.MoveTo(_cupMamaHandTransform.Position, 0.5f);
        cup.Node.FadeTo(0, 0.5f).Eased(Ease.InBack);
        Run(Drink());

        if (AgeMode.Drags)
        {
            Story.After(2.5f, _coffeeMomSource.Play);
        }
        else
        {
            Story.After(1, _coffeeMomSource.Play).Wait(4.5f).Then(_coffeeMomSource.Play).Wait(5.3f).Then(_coffeeMomSource.Play);
            _cupMamaHandTransform.Alpha = 0;
            _cupMamaHandTransform.FadeTo(1, 0.5f);
        }
        Story.After(AgeMode.Drags ? 4 : 0.5f, Sounds.ReleaseAll).Say("wm-36").Then(() => Exit.ToMap(GameState.STATE_LOCATION_1_DAD));
    }

    private IEnumerator Drink()
    {
        _momeSkelta.Play("jurnal_out").OnComplete(() =>
        {
            _jurnal.Active = true;
            _cupsCollider.SetEnabled(false);
            Action drink = _currentCupType switch
            {
                CupType.Fox => _coffeDrinkController.DrinkSecondCup,
                CupType.Purple => _coffeDrinkController.DrinkThirdCup,
                CupType.Cherry => _coffeDrinkController.DrinkFourthCup,
                _ => _coffeDrinkController.DrinkFirstCup,
            };
            drink();
            Hearts.Play();
        });
        yield return Wait.Seconds(4.5f);
        Read("open_journal_sit");
        yield return Wait.Seconds(0.5f);
        _jurnal.Active = false;
    }

    private void Read(string opening) => _momeSkelta.Play(opening).OnComplete(() => _momeSkelta.Play("mom_list_journal", loop: true));
}
