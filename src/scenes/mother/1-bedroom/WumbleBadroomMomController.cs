using AppCore;
using Kwen.Audio;
using Plenk.Interfaces;
using Plenk.Objects;

namespace Plenk.Controllers;

/// <summary>The mother's bedroom: the alarm clock wakes her, the child brings her slippers, and she walks off to the bathroom.</summary>
[Level(Scenes.WumbleBadroomMom)]
public sealed partial class WumbleBadroomMomController : IWumbleBadroomMomController, IEndableLevel
{
    public const string Templates = "Game/Prefabs/WumbleBadroomMom/";

    private const float _mom_move_speed = 4.5f;

    private static readonly Vector2 _last_target_pos = new(2.55f, -4.15f);

    private readonly Cues _desroableTweens = new();
    private readonly Node _table_watch = Resources.Create(Templates + "table");
    private readonly Node _wumble_mom = Resources.Create(Templates + "wumble_mom");
    private readonly Node _wumble_mome = Resources.Create(Templates + "wumble_mome");
    private readonly Node _slippers_pool = Resources.Create(Templates + "slippers");
    private readonly Node _bad = Resources.Create(Templates + "bad");

    /// <summary>The ringing, and the mother's breathing in her sleep.</summary>
    private PlayingSound? zvonok3, mama;

    /// <summary>The line in which she asks for her colour.</summary>
    private string _randSlipperColor = "";

    /// <summary>The level object of the bedroom that is being played.</summary>
    public static WumbleBadroomMomController? Instance { get; private set; }

    /// <summary>The alarm clock.</summary>
    private Node _digitalWatch => _table_watch["clockElektrBase"];

    private ClockPush clockPush => _digitalWatch.Need<ClockPush>();

    private Animator _watch_anim => _digitalWatch.Need<Animator>();

    /// <summary>The standing figure is never seen: its clips and its walk only time the story.</summary>
    private Animator _wumble_mather_anim => _wumble_mom.Need<Animator>();

    private Skeleton _skelta => _wumble_mome["Mom"].Need<Skeleton>();

    /// <summary>Her blanket while it covers her.</summary>
    private Node _odeyalkoClose => _wumble_mome["odeyalkoMamaPartClose"];

    /// <summary>Her blanket, thrown back.</summary>
    private Node _odeyalkoOpen => _wumble_mome["odeyalkoMamaPartOpen"];

    private Node _board => _bad["board"];

    public void Awake()
    {
        Instance = this;
        SceneHost.Active.OnEnd(() => Instance = null);
        _wumble_mom.Active = false;
        clockPush.stopZvonok += StopZvonok;
        clockPush.stopZvonok += PushButton;
    }

    /// <summary>
    /// The close view of the bed as the alarm rings: the alarm clock beside it whole, and the father's nightcap clear of the
    /// top edge, at any screen's shape.
    /// </summary>
    public static (Vector2 Centre, float Size) WakingFrame => Room.Holding(-6.75f, -0.1f, -0.85f, 2.95f, Wumble.Sets.ParentsBedroom.Painted);

    public void Start()
    {
        (Camera.Main.Position, Camera.Main.Size) = WakingFrame;
        Screen.SleepTimeout = Screen.NeverSleep;
        slipperHandler.onSlippersInPlace += SlipperInPlace;
        DropeZone.OnDragItem += TargetHasBeenReached;
        Sounds.Loop("papa 1", 0.03f);
        mama = Sounds.Loop("Mama spit", 0.03f);

        _watch_anim.SetTrigger("Set_first");
        _desroableTweens.OnGameTime().Wait(_watch_anim.ClipLength("watch_anim_02") + 1.8f).Then(Ring);
        clockPush.StartPush();
        Timers.After(3.5f, WakeUp);
        Timers.After(6.7f, SwitchOffClock);
    }

    public void StopZvonok() => zvonok3?.Stop();

    /// <summary>Drops all that is pending and goes on to the bathroom; the skip button may call it at any moment.</summary>
    public void EndScene()
    {
        _desroableTweens.Cancel();
        _helping.Cancel();
        Timers.Cancel();
        Hints.Hide();
        DropeZone.OnDragItem -= TargetHasBeenReached;
        slipperHandler.onSlippersInPlace -= SlipperInPlace;
        _is_active_controll = slipperHandler.canPlay = false;
        Exit.To(Scenes.WumbleBathroomMom);
    }

    private void Ring()
    {
        zvonok3 = Sounds.Loop("Zvonok 3", 0.4f);
        _watch_anim.Play("ringing", 0);
        _watch_anim.Enabled = false;
    }

    private void WakeUp()
    {
        _desroableTweens.After(0.5f, () =>
        {
            _odeyalkoClose.FadeTo(0, 0.1f);
            _odeyalkoOpen.FadeTo(1, 0.1f);
            _skelta.Node.Order = _odeyalkoOpen.WorldOrder + 1;
            Sounds.Effect("SUSNI", 0.6f);
        });
        _skelta.Play("wake_up");
        _skelta.Queue("wake_up_0");
        _skelta.Queue("push_button");
        _skelta.Queue("sit_idle", loop: true);
        _desroableTweens.After(_wumble_mather_anim.ClipLength("wake_up") - 0.5f, StopZvonok);
        mama?.Stop();
    }

    private void PushButton()
    {
        _watch_anim.Enabled = true;
        _watch_anim.SetTrigger("Push_button");
        Sounds.Effect("knopka");
    }

    private void SwitchOffClock()
    {
        PushButton();
        clockPush.StopPush();
        _desroableTweens.After(_watch_anim.ClipLength("watch_anim_03"), StopZvonok).Say("wm-2").Say("wm-3").Then(ShowRoom);
    }

    private void ShowRoom()
    {
        Camera.Main.GlideTo(new(0, -0.62f), CameraHandler.Is_CameraAspect_4x3() ? 5.4f : 3.74f, 1);
        _randSlipperColor = Rand.Pick(SlipperColors._selectableSlippers).Line;
        SetColor(_randSlipperColor);
        slipperHandler.SetColor(_randSlipperColor);
        _skelta.Play("cold_feet");
        _skelta.Queue("sit_idle", loop: true);
        _desroableTweens.Say("wm-4").Then(() => slipperHandler.canPlay = true).Say(_randSlipperColor).Then(OpenInput);
    }

    private void WalkOut()
    {
        var mother = _skelta.Node;
        _desroableTweens.Say("wm-16")
            .Then(() =>
            {
                _board.Order = 600;
                mother.Order = 700;
                _skelta.Play("go_dawn");
                _desroableTweens.After(_wumble_mather_anim.ClipLength("go_dawn"), PlayFootsteps);
            })
            .Await(() => mother.MoveTo(new(-1.45f, -4), 0.8f))
            .Then(() => _skelta.Play("Walk2", loop: true))
            .Await(() => mother.MoveTo(new(12.38f, -3.81f), 4).Eased(Ease.Linear))
            .Then(EndScene);
    }

    private void PlayFootsteps()
    {
        var seconds = Vector2.Distance(_wumble_mom.Position, _last_target_pos) / _mom_move_speed;
        _desroableTweens.Keep(_wumble_mom.MoveTo(_last_target_pos, seconds).WithFootsteps());
    }
}
