/*
 * Runs the repair as a loop around the gate CanTapToFixClock. Press passes a gear to Take, which
 * either starts a drag, watched by Hold and Drop, or goes straight to PutIn. PutIn shuts the gate,
 * flies the gear to its axle and engages it in the clockwork; then AskForNext opens the gate
 * again, or Finish leaves the scene. The six-sided and the cubed gear may go in in either order,
 * and the map's turn comes once both are seated.
 */
using Wumble.Sets;

/// <summary>The child puts three gears back into the clock. The last lies under a map.</summary>
public sealed class RaccoonUncleClockFix : SceneController
{
    private const float SnapDistance = 0.5f, MarkerDelay = 8.5f, FingerDelay = 4;

    private static readonly Vector2 MapHint = new(3.9f, 1.75f);
    private static readonly Color Purple = new(0.72f, 0, 0.99f);

    public required Gear SixSided { get; init; }
    public required Gear Cubed { get; init; }
    public required Gear Triangled { get; init; }
    public required Collider Map { get; init; }
    public required AlarmClock Alarm { get; init; }
    public required Clockwork Works { get; init; }
    public required Particles Sparkles { get; init; }
    public required Particles Confetti { get; init; }
    public required HandHint Hand { get; init; }

    public bool CanTapToFixClock { get; private set; }

    protected override void Begin()
    {
        Mark(SixSided);
        Story.OnGameTime().Wait(0.5f).Then(() => CanTapToFixClock = true);
        Speech.Wait(2.5f).Begin("clock-first-wheel");
    }

    protected override void Press(Collider hit)
    {
        if (!CanTapToFixClock)
            return;
        HelperController.Hide();
        Hints.Hide();
        if (hit == Map)
            PushMapAside();
        else
            Take(hit.Node.Need<Gear>());
    }

    protected override void Hold()
    {
        // A dragged gear snaps in while the finger is still down, as soon as it is near enough;
        // the drag lets go first, because PutIn then moves the gear itself.
        if (Drag.Item?.Need<Gear>() is not { } gear || !IsOverItsPlace(gear))
            return;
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
        Hints.Drag(item.Parent!.ToWorld(Drag.HomeOf(item)), gear.Place.Position, FingerDelay);
    }

    /// <summary>
    /// Strictly nearer than 0.5: a gear 0.3 off both ways is 0.42 away and snaps, one 0.4 off both
    /// ways is 0.57 away and does not.
    /// </summary>
    private static bool IsOverItsPlace(Gear gear) => Vector2.Distance(gear.Node.Position, gear.Place.Position) < SnapDistance;

    private void Mark(Gear gear)
    {
        // Only the six-sided and the cubed gear are ever marked, so anything else here means the
        // cubed one. The triangled gear gets its hint in PushMapAside.
        var at = gear == SixSided ? new Vector2(-3.87f, -1.34f) : new(2.71f, -3.02f);
        // The marker only says which gear; the finger says what to do with it.
        Hints.Bring(at, gear.Place.Position, FingerDelay);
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
        // The gate stays shut for the flight, so one gear travels at a time. The gear's own
        // collider stays off afterwards, which keeps a seated gear from being picked up again.
        CanTapToFixClock = gear.Collider.Enabled = false;
        gear.Settle();
        gear.Node.Order = 50;
        gear.Node.MoveTo(gear.Place.Position, 0.7f).OnComplete(() =>
        {
            Sounds.Effect("shesterenki");
            // Engaging makes the axle the gear's parent, which is what IsIn tests, so it must come
            // before AskForNext.
            Works.Engage(gear);
            Sparkles.Node.Position = gear.Place.Position;
            Sparkles.Play();
            if (gear == Triangled)
                Finish();
            else
                AskForNext(gear == SixSided ? Cubed : SixSided);
        });
    }

    private void AskForNext(Gear other)
    {
        // The argument is the partner of the gear just seated. Cubed first: the six-sided one is
        // not in and gets marked; when that lands, the cubed one is in, so the map is next.
        CanTapToFixClock = true;
        Sounds.Say(other.IsIn ? "wm-231" : "wm-230");
        if (!other.IsIn)
        {
            Sounds.Loop("Tikaut shasi", 0.4f);
            Mark(other);
            return;
        }
        Map.Enabled = true;
        Speech.Wait(6.5f).Begin("wm-232").Then(() =>
        {
            Hand.ShowAt(MapHint);
            Hints.Tap(MapHint, FingerDelay);
        });
    }

    private void PushMapAside()
    {
        Speech.Cancel();
        Hand.Dismiss();
        Sounds.Effect("SUSNI");
        (Map.Enabled, Triangled.Collider.Enabled) = (false, true);
        Map.Node.MoveTo(Map.Node.Position + Vector2.UnitX, 1.2f);
        Map.Node.ScaleTo(Map.Node.LocalScale - new Vector2(0.5f, 0), 1.2f);
        Hints.Bring(Triangled.Node.Position, Triangled.Place.Position, FingerDelay);
    }

    private void Finish()
    {
        Alarm.Ring();
        Sounds.Effect("success");
        Confetti.Play();
        Story.After(AgeMode.Drags ? 1.5f : 2, () => Exit.To(Scenes.RaccoonUncleCabinetDressing));
    }
}
