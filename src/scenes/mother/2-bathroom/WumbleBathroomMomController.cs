/*
 * Runs the shower scene as a chain of callbacks and timers. Start sets the mother walking,
 * CloseCurtain leads to AskForGel, and each request then stays open until Give hands a thing over,
 * which brings on GotGel, GotSponge or AskAgainOrFinish. _sceneState selects the presses that
 * OnTouchDown acts on, while AskFor raises IsWaiting and HandOver drops it, so gels, towel and
 * bathrobe are picked up only during an open request. WalkOut ends the chain by leaving for the
 * dressing scene.
 */
using AppCore;
using Wumble.Sets;
using static Game.Enumerators.WumbleBathroomMomState;

namespace Game;

/// <summary>The mother's shower: the child hands her a gel and the sponge, pops bubbles, and brings the towel and the bathrobe.</summary>
[Level(Scenes.WumbleBathroomMom)]
public sealed partial class WumbleBathroomMomController : ALevel
{
    public const string Templates = "Game/Prefabs/WumbleBathroomMom/";
    public const string Towel = "showerItem_towelMama", Bathrobe = "showerItem_mamaHalat", Sponge = "mochalka";

    private const float WalkInSpeed = 7, _momSpeed = 8, _takeOffNightieDelay = 2, ShowerSeconds = 7;
    private const float _cameraStartPos = 0, _cameraStartSize = 5.3f, _cameraGelPos = 2.4f, _cameraGelSize = 3, _cameraScaleDuration = 1;

    /// <summary>
    /// Only the unseen figures follow these points, so they set timing, not where she is drawn. The
    /// first is both the start of the walk in and the goal of the walk out.
    /// </summary>
    private static readonly Vector2[] _momPositions = [new(-4.1f, -4.0451f), new(-3.82f, -4.0451f), new(6.68f, -1.93f)];
    private static readonly Vector2 CabinetPoint = new(-5.55f, 2.6f);

    private readonly Node room = Resources.Create(Templates + "bgBathroom");
    private readonly BubbleSystem _bubbleSystem = Resources.Create(Templates + "BubbleSystem").Need<BubbleSystem>();

    /// <summary>The narration that the child's action cuts short.</summary>
    private readonly Cues _speechTween = new();

    /// <summary>
    /// Set as the thing is handed over, before it lands, and not cleared again, so either may come
    /// first.
    /// </summary>
    private bool _towelTaken, _bathrobeTaken;

    public WumbleBathroomMomState _sceneState { get; private set; }

    public Shampoo _momChosenShampoo { get; private set; }

    /// <summary>Her hand is out, and nothing is on its way to it.</summary>
    public bool IsWaiting { get; private set; }

    private MomeBathController _momeBath => room.Find("Mome/MomeSkelta").Need<MomeBathController>();

    private Character _mome => _momeBath.Node.Need<Character>();

    private Animator _blind => room["storka"].Need<Animator>();

    private Node _nightie => room["nightie"];
    private Node _towel => room[Towel];
    private Node _bathrobe => room[Bathrobe];
    private Particles _waterHotSystem => room["waterHot"].Need<Particles>();
    private Particles _steamSystem => room["steam"].Need<Particles>();
    private SoundSource _showerSource => room["ShowerSource"].Need<SoundSource>();

    /// <summary>A figure that is never seen: its walk only times the curtain.</summary>
    private Node _momBefore => room["Wumble_mamaShower"];

    /// <summary>Another, whose walk times the end.</summary>
    private Node _momAfter => room["mom_after"];

    public override void Awake()
    {
        (Camera.Main.Position, Camera.Main.Size) = RoomFrame();
        // Each is shown later: the nightie by CloseCurtain, the hand by AskFor, the sponge by
        // OpenCabinet.
        _nightie.Active = _hand.Active = _mochalka.Active = false;
    }

    public override void Start()
    {
        Screen.SleepTimeout = Screen.NeverSleep;
        (_momBefore.Position, _momBefore.Active) = (_momPositions[0], false);
        // WalkInSpeed decides when the curtain closes; her visible walk takes its time from
        // MomeBathController._duration. Change one and the other must be matched by hand.
        Extensions.MoveCharacterByPoolOfDotsForward(_momPositions, _momBefore, 0, WalkInSpeed, CloseCurtain);
        _momeBath.MoveToBath();
        Sounds.Say("wm-17");
    }

    /// <summary>
    /// Reset runs before the new state is stored and its case entered. The shower state has no case
    /// here or in OnTouchDown, so a press starts nothing while she washes.
    /// </summary>
    public override void ChangeSceneState(int state)
    {
        Reset();
        _sceneState = (WumbleBathroomMomState)state;
        switch (_sceneState)
        {
            case STATE_MOM_ASKING_SHAMPOO:
                SetActionableParts("showerGel", Hand);
                ShowGelShelf();
                break;
            case STATE_MOM_ASKING_SPONGE:
                var (centre, size) = RoomFrame();
                Camera.Main.GlideTo(centre, size, _cameraScaleDuration);
                break;
            case STATE_MOM_ASKS_TOWEL_AND_BATHROBE:
                SetActionableParts(TowelOrBathrobe, Hand);
                PointFrom(new(-2.13f, 0.71f));
                break;
        }
    }

    /// <summary>The room from the basin and the cabinet to the shower at least, its edges passing between the fixtures on the walls.</summary>
    public static (Vector2 Centre, float Size) RoomFrame() =>
        Room.Between(FamilyBathroom.LeftGaps, FamilyBathroom.RightGaps, _cameraStartPos, _cameraStartSize, FamilyBathroom.Painted);

    private static void ShowGelShelf()
    {
        var (centre, size) = GelShelfFrame;
        Camera.Main.GlideTo(centre, size, _cameraScaleDuration);
    }

    /// <summary>
    /// The shelf of gels and her face in the shower. On a narrow screen the view widens and shifts to hold both the towel below
    /// the first bottle and her face; its left edge passes beside the cabinet on the wall, never through it.
    /// </summary>
    public static (Vector2 Centre, float Size) GelShelfFrame
    {
        get
        {
            const float Left = -4.28f, Right = 5.8f, CabinetLeft = -6.85f;
            var aspect = Screen.Size.X / Screen.Size.Y;
            // Wide enough for Left to Right, 10.08 units: at 4:3 that gives 3.78, while at 16:9 it
            // gives 2.84 and the minimum of 3 wins.
            var size = Math.Max(_cameraGelSize, (Right - Left) / 2 / aspect);
            var halfWidth = size * aspect;
            var x = Math.Max(0, Right - halfWidth);
            // The left edge would cut through the cabinet. At 16:9 the half width is 5.33 and x is
            // 0.47, so the edge lies at -4.87 and x moves to 1.05. At 2.4:1 the edge is at -7.2,
            // beyond the cabinet, and x stays 0.
            if (x - halfWidth > CabinetLeft && x - halfWidth < Left)
                x = Left + halfWidth;
            // Lowering the centre as the size grows keeps the top edge at 5.4, so a larger view
            // gains its height below.
            return (new(x, _cameraGelPos + _cameraGelSize - size), size);
        }
    }

    private void CloseCurtain()
    {
        _blind.Play("close");
        // The outfit changes a second after the curtain starts to close, so that the change
        // happens behind it; the first request follows two seconds later.
        Timers.After(1, () =>
        {
            Sounds.Effect("SUSNI 2");
            _mome.Wear(Outfit.Shower);
            _nightie.Active = true;
            Timers.After(_takeOffNightieDelay, AskForGel);
        });
    }

    private void AskForGel()
    {
        _momChosenShampoo = (Shampoo)Rand.Range(0, Extensions.GetEnumSize<Shampoo>());
        // Besides the spoken line, each gel has the x from which the hint sets out towards her
        // hand.
        var (line, x) = _momChosenShampoo switch
        {
            Shampoo.showerGelYellow => ("wm-19", -1.22f),
            Shampoo.showerGelGreen => ("wm-20", -3.18f),
            _ => ("wm-21", -2.17f),
        };
        _speechTween.Say("wm-18").Begin(line);
        PointFrom(new(x, 3.75f));
        // The state comes before AskFor, since a press on a gel needs both this state and
        // IsWaiting.
        ChangeSceneState((int)STATE_MOM_ASKING_SHAMPOO);
        AskFor(_momChosenShampoo.ToString());
    }

    private void GotGel()
    {
        TakeIn();
        ChangeSceneState((int)STATE_MOM_ASKING_SPONGE);
        SetActionableParts("skaff", "");
        // The cabinet already opens during these two seconds, because its case in OnTouchDown does
        // not check IsWaiting.
        Timers.After(2, AskForSponge);
    }

    private void AskForSponge()
    {
        // A child who knows the story may have sent the sponge on its way already.
        if (!_mochalka.Need<BoxCollider>().Enabled)
            return;
        // The gel she still holds fades before the hand asks again.
        EmptyHand();
        AskFor(Sponge);
        var request = _speechTween.Say("wm-22");
        // With the cabinet already open, the line about it and the tap on it are left out.
        if (!_cabinetOpen)
            request.Say("wm-23", pause: 2).Then(() => Hints.Tap(CabinetPoint, delay: 0));
    }

    private void GotSponge()
    {
        TakeIn();
        Sounds.Effect("dver 2");
        _cabinet.Need<Animator>().Play("close");
        ChangeSceneState((int)STATE_MOM_TAKING_SHOWER);
        // The hand is emptied a second before the water starts.
        Timers.After(1, EmptyHand);
        Timers.After(2, Shower);
    }

    private void Shower()
    {
        _towel.Order = _bathrobe.Order = 150;
        _bubbleSystem.Play();
        _waterHotSystem.Play();
        _steamSystem.Play();
        _showerSource.Play();
        Sounds.Say("bath-bubbles");
        _momeBath.Node.Need<Skeleton>().Play("wash", loop: true);
        // Stop only ends the blowing, so bubbles may still be rising when she asks for the towel
        // and bathrobe.
        Timers.After(ShowerSeconds, () =>
        {
            _bubbleSystem.Stop();
            _waterHotSystem.Stop();
            _steamSystem.Stop();
            _showerSource.Stop();
            ChangeSceneState((int)STATE_MOM_ASKS_TOWEL_AND_BATHROBE);
            Sounds.Say("wm-24");
            AskFor(TowelOrBathrobe);
        });
    }

    private void HandTowelOrBathrobe(Node thing)
    {
        _towelTaken |= thing.Name == Towel;
        _bathrobeTaken |= thing.Name == Bathrobe;
        HandOver(thing);
        // These timers run from the release, not from the landing, so a slower flight or a longer
        // way needs them lengthened too.
        Timers.After(0.5f, TakeIn);
        Timers.After(1, AskAgainOrFinish);
    }

    /// <summary>
    /// The state stays the same for the second thing, so Reset is called directly. If the bathrobe
    /// comes first, she wears nothing new yet and is asked for the towel; once both flags are set,
    /// she gives thanks and leaves two seconds later. The bathrobe itself is put on in
    /// MoveFromBath.
    /// </summary>
    private void AskAgainOrFinish()
    {
        EmptyHand();
        Reset();
        if (_towelTaken)
            _mome.Wear(Outfit.Towel);
        if (_towelTaken && _bathrobeTaken)
        {
            Sounds.Say("bath-thanks");
            Timers.After(2, WalkOut);
            return;
        }
        PointFrom(_bathrobeTaken ? new(-3.3f, 0.56f) : new(-1.1f, 0.52f));
        Sounds.Say(_bathrobeTaken ? "wm-25" : "wm-26");
        AskFor(_bathrobeTaken ? Towel : Bathrobe);
    }

    private void WalkOut()
    {
        Sounds.Effect("SUSNI 2");
        _blind.Play("open");
        _momeBath.MoveFromBath();
        _momAfter.Need<Animator>().Play("walk");
        // The scene ends when this unseen figure arrives, whether or not her own hop and walk are
        // over, so _momSpeed must leave time for them.
        Extensions.MoveCharacterByPoolOfDotsForward([_momPositions[0]], _momAfter, 0, _momSpeed, Leave);
    }

    private static void Leave() => Exit.To(Scenes.WumbleBathroomMomDressing);
}
