/*
 * Leads the repair of the clock from the first gear to the exit. Press hands a gear to Take, which
 * starts a drag or, where the age mode has no dragging, goes straight to PutIn; Hold and Drop also
 * end in PutIn once the gear is near its axle. When the gear lands, PutIn goes on to AskForNext or
 * Finish. _canTapToFixClock shuts out presses while a gear flies, and _countFixedGears decides
 * when the map, and so the last gear, comes into play.
 */
using Wumble.Sets;

/// <summary>The child puts three gears back into the clock. The last lies under a map.</summary>
public sealed class RaccoonUncleClockFix : SceneController
{
    private const float SnapDistance = 0.5f, MarkerDelay = 8.5f, FingerDelay = 4;

    private static readonly Vector2 MapHint = new(3.9f, 1.75f);
    private static readonly Color Purple = new(0.72f, 0, 0.99f);

    private int _countFixedGears;

    public required Gear SixSided { get; init; }
    public required Gear Cubed { get; init; }
    public required Gear _triangledObject { get; init; }
    public required Node _gearPart_01 { get; init; }
    public required Node _gearPart_02 { get; init; }
    public required Node _gearPart_03 { get; init; }
    public required Collider _mapObject { get; init; }
    public required AlarmClock Alarm { get; init; }
    public required Clockwork Works { get; init; }
    public required Particles Sparkles { get; init; }
    public required Particles Confetti { get; init; }
    public required HandHint _raccoonCabinetUncleTuttorial { get; init; }

    public bool _canTapToFixClock { get; private set; }

    /// <summary>The axle that a gear belongs on.</summary>
    public Node PlaceOf(Gear gear) => gear == SixSided ? _gearPart_01 : gear == Cubed ? _gearPart_03 : _gearPart_02;

    protected override void Begin()
    {
        Mark(SixSided);
        Story.OnGameTime().Wait(0.5f).Then(() => _canTapToFixClock = true);
        Speech.Wait(2.5f).Begin("clock-first-wheel");
    }

    protected override void Press(Collider hit)
    {
        if (!_canTapToFixClock)
            return;
        HelperController.Hide();
        Hints.Hide();
        // Whatever is not the map is taken for a gear, so another touchable in this scene needs a
        // branch of its own.
        if (hit == _mapObject)
            PushMapAside();
        else
            Take(hit.Node.Need<Gear>());
    }

    protected override void Hold()
    {
        if (Drag.Item?.Need<Gear>() is not { } gear || !IsOverItsPlace(gear))
            return;
        // The drag ends first, so that the finger and PutIn's tween do not both move the gear.
        Drag.LetGo();
        PutIn(gear);
    }

    protected override void Drop(Node item)
    {
        var gear = item.Need<Gear>();
        if (IsOverItsPlace(gear))
        {
            PutIn(gear);
            return;
        }
        Drag.SendHome(item);
        // The gear is still on its way back, so the hint starts from its stored home, turned from
        // the parent's space into the world's.
        Hints.Drag(item.Parent!.ToWorld(Drag.HomeOf(item)), PlaceOf(gear).Position, FingerDelay);
    }

    private bool IsOverItsPlace(Gear gear) => Vector2.Distance(gear.Node.Position, PlaceOf(gear).Position) < SnapDistance;

    private void Mark(Gear gear)
    {
        var at = gear == SixSided ? new Vector2(-3.87f, -1.34f) : new(2.71f, -3.02f);
        // The marker only says which gear; the finger says what to do with it.
        Hints.Bring(at, PlaceOf(gear).Position, FingerDelay);
        HelperController.Show(MarkerDelay, at, 6, new(0.55f), Purple);
    }

    private void Take(Gear gear)
    {
        HushVoices();
        Sounds.Effect("pick-up");
        if (AgeMode.Drags)
            Drag.Take(gear.Node);
        else
            PutIn(gear);
    }

    private void PutIn(Gear gear)
    {
        // The flag stops a second press during the 0.7 second flight; the collider stays off
        // afterwards, so a seated gear cannot be pulled out again.
        _canTapToFixClock = gear.Collider.Enabled = false;
        gear.Settle();
        gear.Node.Order = 50;
        gear.Node.MoveTo(PlaceOf(gear).Position, 0.7f).OnComplete(() =>
        {
            Sounds.Effect("shesterenki");
            // Engage reparents the gear to its axle and clears the raised order, so it has to wait
            // until the flight is over.
            Works.Engage(gear, PlaceOf(gear));
            Sparkles.Node.Position = PlaceOf(gear).Position;
            Sparkles.Play();
            if (gear == _triangledObject)
                Finish();
            else
                AskForNext(gear == SixSided ? Cubed : SixSided);
        });
    }

    private void AskForNext(Gear other)
    {
        _canTapToFixClock = true;
        Sounds.Say(_countFixedGears == 0 ? "wm-230" : "wm-231");
        // The first gear makes the count 1 and the other one is marked; the second makes it 2 and
        // the map's turn comes. Either may go in first.
        if (++_countFixedGears < 2)
        {
            Sounds.Loop("Tikaut shasi", 0.4f);
            Mark(other);
            return;
        }
        _mapObject.Enabled = true;
        Speech.Wait(6.5f).Begin("wm-232").Then(() =>
        {
            _raccoonCabinetUncleTuttorial.ShowAt(MapHint);
            Hints.Tap(MapHint, FingerDelay);
        });
    }

    private void PushMapAside()
    {
        // Cancelling drops the map hint queued behind wm-232, which would otherwise still appear
        // if the map is tapped early.
        Speech.Cancel();
        _raccoonCabinetUncleTuttorial.Dismiss();
        Sounds.Effect("SUSNI");
        (_mapObject.Enabled, _triangledObject.Collider.Enabled) = (false, true);
        _mapObject.Node.MoveTo(_mapObject.Node.Position + Vector2.UnitX, 1.2f);
        _mapObject.Node.ScaleTo(_mapObject.Node.LocalScale - new Vector2(0.5f, 0), 1.2f);
        Hints.Bring(_triangledObject.Node.Position, _gearPart_02.Position, FingerDelay);
    }

    private void Finish()
    {
        Alarm.Ring();
        Sounds.Effect("success");
        Confetti.Play();
        Story.After(AgeMode.Drags ? 1.5f : 2, () => Exit.To(Scenes.RaccoonUncleCabinetDressing));
    }
}
