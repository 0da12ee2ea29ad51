/*
 * Drops the old clock from the table to the floor, has the child stand it up again, and then has
 * the child ring it, the cuckoo clock and the watch until the father wakes. The level's state
 * decides what a touch does: first lift the clock, then tap it, then tap the other two, with NONE
 * in between while no touch is to be answered. Begin starts the chain, timed cues and spoken lines
 * open each next state, and the child's touches move it on. When the second of the last two clocks
 * rings, WakeUp follows and ends the phase through Finished.
 */
using Plenk.Objects;
using static Game.Enumerators.WumbleBadroomDadState;
using static Plenk.Controllers.DadBedroomLevel;

namespace Plenk.Controllers;

/// <summary>The child puts the fallen clock back and sets all three ringing, until the father gives in.</summary>
public sealed class ClockRinging(DadBedroomLevel level) : DadPhase(level)
{
    private const float LongHintDelay = 2.5f, Beat = 0.3f;

    /// <summary>
    /// The end point of the drag hint, used only when AgeMode.Drags is set; otherwise the hint is a
    /// plain tap on the clock.
    /// </summary>
    private static readonly Vector2 _posToMoveHandTutorial = new(4.147f, -1.717f);

    private readonly Clocks clocks = level.Bedroom.Need<Clocks>();
    /// <summary>
    /// Kept apart from the other cues so that SilenceClocks can cancel the repeating beep without
    /// cutting off the father's waking, which runs on _desroableTweens.
    /// </summary>
    private readonly Cues watchLoop = new();

    /// <summary>The length of the last line, which also sets the pace of the watch.</summary>
    private float _time;

    /// <summary>
    /// Counts only the cuckoo clock and the watch. TouchClock switches off a clock's area as it
    /// rings, so one clock cannot count twice: at 1 the other is asked for, at 2 the father wakes.
    /// </summary>
    private int _countTouchedClock;

    /// <summary>Which of the cuckoo clock and the watch was set ringing first.</summary>
    private string? _currTouchedClockTag;

    public required float HintDelay { get; init; }

    private Node OldClock => clocks.OldClock.Node;

    public override void Begin()
    {
        // Slippers strike this collider, so one that is still in the air cannot hit the clock as
        // it falls.
        clocks.OldClockCase.Enabled = false;
        StopPlayingSound(Level.Bells);
        clocks.OldClock.SetTrigger("Clock_fall");
        // -170 - 360 gives -530, one whole extra turn in the air that ends at the same angle as
        // the one LayClockDown sets.
        OldClock.RotateTo(Clocks.UpsideDown - 360, 0.7f);
        OldClock.JumpTo(Clocks._oldClockPos.Floor, 1.5f, 0.7f).OnComplete(() => clocks.OldClockShadow.Appear(Entrance.Fade, 0.15f));
        OldClock.Layer = Touchables.Layer;
        Level.SetDragActivity();
        Level.SetItemPositions(Clocks._oldClockPos.Table, Clocks._oldClockPos.Floor);
        Level.ChangeLevelState(STATE_NEED_TO_MOVE_CLOCK);
        _desroableTweens.Wait(Beat).Say("wm-42").Begin("wm-43").Then(OfferClock);
    }

    public override void OnTouchDown()
    {
        switch (Level._levelState)
        {
            case STATE_NEED_TO_MOVE_CLOCK when clocks.OldClockArea.Enabled:
                PointAtFallenClock();
                Level.TakeItem(LiftClock);
                break;
            case STATE_NEED_TOUCHED_CLOCK:
                Level.StopPlaySource();
                Hints.Tap(OldClock.Position, LongHintDelay);
                Level.TakeItem(RingOldClock);
                break;
            case STATE_NEED_TOUCH_TO_CLOCK when Level.GetClickedObject() is { } clock:
                Level.StopSpeech();
                TouchClock(clock);
                break;
        }
    }

    public override void OnTouch() => Level.DragItem();

    public override void OnTouchUp()
    {
        if (Level._levelState != STATE_NEED_TO_MOVE_CLOCK || Level._touchedItem is null)
            return;
        // It cannot be caught while it flies.
        clocks.OldClockArea.Enabled = false;
        // Both ways out switch the area on again, StandClock directly and LayClockDown through
        // OfferClock; otherwise the clock could not be touched any more.
        Level.ReleaseItem(AgeMode.Drags ? StandClock : () => Level.MoveSelectedItem(StandClock), LayClockDown);
    }

    private void OfferClock()
    {
        clocks.OldClockArea.Enabled = true;
        OldClock.Get<ShowFadeByDrag>()?.Enabled = true;
        PointAtFallenClock();
    }

    private void PointAtFallenClock()
    {
        if (AgeMode.Drags)
            Hints.Drag(OldClock.Position, _posToMoveHandTutorial, 1.5f, 0.7f);
        else
            Hints.Tap(OldClock.Position, 1.5f);
    }

    private void LiftClock()
    {
        Hints.Hide();
        Sounds.Effect("pick-up");
        clocks.OldClock.Play("still", 0);
        (OldClock.Rotation, clocks.OldClockShadow.Active) = (0, false);
    }

    private void LayClockDown()
    {
        clocks.OldClock.Play("dazed", 0);
        (OldClock.Rotation, clocks.OldClockShadow.Active) = (Clocks.UpsideDown, true);
        Level.ResetTargetPos();
        OfferClock();
    }

    private void StandClock()
    {
        // Disabling this also hides the picture it shows, through its OnDisable.
        OldClock.Get<ShowFadeByDrag>()?.Enabled = false;
        (Level._isDragable, clocks.OldClockArea.Enabled) = (false, true);
        // Touches go unanswered for the 0.3 s of Beat. The next state opens before wm-44 is
        // spoken, so a tap may cut the line short.
        Level.ChangeLevelState(NONE);
        Sounds.ReleaseVoices();
        Sounds.Effect("put-down");
        clocks.OldClock.SetTrigger("Clock_idle");
        _tweeCallBack.After(Beat, () => Level.ChangeLevelState(STATE_NEED_TOUCHED_CLOCK))
            .Say("wm-44").Then(() => Hints.Tap(OldClock.Position, HintDelay));
    }

    private void RingOldClock()
    {
        Hints.Hide();
        // NONE lasts until wm-45 is over, so a second tap cannot start the bells again, and the
        // other two clocks wait for their areas to be enabled.
        Level.ChangeLevelState(NONE);
        clocks.Cuckoo.Node.Layer = clocks.Watch.Node.Layer = Touchables.Layer;
        Dad.SetTrigger("Fidgeting");
        clocks.OldClock.SetTrigger("Clock_ring");
        Level.PlayZvonok2(RingVolume);
        _desroableTweens.Wait(Beat).Say("wm-45").Then(() =>
        {
            clocks.CuckooArea.Enabled = clocks.WatchArea.Enabled = true;
            Level.SetExpectedItemTag(DadTags.Cuckoo);
            AskForClock("wm-46", HintDelay);
        });
    }

    private void AskForClock(string line, float hintDelay)
    {
        // The state opens before the line starts, so the child need not hear it out; only the hint
        // waits for its end.
        Level.ChangeLevelState(STATE_NEED_TOUCH_TO_CLOCK);
        _time = Sounds.Say(line);
        _tweeCallBack.After(_time, () => PointAtSilentClock(hintDelay));
    }

    /// <summary>
    /// Until one of the two has rung the tag is null, and the finger goes to the cuckoo clock. It
    /// goes to the watch only if the cuckoo clock rang first.
    /// </summary>
    private void PointAtSilentClock(float delay) =>
        Hints.Tap((_currTouchedClockTag == DadTags.Cuckoo ? clocks.WatchArea : clocks.CuckooArea).Bounds.Centre, delay);

    private void TouchClock(Node clock)
    {
        switch (clock.Tag)
        {
            case DadTags.Cuckoo:
                clocks.CuckooArea.Enabled = false;
                clocks.Bird.SetTrigger("Start_move");
                Level.PlayKukyzka(RingVolume);
                OneMoreRings(clock, "wm-47", HintDelay);
                break;
            case DadTags.Watch:
                clocks.WatchArea.Enabled = false;
                clocks.Watch.SetTrigger("Watch_on");
                Beep();
                OneMoreRings(clock, "wm-48", LongHintDelay);
                break;
            default:
                // A tap on something else, such as the old clock that is already ringing, only
                // brings the hint back.
                PointAtSilentClock(LongHintDelay);
                break;
        }
    }

    /// <summary>
    /// Starts itself again after each round. With a line of 2 s the beeps come 2.3 s apart, Beat
    /// plus _time; the function reads _time anew, so the pace follows the latest line.
    /// </summary>
    private void Beep() => watchLoop.After(Beat, () =>
    {
        Level.WatchRing = Sounds.Effect("Zvonok 3", RingVolume);
        Level.Ticking?.Volume(0.5f);
    }).Wait(() => _time).Then(Beep);

    private void OneMoreRings(Node clock, string line, float hintDelay)
    {
        Hints.Hide();
        if (++_countTouchedClock == 1)
        {
            _currTouchedClockTag = clock.Tag;
            Level.ChangeLevelState(NONE);
            _tweeCallBack.After(Beat, () => AskForClock(line, hintDelay));
            return;
        }
        Dad.SetTrigger("Close_ears");
        Level.StopSnoring();
        clocks.OldClockArea.Enabled = false;
        _desroableTweens.After(Sounds.Effect("dw-5", 1.25f), WakeUp);
        // The clock that was tapped last is heard too, before he has shouted them all down.
        _desroableTweens.After(1.4f, SilenceClocks);
    }

    private void SilenceClocks()
    {
        // The loop is cancelled first, or its next beep would ring the watch again after the
        // sounds below have stopped.
        watchLoop.Cancel();
        clocks.Stop();
        StopPlayingSound(Level.Bells);
        StopPlayingSound(Level.CuckooCall);
        StopPlayingSound(Level.WatchRing);
    }

    private void WakeUp()
    {
        Dad.SetTrigger("Wake_up");
        _desroableTweens.After(Blanket.ThrownAt, Bedroom["Bed"].Need<Blanket>().ThrowBack);
        _desroableTweens.After(AudioController.PlaySound(["wm-52", "wm-53"], StreamGroup.FX, 0, 1, false), Finished);
    }
}
