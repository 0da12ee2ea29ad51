namespace Wumble.Engine;

/// <summary>Moves a node at an even pace from where it is through world points, in straight lines or a smooth curve.</summary>
public sealed class PathTween(Node node, IReadOnlyList<Vector2> waypoints, float seconds, bool smooth) : Tween(node, seconds, Ease.Linear)
{
    private readonly int piecesPerLeg = smooth ? 10 : 1;
    private readonly List<(Vector2 Point, float Distance)> samples = [];
    private Action<int>? reached;
    private int legsDone;

    /// <summary>The length of the way, once the tween has begun.</summary>
    public float Length => samples.Count > 0 ? samples[^1].Distance : 0;

    /// <summary>Reports the index of each waypoint as it is reached.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        reached += action;
        return this;
    }

    protected override void Begin()
    {
        Vector2[] points = [Target!.Position, .. waypoints];
        samples.Add((points[0], 0));
        for (var leg = 0; leg < waypoints.Count; leg++)
        {
            var (before, after) = (points[Math.Max(leg - 1, 0)], points[Math.Min(leg + 2, waypoints.Count)]);
            for (var piece = 1; piece <= piecesPerLeg; piece++)
            {
                var point = piece == piecesPerLeg
                    ? points[leg + 1] : Curve(before, points[leg], points[leg + 1], after, (float)piece / piecesPerLeg);
                samples.Add((point, Length + Vector2.Distance(samples[^1].Point, point)));
            }
        }
    }

    protected override void Apply(float progress)
    {
        var distance = Math.Clamp(progress, 0, 1) * Length;
        var passed = 0;
        while (passed + 1 < samples.Count && samples[passed + 1].Distance <= distance)
            passed++;
        var (from, to) = (samples[passed], samples[Math.Min(passed + 1, samples.Count - 1)]);
        Target!.Position = from.Point.Towards(to.Point, distance - from.Distance);

        var wasDone = IsDone;
        legsDone = Math.Min(legsDone, passed / piecesPerLeg);
        while (legsDone < passed / piecesPerLeg && IsDone == wasDone)
        {
            legsDone++;
            reached?.Invoke(legsDone - 1);
        }
    }

    protected override void ApplyAfter(int earlierLoops, float progress)
    {
        Apply(progress);
        Target!.Position += earlierLoops * (samples[^1].Point - samples[0].Point);
    }

    /// <summary>The Catmull-Rom curve between <paramref name="b"/> and <paramref name="c"/>.</summary>
    private static Vector2 Curve(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
