using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A streak that follows its node and thins out to nothing behind it.</summary>
public sealed class Trail : Drawable
{
    private const float ShortestStep = 0.02f;

    private readonly List<(Vector2 Point, float Time)> passed = [];

    /// <summary>How long a place stays marked, on game time.</summary>
    public float Seconds { get; set; } = 0.3f;

    public float Width { get; set; } = 0.25f;

    public Color Color { get; set; } = Color.White;

    protected internal override bool InWorldSpace => true;

    protected internal override Rect? Reach
    {
        get
        {
            if (passed.Count == 0)
                return null;
            var all = new Rect(passed[0].Point, passed[0].Point);
            foreach (var (point, _) in passed)
                all = all.Union(new(point, point));
            return Line.Widened(all, Width);
        }
    }

    protected internal override Look Look => passed.Count < 2 ? new(null) : Look.Changing;

    /// <summary>Forgets the way so far, so that a jump of the node leaves no streak.</summary>
    public void Clear() => passed.Clear();

    protected internal override void OnDisable() => Clear();

    protected internal override void OnLateStep()
    {
        while (passed.Count > 0 && Clock.Now - passed[0].Time >= Seconds)
            passed.RemoveAt(0);
        if (passed.Count == 0 || Vector2.Distance(passed[^1].Point, Node.Position) >= ShortestStep)
            passed.Add((Node.Position, Clock.Now));
    }

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        for (var i = 1; i < passed.Count; i++)
            Line.Stroke(canvas, passed[i - 1].Point, passed[i].Point, Width * (1 - (Clock.Now - passed[i].Time) / Seconds), Color * tint);
    }
}
