/// <summary>The finger as a knife: it leaves a trail, and the last quarter second of its way cuts the food.</summary>
public sealed class Cleavo2DDemoManager(Trail trail, Particles juice) : Component
{
    private const float RecordInterval = 0.05f;
    private const int MostPositions = 5;
    private const int PieceOrder = 40;
    private const float PartingSpeed = 2.2f, PartingSpin = 70, FallSeconds = 3;
    private const float TapReach = 1.2f;

    private static readonly Vector2 ChopStroke = new(0.03f, 0.1f);

    /// <summary>
    /// Filled by Slicer.Slice from Chop or Cut and emptied by HandleCuts in the same frame, so one
    /// stroke's reports never reach the next step.
    /// </summary>
    private readonly List<SliceReport> reports = [];
    private readonly List<MousePosition> positions = [];
    private float untilRecord;

    protected override void OnStep()
    {
        if (!Pointer.Held || PauseManager.IsPaused() || Exit.IsUnderWay)
        {
            // Lifting the finger forgets its way; otherwise the next touch could cut along a
            // straight line from the old place to the new one.
            positions.Clear();
            return;
        }
        if (Pointer.Pressed)
            trail.Clear();
        trail.Node.Position = Finger.Point;
        // While there are baskets the trail still follows the finger, but nothing is cut.
        if (EateryKitchenManager.Instance.baskets.Count > 0)
            return;
        if (Pointer.Pressed && !Ui.TookPress && !AgeMode.Drags)
            Chop();
        if (Record())
            Cut();
        HandleCuts();
    }

    /// <summary>For the younger child a tap on the food, or just beside it, is a short stroke through its middle.</summary>
    private void Chop()
    {
        // The stroke runs from 0.03, 0.1 below the food's position to as much above it, about 0.21
        // long, so it goes through the middle wherever within 1.2 the tap fell.
        if (ChangeDirectionCollider.NearestTo(Finger.Point)?.Node.Position is { } food && Vector2.Distance(food, Finger.Point) < TapReach)
            Slicer.Slice(food - ChopStroke, food + ChopStroke, reports);
    }

    /// <summary>Keeps the finger's recent way, and tells whether a point was added to it.</summary>
    private bool Record()
    {
        untilRecord -= Clock.Delta;
        var isDue = untilRecord <= 0;
        if (isDue)
        {
            positions.Add(new(Finger.Point, Clock.Now));
            untilRecord = RecordInterval;
        }
        // Drops the oldest point when there are more than five or when it is older than 0.05 × 5 =
        // 0.25 s, one point a frame at most.
        if (positions.Count > MostPositions || (positions.Count > 0 && Clock.Now - positions[0].m_Time > RecordInterval * MostPositions))
            positions.RemoveAt(0);
        return isDue;
    }

    private void Cut()
    {
        // Tries the line from the oldest point to the newest first, then from later points, until
        // something is cut. After a Chop that hit, reports is already filled and the loop does not
        // run.
        for (var i = 0; i < positions.Count && reports.Count == 0; i++)
            Slicer.Slice(positions[i].m_WorldPosition, positions[^1].m_WorldPosition, reports);
    }

    private void HandleCuts()
    {
        if (reports.Count == 0)
            return;
        Sounds.Effect("slice");
        reports.ForEach(LetFall);
        reports.Clear();
        // Without this the next record could cut along the same way again, through the pieces just
        // made.
        positions.Clear();
    }

    private void LetFall(SliceReport report)
    {
        Log.Info(report.Whole.Name);
        (juice.Node.Position, juice.Style) = (report.Whole.Position, juice.Style with { Colors = [report.Whole.Need<Sliceable>().Inside] });
        juice.Play();
        var cut = (report.Pieces[0].Position + report.Pieces[1].Position) / 2;
        foreach (var piece in report.Pieces)
        {
            piece.SetParent(null);
            piece.Order = PieceOrder;
            // Each piece flies away from the midpoint between the two: one to the right gets spin
            // −70, one to the left +70.
            var (body, away) = (piece.Need<Body>(), Vector2.Normalize(piece.Position - cut));
            (body.GravityScale, body.Velocity, body.Spin) = (1, away * PartingSpeed, -MathF.CopySign(PartingSpin, away.X));
            Tween.Call(FallSeconds, piece.Destroy);
        }
        EateryKitchenManager.Instance.CheckCuttedFood(report.Pieces[0].Name);
    }

    private readonly record struct MousePosition(Vector2 m_WorldPosition, float m_Time);
}
