namespace Kwen_Tutorials;

/// <summary>A gesture that takes the finger through world points.</summary>
public abstract class PathGesture : TutorialPrimitiveBase
{
    private const int PiecesPerBezierLeg = 10;

    private readonly Vector2[] wayPoints;

    protected PathGesture(IEnumerable<Vector2> points, float duration, PathType type, PathMode mode) =>
        (wayPoints, this.duration, this.type, this.mode) = (FingerUtils.CopyArray(points), duration, type, mode);

    public PathType type { get; private set; }

    public PathMode mode { get; private set; }

    public PathGesture SetPathType(PathType type)
    {
        this.type = type;
        return this;
    }

    public PathGesture SetPathMode(PathMode mode)
    {
        this.mode = mode;
        return this;
    }

    /// <summary>Puts the finger on the first point and makes the tween that takes it along the rest.</summary>
    protected PathTween Travel()
    {
        var (path, piecesPerLeg) = type == PathType.CubicBezier ? (BezierPath(), PiecesPerBezierLeg) : (wayPoints, 1);
        finger.Node.Position = path[0];
        var seconds = speedBased ? path.Zip(path.Skip(1), Vector2.Distance).Sum() / duration : duration;
        return finger.Node.Follow(path[1..], seconds, smooth: type == PathType.CatmullRom).OnWaypoint(piece =>
        {
            if ((piece + 1) % piecesPerLeg == 0)
                onWaypointChangeCallbacks?.Invoke();
        });
    }

    private static Vector2 Bezier(ReadOnlySpan<Vector2> leg, float t) =>
        leg.Length == 1 ? leg[0] : Vector2.Lerp(Bezier(leg[..^1], t), Bezier(leg[1..], t), t);

    /// <summary>The curve in short straight pieces. A last leg that is short of points bends by those it has.</summary>
    private Vector2[] BezierPath()
    {
        List<Vector2> path = [wayPoints[0]];
        foreach (var points in wayPoints.Skip(1).Chunk(3))
        {
            Vector2[] leg = [path[^1], .. points];
            path.AddRange(Enumerable.Range(1, PiecesPerBezierLeg).Select(piece => Bezier(leg, (float)piece / PiecesPerBezierLeg)));
        }
        return [.. path];
    }
}
