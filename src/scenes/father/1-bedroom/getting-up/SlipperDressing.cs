/*
 * Dresses the father's feet, first the front one and then the back one. Begin plays the spoken
 * opening, and AwaitSlipper then lets slippers be touched: a dragged one follows the finger, while
 * a tapped one that fits flies to the foot. Both arrivals come back through DropeZone's event,
 * where OnDragItem calls PutOn or Refuse. _last_name_slipper holds the progress: null until the
 * first slipper is on, then the name that the second must share. PutOn leads back to AwaitSlipper
 * once, and the second time to RunOff and Finished.
 */
using Kwen.Audio;
using Plenk.Objects;

namespace Plenk.Controllers;

/// <summary>The child brings the father two slippers of one colour, and he runs off to the bathroom.</summary>
public sealed class SlipperDressing(DadBedroomLevel level) : DadPhase(level)
{
    /// <summary>World units a frame.</summary>
    private const float _move_to_target_speed = 2, _move_back_speed = 1;

    private const float HintDelay = 5;

    private readonly Node slippers = level.Bedroom["Slippers"], feet = level.Dad["legs_collider"];
    private readonly DadCloudControll cloud = level.Bedroom["Cloud"].Need<DadCloudControll>();
    private readonly Drag drag = new();

    /// <summary>The slipper whose arrival at his feet is still to be answered.</summary>
    private Node? _curr_slipper;

    private string? _last_name_slipper;
    private PlayingSound? wm67;

    public required IReadOnlyList<Vector2> _dadOutWayPoint { get; init; }

    /// <summary>Slippers can be taken.</summary>
    public bool _is_active_controll { get; private set; }

    /// <summary>Those on the floor that would do next.</summary>
    public IEnumerable<Node> Wanted => slippers.Children.Where(slipper => slipper.Active && Fits(slipper));

    /// <summary>The foot that is dressed next.</summary>
    private Side _index_pos => _last_name_slipper is null ? Side.Front : Side.Back;

    private Vector2 FootPoint => Level.Father[_index_pos == Side.Front ? "foot-front" : "foot-back"].Position;

    public override void Begin()
    {
        // ChangeLevelState has no tag for this state, so the expected tag stays as it was. That
        // does no harm here, since slippers are told by parent and name and TakeItem is not
        // called.
        Level.ChangeLevelState(WumbleBadroomDadState.STATE_DRESSING_DAD_SLIPPER);
        DropeZone.OnDragItem += OnDragItem;
        Dad.Play("shiver");
        _desroableTweens.Say("wm-66").Then(LookAtFeet).Wait(1.5f).Then(() =>
        {
            wm67 = Sounds.Say("wm-67");
            cloud.ActiceCloud(true);
            Level.EnableSlippers(true);
            feet.Active = true;
            AwaitSlipper();
        });
    }

    public override void OnTouchDown()
    {
        // The collider sits on a child of the slipper, so the slipper is the parent of what was
        // hit, and it must lie directly under the slippers node.
        if (!_is_active_controll || Level.GetClickedObject()?.Parent is not { } slipper || slipper.Parent != slippers)
            return;
        Hints.Hide();
        if (AgeMode.Drags)
        {
            drag.PickUp(_curr_slipper = slipper);
        }
        else if (Fits(slipper))
        {
            (_is_active_controll, _curr_slipper) = (false, slipper);
            // Control is already off, so a second tap cannot start another flight. Only the zone's
            // report of this arrival leads on to PutOn and, through it, to AwaitSlipper.
            slipper.MoveTo(FootPoint, Seconds(slipper.Position, FootPoint, _move_to_target_speed));
        }
        else
        {
            slipper.Wiggle();
            Refuse();
            Hints.Repeat();
        }
    }

    public override void OnTouch() => drag.Follow();

    public override void OnTouchUp()
    {
        // A slipper put on during the drag is inactive by now, so it is neither sent home nor
        // followed by a repeated hint.
        if (drag.LetGo() is not { Active: true } slipper)
            return;
        _curr_slipper = null;
        drag.SendHome(slipper, Seconds(slipper.LocalPosition, drag.HomeOf(slipper), _move_back_speed));
        Hints.Repeat();
    }

    /// <summary>
    /// Distance over speed gives frames, and the frame rate turns them into seconds: 6 units take 3
    /// frames at speed 2, but 6 frames on the way back at speed 1.
    /// </summary>
    private static float Seconds(Vector2 from, Vector2 to, float speed) => Vector2.Distance(from, to) / speed / Clock.FramesPerSecond;

    private bool Fits(Node slipper) => _last_name_slipper is null || slipper.Name == _last_name_slipper;

    private void LookAtFeet()
    {
        Level.Father.Facing = Facing.Left;
        Dad.SetTrigger("Look_at_feet");
    }

    private void AwaitSlipper()
    {
        _is_active_controll = true;
        // First throws when nothing fits, so a slipper with the name of the one already worn must
        // still be active on the floor.
        Hints.Bring(Wanted.First().Position, FootPoint, HintDelay);
    }

    private void OnDragItem(Node item)
    {
        if (_curr_slipper is not { } slipper || item.Parent != slipper)
            return;
        // Cleared before judging, so one pick-up gets one answer even if the slipper leaves the
        // zone and enters it again.
        _curr_slipper = null;
        if (Fits(slipper))
            PutOn(slipper);
        else
            Refuse();
    }

    private void Refuse()
    {
        DadBedroomLevel.StopPlayingSound(wm67);
        if (AudioControllerBase.IsSoundPlaying("wm-11", false))
            return;
        Sounds.Say("wm-11");
        Dad.Play("refuse");
    }

    private void PutOn(Node slipper)
    {
        _is_active_controll = slipper.Active = false;
        // This must come before _last_name_slipper is set, because _index_pos would then already
        // point to the back foot. A name missing from Colours throws.
        Level.Father.WearSlipper(DadCloudControll.Colours[slipper.Name], _index_pos);
        Level.Dad["sparkles"].Need<Particles>().Play();
        Sounds.ReleaseVoices();
        Sounds.Effect("Lapti");
        if (_last_name_slipper is not null)
        {
            RunOff();
            return;
        }
        _last_name_slipper = slipper.Name;
        cloud.DisableSlippers(slipper.Name);
        Dad.Play("admire");
        _desroableTweens.Say("wm-14").Then(AwaitSlipper);
    }

    private void RunOff()
    {
        cloud.ActiceCloud(false);
        feet.Active = false;
        Dad.Play("dance");
        _desroableTweens.Say("wm-15").Then(() =>
        {
            Level.Father.Facing = Facing.Right;
            Dad.SetTrigger("Wumble_walk_out");
            Sounds.Effect("shahi", 0.2f);
        }).Await(() => Level.Dad.Follow(_dadOutWayPoint, 1)).Then(Finished);
    }
}
