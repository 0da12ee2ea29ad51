namespace Plenk.Controllers;

public sealed partial class WumbleBadroomMomController
{
    private const float _move_back_speed = 22, _move_to_target_speed = 12.5f;

    private readonly Drag drag = new();

    /// <summary>The invitation and the first hint, which the first right slipper makes needless.</summary>
    private readonly Cues _helping = new();

    private int _count_drag_slippers;

    /// <summary>A wrong slipper is still being refused.</summary>
    private bool _flag;

    /// <summary>The colour that the mother asked for last. Later scenes show her in slippers of it.</summary>
    public static SlipperColor slipperColor { get; private set; }

    /// <summary>Presses on the slippers are accepted.</summary>
    public bool _is_active_controll { get; private set; }

    /// <summary>The slippers of the asked colour that are still to be brought, the left one first.</summary>
    public IEnumerable<SlippersMomController> Wanted =>
        _slippers_pool.AllBelow<SlippersMomController>().Where(slipper => slipper.Color == slipperColor && slipper.IsFree);

    private SlippersHandler slipperHandler => _slippers_pool.Need<SlippersHandler>();

    private ThoughtCloud _cloude => _wumble_mome["Cloud"].Need<ThoughtCloud>();

    private bool LeftFootIsNext => _count_drag_slippers == 0;

    /// <summary>The foot that is dressed next: 0 is the left.</summary>
    private int _index_pos => LeftFootIsNext ? 0 : 1;

    /// <summary>Where tapped slippers fly to.</summary>
    private Node[] _legs_pos => [_wumble_mom.Find("Noga_1/target_pos_l"), _wumble_mom.Find("Noga_2/target_pos_r")];

    /// <summary>Where the drag hints end.</summary>
    private Node[] _slippers => [_wumble_mom.Find("Noga_1/slipper_container_L"), _wumble_mom.Find("Noga_2/slipper_container_R")];

    private MomSlippersSlots _momSlotsSlippers => _skelta.Node.Need<MomSlippersSlots>();

    /// <summary>The outline of a slipper on her left foot.</summary>
    private Node _fadeSlipperLL => _wumble_mome["FadeSlipper_L"];

    private Node _fadeSlipperRR => _wumble_mome["FadeSlipper_R"];

    /// <summary>Takes the colour that a line asks for.</summary>
    public void SetColor(string color)
    {
        if (SlipperColors.AskedIn(color) is { } asked)
        {
            slipperColor = asked;
            _cloude.Choose(asked.Word());
        }
        Wumble.Engine.Log.Info($"NEEEDED COLOR: {slipperColor}");
    }

    public void Update()
    {
        // A pause may have hidden the release.
        if (drag.Item is not null && !PauseManager.IsPaused() && (Pointer.Pressed || !Pointer.Held))
            OnTouchUp();
    }

    public void OnTouchDown()
    {
        if (!_is_active_controll || Physics.At(Finger.Point, Touchables.Mask)?.Node.GetAbove<SlippersMomController>() is not { } slipper)
            return;
        Hints.Hide();
        Sounds.Effect("pick-up");
        if (AgeMode.Drags)
        {
            drag.Take(slipper.Node);
            ShowOutline(true);
        }
        else if (slipper.Color == slipperColor)
        {
            _is_active_controll = false;
            var foot = _legs_pos[_index_pos].Position;
            var seconds = Vector2.Distance(slipper.Node.Position, foot) / _move_to_target_speed;
            _desroableTweens.Keep(slipper.FlyTo(foot, seconds)).OnComplete(() => PutOn(slipper));
        }
        else
        {
            slipper.Node.Wiggle();
            Refuse();
            PointAtSlipper(delay: 5);
        }
    }

    public void OnTouch() => drag.Follow();

    public void OnTouchUp()
    {
        if (drag.LetGo() is not { } slipper)
            return;
        ShowOutline(false);
        drag.SendHome(slipper, Vector2.Distance(slipper.LocalPosition, drag.HomeOf(slipper)) / _move_back_speed);
        PointAtSlipper(delay: 5);
    }

    /// <summary>Something has entered the drop zone at her feet. Only the slipper in the child's hand counts.</summary>
    public void TargetHasBeenReached(Node go)
    {
        if (go.Parent != drag.Item || drag.Item?.Get<SlippersMomController>() is not { } slipper)
            return;
        ShowOutline(false);
        if (slipper.Color == slipperColor)
        {
            drag.LetGo();
            PutOn(slipper);
        }
        else if (Refuse())
        {
            React("wrong_slipper");
        }
    }

    /// <summary>A slipper has flown to her by itself, tapped while she was still asking.</summary>
    public void SlipperInPlace(int index, SlippersMomController sprite) => PutOn(sprite);

    private void OpenInput()
    {
        // From here on the level object answers, and the slippers no longer do: one press, one answer.
        slipperHandler.canPlay = false;
        if (_count_drag_slippers == 2)
            return;
        _is_active_controll = true;
        _cloude.Show();
        if (LeftFootIsNext)
            _helping.Say("wm-10").Then(() => PointAtSlipper(delay: 2));
    }

    private void PutOn(SlippersMomController slipper)
    {
        slipper.Node.Active = false;
        _momSlotsSlippers.SetSlipper(slipper.Color, LeftFootIsNext);
        _wumble_mome["sparkles"].Need<Particles>().Play();
        React("right_slipper");
        _helping.Cancel();
        Hints.Hide();
        Sounds.ReleaseVoices();
        Sounds.Effect("Lapti");
        if (++_count_drag_slippers == 1)
        {
            PointAtSlipper(delay: Sounds.Say("wm-14") + 5);
            Timers.After(0.7f, () => _is_active_controll = !slipperHandler.canPlay && Wanted.Any());
            return;
        }
        _is_active_controll = false;
        _cloude.Hide();
        _desroableTweens.Say("wm-15").Then(TidyUp).Then(WalkOut);
    }

    /// <summary>The other slippers hop into pairs at the back of the rug, out of her way.</summary>
    private void TidyUp()
    {
        var pairs = _slippers_pool.AllBelow<SlippersMomController>().Where(slipper => slipper.IsFree).GroupBy(slipper => slipper.Color);
        foreach (var (column, pair) in pairs.Index())
        {
            foreach (var (row, slipper) in pair.Index())
            {
                slipper.Node.Order = 30 + row;
                slipper.Node.JumpTo(new(1.1f + 1.3f * column + 0.15f * row, -2.85f - 0.3f * row), 0.7f, 0.5f).Delayed(0.2f * column);
            }
        }
    }

    /// <summary>Says that it is the wrong colour, unless that is being said already.</summary>
    private bool Refuse()
    {
        if (_flag)
            return false;
        _flag = true;
        Sounds.ReleaseVoices();
        Sounds.Say("wm-11");
        _cloude.Node.Wiggle();
        _desroableTweens.After(_wumble_mather_anim.ClipLength("wrong_slipper"), () => _flag = false);
        return true;
    }

    private void React(string animation)
    {
        _skelta.Play(animation);
        _skelta.Queue("sit_idle", loop: true);
    }

    private void PointAtSlipper(float delay)
    {
        if (drag.Item is null && Wanted.FirstOrDefault() is { } slipper)
            Hints.Bring(_slippers_pool.ToWorld(drag.HomeOf(slipper.Node)), _slippers[_index_pos].Position, delay);
    }

    private void ShowOutline(bool shown)
    {
        _fadeSlipperLL.Active = shown && LeftFootIsNext;
        _fadeSlipperRR.Active = shown && !LeftFootIsNext;
    }
}
