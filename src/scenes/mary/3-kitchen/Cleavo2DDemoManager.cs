/// <summary>The finger as a knife: it leaves a trail, and the last quarter second of its way cuts the food.</summary>
public sealed class Cleavo2DDemoManager(Trail m_TrailRenderer, Particles juice) : Component
{
    /// <summary>
    /// Multiplied by the five positions it gives the 0.25 seconds after which Record lets a point
    /// go.
    /// </summary>
    private const float m_MouseRecordInterval = 0.05f;
    private const int m_MaxMousePositions = 5;
    private const int PieceOrder = 40;
    private const float PartingSpeed = 2.2f, PartingSpin = 70, FallSeconds = 3;
    private const float TapReach = 1.2f;

    private static readonly Vector2 ChopStroke = new(0.03f, 0.1f);

    private readonly List<SliceReport> m_SlicedSpriteInfo = [];
    private readonly List<MousePosition> m_MousePositions = [];
    private float m_MouseRecordTimer;

    protected override void OnStep()
    {
        if (!Pointer.Held || PauseManager.IsPaused() || Exit.IsUnderWay)
        {
            // Lifting the finger or pausing forgets the way, or the next touch would cut along a
            // line from where the last one ended.
            m_MousePositions.Clear();
            return;
        }
        if (Pointer.Pressed)
            m_TrailRenderer.Clear();
        m_TrailRenderer.Node.Position = Finger.Point;
        // Until the baskets have burst the finger only draws its trail: no point is recorded and
        // nothing can be cut.
        if (EateryKitchenManager.Instance.baskets.Count > 0)
            return;
        if (Pointer.Pressed && !Ui.TookPress && !AgeMode.Drags)
            Chop();
        if (Record())
            Cut();
        // Runs even when no point was due, because Chop may have filled the list in this step.
        HandleCuts();
    }

    /// <summary>For the younger child a tap on the food, or just beside it, is a short stroke through its middle.</summary>
    private void Chop()
    {
        // Food at (1, 1) is cut from (0.97, 0.9) to (1.03, 1.1), so the stroke follows the food's
        // middle and not the finger.
        if (ChangeDirectionCollider.NearestTo(Finger.Point)?.Node.Position is { } food && Vector2.Distance(food, Finger.Point) < TapReach)
            Slicer.Slice(food - ChopStroke, food + ChopStroke, m_SlicedSpriteInfo);
    }

    /// <summary>Keeps the finger's recent way, and tells whether a point was added to it.</summary>
    private bool Record()
    {
        m_MouseRecordTimer -= Clock.Delta;
        var isDue = m_MouseRecordTimer <= 0;
        if (isDue)
        {
            m_MousePositions.Add(new(Finger.Point, Clock.Now));
            m_MouseRecordTimer = m_MouseRecordInterval;
        }
        var isStale = m_MousePositions is [var oldest, ..] && Clock.Now - oldest.m_Time > m_MouseRecordInterval * m_MaxMousePositions;
        // One removal is enough, as a call adds one point at most: a sixth point pushes out the
        // oldest, and so does a point recorded at 10.00 once the clock passes 10.25.
        if (isStale || m_MousePositions.Count > m_MaxMousePositions)
            m_MousePositions.RemoveAt(0);
        return isDue;
    }

    private void Cut()
    {
        // Tries the longest stroke first, from the oldest point to the newest, then shorter ones
        // until something is cut. A list already filled by Chop skips the loop, so one step never
        // reports both.
        for (var i = 0; i < m_MousePositions.Count && m_SlicedSpriteInfo.Count == 0; i++)
            Slicer.Slice(m_MousePositions[i].m_WorldPosition, m_MousePositions[^1].m_WorldPosition, m_SlicedSpriteInfo);
    }

    private void HandleCuts()
    {
        if (m_SlicedSpriteInfo.Count == 0)
            return;
        Sounds.Effect("slice");
        m_SlicedSpriteInfo.ForEach(LetFall);
        m_SlicedSpriteInfo.Clear();
        // The way starts afresh after a cut, so that the same stroke does not go on to slice the
        // pieces.
        m_MousePositions.Clear();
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
            // The midpoint of the first two pieces stands for the cut, and each piece flies
            // directly away from it. One going right spins at -70, one going left at 70.
            var (body, away) = (piece.Need<Body>(), Vector2.Normalize(piece.Position - cut));
            (body.GravityScale, body.Velocity, body.Spin) = (1, away * PartingSpeed, -MathF.CopySign(PartingSpin, away.X));
            Tween.Call(FallSeconds, piece.Destroy);
        }
        EateryKitchenManager.Instance.CheckCuttedFood(report.Pieces[0].Name);
    }

    private readonly record struct MousePosition(Vector2 m_WorldPosition, float m_Time);
}
